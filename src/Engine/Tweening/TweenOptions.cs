namespace Engine.Tweening;

/// <summary>Chainable settings; each returns the tween it was called on, keeping its type.</summary>
public static class TweenOptions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween._ease = ease;
        return tween;
    }

    /// <summary>Ease with an overshoot: how far Back eases go past the end, the amplitude of Elastic ones,
    /// the number of flashes of Flash ones.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : Tween
    {
        tween._ease = ease;
        tween._overshoot = overshoot;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease, float overshoot, float period) where T : Tween
    {
        tween._ease = ease;
        tween._overshoot = overshoot;
        tween._period = period;
        return tween;
    }

    /// <summary>Seconds to wait before starting (once, not per loop). Inside a sequence it moves the tween later.</summary>
    public static T SetDelay<T>(this T tween, float delay) where T : Tween
    {
        tween.EnsureTimingOpen("delay");
        if (!(delay >= 0f)) throw new ArgumentOutOfRangeException(nameof(delay), delay, "A tween's delay must be zero or more seconds.");
        tween._delay = delay;
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> cycles; -1 loops without end.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.EnsureTimingOpen("loops");
        if (loops == 0 || loops < -1) throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops must be -1 (endless) or at least 1.");
        tween._loops = loops;
        tween._loopType = loopType;
        return tween;
    }

    /// <summary>With <paramref name="unscaled"/> the tween runs on real time and keeps going while the game's
    /// time scale is 0. A tween inside a sequence follows the sequence's setting.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween._unscaled = unscaled;
        return tween;
    }

    /// <summary>The object the tween acts on (or any id), so that all its tweens can be killed together.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween._target = target;
        return tween;
    }

    /// <summary>Called once, when the tween first plays (after its delay).</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween._onStart = action;
        return tween;
    }

    /// <summary>Called each time the tween moves.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween._onUpdate = action;
        return tween;
    }

    /// <summary>Called when the tween reaches its end (not when killed without completing).</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween._onComplete = action;
        return tween;
    }

    /// <summary>Called when the tween is killed, also after completing on its own.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween._onKill = action;
        return tween;
    }
}
