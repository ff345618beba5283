using System.Collections.Frozen;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// Each hero's picture for the interface: its shooter figure in its resting pose, painted at 128 × 128
/// pixels the way the world draws it (each part's outline, then its fill, back to front), fitted and centred.
/// </summary>
public static class HeroPortraits
{
    public const int Size = 128;
    private const float Margin = 6f;

    private sealed class Layer
    {
        public Vector2[] fill;
        public Vector2[] outline;
        public Color top, bottom, outlineColor;
        public Vector2 min, max, fillMin, fillMax;
    }

    // Painted once per process, on first use from any thread; the figures never change, so nothing resets them.
    private static readonly FrozenDictionary<string, Lazy<Sprite>> _portraits =
        HeroFigures.ShooterIds.ToFrozenDictionary(id => id, id => new Lazy<Sprite>(() => Paint(id)));

    /// <summary>The hero's picture; a hero without a figure is a designer's mistake, named in the error.</summary>
    public static Sprite For(string heroId) =>
        _portraits.TryGetValue(heroId, out var portrait) ? portrait.Value : throw new ArgumentException("No figure is drawn for the hero \"" + heroId + "\".");

    private static Sprite Paint(string heroId)
    {
        var skeleton = new Skeleton(HeroFigures.Shooter(heroId));
        skeleton.SetToSetupPose();
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        var list = new DrawList();
        skeleton.AddDrawing(list, 0, Color.white, Color.white, 0f);

        var layers = new List<Layer>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var item in list.items)
        {
            var shape = item.shape;
            if (shape.kind == ShapeKind.Sprite) continue;
            var mesh = Geometry.Of(shape);
            if (mesh.points.Length < 3) continue;
            var layer = new Layer
            {
                fill = Transform(mesh.points, item.world),
                top = shape.fill * item.tint,
                bottom = (shape.shade ?? shape.fill) * item.tint,
                outlineColor = shape.outline * item.tint,
            };
            if (shape.outlineWidth > 0f && shape.outline.a > 0f) layer.outline = Transform(Geometry.Expanded(mesh, shape.outlineWidth), item.world);
            (layer.min, layer.max) = Bounds(layer.outline ?? layer.fill);
            (layer.fillMin, layer.fillMax) = Bounds(layer.fill);
            min = Vector2.Min(min, layer.min);
            max = Vector2.Max(max, layer.max);
            layers.Add(layer);
        }

        var extent = max - min;
        var scale = (Size - 2f * Margin) / MathF.Max(extent.X, extent.Y);
        var centre = (min + max) / 2f;
        layers.Reverse();
        // Pixel rows run downwards, the world's y upwards.
        return Icons.Paint("hero_" + heroId, p => ColorAt(layers, centre + new Vector2(p.X - Size / 2f, Size / 2f - p.Y) / scale), Size);
    }

    // Front to back: the first part whose fill or outline covers the point decides its colour.
    private static Color ColorAt(List<Layer> layers, Vector2 w)
    {
        foreach (var layer in layers)
        {
            if (w.X < layer.min.X || w.X > layer.max.X || w.Y < layer.min.Y || w.Y > layer.max.Y) continue;
            if (Icons.Inside(layer.fill, w))
            {
                var span = layer.fillMax.Y - layer.fillMin.Y;
                var k = span <= 1e-6f ? 0f : (layer.fillMax.Y - w.Y) / span;
                return Color.Lerp(layer.top, layer.bottom, k);
            }
            if (layer.outline != null && Icons.Inside(layer.outline, w)) return layer.outlineColor;
        }
        return Color.clear;
    }

    private static Vector2[] Transform(Vector2[] points, Matrix3x2 world)
    {
        var result = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) result[i] = Vector2.Transform(points[i], world);
        return result;
    }

    private static (Vector2 min, Vector2 max) Bounds(Vector2[] points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }
}
