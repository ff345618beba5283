using System.Collections.Frozen;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Engine.UI;

/// <summary>
/// The heroes' portraits: head and shoulders of each hero's own shooter figure in its resting pose, painted
/// in code into a 160 × 160 picture (3 × 3 samples a pixel smooth the edges), outlines under fills and each
/// part shaded from its top to its bottom as the world draws it.
/// </summary>
public static class HeroPortraits
{
    public const int Size = 160;
    private const int Samples = 3;
    /// <summary>How much of the figure's height the picture spans, from just above its top.</summary>
    private const float Crop = 0.58f;

    // Painted once per process on first use; the pictures never change, so nothing resets them.
    private static readonly FrozenDictionary<string, Lazy<Sprite>> _portraits = Key_Id.allHeroes.ToFrozenDictionary(
        id => id, id => new Lazy<Sprite>(() => Paint(id)), StringComparer.Ordinal);

    public static Sprite For(string heroId) =>
        heroId != null && _portraits.TryGetValue(heroId, out var portrait) ? portrait.Value
            : throw new KeyNotFoundException($"Hero \"{heroId}\" has no portrait; the heroes are: {string.Join(", ", Key_Id.allHeroes)}.");

    /// <summary>An interface object showing the portrait, filling its parent.</summary>
    public static Template Template(string heroId) => new("Portrait_" + heroId, () =>
    {
        var go = new GameObject("Portrait_" + heroId, new RectTransform());
        go.GetComponent<RectTransform>().Fill();
        go.Add(new Image { sprite = For(heroId), preserveAspect = true, raycastTarget = false });
        return go;
    });

    private readonly struct Piece(Vector2[] points, int[] triangles, float[] localY, float minY, float maxY, Color top, Color bottom)
    {
        public readonly Vector2[] points = points;
        public readonly int[] triangles = triangles;
        public readonly float[] localY = localY;
        public readonly float minY = minY, maxY = maxY;
        public readonly Color top = top, bottom = bottom;
    }

    private static Sprite Paint(string heroId)
    {
        var skeleton = new Skeleton(HeroFigures.Shooter(heroId));
        skeleton.SetToSetupPose();
        skeleton.EnsurePosed();
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);

        var pieces = new List<Piece>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var headMin = new Vector2(float.MaxValue);
        var headMax = new Vector2(float.MinValue);
        foreach (var part in skeleton.parts)
        {
            var shape = part.attachment;
            if (!part.visible || shape == null || part.color.a <= 0f || shape.kind == ShapeKind.Sprite) continue;
            var mesh = Geometry.Of(shape);
            if (mesh.triangles.Length == 0) continue;
            var world = part.bone.world;
            if (shape.outlineWidth > 0f && shape.outline.a > 0f)
            {
                var outline = shape.outline * part.color;
                pieces.Add(Place(Geometry.Expanded(mesh, shape.outlineWidth), mesh, world, outline, outline));
            }
            var fill = shape.fill * part.color;
            pieces.Add(Place(mesh.points, mesh, world, fill, (shape.shade ?? shape.fill) * part.color));
            var onHead = part.bone.name == "head";
            foreach (var p in pieces[^1].points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
                if (!onHead) continue;
                headMin = Vector2.Min(headMin, p);
                headMax = Vector2.Max(headMax, p);
            }
        }

        // Head and shoulders: a square from just above the figure's top, centred on the face and hair.
        var span = (max.Y - min.Y) * Crop;
        var head = headMin.X <= headMax.X ? (headMin.X + headMax.X) / 2f : (min.X + max.X) / 2f;
        var origin = new Vector2(head - span / 2f, max.Y + span * 0.04f);
        var scale = Size * Samples / span;
        var side = Size * Samples;
        var buffer = new Vector4[side * side];
        foreach (var piece in pieces) Fill(piece, buffer, side, origin, scale);

        var sprite = new Sprite("portrait_" + heroId, Size, Size);
        const float weight = 1f / (Samples * Samples);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var sum = Vector4.Zero;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++) sum += buffer[(y * Samples + sy) * side + x * Samples + sx];
            sum *= weight;
            // The buffer holds colours multiplied by their coverage; the picture wants them straight.
            sprite.SetPixel(x, y, sum.W > 0f ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W) : Color.clear);
        }
        return sprite;
    }

    private static Piece Place(Vector2[] local, ShapeMesh mesh, Matrix3x2 world, Color top, Color bottom)
    {
        var points = new Vector2[local.Length];
        var localY = new float[local.Length];
        for (var i = 0; i < local.Length; i++)
        {
            points[i] = Vector2.Transform(local[i], world);
            localY[i] = local[i].Y;
        }
        return new Piece(points, mesh.triangles, localY, mesh.minY, mesh.maxY, top, bottom);
    }

    /// <summary>Paints the piece's triangles over the buffer (premultiplied colours, "over" blending).</summary>
    private static void Fill(Piece piece, Vector4[] buffer, int side, Vector2 origin, float scale)
    {
        var tris = piece.triangles;
        var span = piece.maxY - piece.minY;
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            var a = ToPixels(piece.points[tris[t]], origin, scale);
            var b = ToPixels(piece.points[tris[t + 1]], origin, scale);
            var c = ToPixels(piece.points[tris[t + 2]], origin, scale);
            var area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-6f) continue;
            var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
            var x1 = Math.Min(side - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
            var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
            var y1 = Math.Min(side - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            var ya = piece.localY[tris[t]];
            var yb = piece.localY[tris[t + 1]];
            var yc = piece.localY[tris[t + 2]];
            for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var wa = Cross(b - p, c - p) / area;
                var wb = Cross(c - p, a - p) / area;
                var wc = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wc < 0f) continue;
                var k = span > 1e-6f ? Math.Clamp((piece.maxY - (wa * ya + wb * yb + wc * yc)) / span, 0f, 1f) : 0f;
                var top = piece.top;
                var bottom = piece.bottom;
                var alpha = top.a + (bottom.a - top.a) * k;
                var src = new Vector4((top.r + (bottom.r - top.r) * k) * alpha, (top.g + (bottom.g - top.g) * k) * alpha,
                    (top.b + (bottom.b - top.b) * k) * alpha, alpha);
                ref var dst = ref buffer[y * side + x];
                dst = src + dst * (1f - src.W);
            }
        }
    }

    private static Vector2 ToPixels(Vector2 world, Vector2 origin, float scale) => new((world.X - origin.X) * scale, (origin.Y - world.Y) * scale);

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
