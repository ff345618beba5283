namespace Kesh;

/// <summary>
/// The named values that texts embed as "{NAME}", in the order they are filled in. A value is either set as it
/// stands or given as a source, which is asked only when a text needs the token after the source last changed:
/// a token whose text is not on screen costs nothing when what it shows changes.
/// </summary>
public sealed class TokenData
{
    internal List<string> _tokenKeys = [];

    /// <summary>Each token's text, in filling order; a token given as a source holds what it last gave (see <see cref="Get"/>).</summary>
    public OrderedDictionary<string, string> tokens { get; private set; } = new();
    private readonly Dictionary<string, Func<string>> _sources = new();
    private readonly HashSet<string> _stale = new();
    // "{NAME}" of each token, made once.
    private readonly Dictionary<string, string> _patterns = new();

    public void Initialize()
    {
        tokens = new OrderedDictionary<string, string>();
        _sources.Clear();
        _stale.Clear();
        foreach (var key in _tokenKeys) tokens[key] = "";
    }

    public void Set(string key, string value)
    {
        tokens[key] = value ?? "";
        _sources.Remove(key);
        _stale.Remove(key);
    }

    /// <summary>The token follows <paramref name="source"/>; call again whenever what the source reads has changed.</summary>
    public void Set(string key, Func<string> source)
    {
        if (!tokens.ContainsKey(key)) tokens[key] = "";
        _sources[key] = source;
        _stale.Add(key);
    }

    public string Get(string key)
    {
        if (!tokens.TryGetValue(key, out var value)) return "";
        if (!_stale.Remove(key)) return value;
        return tokens[key] = _sources[key]() ?? "";
    }

    /// <summary>The token at <paramref name="index"/> in filling order: its name and "{NAME}".</summary>
    public (string name, string pattern) At(int index)
    {
        var name = tokens.GetAt(index).Key;
        if (!_patterns.TryGetValue(name, out var pattern)) _patterns[name] = pattern = "{" + name + "}";
        return (name, pattern);
    }
}
