using Engine;
using Kesh;

/// <summary>
/// A sound unit the game triggers from its events, at most once per short gap: twenty bullets landing in
/// one frame sound as one hit, not as twenty stacked into a roar.
/// </summary>
public sealed class SoundCue
{
    private readonly float _minGap;
    private float _lastTime = float.NegativeInfinity;

    public SoundUnit unit { get; }

    public SoundCue(SoundUnit unit, float minGap = 0f)
    {
        this.unit = unit;
        _minGap = minGap;
    }

    public void Play()
    {
        var now = Time.unscaledTime;
        // A new world starts its clock again; the last time then lies ahead and no longer counts.
        if (now >= _lastTime && now - _lastTime < _minGap) return;
        if (Sound.Play(unit) != null) _lastTime = now;
    }
}
