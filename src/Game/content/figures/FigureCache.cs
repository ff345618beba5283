using Engine.Skeletal;

/// <summary>Figures built once and shared by every object of their kind, by name.</summary>
public sealed class FigureCache
{
    private readonly Dictionary<string, SkeletonData> _built = new(StringComparer.Ordinal);

    public SkeletonData Get(string name, Func<SkeletonData> build)
    {
        if (_built.TryGetValue(name, out var data)) return data;
        data = build();
        _built[name] = data;
        return data;
    }

    public void Clear() => _built.Clear();
}
