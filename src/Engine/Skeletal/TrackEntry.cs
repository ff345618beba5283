namespace Engine.Skeletal;

/// <summary>
/// One animation playing, or waiting to play, on the animation state's track. Its notifications are
/// raised before the state's own.
/// </summary>
public sealed class TrackEntry
{
    public Animation Animation { get; private set; }
    public bool Loop { get; set; }
    /// <summary>Speed of this entry alone; 0.5 plays it at half speed, taking twice as long.</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>
    /// For a queued entry: the previous entry's track time at which this one starts. For an entry added
    /// to an empty track: seconds to wait before it advances.
    /// </summary>
    public float Delay { get; set; }
    /// <summary>Seconds this entry has played, scaled by its time scale; keeps growing past the end.</summary>
    public float TrackTime { get; set; }
    /// <summary>The entry queued to follow this one.</summary>
    public TrackEntry Next { get; internal set; }

    /// <summary>Raised when the entry becomes the current one.</summary>
    public event Action<TrackEntry> Start;
    /// <summary>Raised when another entry is set in its place at once.</summary>
    public event Action<TrackEntry> Interrupt;
    /// <summary>Raised when the entry stops being applied: replaced, followed by its queued entry, or cleared.</summary>
    public event Action<TrackEntry> End;
    /// <summary>Raised each time a play-through ends (every loop of a looping entry, once otherwise).</summary>
    public event Action<TrackEntry> Complete;
    public event Action<TrackEntry, EventData> Event;

    // Whether the entry has advanced at least once: its first advance includes keys at time 0.
    internal bool advanced;

    internal TrackEntry(Animation animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
    }

    /// <summary>Whether anyone listens to this entry itself; such an entry is never reused.</summary>
    internal bool hasListeners => Start != null || Interrupt != null || End != null || Complete != null || Event != null;

    /// <summary>Makes a finished entry new again for another animation.</summary>
    internal void Reuse(Animation animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
        TimeScale = 1f;
        Delay = 0f;
        TrackTime = 0f;
        Next = null;
        advanced = false;
    }

    /// <summary>Where in the animation the entry is: wraps while looping, holds the last frame otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            float d = Animation.Duration;
            if (d <= 0f) return 0f;
            if (Loop) return TrackTime % d;
            return MathF.Min(TrackTime, d);
        }
    }

    /// <summary>At least one play-through has ended.</summary>
    public bool IsComplete => TrackTime >= Animation.Duration;

    internal void Raise(NoticeKind kind, EventData data)
    {
        switch (kind)
        {
            case NoticeKind.Start: Start?.Invoke(this); break;
            case NoticeKind.Interrupt: Interrupt?.Invoke(this); break;
            case NoticeKind.End: End?.Invoke(this); break;
            case NoticeKind.Complete: Complete?.Invoke(this); break;
            case NoticeKind.Event: Event?.Invoke(this, data); break;
        }
    }

    public override string ToString() => Animation.Name;
}
