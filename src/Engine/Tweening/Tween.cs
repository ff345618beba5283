using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Something that plays over time: a <see cref="ValueTween{T}"/> or a <see cref="Sequence"/>. A tween
/// made by a <see cref="TweenManager"/> starts on the manager's next update, after its delay, and is
/// killed when it completes. Placed in a sequence, it is driven by that sequence instead.
/// </summary>
/// <remarks>
/// Killed tweens are not recycled behind their holders' backs. Game code keeps handles to tweens that ended
/// long ago and kills them again "in case they still run"; with a reused object that call would stop an
/// unrelated tween. The one exception is a sequence or value tween its owner reruns on purpose
/// (<see cref="TweenManager.Rerun(Sequence)"/>): the owner's own field then always means the current run, and
/// anyone else who must reach one run takes a <see cref="TweenHandle"/>, which a later run no longer answers to.
/// Once a tween runs, its updates allocate nothing; only creating one does.
/// </remarks>
public abstract class Tween
{
    internal float _duration;
    internal int _loops = 1;
    internal LoopType _loopType;
    internal Ease _ease;
    internal float _overshoot = EaseFunctions.DefaultOvershoot;
    internal float _period;
    internal float _delay;
    internal bool _unscaled;
    internal object? _target;
    internal Action? _onStart, _onUpdate, _onComplete, _onKill;
    internal Sequence? _parent;

    internal bool _started, _completed, _killed, _paused;

    // Counts the reruns of a reused tween, so a handle taken on an earlier run no longer reaches it.
    internal int _generation;

    // Position: whole loops done and the time into the current loop, kept apart so endless loops do not
    // lose precision over a long session.
    int _loop;
    float _pos;
    float _delayElapsed;
    bool _delayDone;
    // At the start of a loop that has not been played yet, so things placed at time 0 still happen.
    bool _fresh = true;
    // Complete() on an endless tween ends it at the end of the current cycle.
    bool _forceEnd;
    bool _pendingComplete;
    int _busy;

    private protected Tween() { }

    /// <summary>A handle on this run: it stops answering once the owner reruns the object.</summary>
    public TweenHandle handle => new(this);

    /// <summary>False once killed, including after it completed on its own.</summary>
    public bool isActive => !_killed;

    /// <summary>Active, not paused and not yet complete (true while waiting out its delay).</summary>
    public bool isPlaying => !_killed && !_paused && !_completed;

    public bool isPaused => _paused;

    public bool isComplete => _completed;

    /// <summary>Whether it runs on real time, untouched by the game's time scale.</summary>
    public bool isUnscaled => _unscaled;

    /// <summary>True when placed in a sequence, which then drives it.</summary>
    public bool isNested => _parent != null;

    /// <summary>Length of one cycle in seconds, without the delay.</summary>
    public float duration => _duration;

    /// <summary>Number of cycles; -1 for endless.</summary>
    public int loops => _loops;

    public LoopType loopType => _loopType;

    public Ease ease => _ease;

    public float delay => _delay;

    public object? target => _target;

    /// <summary>Cycles played to their end.</summary>
    public int completedLoops => isAtEnd && _started ? _loop + 1 : _loop;

    /// <summary>Seconds into the current cycle.</summary>
    public float position => _pos;

    /// <summary>Delay plus all cycles: the room it takes inside a sequence.</summary>
    internal float span => _delay + _duration * _loops;

    internal bool isAtEnd => _duration <= 0f || (_loops < 0 ? _forceEnd : _loop >= _loops - 1) && _pos >= _duration;

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Tweens.RequireManager().To(getter, setter, endValue, duration);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Tweens.RequireManager().To(getter, setter, endValue, duration);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Tweens.RequireManager().To(getter, setter, endValue, duration);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Tweens.RequireManager().To(getter, setter, endValue, duration);

    /// <summary>Stops advancing. Ignored inside a sequence: the sequence keeps the time.</summary>
    public void Pause()
    {
        if (_killed || _parent != null) return;
        _paused = true;
    }

    /// <summary>Resumes after <see cref="Pause"/>.</summary>
    public void Play()
    {
        if (_killed || _parent != null) return;
        _paused = false;
    }

