using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

/// <summary>The ability hint's loop: a ring fades in and tightens as the finger presses, slides a little, then fades out as the finger lifts.</summary>
public sealed class AbilityTutorial_Animation : Component
{
    public const float handDuration = 0.6f;
    public const float moveDuration = 0.9f;
    public const float beginAimScale = 1.3f;
    public const float endFingerScale = 0.8f;
    public const float aimOffsetX = 5.5f;

    internal Image _aim;
    internal Image _finger;

    private Sequence _sequence;
    private Vector2? _aimHome;

    protected override void OnEnable()
    {
        _aim.color = new Color(1f, 1f, 1f, 0f);
        _aim.transform.localScale = new Vector2(beginAimScale, beginAimScale);
        var aimRect = _aim.GetComponent<RectTransform>();
        // Back where it started, should the last showing have stopped half-way through the slide.
        _aimHome ??= aimRect.anchoredPosition;
        aimRect.anchoredPosition = _aimHome.Value;
        var aimTransform = _aim.transform;
        var fingerTransform = _finger.transform;
        _sequence = Tweens.Sequence()
            .Append(_aim.FadeTo(1f, handDuration))
            .Join(aimTransform.ScaleTo(1f, handDuration))
            .Join(fingerTransform.ScaleTo(endFingerScale, handDuration))
            .Append(aimRect.AnchorPosTo(aimRect.anchoredPosition + new Vector2(aimOffsetX, 0f), moveDuration))
            .Append(_aim.FadeTo(0f, handDuration))
            .Join(aimTransform.ScaleTo(beginAimScale, handDuration))
            .Join(fingerTransform.ScaleTo(1f, handDuration))
            .SetLoops(-1)
            .SetUpdate(true);
    }

    protected override void OnDisable()
    {
        _sequence?.Kill();
        _sequence = null;
    }
}
