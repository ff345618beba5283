using Engine.Drawing;
using RColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>One shape's vertices in a <see cref="VertexStream"/>, sent to the GPU batch in one go.</summary>
internal struct VertexRun
{
    public int start, count;
    /// <summary>Triangles in one colour (<see cref="color"/>) rather than a colour per vertex.</summary>
    public bool flat;
    public RColor color;
    /// <summary>Set for a textured quad: four vertices, corners from top left counter-clockwise.</summary>
    public Sprite sprite;
}
