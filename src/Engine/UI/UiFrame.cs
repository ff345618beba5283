using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Where an interface rectangle lays out its children: its own bottom-left before scaling, every scale above
/// and on it, and its unscaled size.
/// </summary>
internal readonly struct UiFrame(Vector2 origin, Vector2 scale, Vector2 size)
{
    /// <summary>Under an object that is neither a canvas nor a rectangle.</summary>
    public static readonly UiFrame none = new(Vector2.Zero, Vector2.One, Vector2.Zero);

    public readonly Vector2 origin = origin;
    public readonly Vector2 scale = scale;
    public readonly Vector2 size = size;

    /// <summary>A canvas's frame: its children start from its corner, unscaled.</summary>
    public static UiFrame Of(Vector2 canvasSize) => new(Vector2.Zero, Vector2.One, canvasSize);
}
