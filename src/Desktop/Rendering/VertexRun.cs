using RColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// One shape's placed points in a <see cref="VertexStream"/> and the triangles over them, sent to the GPU batch
/// in one go. It holds no references, only places in the stream's tables: thousands are written and put in
/// order every frame, and a reference would cost the collector's bookkeeping on each copy.
/// </summary>
internal struct VertexRun
{
    /// <summary>The first of the shape's points in the stream, and how many.</summary>
    public int start, count;
    /// <summary>Corners of the triangles (three a triangle), each one of the points.</summary>
    public int corners;
    /// <summary>
    /// The stream's table of the points each corner takes (<see cref="VertexStream.Triangles"/>); -1 for a fan
    /// from the first point.
    /// </summary>
    public int triangles;
    /// <summary>Set for a textured quad (<see cref="VertexStream.Sprite"/>), -1 otherwise: four points, corners from top left counter-clockwise.</summary>
    public int sprite;
    /// <summary>Triangles in one colour (<see cref="color"/>) rather than a colour per point.</summary>
    public bool flat;
    public RColor color;

    public readonly bool isSprite => sprite >= 0;
}
