using System.Numerics;
using Desktop.Rendering;
using Engine.Drawing;
using Engine.UI;
using RColor = Raylib_cs.Color;

namespace Desktop;

/// <summary>
/// The code made ahead of time leaves out the library's generic collections over our own value types, so the
/// first frame drawn would compile them on the main thread: the draw list's and vertex stream's growth, the
/// interface's shapes by size, the text layout's pieces and line widths, rich text runs. A worker uses each
/// once while the game boots and the window opens, off both their paths; the frame then finds them compiled.
/// Nothing here touches the game's state, so it may run beside the boot.
/// </summary>
internal static class FirstFrameWarmup
{
    public static void Run()
    {
        Lists();
        Arrays();
        Dictionaries();
    }

    private static void Lists()
    {
        var wears = new List<(float, float, Shape)>();
        wears.Add((1f, 2f, null));
        _ = wears.ToArray();
        var placed = new List<(Vector2, Shape)>();
        placed.Add((Vector2.One, null));
        foreach (var _ in placed) { }
        var pieces = new List<TextLayout.Piece>();
        pieces.Add(default);
        _ = pieces.Count;
        foreach (var _ in pieces) { }
        var widths = new List<float>();
        widths.Add(1f);
        widths[0] = 2f;
        _ = widths.Max();
        var runs = new List<RichRun>();
        runs.Add(default);
        _ = runs.ToArray();
        var colors = new Stack<Engine.Color>();
        _ = colors.Count;
        Engine.Color? color = Engine.Color.clear;
        _ = color.Value;
    }

    private static void Arrays()
    {
        var items = new DrawItem[1];
        Array.Resize(ref items, 2);
        var points = Array.Empty<Vector2>();
        Array.Resize(ref points, 2);
        _ = new Span<Vector2>(points, 0, 1);
        _ = new ReadOnlySpan<Vector2>(points, 0, 1);
        var shades = Array.Empty<RColor>();
        Array.Resize(ref shades, 2);
        shades.AsSpan().CopyTo(new Span<RColor>(shades, 0, 2));
        _ = new ReadOnlySpan<RColor>(shades, 0, 1);
        _ = new ReadOnlySpan<VertexRun>(new VertexRun[1], 0, 1);
    }

    private static void Dictionaries()
    {
        var shapes = new Dictionary<(int, int, int, int, int), Shape>();
        for (var i = 0; i < 4; i++) shapes[(i, 0, 0, 0, 0)] = null;
        _ = shapes.TryGetValue((0, 0, 0, 0, 0), out _);
        _ = shapes.Count;
    }
}
