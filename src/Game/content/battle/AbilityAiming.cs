using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>
/// The aiming interface in the world: the dimmer over the field, the coloured range bar and the holder of
/// the marker, which follows the pointer along the bar; and the marker itself.
/// </summary>
public static class AbilityAiming
{
    public const int sortingOrder = 80;

    private static Template _marker;

    /// <summary>A ring with a cross on the ground and an arrow over it pointing down.</summary>
    public static Template Marker => _marker ??= new Template("AbilityMarker", BuildMarker);

    public static AbilityTargeting Build(GameObject blocker)
    {
        var root = new GameObject("AbilityTargeting");
        var fade = root.Child("Fade", new SpriteRenderer
        {
            sprite = WorldBars.white, size = new Vector2(400f, 200f), color = new Color(0.02f, 0.03f, 0.08f, 0.5f), sortingOrder = sortingOrder,
        });
        var limiter = root.Child("Limiter", new SpriteRenderer { sprite = WorldBars.white, size = new Vector2(1f, 0.22f), sortingOrder = sortingOrder + 2 });
        var container = root.Child("Aim");
        return root.Add(new AbilityTargeting
        {
            _blocker = blocker, _fade = fade, _limiter = limiter.GetComponent<SpriteRenderer>(), _aimContainer = container.transform,
        });
    }

    private static GameObject BuildMarker()
    {
        var white = Color.white;
        var outline = new Color(0.05f, 0.06f, 0.12f, 1f);
        var go = new GameObject("AbilityMarker");
        go.Add(new ShapeRenderer(
            new Shape { kind = ShapeKind.Ellipse, size = new Vector2(1.4f, 0.5f), fill = Color.Bytes(255, 214, 90).WithAlpha(0.6f) },
            new Shape { kind = ShapeKind.Ellipse, size = new Vector2(0.9f, 0.3f), fill = outline.WithAlpha(0.35f) },
            new Shape { kind = ShapeKind.Rectangle, size = new Vector2(0.7f, 0.06f), fill = white },
            new Shape { kind = ShapeKind.Rectangle, size = new Vector2(0.06f, 0.3f), fill = white },
            new Shape
            {
                kind = ShapeKind.Polygon, offset = new Vector2(0f, 0.9f), fill = Color.Bytes(255, 214, 90), outline = outline, outlineWidth = 0.05f,
                points = [new(-0.3f, 0.35f), new(0.3f, 0.35f), new(0.3f, 0.05f), new(0.5f, 0.05f), new(0f, -0.45f), new(-0.5f, 0.05f), new(-0.3f, 0.05f)],
            })
        { sortingOrder = sortingOrder + 4 });
        return go;
    }

    internal static void ResetStatics() => _marker = null;
}
