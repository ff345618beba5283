namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks, built before it starts playing and then driven as one
/// tween: the tweens placed in it are no longer updated on their own. Its ease (Linear by default) bends
/// the whole timeline. Each loop that restarts puts its tweens back to their start values, last placed
/// first, and replays the callbacks.
/// </summary>
public sealed class Sequence : Tween
{
    // Ordered by start time; entries with equal start keep the order they were added in. Within one
    // update the entries are visited in this order (backwards when the timeline runs backwards).
    readonly List<SequenceEntry> _entries = new();
    float _lastTweenStart;

    internal Sequence()
    {
        _ease = Ease.Linear;
    }

    /// <summary>Empties the timeline for its next run; what it held was killed with it.</summary>
    internal void Reset()
    {
        ResetForRerun(Ease.Linear);
        _entries.Clear();
        _lastTweenStart = 0f;
    }

    /// <summary>Places <paramref name="tween"/> at the current end.</summary>
    public Sequence Append(Tween tween) => Place(tween, _duration);

    /// <summary>Places <paramref name="tween"/> at the start of the tween added last, to play alongside it.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastTweenStart);

    /// <summary>Places <paramref name="tween"/> at <paramref name="atTime"/> seconds.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        CheckTime(atTime, nameof(atTime));
        return Place(tween, atTime);
    }

    /// <summary>Moves everything later by the tween's length and places it at the start.</summary>
    public Sequence Prepend(Tween tween)
    {
        CheckOpen();
        CheckTween(tween);
        Shift(tween.span);
        return Place(tween, 0f);
    }

    public Sequence AppendInterval(float interval)
    {
        CheckOpen();
        CheckTime(interval, nameof(interval));
        _duration += interval;
        return this;
    }

    /// <summary>Moves everything later by <paramref name="interval"/> seconds.</summary>
    public Sequence PrependInterval(float interval)
    {
        CheckOpen();
        CheckTime(interval, nameof(interval));
        Shift(interval);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float atTime, Action callback)
    {
        CheckOpen();
        ArgumentNullException.ThrowIfNull(callback);
        CheckTime(atTime, nameof(atTime));
        AddSorted(new SequenceEntry(atTime, null, callback));
        if (atTime > _duration) _duration = atTime;
        return this;
    }

    Sequence Place(Tween tween, float atTime)
    {
        CheckOpen();
        CheckTween(tween);
        tween._parent = this;
        var entry = new SequenceEntry(atTime + tween._delay, tween, null);
        AddSorted(entry);
        _lastTweenStart = atTime;
        if (entry.end > _duration) _duration = entry.end;
        return this;
    }

    void AddSorted(SequenceEntry entry)
    {
        int i = _entries.Count;
        while (i > 0 && _entries[i - 1].start > entry.start) i--;
        _entries.Insert(i, entry);
    }

    void Shift(float by)
    {
        for (int i = 0; i < _entries.Count; i++) _entries[i] = _entries[i].Shifted(by);
        _duration += by;
        _lastTweenStart += by;
    }

    void CheckOpen()
    {
        if (_killed) throw new InvalidOperationException("A killed sequence cannot be changed.");
        if (_started) throw new InvalidOperationException("A sequence cannot be changed once it has started playing.");
        if (_parent != null) throw new InvalidOperationException("A sequence cannot be changed once it is inside another sequence.");
    }

    void CheckTween(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this) throw new InvalidOperationException("A sequence cannot contain itself.");
        if (tween._parent != null) throw new InvalidOperationException("This tween is already in a sequence; a tween can be in one sequence only.");
        if (tween._killed) throw new InvalidOperationException("A killed tween cannot be added to a sequence.");
        if (tween._started) throw new InvalidOperationException("A tween that has already started playing cannot be added to a sequence.");
        if (tween._loops < 0) throw new InvalidOperationException("A tween with endless loops cannot be placed in a sequence: give it a number of loops.");
    }

    static void CheckTime(float seconds, string name)
    {
        if (!(seconds >= 0f)) throw new ArgumentOutOfRangeException(name, seconds, "Sequence times must be zero or more seconds.");
    }

    /// <summary>Kills the tweens in this sequence (and in sequences inside it) that act on <paramref name="target"/>.</summary>
    internal int KillNested(object target, bool complete)
    {
        int killed = 0;
        for (int i = 0; i < _entries.Count; i++)
        {
            var tween = _entries[i].tween;
            if (tween == null || tween._killed) continue;
            if (Equals(tween._target, target))
            {
                tween.Kill(complete);
                killed++;
            }
            else if (tween is Sequence inner) killed += inner.KillNested(target, complete);
        }
        return killed;
    }

    private protected override void Render(int fromLoop, float fromPos, int toLoop, float toPos, bool fresh)
    {
        int loop = fromLoop;
        float pos = fromPos;
        if (toLoop > fromLoop || (toLoop == fromLoop && toPos >= fromPos))
        {
            while (true)
            {
                bool last = loop == toLoop;
                float end = last ? toPos : _duration;
                Traverse(TimelineAt(loop, pos), TimelineAt(loop, end), fresh);
                if (_killed || last) return;
                loop++;
                pos = 0f;
                fresh = false;
                if (_loopType != LoopType.Yoyo)
                {
                    RewindEntries();
                    fresh = true;
                }
            }
        }
        // Backwards: only when an outer yoyo plays this sequence in reverse.
        while (true)
        {
            bool last = loop == toLoop;
            float end = last ? toPos : 0f;
            Traverse(TimelineAt(loop, pos), TimelineAt(loop, end), false);
            if (_killed || last) return;
            loop--;
            pos = _duration;
            if (_loopType != LoopType.Yoyo) FastForward();
        }
    }

    private protected override void RewindContent() => RewindEntries();

    private protected override void OnKilled()
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            var tween = _entries[i].tween;
            if (tween != null && !tween._killed) tween.KillNow();
        }
    }

    // Last placed first, so a value several tweens share ends at the first one's start.
    void RewindEntries()
    {
        for (int i = _entries.Count - 1; i >= 0; i--) _entries[i].tween?.Rewind();
    }

    // Stepping back over a restart lands at the end of the previous cycle, where every tween had finished.
    void FastForward()
    {
        for (int i = 0; i < _entries.Count && !_killed; i++)
        {
            var e = _entries[i];
            if (e.tween != null && !e.tween._killed) e.tween.SetLocalTime(e.tween._duration * e.tween._loops);
        }
    }

    float TimelineAt(int loop, float pos)
    {
        if (_duration <= 0f) return 0f;
        float t = _loopType == LoopType.Yoyo && (loop & 1) == 1 ? _duration - pos : pos;
        if (_ease == Ease.Linear) return t;
        return _duration * EaseFunctions.Evaluate(_ease, t / _duration, _overshoot, _period);
    }

    /// <summary>
    /// Moves the timeline from <paramref name="a"/> to <paramref name="b"/>: callbacks in between fire
    /// (one at <paramref name="a"/> only when <paramref name="inclusive"/>), tweens overlapping the range
    /// are set to their time at <paramref name="b"/>.
    /// </summary>
    void Traverse(float a, float b, bool inclusive)
    {
        if (b >= a)
        {
            for (int i = 0; i < _entries.Count; i++)
            {
                var e = _entries[i];
                if (e.callback != null)
                {
                    if ((e.start > a || (inclusive && e.start == a)) && e.start <= b)
                    {
                        e.callback();
                        if (_killed) return;
                    }
                }
                else if (!e.tween!._killed && e.start <= b && e.end >= a)
                {
                    e.tween.SetLocalTime(Math.Clamp(b - e.start, 0f, e.end - e.start));
                    if (_killed) return;
                }
            }
            return;
        }
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (e.callback != null)
            {
                if ((e.start < a || (inclusive && e.start == a)) && e.start >= b)
                {
                    e.callback();
                    if (_killed) return;
                }
            }
            else if (!e.tween!._killed && e.start <= a && e.end >= b)
            {
                e.tween.SetLocalTime(Math.Clamp(b - e.start, 0f, e.end - e.start));
                if (_killed) return;
            }
        }
    }
}
