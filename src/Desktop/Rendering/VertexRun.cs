using Engine.Drawing;
using RColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// One shape's placed points in a <see cref="VertexStream"/> and the triangles over them, sent to the GPU batch
/// in one go.
/// </summary>
internal struct VertexRun
{
    /// <summary>The first of the shape's points in the stream, and how many.</summary>
    public int start, count;
    /// <summary>Corners of the triangles (three a triangle), each one of the points.</summary>
    public int corners;
    /// <summary>The points each corner takes, by index from <see cref="start"/>; null for a fan from the first point.</summary>
    public int[] triangles;
    /// <summary>Triangles in one colour (<see cref="color"/>) rather than a colour per point.</summary>
    public bool flat;
    public RColor color;
    /// <summary>Set for a textured quad: four points, corners from top left counter-clockwise.</summary>
    public Sprite sprite;

    /// <summary>The point the <paramref name="k"/>-th corner is drawn at, counted from <see cref="start"/>.</summary>
    public readonly int Corner(int k) => triangles == null ? (k % 3 == 0 ? 0 : k / 3 + k % 3) : triangles[k];
}
