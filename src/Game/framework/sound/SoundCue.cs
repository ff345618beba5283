using Engine;
using Kesh;

/// <summary>
/// A sound unit the game triggers from its events, at most once per short gap: twenty bullets landing in
/// one frame sound as one hit, not as twenty stacked into a roar.
/// </summary>
public sealed class SoundCue
{
    private readonly float _minGap;
    private double _lastTime = double.NegativeInfinity;
    private Sound _lastSound;

    public SoundUnit unit { get; }

    public SoundCue(SoundUnit unit, float minGap = 0f)
    {
        this.unit = unit;
        _minGap = minGap;
    }

    public void Play()
    {
        var now = Time.unscaledTime;
        // The cues outlive a restart of the game, whose clock starts again: a gap counts only within one run.
        if (_lastSound == Sound.instance && now >= _lastTime && now - _lastTime < _minGap) return;
        if (Sound.Play(unit) == null) return;
        _lastTime = now;
        _lastSound = Sound.instance;
    }
}
