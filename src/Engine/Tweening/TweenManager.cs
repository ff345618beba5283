using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Creates tweens and sequences and advances them once per frame. Tweens advance in the order they were
/// made; one made or killed during an update (from a callback) is safe: a new one first moves on the next
/// update, a killed one is dropped at the end of this one.
/// </summary>
public sealed class TweenManager
{
    public const int DefaultTweenCapacity = 100;
    public const int DefaultSequenceCapacity = 100;

    readonly List<Tween> _tweens;
    // Takes the list place of a rerun sequence's previous run, which the next compaction drops.
    readonly Sequence _vacated = new() { _killed = true };
    bool _updating;

    public TweenManager(int tweenCapacity = DefaultTweenCapacity, int sequenceCapacity = DefaultSequenceCapacity)
    {
        _tweens = new List<Tween>(Math.Max(0, tweenCapacity) + Math.Max(0, sequenceCapacity));
    }

    /// <summary>Ease given to new value tweens; sequences start Linear.</summary>
    public Ease defaultEase { get; set; } = Ease.OutQuad;

    /// <summary>
    /// When set, an exception thrown by a tween's setter or callback during <see cref="Update"/> is passed
    /// here with the top-level tween or sequence it came from, which is killed; the other tweens go on. When not set, the exception propagates.
    /// </summary>
    public Action<Tween, Exception>? errorHandler { get; set; }

    /// <summary>Tweens and sequences alive at the top level (not inside a sequence), paused ones included.</summary>
    public int activeCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++)
            {
                var t = _tweens[i];
                if (!t._killed && t._parent == null) n++;
            }
            return n;
        }
    }

    /// <summary>Makes room for this many simultaneous tweens and sequences; more still fit, by growing.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        int wanted = Math.Max(0, tweens) + Math.Max(0, sequences);
        if (_tweens.Capacity < wanted) _tweens.Capacity = wanted;
    }

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new ValueTween<float>(getter, setter, endValue, duration, FloatTweenMath.instance));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new ValueTween<Vector2>(getter, setter, endValue, duration, Vector2TweenMath.instance));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new ValueTween<Vector3>(getter, setter, endValue, duration, Vector3TweenMath.instance));

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new ValueTween<Color>(getter, setter, endValue, duration, ColorTweenMath.instance));

    public Sequence Sequence()
    {
        var s = new Sequence();
        _tweens.Add(s);
        return s;
    }

    /// <summary>
    /// <paramref name="previous"/> made anew for its owner's next run: killed if still running (as
    /// <see cref="Tween.Kill"/> would), emptied, and placed after every tween alive, as a new sequence from
    /// <see cref="Sequence()"/> would be; a new sequence when it is null. For a component that plays the same
    /// timeline again and again (a delay at every battle start) without garbage. The object stays the owner's:
    /// whoever else must reach one run keeps its <see cref="Tween.handle"/> instead. Rerun from inside one of
    /// its own callbacks, it is killed and a new sequence is returned, since the old one is still being played.
    /// </summary>
    public Sequence Rerun(Sequence? previous)
    {
        if (previous == null || !Release(previous)) return Sequence();
        previous.Reset();
        _tweens.Add(previous);
        return previous;
    }

    /// <summary>
    /// The value tween <paramref name="previous"/> made anew, as <see cref="To(Func{float}, Action{float}, float, float)"/>
    /// would make it with the same getter and setter: see <see cref="Rerun(Sequence)"/>. Its start value is read
    /// again when the run starts.
    /// </summary>
    public ValueTween<T> Rerun<T>(ValueTween<T> previous, T endValue, float duration) where T : struct
    {
        ArgumentNullException.ThrowIfNull(previous);
        if (!Release(previous)) return Register(previous.Copy(endValue, duration));
        previous.Reset(endValue, duration, defaultEase);
        _tweens.Add(previous);
        return previous;
    }

    // Kills the previous run and takes it out of the list; false when it is still being played (a callback of
    // its own reruns it), so a new object must take its place.
    bool Release(Tween previous)
    {
        if (previous._parent != null)
            throw new InvalidOperationException("A tween placed inside a sequence cannot be rerun on its own.");
        previous.Kill();
        if (previous.isBusy) return false;
        // Killed during this update, it still has its old place; it must not be advanced twice.
        int listed = _tweens.IndexOf(previous);
        if (listed >= 0) _tweens[listed] = _vacated;
        return true;
    }

    /// <summary>A sequence that waits <paramref name="delay"/> seconds and then calls <paramref name="callback"/>.</summary>
    public Sequence DelayedCall(float delay, Action callback, bool unscaled = false)
    {
        var s = Sequence().AppendInterval(delay).AppendCallback(callback);
        s._unscaled = unscaled;
        return s;
    }

    T Register<T>(T tween) where T : Tween
    {
        tween._ease = defaultEase;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Advances every playing top-level tween by the frame time it runs on.</summary>
    public void Update(float scaledDeltaTime, float unscaledDeltaTime)
    {
        if (_updating) throw new InvalidOperationException("Tweens cannot be updated from inside a tween callback.");
        _updating = true;
        try
        {
            int count = _tweens.Count;
            for (int i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (t._killed || t._parent != null || t._paused) continue;
                float dt = t._unscaled ? unscaledDeltaTime : scaledDeltaTime;
                if (errorHandler == null)
                {
                    t.Tick(dt);
                    continue;
                }
                try
                {
                    t.Tick(dt);
                }
                catch (Exception e)
                {
                    if (!t._killed) t.KillNow();
                    errorHandler(t, e);
                }
            }
        }
        finally
        {
            _updating = false;
            Compact();
        }
    }

    /// <summary>Kills the tweens whose target is <paramref name="target"/>, also those inside sequences.
    /// Returns how many were killed. A null target matches nothing, not every tween without a target.</summary>
    public int Kill(object target, bool complete = false)
    {
        if (target == null) return 0;
        int killed = 0;
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (t._killed || t._parent != null) continue;
            if (Equals(t._target, target))
            {
                t.Kill(complete);
                killed++;
            }
            else if (t is Sequence s) killed += s.KillNested(target, complete);
        }
        return killed;
    }

    /// <summary>Kills every top-level tween alive now; tweens made by their callbacks meanwhile survive.</summary>
    public void KillAll(bool complete = false)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            if (!t._killed && t._parent == null) t.Kill(complete);
        }
        if (!_updating) Compact();
    }

    /// <summary>Pauses the top-level tweens of <paramref name="target"/>.</summary>
    public void Pause(object target)
    {
        if (target == null) return;
        for (int i = 0; i < _tweens.Count; i++)
            if (Equals(_tweens[i]._target, target)) _tweens[i].Pause();
    }

    /// <summary>Resumes the top-level tweens of <paramref name="target"/>.</summary>
    public void Play(object target)
    {
        if (target == null) return;
        for (int i = 0; i < _tweens.Count; i++)
            if (Equals(_tweens[i]._target, target)) _tweens[i].Play();
    }

    // Drops killed tweens and those handed to a sequence, keeping the order of the rest.
    void Compact()
    {
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (t._killed || t._parent != null) continue;
            _tweens[w++] = t;
        }
        if (w < _tweens.Count) _tweens.RemoveRange(w, _tweens.Count - w);
    }
}
