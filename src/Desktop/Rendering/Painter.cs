using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>Turns shapes into coloured triangles on the GPU batch, with per-vertex shading.</summary>
internal static class Painter
{
    private const int Triangles = 0x0004;

    public static Raylib_cs.Color ToRaylib(EColor c) => new(
        (byte)Math.Clamp((int)(c.r * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.g * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.b * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.a * 255f + 0.5f), 0, 255));

    /// <summary>Applies tint, the fill phase (hit flash, freeze) and an opacity to a colour.</summary>
    public static EColor Finish(EColor c, EColor tint, EColor fillColor, float fillPhase, float alpha)
    {
        var t = c * tint;
        if (fillPhase > 0f)
        {
            var k = Math.Clamp(fillPhase, 0f, 1f);
            t = new EColor(t.r + (fillColor.r - t.r) * k, t.g + (fillColor.g - t.g) * k, t.b + (fillColor.b - t.b) * k, t.a);
        }
        return t.WithAlpha(t.a * alpha);
    }

    public static void Shape(Shape shape, Matrix3x2 toPixels, EColor tint, EColor fillColor, float fillPhase, float alpha = 1f)
    {
        if (shape.kind == ShapeKind.Sprite)
        {
            SpriteQuad(shape.sprite, shape.offset, shape.size, toPixels, Finish(shape.fill, tint, fillColor, fillPhase, alpha));
            return;
        }
        // Curves get the segments their size on the screen needs: the larger of the axes' scales.
        var pixelsPerUnit = MathF.Sqrt(MathF.Max(toPixels.M11 * toPixels.M11 + toPixels.M12 * toPixels.M12,
            toPixels.M21 * toPixels.M21 + toPixels.M22 * toPixels.M22));
        var mesh = finest ? Geometry.Of(shape) : Geometry.Of(shape, pixelsPerUnit);
        if (mesh.triangles.Length == 0) return;
        if (shape.outlineWidth > 0f && shape.outline.a > 0f)
        {
            var outline = Finish(shape.outline, tint, fillColor, fillPhase, alpha);
            Emit(Geometry.Expanded(mesh, shape.outlineWidth), mesh.triangles, toPixels, outline, outline, mesh.minY, mesh.maxY);
        }
        var top = Finish(shape.fill, tint, fillColor, fillPhase, alpha);
        var bottom = shape.shade.HasValue ? Finish(shape.shade.Value, tint, fillColor, fillPhase, alpha) : top;
        Emit(mesh.points, mesh.triangles, toPixels, top, bottom, mesh.minY, mesh.maxY);
    }

    public static void Emit(Vector2[] pts, int[] tris, Matrix3x2 toPixels, EColor top, EColor bottom, float minY, float maxY)
    {
        var span = maxY - minY;
        var flat = top == bottom || span <= 1e-6f;
        var ct = ToRaylib(top);
        var cb = ToRaylib(bottom);
        if (dry)
        {
            EmitDry(pts, tris, toPixels, ct, cb, flat, minY, span);
            return;
        }
        runs?.Add((recorder!.Count, tris.Length, flat));
        Rlgl.CheckRenderBatchLimit(tris.Length);
        Rlgl.Begin(Triangles);
        if (flat)
        {
            // The batch keeps the current colour for every vertex: one call for a flat shape.
            Rlgl.Color4ub(ct.R, ct.G, ct.B, ct.A);
            for (var i = 0; i < tris.Length; i++) Vertex(Vector2.Transform(pts[tris[i]], toPixels), ct);
            Rlgl.End();
            return;
        }
        for (var i = 0; i < tris.Length; i++)
        {
            var p = pts[tris[i]];
            var k = (maxY - p.Y) / span;
            var c = new Raylib_cs.Color(Lerp(ct.R, cb.R, k), Lerp(ct.G, cb.G, k), Lerp(ct.B, cb.B, k), Lerp(ct.A, cb.A, k));
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Vertex(Vector2.Transform(p, toPixels), c);
        }
        Rlgl.End();
    }

    /// <summary>When set, every vertex sent is also written here (pixel position and colour), to replay the same stream.</summary>
    internal static List<(Vector2 position, Raylib_cs.Color color)> recorder;
    /// <summary>With <see cref="recorder"/>: each shape's batch (first vertex, vertex count, one colour or one per vertex).</summary>
    internal static List<(int start, int count, bool flat)> runs;
    /// <summary>When set, every curve is drawn at its finest whatever its size: to compare pictures with.</summary>
    internal static bool finest;
    /// <summary>When set, shapes are made into vertices as for drawing but nothing is sent: the renderer's own work alone.</summary>
    internal static bool dry;
    private static Vector2[] _dryVertices = new Vector2[256];
    private static Raylib_cs.Color[] _dryColors = new Raylib_cs.Color[256];

    private static void EmitDry(Vector2[] pts, int[] tris, Matrix3x2 toPixels, Raylib_cs.Color ct, Raylib_cs.Color cb, bool flat, float minY, float span)
    {
        if (_dryVertices.Length < tris.Length)
        {
            _dryVertices = new Vector2[tris.Length * 2];
            _dryColors = new Raylib_cs.Color[tris.Length * 2];
        }
        var maxY = minY + span;
        for (var i = 0; i < tris.Length; i++)
        {
            var p = pts[tris[i]];
            _dryVertices[i] = Vector2.Transform(p, toPixels);
            if (flat) continue;
            var k = (maxY - p.Y) / span;
            _dryColors[i] = new Raylib_cs.Color(Lerp(ct.R, cb.R, k), Lerp(ct.G, cb.G, k), Lerp(ct.B, cb.B, k), Lerp(ct.A, cb.A, k));
        }
    }

    private static void Vertex(Vector2 q, Raylib_cs.Color c)
    {
        Rlgl.Vertex2f(q.X, q.Y);
        recorder?.Add((q, c));
    }

    private static byte Lerp(byte a, byte b, float k) => (byte)(a + (b - a) * k);

    public static void SpriteQuad(Sprite sprite, Vector2 center, Vector2 size, Matrix3x2 toPixels, EColor color)
    {
        if (sprite == null) return;
        var tex = SpriteTextures.Get(sprite);
        var h = size / 2f;
        var p0 = Vector2.Transform(center + new Vector2(-h.X, h.Y), toPixels);
        var p1 = Vector2.Transform(center + new Vector2(-h.X, -h.Y), toPixels);
        var p2 = Vector2.Transform(center + new Vector2(h.X, -h.Y), toPixels);
        var p3 = Vector2.Transform(center + new Vector2(h.X, h.Y), toPixels);
        if (dry) return;
        var c = ToRaylib(color);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(0x0007);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(p0.X, p0.Y);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(p1.X, p1.Y);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(p2.X, p2.Y);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(p3.X, p3.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
