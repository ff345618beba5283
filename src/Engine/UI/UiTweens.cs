using System.Numerics;
using Engine.Tweening;

namespace Engine.UI;

/// <summary>Tweens of interface elements, each targeted at the element so that <c>Tweens.Kill(element)</c> stops them.</summary>
public static class UiTweens
{
    public static ValueTween<Vector2> AnchorPosTo(this RectTransform rt, Vector2 endValue, float duration) =>
        Tweens.To(() => rt.anchoredPosition, v => rt.anchoredPosition = v, endValue, duration).SetTarget(rt);

    public static ValueTween<float> FadeTo(this CanvasGroup group, float endAlpha, float duration) =>
        Tweens.To(() => group.alpha, a => group.alpha = a, endAlpha, duration).SetTarget(group);

    /// <summary>Fades an image's or a text's colour alpha, leaving its colour as it is.</summary>
    public static ValueTween<float> FadeTo(this Graphic graphic, float endAlpha, float duration) =>
        Tweens.To(() => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), endAlpha, duration).SetTarget(graphic);
}
