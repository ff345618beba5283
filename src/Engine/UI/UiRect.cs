using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned rectangle, y up: <see cref="min"/> is the bottom-left corner.</summary>
public readonly struct UiRect
{
    public readonly Vector2 min, size;

    public UiRect(Vector2 min, Vector2 size)
    {
        this.min = min;
        this.size = size;
    }

    public Vector2 max => min + size;
    public Vector2 center => min + size * 0.5f;

    /// <summary>
    /// All four edges count as inside, so a point on the border shared by two touching rectangles
    /// is in both.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= min.X && p.X <= min.X + size.X && p.Y >= min.Y && p.Y <= min.Y + size.Y;

    public UiRect Intersect(UiRect o)
    {
        var lo = Vector2.Max(min, o.min);
        var hi = Vector2.Min(max, o.max);
        // Without overlap the size would come out negative, so it is held at zero: x spans 0..10
        // and 20..30 give min 20 and width 0.
        return new UiRect(lo, Vector2.Max(hi - lo, Vector2.Zero));
    }

    public UiRect Scaled(float k) => new(min * k, size * k);

    public override string ToString() => $"({min.X:0.#}, {min.Y:0.#}, {size.X:0.#}×{size.Y:0.#})";
}
