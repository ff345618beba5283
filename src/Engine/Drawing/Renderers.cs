using System.Runtime.InteropServices;

namespace Engine.Drawing;

/// <summary>The enabled renderers, in the order they were enabled; the program draws from here.</summary>
public static class Renderers
{
    private static readonly List<Renderer> _enabled = new();

    public static IReadOnlyList<Renderer> enabled => _enabled;

    private static long _turns;

    internal static void Add(Renderer r)
    {
        r._enabledTurn = ++_turns;
        _enabled.Add(r);
    }

    // Pooled objects switch off by the dozen a second among hundreds of renderers: the place is found by the
    // turn it was enabled at rather than by comparing every renderer, and the rest keep their order.
    internal static void Remove(Renderer r)
    {
        var renderers = CollectionsMarshal.AsSpan(_enabled);
        int lo = 0, hi = renderers.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (renderers[mid]._enabledTurn < r._enabledTurn) lo = mid + 1;
            else hi = mid;
        }
        if (lo < renderers.Length && renderers[lo] == r) _enabled.RemoveAt(lo);
    }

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
