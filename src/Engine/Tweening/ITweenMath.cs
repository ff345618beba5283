namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal interface ITweenMath<T>
{
    /// <summary>a + (b - a) * t, not clamped, so overshooting eases and incremental loops go past b.</summary>
    T Lerp(T a, T b, float t);

    T Add(T a, T b);
}
