using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// A piece of drawn geometry in its own local space, centred on the origin unless its points say otherwise.
/// Shared between renderers and skeleton parts; it holds no position of its own.
/// </summary>
public sealed class Shape
{
    public ShapeKind kind = ShapeKind.Rectangle;
    /// <summary>Width and height (circle: diameter in x; line: length in x, thickness in y).</summary>
    public Vector2 size = Vector2.One;
    /// <summary>Offset of the shape's centre from the owner's origin.</summary>
    public Vector2 offset;
    /// <summary>Corner radius as a fraction 0..1 of the shorter side (rounded rectangles).</summary>
    public float roundness = 0.3f;
    /// <summary>Polygon vertices in local space, counter-clockwise.</summary>
    public Vector2[]? points;
    public Color fill = Color.white;
    /// <summary>A second, darker tone drawn on the lower part, giving two shades per part.</summary>
    public Color? shade;
    public Color outline = Color.clear;
    public float outlineWidth;
    /// <summary>The sprite drawn when <see cref="kind"/> is <see cref="ShapeKind.Sprite"/>.</summary>
    public Sprite? sprite;
    /// <summary>Whatever the program keeps to draw this shape fast (its triangles); not part of the shape.</summary>
    public object? renderCache;

    // The last reach measured (Geometry.Reach) and everything it was measured from: a change to any is seen.
    internal float _reach;
    internal float _reachOutline = float.NaN;
    internal ShapeKind _reachKind;
    internal Vector2 _reachSize, _reachOffset;
    internal Vector2[]? _reachPoints;

    public Shape Clone()
    {
        var copy = (Shape)MemberwiseClone();
        copy.renderCache = null;
        return copy;
    }
}
