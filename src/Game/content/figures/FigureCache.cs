using System.Collections.Frozen;
using Engine.Skeletal;

/// <summary>
/// The figures of one family, each built on first use and then shared by every object of its kind. The
/// names are fixed when the family is made and each figure is a thread-safe lazy, so the cache holds the
/// same figures for the life of the process and nothing ever needs to reset it.
/// </summary>
public sealed class FigureCache
{
    private readonly string[] _names;
    private readonly FrozenDictionary<string, Lazy<SkeletonData>> _figures;
    private readonly Func<string, string> _missing;

    /// <param name="figures">Each figure's name and how to build it, in the family's order.</param>
    /// <param name="missing">The error text for a name the family has no figure for.</param>
    public FigureCache(IEnumerable<(string name, Func<SkeletonData> build)> figures, Func<string, string> missing)
    {
        var list = figures.ToArray();
        _names = list.Select(f => f.name).ToArray();
        _figures = list.ToFrozenDictionary(f => f.name, f => new Lazy<SkeletonData>(f.build), StringComparer.Ordinal);
        _missing = missing;
    }

    /// <summary>The names, in the order the family lists them.</summary>
    public IReadOnlyList<string> names => _names;

    public bool Has(string name) => name != null && _figures.ContainsKey(name);

    public SkeletonData Get(string name) =>
        name != null && _figures.TryGetValue(name, out var figure) ? figure.Value : throw new KeyNotFoundException(_missing(name));
}
