/*
 * Builds value tweens that read and write a transform's scale or position through closures over
 * it. The getter supplies the start value when the tween first plays, not when it is made.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of a transform, each targeted at it so that <c>Tweens.Kill(transform)</c> stops them.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector2> ScaleTo(this Transform t, Vector2 endValue, float duration) =>
        Tweens.To(() => t.localScale, v => t.localScale = v, endValue, duration).SetTarget(t);

    /// <summary>
    /// Uses the number for both axes; the Vector2 overload sets the target.
    /// </summary>
    public static ValueTween<Vector2> ScaleTo(this Transform t, float endValue, float duration) =>
        t.ScaleTo(new Vector2(endValue, endValue), duration);

    public static ValueTween<Vector2> LocalMoveTo(this Transform t, Vector2 endValue, float duration) =>
        Tweens.To(() => t.localPosition, v => t.localPosition = v, endValue, duration).SetTarget(t);

    /// <summary>Moves in world space.</summary>
    public static ValueTween<Vector2> MoveTo(this Transform t, Vector2 endValue, float duration) =>
        Tweens.To(() => t.position, v => t.position = v, endValue, duration).SetTarget(t);
}
