namespace Engine.Tweening;

/// <summary>One thing placed on a sequence's timeline: a tween, or a callback when Tween is null.</summary>
internal readonly struct SequenceEntry
{
    public readonly float start;
    public readonly Tween? tween;
    public readonly Action? callback;

    public SequenceEntry(float start, Tween? tween, Action? callback)
    {
        this.start = start;
        this.tween = tween;
        this.callback = callback;
    }

    public float end => tween == null ? start : start + tween._duration * tween._loops;

    public SequenceEntry Shifted(float by) => new(start + by, tween, callback);
}
