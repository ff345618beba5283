using Engine;
using Engine.Tweening;

namespace Kesh;

/// <summary>
/// A timed effect living on its target: <c>begin</c> at once, <c>everyTick</c> each tick, and <c>end</c> once
/// when the duration runs out or the target is disabled first, whichever comes first.
/// </summary>
public sealed class TemporaryEffect : Component
{
    internal Action _begin, _end, _everyTick;
    internal float _duration, _tickDuration;
    internal Sequence _tickSequence, _beginEndSequence;
    private bool _ended;

    public bool ended => _ended;

    public static TemporaryEffect Create(GameObject target, float duration, Action begin, Action end, Action everyTick, float tickDuration)
    {
        if (!(tickDuration > 0f))
            throw new ArgumentOutOfRangeException(nameof(tickDuration), tickDuration, "A temporary effect on " + target.path + " needs a tick interval above 0 seconds");
        var effect = target.Add(new TemporaryEffect
        {
            _begin = begin, _end = end, _everyTick = everyTick, _duration = duration, _tickDuration = tickDuration,
        });
        effect.Begin();
        return effect;
    }

    private void Begin()
    {
        _tickSequence = Tweens.Sequence().AppendInterval(_tickDuration).AppendCallback(() => Engine.Events.Raise(_everyTick)).SetLoops(-1).SetTarget(this);
        Engine.Events.Raise(_begin);
        _beginEndSequence = Tweens.Sequence().AppendInterval(_duration).AppendCallback(Finish).SetTarget(this);
    }

    protected override void OnDisable() => Finish();

    private void Finish()
    {
        if (_ended) return;
        // Marked first: removing the effect below disables it, which must not end it a second time.
        _ended = true;
        _tickSequence?.Kill();
        _beginEndSequence?.Kill();
        Engine.Events.Raise(_end);
        if (!destroyed) World.DestroyImmediate(this);
    }
}
