namespace Engine.Tweening;

/// <summary>
/// Moves a value from its start to an end value through a getter and a setter. The start value is read
/// when the tween first plays (after its delay, or when its sequence reaches it), unless
/// <see cref="From"/> fixed it.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly ITweenMath<T> _math;
    T _start, _end;
    bool _relative, _from;

    internal ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration, ITweenMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        RequireDuration(duration);
        _getter = getter;
        _setter = setter;
        _end = endValue;
        _duration = duration;
        _math = math;
    }

    static void RequireDuration(float duration)
    {
        if (!(duration >= 0f))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be zero or more seconds.");
    }

    internal ValueTween<T> Copy(T endValue, float duration) => new(_getter, _setter, endValue, duration, _math);

    internal void Reset(T endValue, float duration, Ease ease)
    {
        RequireDuration(duration);
        ResetForRerun(ease);
        _duration = duration;
        _start = default;
        _end = endValue;
        _relative = false;
        _from = false;
    }

    /// <summary>The value at the start (known once the tween has started or <see cref="From"/> was called).</summary>
    public T startValue => _start;

    /// <summary>The value at the end (for a relative tween, known once it has started).</summary>
    public T endValue => _end;

    /// <summary>Treat the end value as an offset from the start value.</summary>
    public ValueTween<T> SetRelative(bool relative = true)
    {
        EnsureTimingOpen("relative mode");
        _relative = relative;
        return this;
    }

    /// <summary>
    /// Plays backwards: the value jumps now to the given end value (or, when <paramref name="relative"/>,
    /// to the current value plus it) and tweens back to the value it has now.
    /// </summary>
    public ValueTween<T> From(bool relative = false)
    {
        EnsureTimingOpen("direction");
        T current = _getter();
        _start = relative ? _math.Add(current, _end) : _end;
        _end = current;
        _from = true;
        _setter(_start);
        return this;
    }

    private protected override void Startup()
    {
        if (_from) return;
        _start = _getter();
        if (_relative) _end = _math.Add(_start, _end);
    }

    private protected override void Render(int fromLoop, float fromPos, int toLoop, float toPos, bool fresh) => Apply(toLoop, toPos);

    private protected override void RewindContent() => Apply(0, 0f);

    void Apply(int loop, float pos)
    {
        float k = EaseFunctions.Evaluate(_ease, CycleTime(loop, pos), _overshoot, _period);
        if (_loopType == LoopType.Incremental) k += loop;
        _setter(_math.Lerp(_start, _end, k));
    }
}
