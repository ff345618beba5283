/*
 * Maps each save key to its typed item, while the values themselves stay in the dictionaries of
 * Saves.Data. Item constructors call Register outside a reset; readers then use the indexer, or
 * TryGetValue where a key may be absent.
 */
using System.Collections;

namespace Kesh.Internal;

/// <summary>The registered items of one value type, by save key. Reading a key that was never registered fails with the key.</summary>
public sealed class SaveRegistry<TItem> : IReadOnlyDictionary<string, TItem> where TItem : class
{
    private readonly Dictionary<string, TItem> _items = new();
    private readonly string _typeName;

    internal SaveRegistry(string typeName) => _typeName = typeName;

    public TItem this[string key] =>
        _items.TryGetValue(key, out var item)
            ? item
            : throw new KeyNotFoundException(Core.Prefix(Saves.logName) + "the " + _typeName + " save key \"" + key + "\" was never registered.");

    public int Count => _items.Count;
    public IEnumerable<string> Keys => _items.Keys;
    public IEnumerable<TItem> Values => _items.Values;
    public bool ContainsKey(string key) => _items.ContainsKey(key);
    public bool TryGetValue(string key, out TItem value) => _items.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<string, TItem>> GetEnumerator() => _items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Register(string key, TItem item)
    {
        // TryAdd leaves the first item in place, so listeners bound to it are unaffected when a
        // duplicate throws.
        if (!_items.TryAdd(key, item))
            throw new InvalidOperationException(Core.Prefix(Saves.logName) + "the " + _typeName + " save key \"" + key + "\" is registered twice.");
    }

    /// <summary>
    /// Saves.ResetStatics calls this so the same keys can be registered again without the duplicate
    /// error.
    /// </summary>
    internal void Clear() => _items.Clear();
}
