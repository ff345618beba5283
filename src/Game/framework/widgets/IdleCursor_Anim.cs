/*
 * Builds one endless tween sequence in Awake and kills it in OnDestroy, since a sequence with no
 * end would otherwise go on driving a destroyed rectangle.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Kesh;

/// <summary>A pointing hand that keeps tapping: to the rectangle's centre and shrinking, then back, in real time.</summary>
public sealed class IdleCursor_Anim : Component
{
    public const float endScale = 0.8f;
    public const float duration = 1.8f;

    internal RectTransform _animatedRect;
    private Sequence _sequence;

    protected override void Awake()
    {
        var start = _animatedRect.anchoredPosition;
        var half = duration / 2f;
        var t = _animatedRect.transform;
        // Each Join runs beside the Append before it, so move and scale share a half of 0.9 s;
        // ending at the start position and scale 1 lets the loop restart without a jump.
        _sequence = Tweens.Sequence()
            .Append(_animatedRect.AnchorPosTo(Vector2.Zero, half).SetEase(Ease.OutFlash))
            .Join(t.ScaleTo(endScale, half))
            .Append(_animatedRect.AnchorPosTo(start, half).SetEase(Ease.OutFlash))
            .Join(t.ScaleTo(1f, half))
            .SetLoops(-1)
            .SetUpdate(true);
    }

    protected override void OnDestroy() => _sequence?.Kill();
}
