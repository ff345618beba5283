using System.Numerics;

namespace Engine.Drawing;

/// <summary>One shape to draw this frame, already placed in world space.</summary>
public struct DrawItem
{
    public Shape shape;
    public Matrix3x2 world;
    /// <summary>Multiplied into the shape's colours (renderer colour, fades).</summary>
    public Color tint;
    public int sortingOrder;
    /// <summary>Order inside one renderer (skeleton parts), after <see cref="sortingOrder"/>.</summary>
    public int subOrder;
    /// <summary>Hit flash and freeze tint: the shape's colours blend towards this by <see cref="fillPhase"/>.</summary>
    public Color fillColor;
    public float fillPhase;
}
