/*
 * Draws the interface in the order UiWalker lists its entries, later ones over earlier ones. Draw
 * keeps the scissor in step with each entry's clip and passes the entry to DrawImage or DrawText.
 * Panels, sprites and pies go through Painter with y-up coordinates and a matrix that flips them,
 * while text goes straight to Raylib in y-down pixels. Shapes and pie buffers are shared and
 * overwritten from one image to the next, which works because Painter submits each before
 * returning.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>Draws every canvas back to front: panels, sprites, filled bars and rich labels.</summary>
internal sealed class UiRenderer
{
    private readonly List<UiEntry> _entries = new(512);
    // Panels at one place and size share one shape, so their outlines are computed once.
    private static readonly Dictionary<(int, int, int, int, int), Engine.Drawing.Shape> _shapes = new();
    // Pie fills (timers) redraw every frame: their buffers are kept.
    private static Vector2[] _piePoints = new Vector2[50];
    /// <summary>
    /// Keyed by segment count, which DrawPie keeps between 3 and 48.
    /// </summary>
    private static readonly Dictionary<int, int[]> _pieTriangles = new();

    public void Draw()
    {
        UiWalker.Collect(_entries);
        var height = Screen.height;
        var scissor = false;
        UiRect current = default;
        foreach (var e in _entries)
        {
            if (e.alpha <= 0.001f) continue;
            // The scissor is touched only when the clip changes, since each switch makes Raylib
            // flush its batch. The stored rectangle counts only while the scissor is on.
            if (e.clipped != scissor || (e.clipped && !SameRect(current, e.clip)))
            {
                if (scissor) Raylib.EndScissorMode();
                scissor = e.clipped;
                current = e.clip;
                // Raylib wants the top edge measured downwards: in a window 1080 high, a clip from
                // y 100 to 300 starts at 780.
                if (scissor)
                    Raylib.BeginScissorMode((int)e.clip.min.X, (int)(height - e.clip.max.Y), (int)MathF.Ceiling(e.clip.size.X), (int)MathF.Ceiling(e.clip.size.Y));
            }
            // Scales radii, outline widths and font sizes; the entry's rectangle is used as it
            // comes.
            var k = e.graphic.rectTransform?.rootCanvas?.scaleFactor ?? 1f;
            switch (e.graphic)
            {
                case Image image: DrawImage(image, e.rect, e.alpha, k, height); break;
                case Text text: DrawText(text, e.rect, e.alpha, k, height); break;
            }
        }
        if (scissor) Raylib.EndScissorMode();
    }

    private static bool SameRect(UiRect a, UiRect b) => a.min == b.min && a.size == b.size;

    /// <summary>Screen rectangles are y-up; the window's pixels are y-down.</summary>
    private static Matrix3x2 ToPixels(int height) => Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, height);

    private static void DrawImage(Image image, UiRect rect, float alpha, float k, int height)
    {
        if (image.color.a * alpha <= 0.001f) return;
        var r = rect;
        if (image.type == ImageType.Filled && image.fillMethod != FillMethod.Radial360)
        {
            var f = Math.Clamp(image.fillAmount, 0f, 1f);
            if (f <= 0f) return;
            // Both fills grow from the minimum corner, so rightwards or, y being up, upwards: a
            // width of 200 at 0.25 leaves 50.
            r = image.fillMethod == FillMethod.Horizontal
                ? new UiRect(rect.min, new Vector2(rect.size.X * f, rect.size.Y))
                : new UiRect(rect.min, new Vector2(rect.size.X, rect.size.Y * f));
        }
        var toPixels = ToPixels(height);
        if (image.sprite != null)
        {
            var size = r.size;
            if (image.preserveAspect)
            {
                var aspect = image.sprite.width / (float)image.sprite.height;
                // The side that is too long gives way: a square sprite in 200 by 100 becomes 100
                // by 100, centred.
                size = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            }
            Painter.SpriteQuad(image.sprite, r.center, size, toPixels, image.color.WithAlpha(image.color.a * alpha));
            return;
        }
        if (image.type == ImageType.Filled && image.fillMethod == FillMethod.Radial360)
        {
            DrawPie(image, rect, alpha, toPixels);
            return;
        }
        var minSide = MathF.Min(r.size.X, r.size.Y);
        // Roundness is the radius as a share of half the shorter side: radius 8 at scale 1.5 on a
        // side of 48 gives 0.5. An empty rectangle would divide by zero.
        var roundness = minSide <= 0 ? 0 : Math.Clamp(image.cornerRadius * k * 2f / minSide, 0f, 1f);
        var shape = Scratch(r, roundness);
        // The shape may be shared with other panels, so its colours and outline must be set again
        // before each draw.
        shape.fill = image.color;
        // The second tone takes the image's alpha too, so both ends of the gradient fade together.
        shape.shade = image.shade.HasValue ? image.shade.Value.WithAlpha(image.shade.Value.a * image.color.a) : null;
        shape.outline = image.outlineColor;
        shape.outlineWidth = image.outlineWidth * k;
        Painter.Shape(shape, toPixels, EColor.white, EColor.white, 0f, alpha);
    }

    private static Engine.Drawing.Shape Scratch(UiRect r, float roundness)
    {
        // Whole pixels and hundredths of roundness make the key, so panels that differ by less can
        // share the first one's exact geometry.
        var key = ((int)r.min.X, (int)r.min.Y, (int)r.size.X, (int)r.size.Y, (int)(roundness * 100));
        if (!_shapes.TryGetValue(key, out var s))
        {
            // A moving or resizing panel adds a shape for each new key, so the table is emptied
            // once it outgrows this limit.
            if (_shapes.Count > 4000) _shapes.Clear();
            s = new Engine.Drawing.Shape { kind = Engine.Drawing.ShapeKind.RoundedRectangle, size = r.size, offset = r.center, roundness = roundness };
            _shapes[key] = s;
        }
        return s;
    }

    private static void DrawPie(Image image, UiRect rect, float alpha, Matrix3x2 toPixels)
    {
        var f = Math.Clamp(image.fillAmount, 0f, 1f);
        if (f <= 0f) return;
        var segments = Math.Max(3, (int)(48 * f));
        // The centre plus one more rim point than segments: 48 segments need 50. With fewer,
        // points left from an earlier pie stay in the buffer, but no triangle refers to them.
        if (_piePoints.Length < segments + 2) _piePoints = new Vector2[segments + 2];
        var pts = _piePoints;
        pts[0] = rect.center;
        var radius = rect.size / 2f;
        for (var i = 0; i <= segments; i++)
        {
            // Starts at the top and runs clockwise; a quarter fill takes 12 segments and ends at
            // angle 0, on the right.
            var a = MathF.PI / 2f - i * MathF.Tau * f / segments;
            pts[i + 1] = rect.center + new Vector2(MathF.Cos(a) * radius.X, MathF.Sin(a) * radius.Y);
        }
        if (!_pieTriangles.TryGetValue(segments, out var tris))
        {
            tris = new int[segments * 3];
            for (var i = 0; i < segments; i++) { tris[i * 3] = 0; tris[i * 3 + 1] = i + 1; tris[i * 3 + 2] = i + 2; }
            _pieTriangles[segments] = tris;
        }
        var c = image.color.WithAlpha(image.color.a * alpha);
        Painter.Triangles(pts, tris, toPixels, c);
    }

    private static void DrawText(Text label, UiRect rect, float alpha, float k, int height)
    {
        if (string.IsNullOrEmpty(label.text) || label.color.a * alpha <= 0.001f) return;
        var pieces = TextLayout.Layout(label, rect.size, k, out var fontSize);
        var topLeft = new Vector2(rect.min.X, height - rect.max.Y);
        // Must match the spacing TextLayout measured with, or words would drift from their places.
        var spacing = fontSize / 24f;
        var outlineW = label.outlineWidth * k;
        var outline = Painter.ToRaylib(label.outlineColor.WithAlpha(label.outlineColor.a * alpha));
        foreach (var piece in pieces)
        {
            var at = topLeft + piece.position;
            if (piece.sprite >= 0)
            {
                var sprite = label.SpriteAt(piece.sprite);
                // The icon's width is already laid out, so a missing one leaves a gap.
                if (sprite == null) continue;
                var size = fontSize * 1.0f;
                var center = new Vector2(at.X + piece.width / 2f, at.Y + fontSize / 2f);
                // The centre was worked out y-down, so it is turned back to y-up for the matrix to
                // flip again.
                Painter.SpriteQuad(sprite, new Vector2(center.X, height - center.Y), new Vector2(size, size), ToPixels(height), EColor.white.WithAlpha(alpha));
                continue;
            }
            if (piece.text.Trim().Length == 0) continue;
            var font = Fonts.Get(label.font, piece.bold);
            var color = (piece.color ?? label.color);
            if (outlineW > 0.3f && label.outlineColor.a > 0f)
            {
                var o = outlineW;
                // The outline is four shifted copies, drawn first so the text covers their middle.
                // The lower one goes further: a width of 2 shifts it 3.2 down.
                Raylib.DrawTextEx(font, piece.text, at + new Vector2(-o, 0), fontSize, spacing, outline);
                Raylib.DrawTextEx(font, piece.text, at + new Vector2(o, 0), fontSize, spacing, outline);
                Raylib.DrawTextEx(font, piece.text, at + new Vector2(0, -o), fontSize, spacing, outline);
                Raylib.DrawTextEx(font, piece.text, at + new Vector2(0, o * 1.6f), fontSize, spacing, outline);
            }
            Raylib.DrawTextEx(font, piece.text, at, fontSize, spacing, Painter.ToRaylib(color.WithAlpha(color.a * alpha)));
        }
    }
}
