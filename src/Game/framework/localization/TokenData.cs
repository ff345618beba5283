namespace Kesh;

/// <summary>The named values that texts embed as "{NAME}", in the order they are filled in.</summary>
public sealed class TokenData
{
    internal List<string> _tokenKeys = [];

    public OrderedDictionary<string, string> tokens { get; private set; } = new();

    public void Initialize()
    {
        tokens = new OrderedDictionary<string, string>();
        foreach (var key in _tokenKeys) tokens[key] = "";
    }
}
