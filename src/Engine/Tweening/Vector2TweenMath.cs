/*
 * Supplies value tweens with Vector2 arithmetic; t is unclamped, so 0 to 10 at 1.1 gives 11.
 */
using System.Numerics;

namespace Engine.Tweening;

internal sealed class Vector2TweenMath : ITweenMath<Vector2>
{
    public static readonly Vector2TweenMath instance = new();

    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
}
