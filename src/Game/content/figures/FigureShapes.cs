using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>
/// The outlined, two-tone shapes that machines, bullets and effects are drawn with. Outlines are in
/// world units, so small figures pass a thinner line.
/// </summary>
public static class FigureShapes
{
    public const float Line = 0.04f;
    public const float Thin = 0.025f;

    public static Shape Box(float x, float y, float w, float h, Color fill, Color? shade = null, float round = 0.3f, float line = Line) =>
        Outlined(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round }, fill, shade, line);

    public static Shape Circle(float x, float y, float d, Color fill, Color? shade = null, float line = Line) =>
        Outlined(new Shape { kind = ShapeKind.Circle, size = new Vector2(d, d), offset = new Vector2(x, y) }, fill, shade, line);

    public static Shape Oval(float x, float y, float w, float h, Color fill, Color? shade = null, float line = Line) =>
        Outlined(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y) }, fill, shade, line);

    /// <summary>A polygon from x, y pairs, counter-clockwise.</summary>
    public static Shape Poly(Color fill, Color? shade, float line, params float[] xy) =>
        Outlined(new Shape { kind = ShapeKind.Polygon, points = Points(xy) }, fill, shade, line);

    /// <summary>A shape without outline: a shine, a glow, a window reflection.</summary>
    public static Shape Spot(float x, float y, float w, float h, Color fill) =>
        new() { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y), fill = fill };

    /// <summary>A puff of smoke or steam: soft, unoutlined, so that it can fade without showing a ring.</summary>
    public static Shape Puff(float x, float y, float d, Color fill) =>
        new() { kind = ShapeKind.Circle, size = new Vector2(d, d), offset = new Vector2(x, y), fill = fill, shade = fill.Shade(0.82f) };

    public static Shape Flat(float x, float y, float w, float h, Color fill, float round = 0.5f) =>
        new() { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round, fill = fill };

    public static Shape FlatPoly(Color fill, params float[] xy) => new() { kind = ShapeKind.Polygon, points = Points(xy), fill = fill };

    /// <summary>A star of <paramref name="rays"/> points around a centre: flashes, sparkles, stars on coins.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int rays, Color fill, Color? shade = null, float line = 0f, float turn = 90f)
    {
        var points = new Vector2[rays * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var a = (turn + i * 180f / rays) * (MathF.PI / 180f);
            var r = i % 2 == 0 ? outer : inner;
            points[i] = new Vector2(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        var s = new Shape { kind = ShapeKind.Polygon, points = points };
        return line > 0f ? Outlined(s, fill, shade, line) : Fill(s, fill, shade);
    }

    /// <summary>A round shape with soft bumps round its edge: a fireball, a cloud of smoke.</summary>
    public static Shape Blob(float x, float y, float d, int lumps, Color fill, Color? shade = null, float line = Line)
    {
        var points = new Vector2[lumps * 8];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.Tau / points.Length;
            // Scallops: each lump bulges outwards and meets the next in a small notch.
            var r = d / 2f * (0.8f + 0.2f * MathF.Abs(MathF.Sin(a * lumps / 2f)));
            points[i] = new Vector2(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
        var s = new Shape { kind = ShapeKind.Polygon, points = points };
        return line > 0f ? Outlined(s, fill, shade, line) : Fill(s, fill, shade);
    }

    /// <summary>The soft shadow on the road under a figure.</summary>
    public static Shape Shadow(float x, float width) =>
        new() { kind = ShapeKind.Ellipse, size = new Vector2(width, width * 0.12f), offset = new Vector2(x, 0f), fill = new Color(0.05f, 0.06f, 0.12f, 0.32f) };

    private static Shape Fill(Shape s, Color fill, Color? shade)
    {
        s.fill = fill;
        s.shade = shade;
        return s;
    }

    private static Shape Outlined(Shape s, Color fill, Color? shade, float line)
    {
        Fill(s, fill, shade);
        s.outline = Palette.Outline;
        s.outlineWidth = line;
        return s;
    }

    private static Vector2[] Points(float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0) throw new ArgumentException("A polygon needs at least three x, y pairs.", nameof(xy));
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return points;
    }
}
