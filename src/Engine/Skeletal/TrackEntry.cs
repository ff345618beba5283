namespace Engine.Skeletal;

/// <summary>
/// One animation playing, or waiting to play, on the animation state's track. Its notifications are
/// raised before the state's own.
/// </summary>
public sealed class TrackEntry
{
    public Animation animation { get; private set; }
    // The animation's length and whether it has event keys, beside the times they are read with every frame
    // (an animation never changes either; an entry changes its animation only when reused).
    internal float _duration;
    internal bool _keyed;
    public bool loop { get; set; }
    /// <summary>Speed of this entry alone; 0.5 plays it at half speed, taking twice as long.</summary>
    public float timeScale { get; set; } = 1f;
    /// <summary>
    /// For a queued entry: the previous entry's track time at which this one starts. For an entry added
    /// to an empty track: seconds to wait before it advances.
    /// </summary>
    public float delay { get; set; }
    /// <summary>Seconds this entry has played, scaled by its time scale; keeps growing past the end.</summary>
    public float trackTime { get; set; }
    /// <summary>The entry queued to follow this one.</summary>
    public TrackEntry? next { get; internal set; }

    /// <summary>Raised when the entry becomes the current one.</summary>
    public event Action<TrackEntry>? onStart;
    /// <summary>Raised when another entry is set in its place at once.</summary>
    public event Action<TrackEntry>? onInterrupt;
    /// <summary>Raised when the entry stops being applied: replaced, followed by its queued entry, or cleared.</summary>
    public event Action<TrackEntry>? onEnd;
    /// <summary>Raised each time a play-through ends (every loop of a looping entry, once otherwise).</summary>
    public event Action<TrackEntry>? onComplete;
    public event Action<TrackEntry, EventData>? onEvent;

    // Whether the entry has advanced at least once: its first advance includes keys at time 0.
    internal bool _advanced;

    internal TrackEntry(Animation animation, bool loop)
    {
        Wear(animation);
        this.loop = loop;
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(animation))]
    private void Wear(Animation animation)
    {
        this.animation = animation;
        _duration = animation.duration;
        _keyed = animation.hasEvents;
    }

    /// <summary>Whether anyone listens to this entry itself; such an entry is never reused.</summary>
    internal bool hasListeners => onStart != null || onInterrupt != null || onEnd != null || onComplete != null || onEvent != null;

    /// <summary>Makes a finished entry new again for another animation.</summary>
    internal void Reuse(Animation animation, bool loop)
    {
        Wear(animation);
        this.loop = loop;
        timeScale = 1f;
        delay = 0f;
        trackTime = 0f;
        next = null;
        _advanced = false;
    }

    /// <summary>Where in the animation the entry is: wraps while looping, holds the last frame otherwise.</summary>
    public float animationTime
    {
        get
        {
            float d = _duration;
            if (d <= 0f) return 0f;
            // Within the first play-through the remainder is the time itself, and costs no division.
            if (loop) return trackTime >= 0f && trackTime < d ? trackTime : LoopTime(trackTime, d);
            return MathF.Min(trackTime, d);
        }
    }

    /// <summary>
    /// <paramref name="time"/> % <paramref name="duration"/>, to the bit. Past the first play-through the whole
    /// quotient is found from the rounded division, put right when the rounding reached the next whole number;
    /// the remainder is then exactly representable, so one fused multiply-add gives it unrounded.
    /// </summary>
    internal static float LoopTime(float time, float duration)
    {
        if (!(duration > 0f) || !(time >= duration) || !float.IsFinite(time) || time / duration >= 8388608f) return time % duration;
        var n = MathF.Floor(time / duration);
        var r = MathF.FusedMultiplyAdd(-n, duration, time);
        if (r < 0f) r = MathF.FusedMultiplyAdd(-(n - 1f), duration, time);
        else if (r >= duration) r = MathF.FusedMultiplyAdd(-(n + 1f), duration, time);
        return r;
    }

    /// <summary>At least one play-through has ended.</summary>
    public bool isComplete => trackTime >= _duration;

    internal void Raise(NoticeKind kind, EventData? data)
    {
        switch (kind)
        {
            case NoticeKind.Start: Events.Raise(onStart, this, static (l, v) => l(v)); break;
            case NoticeKind.Interrupt: Events.Raise(onInterrupt, this, static (l, v) => l(v)); break;
            case NoticeKind.End: Events.Raise(onEnd, this, static (l, v) => l(v)); break;
            case NoticeKind.Complete: Events.Raise(onComplete, this, static (l, v) => l(v)); break;
            case NoticeKind.Event: Events.Raise(onEvent, (this, data!), static (l, a) => l(a.Item1, a.Item2)); break;
        }
    }

    public override string ToString() => animation.name;
}
