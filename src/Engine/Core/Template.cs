namespace Engine;

/// <summary>A named factory of an object tree; <see cref="World.Instantiate"/> builds a fresh copy.</summary>
public sealed class Template
{
    public readonly string name;
    private readonly Func<GameObject> _build;

    public Template(string name, Func<GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    internal GameObject Build()
    {
        var go = _build();
        if (go == null) throw new InvalidOperationException("Template " + name + " built nothing");
        return go;
    }

    public override string ToString() => name;
}
