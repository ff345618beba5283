using Engine;
using Engine.Drawing;

namespace Desktop.Rendering;

/// <summary>Draws the frame's world items through the main camera.</summary>
internal sealed class WorldRenderer
{
    private readonly DrawList _list = new();

    public int lastItemCount { get; private set; }

    public void Draw()
    {
        var camera = Camera.main;
        if (camera == null) return;
        Renderers.CollectAll(_list);
        lastItemCount = _list.count;
        var view = camera.WorldToPixelMatrix();
        foreach (ref readonly var item in _list.items)
            Painter.Shape(item.shape, item.world * view, item.tint, item.fillColor, item.fillPhase);
    }
}
