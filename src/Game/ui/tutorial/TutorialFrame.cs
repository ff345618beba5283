using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Four rectangles around an open one (<see cref="_hole"/>), filling the rest of the parent: the dark layer
/// of the spotlight, or the blocker that takes every press outside the open rectangle.
/// </summary>
public sealed class TutorialFrame : Component
{
    internal RectTransform _hole;
    internal RectTransform[] _sides = [];

    protected override void LateUpdate() => Refresh();

    /// <summary>Lays the sides out around the hole at once (the pointer calls it, so a click in the same frame meets the new layout).</summary>
    public void Refresh()
    {
        var canvas = _hole.rootCanvas;
        if (canvas == null || _sides.Length < 4) return;
        var full = canvas.size;
        var size = Vector2.Max(_hole.sizeDelta, Vector2.Zero);
        var lo = Vector2.Clamp(_hole.anchoredPosition - size / 2f, Vector2.Zero, full);
        var hi = Vector2.Clamp(_hole.anchoredPosition + size / 2f, Vector2.Zero, full);
        if (size.X <= 0f || size.Y <= 0f) lo = hi = Vector2.Zero;
        // On whole pixels, so the four sides meet without a seam.
        var k = canvas.scaleFactor;
        lo = Snap(lo, k);
        hi = Snap(hi, k);
        Place(_sides[0], Vector2.Zero, new Vector2(lo.X, full.Y));
        Place(_sides[1], new Vector2(hi.X, 0f), new Vector2(full.X - hi.X, full.Y));
        Place(_sides[2], new Vector2(lo.X, 0f), new Vector2(hi.X - lo.X, lo.Y));
        Place(_sides[3], new Vector2(lo.X, hi.Y), new Vector2(hi.X - lo.X, full.Y - hi.Y));
    }

    private static Vector2 Snap(Vector2 v, float k) => new(MathF.Round(v.X * k) / k, MathF.Round(v.Y * k) / k);

    private static void Place(RectTransform side, Vector2 min, Vector2 size)
    {
        side.anchorMin = side.anchorMax = Vector2.Zero;
        side.pivot = Vector2.Zero;
        side.anchoredPosition = min;
        side.sizeDelta = size;
    }
}
