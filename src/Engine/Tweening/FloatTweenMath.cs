/*
 * Mixes and adds floats for value tweens, unclamped so overshoot passes b.
 */
namespace Engine.Tweening;

internal sealed class FloatTweenMath : ITweenMath<float>
{
    public static readonly FloatTweenMath instance = new();

    public float Lerp(float a, float b, float t) => a + (b - a) * t;

    public float Add(float a, float b) => a + b;
}
