/*
 * Play builds a grow-and-return sequence, and the one held in _sequence is killed before it is
 * replaced, so two pulses never drive the scale together.
 */
using Engine;
using Engine.Tweening;

namespace Kesh;

/// <summary>Pulses its object's scale once or without end, in real time.</summary>
public sealed class Pulsation_Animation : Component
{
    internal Pulsation_AnimationPreset _preset = new();
    internal Sequence _sequence;

    public bool playing => _sequence != null && _sequence.isActive;

    public void Play(bool loop, Action onCompleted)
    {
        _sequence?.Kill();
        _sequence = Tweens.Sequence()
            .Append(transform.ScaleTo(_preset.toScale, _preset.forwardDuration).SetEase(_preset.forwardEase))
            .Append(transform.ScaleTo(1f, _preset.backDuration).SetEase(_preset.backEase))
            .AppendCallback(() =>
            {
                // The callback ends every cycle, so an endless pulse has to skip onCompleted here.
                if (!loop) Engine.Events.Raise(onCompleted);
            })
            .SetLoops(loop ? -1 : 1)
            .SetUpdate(true);
    }

    public void Stop()
    {
        // Killing leaves the scale wherever the pulse had brought it, so a separate tween eases it
        // back to 1.
        _sequence?.Kill();
        _sequence = null;
        transform.ScaleTo(1f, _preset.backDuration).SetEase(_preset.backEase).SetUpdate(true);
    }

    protected override void OnDestroy() => _sequence?.Kill();
}
