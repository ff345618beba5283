namespace Kesh;

/// <summary>
/// The named values that texts embed as "{NAME}", in the order they are filled in. A value is either set as it
/// stands or given as a source, which is asked only when a text needs the token after the source last changed:
/// a token whose text is not on screen costs nothing when what it shows changes.
/// </summary>
public sealed class TokenData
{
    internal List<string> _tokenKeys = [];

    private OrderedDictionary<string, string> _values = new();
    private readonly Dictionary<string, Func<string>> _sources = new();
    private readonly HashSet<string> _stale = new();
    // "{NAME}" of each token, made once.
    private readonly Dictionary<string, string> _patterns = new();

    public int count => _values.Count;

    public void Initialize()
    {
        _values = new OrderedDictionary<string, string>();
        _sources.Clear();
        _stale.Clear();
        foreach (var key in _tokenKeys) _values[key] = "";
    }

    public void Set(string key, string value)
    {
        _values[key] = value ?? "";
        _sources.Remove(key);
        _stale.Remove(key);
    }

    /// <summary>The token follows <paramref name="source"/>; call again whenever what the source reads has changed.</summary>
    public void Set(string key, Func<string> source)
    {
        if (!_values.ContainsKey(key)) _values[key] = "";
        _sources[key] = source;
        _stale.Add(key);
    }

    public string Get(string key)
    {
        if (!_values.TryGetValue(key, out var value)) return "";
        if (!_stale.Remove(key)) return value;
        return _values[key] = _sources[key]() ?? "";
    }

    /// <summary>The token at <paramref name="index"/> in filling order: its name and "{NAME}".</summary>
    public (string name, string pattern) At(int index)
    {
        var name = _values.GetAt(index).Key;
        if (!_patterns.TryGetValue(name, out var pattern)) _patterns[name] = pattern = "{" + name + "}";
        return (name, pattern);
    }
}
