using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Desktop.Rendering;

/// <summary>Draws the frame's world items through the main camera.</summary>
internal sealed class WorldRenderer
{
    private readonly DrawList _list = new();
    // Each added item's runs in the stream as made: the first and how many.
    private (int first, int count)[] _runsOf = new (int, int)[256];

    public int lastItemCount { get; private set; }
    /// <summary>The vertices of the last frame built.</summary>
    public VertexStream stream { get; } = new();

    public void Draw()
    {
        if (Build()) Painter.Submit(stream);
    }

    /// <summary>
    /// The renderer's own work for a frame, nothing sent: poses and collects what is drawn, sorts it and makes
    /// it into pixel vertices in <see cref="stream"/>. False without a camera.
    /// </summary>
    public bool Build()
    {
        stream.Clear();
        var camera = Camera.main;
        if (camera == null) return false;
        var center = camera.transform.position;
        var half = camera.halfExtents;
        _list.view = (center - half, center + half);
        Renderers.CollectAll(_list);
        lastItemCount = _list.count;
        stream.view = (Vector2.Zero, new Vector2(Screen.width, Screen.height));
        var view = camera.WorldToPixelMatrix();
        // Made into vertices in the order added, reading the items front to back in memory, then put in drawing
        // order by their runs alone: the vertices stay where they were made.
        var added = _list.added;
        var fills = _list.fills;
        if (_runsOf.Length < added.Length) _runsOf = new (int, int)[Math.Max(added.Length, _runsOf.Length * 2)];
        for (var i = 0; i < added.Length; i++)
        {
            ref readonly var item = ref added[i];
            var first = stream.runs.Length;
            var (fillColor, fillPhase) = fills[item.fill];
            stream.AddShape(item.shape, item.world * view, item.tint, fillColor, fillPhase);
            _runsOf[i] = (first, stream.runs.Length - first);
        }
        stream.OrderRuns(_list.drawingOrder, _runsOf);
        return true;
    }
}
