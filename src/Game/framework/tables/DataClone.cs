using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kesh.Internal;

/// <summary>
/// A deep copy of the game's data objects, for a trial load that must leave the originals untouched. The
/// game's own classes, lists, dictionaries and arrays are copied; engine and platform objects (templates,
/// sprites), delegates and texts are shared, since loading from a table never changes them.
/// </summary>
public static class DataClone
{
    private static readonly Assembly _engine = typeof(Engine.World).Assembly;

    /// <summary>The platform's and the engine's types are shared; the game's (and its tests') are walked.</summary>
    private static bool Shared(Type t) =>
        t.Assembly == _engine || t.Assembly == typeof(object).Assembly || (t.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false);

    public static T Of<T>(T source, Dictionary<object, object> copies) where T : class => (T)Copy(source, copies);

    private static object Copy(object source, Dictionary<object, object> copies)
    {
        if (source == null) return null;
        var type = source.GetType();
        if (type.IsPrimitive || type.IsEnum || source is string || source is Delegate) return source;
        if (!type.IsValueType && copies.TryGetValue(source, out var done)) return done;
        if (source is Array array)
        {
            var copy = (Array)array.Clone();
            copies[source] = copy;
            for (var i = 0; i < copy.Length; i++) copy.SetValue(Copy(array.GetValue(i), copies), i);
            return copy;
        }
        if (type.IsGenericType && source is IList list && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count);
            copies[source] = copy;
            foreach (var item in list) copy.Add(Copy(item, copies));
            return copy;
        }
        if (type.IsGenericType && source is IDictionary map && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var copy = (IDictionary)Activator.CreateInstance(type);
            copies[source] = copy;
            foreach (DictionaryEntry entry in map) copy[Copy(entry.Key, copies)] = Copy(entry.Value, copies);
            return copy;
        }
        if (Shared(type)) return source;
        var clone = type.IsValueType ? source : RuntimeHelpers.GetUninitializedObject(type);
        if (!type.IsValueType) copies[source] = clone;
        for (var t = type; t != null && !Shared(t); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                field.SetValue(clone, Copy(field.GetValue(source), copies));
        return clone;
    }
}
