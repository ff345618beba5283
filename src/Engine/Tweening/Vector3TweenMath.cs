/*
 * Supplies value tweens with Vector3 arithmetic, leaving t unclamped because incremental loops add
 * the loop number to it.
 */
using System.Numerics;

namespace Engine.Tweening;

internal sealed class Vector3TweenMath : ITweenMath<Vector3>
{
    public static readonly Vector3TweenMath instance = new();

    public Vector3 Lerp(Vector3 a, Vector3 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);

    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
}
