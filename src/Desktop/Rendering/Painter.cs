using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Engine.Drawing;
using Raylib_cs;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>Sends shapes made into vertices (<see cref="VertexStream"/>) to the GPU batch, with per-vertex shading.</summary>
internal static class Painter
{
    private const int TriangleMode = 0x0004;
    private const int QuadMode = 0x0007;

    // The interface draws shape by shape between its texts: each goes out as soon as it is made.
    private static readonly VertexStream _now = new();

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

    /// <summary>
    /// <see cref="ToRaylib"/> of <see cref="Finish"/>, the four channels worked at once: the same bytes, for the
    /// world's thousands of shapes a frame.
    /// </summary>
    public static Raylib_cs.Color Finished(EColor c, EColor tint, EColor fillColor, float fillPhase, float alpha)
    {
        var t = Vector128.Create(c.r, c.g, c.b, c.a) * Vector128.Create(tint.r, tint.g, tint.b, tint.a);
        if (fillPhase > 0f)
        {
            var k = Vector128.Create(Math.Clamp(fillPhase, 0f, 1f));
            var blended = t + (Vector128.Create(fillColor.r, fillColor.g, fillColor.b, fillColor.a) - t) * k;
            // The fill phase leaves the alpha as it was.
            t = Vector128.ConditionalSelect(Vector128.Create(-1, -1, -1, 0).AsSingle(), blended, t);
        }
        // Times one leaves the colour's channels exactly as they are.
        t *= Vector128.Create(1f, 1f, 1f, alpha);
        // Clamped before the cut to whole numbers rather than after: the same bytes, NaN going to 0 either way.
        var clamped = Vector128.MinNative(Vector128.MaxNative(t * 255f + Vector128.Create(0.5f), Vector128<float>.Zero), Vector128.Create(255f));
        var ints = Vector128.ConvertToInt32Native(clamped);
        var bytes = Vector128.Narrow(Vector128.Narrow(ints, ints), Vector128<short>.Zero).AsUInt32().ToScalar();
        return Unsafe.BitCast<uint, Raylib_cs.Color>(bytes);
    }

    /// <summary>When set, every curve is drawn at its finest whatever its size: to compare pictures with.</summary>
    internal static bool finest;

    /// <summary>Draws one shape now.</summary>
    public static void Shape(Shape shape, Matrix3x2 toPixels, EColor tint, EColor fillColor, float fillPhase, float alpha = 1f)
    {
        _now.Clear();
        _now.AddShape(shape, toPixels, tint, fillColor, fillPhase, alpha);
        Submit(_now);
    }

    /// <summary>Draws triangles over points by index in one colour now.</summary>
    public static void Triangles(Vector2[] points, int[] triangles, Matrix3x2 toPixels, EColor color)
    {
        _now.Clear();
        _now.AddFlat(points, triangles, toPixels, ToRaylib(color));
        Submit(_now);
    }

    /// <summary>Draws a sprite now, <paramref name="size"/> wide and high centred on <paramref name="center"/>.</summary>
    public static void SpriteQuad(Sprite sprite, Vector2 center, Vector2 size, Matrix3x2 toPixels, EColor color)
    {
        _now.Clear();
        _now.AddSprite(sprite, center, size, toPixels, ToRaylib(color));
        Submit(_now);
    }

    /// <summary>Sends every run of the stream, in order, each as one batch.</summary>
    public static void Submit(VertexStream stream)
    {
        var positions = stream.positions;
        var colors = stream.colors;
        foreach (ref readonly var run in stream.runs)
        {
            var c = run.color;
            if (run.isSprite)
            {
                var tex = SpriteTextures.Get(stream.Sprite(run));
                Rlgl.SetTexture(tex.Id);
                Rlgl.Begin(QuadMode);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(positions[run.start].X, positions[run.start].Y);
                Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(positions[run.start + 1].X, positions[run.start + 1].Y);
                Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(positions[run.start + 2].X, positions[run.start + 2].Y);
                Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(positions[run.start + 3].X, positions[run.start + 3].Y);
                Rlgl.End();
                Rlgl.SetTexture(0);
                continue;
            }
            Rlgl.CheckRenderBatchLimit(run.corners);
            Rlgl.Begin(TriangleMode);
            var points = positions.Slice(run.start, run.count);
            var triangles = stream.Triangles(run);
            if (run.flat)
            {
                // The batch keeps the current colour for every vertex: one call for a flat shape.
                BatchVertices.Color4ub(c.R, c.G, c.B, c.A);
                for (var k = 0; k < run.corners; k++)
                {
                    var p = points[VertexStream.Corner(triangles, k)];
                    BatchVertices.Vertex2f(p.X, p.Y);
                }
            }
            else
            {
                var shades = colors.Slice(run.start, run.count);
                for (var k = 0; k < run.corners; k++)
                {
                    var at = VertexStream.Corner(triangles, k);
                    var v = shades[at];
                    BatchVertices.Color4ub(v.R, v.G, v.B, v.A);
                    BatchVertices.Vertex2f(points[at].X, points[at].Y);
                }
            }
            Rlgl.End();
        }
    }
}
