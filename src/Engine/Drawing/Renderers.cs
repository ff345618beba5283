namespace Engine.Drawing;

/// <summary>The enabled renderers, in the order they were enabled; the program draws from here.</summary>
public static class Renderers
{
    private static readonly List<Renderer> _enabled = new();

    public static IReadOnlyList<Renderer> enabled => _enabled;

    internal static void Add(Renderer r) => _enabled.Add(r);
    internal static void Remove(Renderer r) => _enabled.Remove(r);
    internal static void Reset() => _enabled.Clear();

    /// <summary>Fills the list with this frame's world drawing, sorted.</summary>
    public static void CollectAll(DrawList list)
    {
        list.Clear();
        for (var i = 0; i < _enabled.Count; i++)
        {
            var r = _enabled[i];
            if (r.isActiveAndEnabled) r.Collect(list);
        }
        list.Sort();
    }
}
