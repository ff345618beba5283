using System.Collections.Frozen;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using Engine.UI;

/// <summary>
/// Each hero's picture for the interface: its shooter figure in its resting pose, painted the way the world
/// draws it (each part's outline, then its fill, back to front): the whole figure fitted and centred at
/// 128 × 128 pixels, or a head-and-shoulders bust at 160 × 160 for the upgrade pages.
/// </summary>
public static class HeroPortraits
{
    public const int Size = 128;
    public const int BustSize = 160;
    private const float Margin = 6f;
    /// <summary>How much of the figure's height a bust spans, from just above its top.</summary>
    private const float BustCrop = 0.58f;

    private sealed class Layer
    {
        public Vector2[] fill;
        public Vector2[] outline;
        public Color top, bottom, outlineColor;
        public Vector2 min, max, fillMin, fillMax;
    }

    // Painted once per process, on first use from any thread; the figures never change, so nothing resets them.
    private static readonly FrozenDictionary<string, Lazy<Sprite>> _portraits =
        HeroFigures.ShooterIds.ToFrozenDictionary(id => id, id => new Lazy<Sprite>(() => Paint(id, bust: false)));
    private static readonly FrozenDictionary<string, Lazy<Sprite>> _busts =
        HeroFigures.ShooterIds.ToFrozenDictionary(id => id, id => new Lazy<Sprite>(() => Paint(id, bust: true)));

    /// <summary>The hero's picture; a hero without a figure is a designer's mistake, named in the error.</summary>
    public static Sprite For(string heroId) =>
        _portraits.TryGetValue(heroId, out var portrait) ? portrait.Value : throw new ArgumentException("No figure is drawn for the hero \"" + heroId + "\".");

    /// <summary>The hero's head and shoulders, centred on the face.</summary>
    public static Sprite Bust(string heroId) =>
        _busts.TryGetValue(heroId, out var bust) ? bust.Value : throw new ArgumentException("No figure is drawn for the hero \"" + heroId + "\".");

    /// <summary>An interface object showing the hero's bust, filling its parent.</summary>
    public static Template Template(string heroId) => new("Portrait_" + heroId, () =>
    {
        var go = new GameObject("Portrait_" + heroId, new RectTransform());
        go.GetComponent<RectTransform>().Fill();
        go.Add(new Image { sprite = Bust(heroId), preserveAspect = true, raycastTarget = false });
        return go;
    });

    // The figure is built and posed only when the picture first shows: the store builds pictures of every hero.
    private static Sprite Paint(string heroId, bool bust) =>
        Icons.PaintPrepared((bust ? "hero_bust_" : "hero_") + heroId, bust ? BustSize : Size, () => ColorFunction(heroId, bust));

    private static Func<Vector2, Color> ColorFunction(string heroId, bool bust)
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
        var size = bust ? BustSize : Size;
        float scale;
        Vector2 centre;
        if (bust)
        {
            // A square from just above the figure's top, centred on the parts the head carries.
            var span = extent.Y * BustCrop;
            var (headMin, headMax) = HeadBounds(skeleton);
            var headX = headMin.X <= headMax.X ? (headMin.X + headMax.X) / 2f : (min.X + max.X) / 2f;
            scale = size / span;
            centre = new Vector2(headX, max.Y + span * 0.04f - span / 2f);
        }
        else
        {
            scale = (size - 2f * Margin) / MathF.Max(extent.X, extent.Y);
            centre = (min + max) / 2f;
        }
        layers.Reverse();
        // Pixel rows run downwards, the world's y upwards.
        return p => ColorAt(layers, centre + new Vector2(p.X - size / 2f, size / 2f - p.Y) / scale);
    }

    private static (Vector2 min, Vector2 max) HeadBounds(Skeleton skeleton)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in skeleton.parts)
        {
            if (part.bone.name != "head" || part.attachment is not { kind: not ShapeKind.Sprite } shape) continue;
            foreach (var p in Geometry.Of(shape).points)
            {
                var w = Vector2.Transform(p, part.bone.world);
                min = Vector2.Min(min, w);
                max = Vector2.Max(max, w);
            }
        }
        return (min, max);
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
