/*
 * Start reads the object's position once and builds an endless sequence around it, which OnDestroy
 * kills; moving the object later does not move the path.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Kesh;

/// <summary>Bobs its object up and back down without end, in game time.</summary>
public sealed class IdleUpDownMove_Animation : Component
{
    internal float _animDuration = 2f;
    internal float _upMove = 0.2f;
    private Sequence _sequence;

    protected override void Start()
    {
        var start = transform.position;
        transform.z = 0f;
        var half = _animDuration / 2f;
        // With the defaults, it rises 0.2 in one second and returns in the next, ending where the
        // next loop begins.
        _sequence = Tweens.Sequence()
            .Append(transform.MoveTo(start + new Vector2(0f, _upMove), half).SetEase(Ease.InOutFlash))
            .Append(transform.MoveTo(start, half).SetEase(Ease.InOutFlash))
            .SetLoops(-1);
    }

    protected override void OnDestroy() => _sequence?.Kill();
}
