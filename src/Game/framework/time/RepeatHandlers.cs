/*
 * Holds the repeater entries under their own keys, so a caller such as RealTime can fetch one and
 * subscribe to its ticks. An entry must be added before it is looked up, and outside the assembly
 * the set is read-only.
 */
using System.Collections;
using Kesh.Internal;

namespace Kesh;

/// <summary>The configured repeater entries by key. Asking for a key that is not configured fails with the key.</summary>
public sealed class RepeatHandlers : IReadOnlyDictionary<string, Repeater.RepeatInfo>
{
    private readonly Dictionary<string, Repeater.RepeatInfo> _byKey = new();

    /// <summary>
    /// Null is searched as "", because the dictionary would throw its own ArgumentNullException
    /// before the message about the missing repeater could be built.
    /// </summary>
    public Repeater.RepeatInfo this[string key] =>
        _byKey.TryGetValue(key ?? "", out var info)
            ? info
            : throw new KeyNotFoundException(Core.Prefix(Repeater.logName) + "there is no repeater \"" + key +
                                             "\"; the repeater in the boot scene must configure every key of Key_Repeat.");

    public int Count => _byKey.Count;
    public IEnumerable<string> Keys => _byKey.Keys;
    public IEnumerable<Repeater.RepeatInfo> Values => _byKey.Values;
    public bool ContainsKey(string key) => _byKey.ContainsKey(key);
    public bool TryGetValue(string key, out Repeater.RepeatInfo value) => _byKey.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<string, Repeater.RepeatInfo>> GetEnumerator() => _byKey.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// On a duplicate key the first entry stays and the new one is refused.
    /// </summary>
    internal void Add(Repeater.RepeatInfo info)
    {
        if (!_byKey.TryAdd(info.key, info))
            throw new InvalidOperationException(Core.Prefix(Repeater.logName) + "the repeater \"" + info.key + "\" is configured twice.");
    }

    /// <summary>
    /// Compares by reference, so removing a refused duplicate leaves the registered entry of the
    /// same key in place; an entry with no key is ignored.
    /// </summary>
    internal void Remove(Repeater.RepeatInfo info)
    {
        if (info.key != null && _byKey.TryGetValue(info.key, out var current) && current == info) _byKey.Remove(info.key);
    }

    internal void Clear() => _byKey.Clear();
}
