using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Kesh;

/// <summary>A panel that slides by <see cref="_offset"/> between its opened and closed places, in real time.</summary>
public sealed class Move_Tweenable : Tweenable
{
    internal Vector2 _offset;
    internal float _duration = 0.4f;
    internal Ease _ease = Ease.OutQuad;
    internal Vector2 _openedPosition;
    internal Vector2 _closedPosition;

    private RectTransform rect => GetComponent<RectTransform>();

    // The authored place is whichever state the panel starts in; the other lies _offset away.
    protected override void Initialize()
    {
        var here = rect.anchoredPosition;
        if (_opened)
        {
            _openedPosition = here;
            _closedPosition = here + _offset;
        }
        else
        {
            _openedPosition = here + _offset;
            _closedPosition = here;
        }
    }

    protected override void OpenAction()
    {
        gameObject.SetActive(true);
        Slide(_openedPosition, OnComplete);
    }

    protected override void CloseAction() => Slide(_closedPosition, () =>
    {
        OnComplete();
        gameObject.SetActive(false);
    });

    private void Slide(Vector2 to, Action done)
    {
        var rt = rect;
        Tweens.Kill(rt);
        rt.AnchorPosTo(to, _duration).SetEase(_ease).SetUpdate(true).OnComplete(done);
    }
}
