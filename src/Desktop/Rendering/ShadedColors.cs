using RColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>A shaded mesh's colour at every vertex of its triangles, for the pair of colours it runs between.</summary>
internal sealed class ShadedColors
{
    public RColor top, bottom;
    public RColor[] colors = [];
}
