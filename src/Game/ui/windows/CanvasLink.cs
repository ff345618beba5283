using Engine;
using Engine.UI;

/// <summary>Names the canvas a component on the same object measures itself against.</summary>
public sealed class CanvasLink : Component
{
    internal Canvas _canvas;

    public Canvas canvas => _canvas;
}
