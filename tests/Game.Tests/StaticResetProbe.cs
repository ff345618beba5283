/*
 * Tests a reset by changing one static field at a time through reflection. FieldsNotReset chooses
 * the fields, and Probe resets, notes the value, changes it, resets again and compares. Dirty and
 * Fresh supply the changed values, while AddEntry and RemoveEntry do the same job for collections.
 * It works on the live statics of the process, so nothing else may use them meanwhile, and the
 * reset must bear being run many times.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>
/// Finds static fields that a reset leaves changed. Each mutable static is dirtied on its own (a value
/// changed, a reference swapped for null or for a fresh object, an entry added to a collection), the reset
/// runs, and the field must be back where it started. Constants, read-only fields of values, arrays and
/// read-only collections count as immutable; so does any other read-only reference, whose object the
/// probe cannot see into.
/// </summary>
public static class StaticResetProbe
{
    /// <summary>
    /// DeclaredOnly reports a field only under the type that declares it.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>"Type.field: why" for each mutable static of <paramref name="types"/> that <paramref name="reset"/> does not restore.</summary>
    public static List<string> FieldsNotReset(IEnumerable<Type> types, Action reset)
    {
        var problems = new List<string>();
        foreach (var type in types)
        {
            // Compiler-made types hold things such as cached lambdas, which a reset has no reason
            // to touch. Backing fields of static auto-properties sit in ordinary types and are
            // still probed.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')) continue;
            foreach (var field in type.GetFields(Statics))
            {
                if (field.IsLiteral) continue;
                if (type.ContainsGenericParameters)
                {
                    // An open generic type has no single field to read or set, so a writable one
                    // is reported without being probed.
                    if (!field.IsInitOnly) problems.Add(Name(field) + ": a static of a generic type, which no reset can reach for every type argument");
                    continue;
                }
                var problem = Probe(field, reset);
                if (problem != null) problems.Add(Name(field) + ": " + problem);
            }
        }
        // Leaves the statics freshly reset for whoever runs next. A throw is added to the list, so
        // it does not hide the problems already found.
        try { reset(); }
        catch (Exception e) { problems.Add("the reset threw after every field was put back: " + e.GetBaseException().Message); }
        return problems;
    }

    private static string Probe(FieldInfo field, Action reset)
    {
        // The value to return to is the one the reset itself produces, not the field's
        // initializer, so a reset that sets something else passes as long as it does so each time.
        try { reset(); }
        catch (Exception e) { return "the reset threw before the probe changed anything: " + e.GetBaseException().Message; }
        var value = field.GetValue(null);
        var container = value != null && value is not Array && IsContainer(value);
        if (field.IsInitOnly && !container) return null;
        var before = Capture(value, container);
        object[] added = null;
        try
        {
            try
            {
                if (container)
                {
                    added = AddEntry(value);
                    // A collection that refuses entries cannot be left dirty, so it counts as no
                    // problem.
                    if (added == null) return null;
                }
                else field.SetValue(null, Dirty(value, field.FieldType));
            }
            catch (Exception e)
            {
                return "the probe could not change it (" + e.GetBaseException().Message + ")";
            }
            try { reset(); }
            catch (Exception e)
            {
                return "the reset threw while it was changed: " + e.GetBaseException().Message;
            }
            // Reads the field again, so a reset may either clear the collection or put a new one
            // in its place.
            var after = Capture(field.GetValue(null), container);
            // An int that starts at 3 is set to 4 and passes if the reset makes it 3 again. One
            // that starts at 0 and is ignored gives "was 0, changed and reset it is 1".
            return Equals(before, after) ? null : $"was {before}, changed and reset it is {after}";
        }
        finally
        {
            // Whatever the reset did, the next probe starts from the field as it was.
            if (container) RemoveEntry(value, added);
            else if (!field.IsInitOnly) field.SetValue(null, value);
        }
    }

    private static string Name(FieldInfo f) => f.DeclaringType!.FullName + "." + f.Name;

    /// <summary>
    /// Values and strings compare by content, collections by type and count, other objects by type
    /// name alone. A new object of the same type therefore counts as restored, whatever it
    /// contains.
    /// </summary>
    private static object Capture(object value, bool container) => value switch
    {
        null => "null",
        _ when container => value.GetType().Name + " of " + Count(value),
        ValueType or string => value,
        _ => "a " + value.GetType().Name,
    };

    /// <summary>
    /// Judged by public members, not by interface, so a custom collection with a lower-case count
    /// qualifies too.
    /// </summary>
    private static bool IsContainer(object value) =>
        CountProperty(value.GetType()) != null && AddMethod(value.GetType()) != null;

    private static PropertyInfo CountProperty(Type t) =>
        t.GetProperty("Count", BindingFlags.Instance | BindingFlags.Public) ?? t.GetProperty("count", BindingFlags.Instance | BindingFlags.Public);

    /// <summary>
    /// One parameter fits a list or set, two fit a dictionary's key and value.
    /// </summary>
    private static MethodInfo AddMethod(Type t) =>
        t.GetMethods(BindingFlags.Instance | BindingFlags.Public).FirstOrDefault(m => m.Name == "Add" && m.GetParameters().Length is 1 or 2);

    private static int Count(object value) => (int)CountProperty(value.GetType())!.GetValue(value)!;

    /// <summary>Adds one entry and returns what was added; null for a collection that cannot change.</summary>
    private static object[] AddEntry(object value)
    {
        var add = AddMethod(value.GetType())!;
        var args = add.GetParameters().Select((p, i) => Fresh(p.ParameterType, i == 0 && add.GetParameters().Length == 2)).ToArray();
        // Invoke wraps what the method throws, hence the look at InnerException. Other exceptions
        // go on to Probe, which reports that it could not change the field.
        try { add.Invoke(value, args); }
        catch (TargetInvocationException e) when (e.InnerException is NotSupportedException) { return null; }
        return args;
    }

    private static void RemoveEntry(object value, object[] added)
    {
        if (added == null) return;
        // Picks a one-parameter Remove that accepts the item or key that was added. A collection
        // without one keeps the entry.
        var remove = value.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .FirstOrDefault(m => m.Name == "Remove" && m.GetParameters().Length == 1 && m.GetParameters()[0].ParameterType.IsInstanceOfType(added[0]));
        remove?.Invoke(value, [added[0]]);
    }

    /// <summary>
    /// Null becomes a fresh object, and any object other than a value or string becomes null, so
    /// the field differs from its start either way.
    /// </summary>
    private static object Dirty(object value, Type type) => value switch
    {
        null => Fresh(type, false),
        ValueType v => Different(v, type),
        string s => s + "*",
        _ => null,
    };

    private static object Different(object v, Type type)
    {
        // A boxed nullable holds the plain value, so the inner type decides how it is changed.
        if (Nullable.GetUnderlyingType(type) is { } inner) return Different(v, inner);
        // Int and long wrap at their maximum instead of throwing. NaN needs its own case because
        // NaN + 1 is still NaN and Equals would find no change.
        return v switch
        {
            bool b => !b,
            int i => unchecked(i + 1),
            long l => unchecked(l + 1),
            float f => float.IsNaN(f) ? 0f : f + 1f,
            double d => double.IsNaN(d) ? 0d : d + 1d,
            byte b => (byte)(b + 1),
            DateTime t => t.AddDays(1),
            TimeSpan t => t + TimeSpan.FromSeconds(1),
            Enum e => Enum.ToObject(type, Convert.ToInt64(e) + 1),
            _ => DifferentStruct(v, type),
        };
    }

    private static object DifferentStruct(object v, Type type)
    {
        // The copy is a boxed struct, so SetValue writes into this box and the original stays
        // untouched. Changing its first field is enough to make the two unequal.
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            f.SetValue(copy, f.GetValue(v));
        var first = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).First();
        var current = first.GetValue(copy);
        first.SetValue(copy, current == null ? Fresh(first.FieldType, false) : Dirty(current, first.FieldType));
        return copy;
    }

    /// <summary>A new value of the type, unlike what a game would hold (keys are made unlikely to clash).</summary>
    private static object Fresh(Type type, bool asKey)
    {
        if (type == typeof(string)) return "\u0001probe";
        if (type.IsEnum) return Enum.ToObject(type, -12345);
        if (type == typeof(int)) return asKey ? int.MinValue + 7 : 7;
        if (type.IsValueType && !type.IsPrimitive && !type.IsEnum
            && (type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true || type.Name.StartsWith("ValueTuple", StringComparison.Ordinal)))
        {
            // A struct of fresh members: an entry such as (item, handler) that the reset can work with.
            var entry = Activator.CreateInstance(type)!;
            // The entry is boxed, so each SetValue fills the same struct. Its handlers become real
            // delegates that a reset can call.
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)) f.SetValue(entry, Fresh(f.FieldType, false));
            return entry;
        }
        if (type.IsValueType) return Activator.CreateInstance(type);
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 1);
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            // Builds a delegate of the exact type that ignores its parameters and returns the
            // default of its return type, or nothing for void.
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        // Covers interfaces that a List implements, such as IList<string>, with a real empty list
        // that can be enumerated.
        if (type.IsInterface && type.IsGenericType && type.GetGenericArguments().Length == 1
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(type.GetGenericArguments())))
            return Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GetGenericArguments()));
        // Any stand-in will do for an outside service: the probe only needs the field to change.
        if (type.IsInterface) return DispatchProxy.Create(type, typeof(DefaultAnswerProxy));
        // For an abstract type, the first loaded concrete type that fits is taken.
        var concrete = type.IsAbstract
            ? AppDomain.CurrentDomain.GetAssemblies().Where(a => !a.IsDynamic).SelectMany(a => a.GetTypes())
                .FirstOrDefault(t => !t.IsAbstract && !t.ContainsGenericParameters && type.IsAssignableFrom(t))
            : type;
        if (concrete == null) throw new InvalidOperationException("no concrete " + type.Name + " to put in it");
        // Without a parameterless constructor the object is made with no constructor run, its
        // fields zero or null. It serves to differ from null, not to be used.
        return concrete.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null
            ? Activator.CreateInstance(concrete, true)
            : RuntimeHelpers.GetUninitializedObject(concrete);
    }
}
