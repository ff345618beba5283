namespace Kesh;

/// <summary>Translations stored with the program, looked up by key.</summary>
public abstract class LocalizedData<T> : LoadableFromTable where T : class, ITranslation
{
    internal List<T> _translations = [];

    public Dictionary<string, T> translations { get; protected set; } = new();

    /// <summary>Builds the lookup anew from the list; entries with an empty key are skipped.</summary>
    public void Initialize() => translations = Build(_translations);

    protected static Dictionary<string, T> Build(List<T> list)
    {
        var result = new Dictionary<string, T>(list.Count);
        foreach (var entry in list)
        {
            if (entry == null || string.IsNullOrEmpty(entry.Key)) continue;
            if (result.TryGetValue(entry.Key, out var first))
                throw new InvalidOperationException("Localization: the key \"" + entry.Key + "\" is given twice, in "
                    + Describe(first) + " and in " + Describe(entry) + ".");
            result.Add(entry.Key, entry);
        }
        return result;
    }

    private static string Describe(T entry) => entry is Translation<string> s ? s.source
        : entry is Translation<Engine.Drawing.Sprite> p ? p.source : "the program's own entries";
}