    /// <summary>Jumps to the end, running what lies between (callbacks of a sequence, OnComplete), then kills
    /// it. An endless tween ends at the end of its current cycle.</summary>
    public void Complete() => Kill(true);

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to the end as
    /// <see cref="Complete"/> does; without, values stay where they are and OnComplete is not called.
    /// Called from inside one of its own callbacks, completing waits until the current step is done.
    /// Inside a sequence, the sequence skips a killed tween from then on.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_completed)
        {
            if (_busy > 0)
            {
                _pendingComplete = true;
                return;
            }
            _delayDone = true;
            _forceEnd = true;
            GotoTotal(_loops < 0 ? _loop : _loops - 1, _duration);
            if (_killed) return;
        }
        KillNow();
    }

    internal void KillNow()
    {
        _killed = true;
        _pendingComplete = false;
        OnKilled();
        Events.Raise(_onKill);
    }

    /// <summary>One frame of a top-level tween.</summary>
    internal void Tick(float dt)
    {
        if (!_delayDone)
        {
            _delayElapsed += dt;
            if (_delayElapsed < _delay) return;
            dt = _delayElapsed - _delay;
            _delayDone = true;
        }
        int loop = _loop;
        float pos = _pos;
        if (_duration <= 0f)
        {
            loop = _loops < 0 ? 0 : _loops - 1;
            pos = 0f;
        }
        else
        {
            pos += dt;
            while (pos >= _duration)
            {
                if (_loops >= 0 && loop >= _loops - 1)
                {
                    pos = _duration;
                    break;
                }
                pos -= _duration;
                loop++;
            }
        }
        GotoTotal(loop, pos);
        if (!_killed && _completed) KillNow();
    }

    /// <summary>Sets a nested tween to <paramref name="time"/> seconds after its start in the sequence.</summary>
    internal void SetLocalTime(float time)
    {
        int loop;
        float pos;
        if (_duration <= 0f)
        {
            loop = _loops - 1;
            pos = 0f;
        }
        else
        {
            loop = (int)(time / _duration);
            pos = time - loop * _duration;
            if (loop >= _loops)
            {
                loop = _loops - 1;
                pos = _duration;
            }
            else if (pos < 0f) pos = 0f;
        }
        GotoTotal(loop, pos);
    }

    internal void GotoTotal(int loop, float pos)
    {
        if (_started && !_fresh && loop == _loop && pos == _pos) return;
        _busy++;
        try
        {
            if (!_started)
            {
                _started = true;
                Startup();
                if (_onStart != null)
                {
                    _onStart();
                    if (_killed) return;
                }
            }
            int fromLoop = _loop;
            float fromPos = _pos;
            bool fresh = _fresh;
            _loop = loop;
            _pos = pos;
            _fresh = false;
            Render(fromLoop, fromPos, loop, pos, fresh);
            if (_killed) return;
            if (_onUpdate != null)
            {
                _onUpdate();
                if (_killed) return;
            }
            if (!_completed && isAtEnd)
            {
                _completed = true;
                Events.Raise(_onComplete);
            }
        }
        finally
        {
            _busy--;
        }
        if (_pendingComplete && _busy == 0 && !_killed)
        {
            _pendingComplete = false;
            Kill(true);
        }
    }

    /// <summary>Back to the start of the first cycle, without callbacks, for a sequence that restarts.</summary>
    internal void Rewind()
    {
        if (!_started || _killed) return;
        _loop = 0;
        _pos = 0f;
        _fresh = true;
        _completed = false;
        RewindContent();
    }

    /// <summary>Back to the state of a tween just made, as the next run of the same object.</summary>
    private protected void ResetForRerun(Ease ease)
    {
        _duration = 0f;
        _loops = 1;
        _loopType = default;
        _ease = ease;
        _overshoot = EaseFunctions.DefaultOvershoot;
        _period = 0f;
        _delay = 0f;
        _unscaled = false;
        _target = null;
        _onStart = _onUpdate = _onComplete = _onKill = null;
        _parent = null;
        _started = _completed = _killed = _paused = false;
        _loop = 0;
        _pos = 0f;
        _delayElapsed = 0f;
        _delayDone = false;
        _fresh = true;
        _forceEnd = false;
        _pendingComplete = false;
        _generation++;
    }

    internal bool isBusy => _busy > 0;

    /// <summary>Throws when a setting that decides a tween's place in a sequence changes too late.</summary>
    internal void EnsureTimingOpen(string setting)
    {
        if (_parent != null)
            throw new InvalidOperationException($"Tween {setting} cannot change once the tween is in a sequence: set it before adding the tween.");
        if (_started)
            throw new InvalidOperationException($"Tween {setting} cannot change once the tween has started playing.");
    }

    /// <summary>Called once, when the tween first plays: value tweens read their start value here.</summary>
    private protected virtual void Startup() { }

    /// <summary>Shows the tween at (toLoop, toPos), having been at (fromLoop, fromPos).</summary>
    private protected abstract void Render(int fromLoop, float fromPos, int toLoop, float toPos, bool fresh);

    private protected abstract void RewindContent();

    private protected virtual void OnKilled() { }

    /// <summary>Normalised time inside a cycle, mirrored on the backward cycles of a yoyo.</summary>
    private protected float CycleTime(int loop, float pos)
    {
        if (_duration <= 0f) return 1f;
        float t = pos / _duration;
        return _loopType == LoopType.Yoyo && (loop & 1) == 1 ? 1f - t : t;
    }
}
