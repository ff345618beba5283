using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// One shape to draw this frame, already placed in world space. Kept small, as a frame writes thousands: the
/// orders live beside the items in the list, and what a renderer gives all its items alike in its fills.
/// </summary>
public struct DrawItem
{
    public Shape shape;
    public Matrix3x2 world;
    /// <summary>Multiplied into the shape's colours (renderer colour, fades).</summary>
    public Color tint;
    /// <summary>
    /// Hit flash and freeze tint: the place in the list's <see cref="DrawList.fills"/> of the colour the shape's
    /// colours blend towards and by how much; 0 for none.
    /// </summary>
    public int fill;
}
