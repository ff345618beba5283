/*
 * Forwards game code's tween calls to the single manager held in a static property, so callers
 * need no reference to it. Each forwarding method first goes through RequireManager, which throws
 * while the property is null. The tweens themselves, their order and their default ease live in
 * the manager, not here.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>The game's entry to the tween manager that the frame loop creates and updates.</summary>
public static class Tweens
{
    /// <summary>Set by the frame loop; null until then (and after a reset).</summary>
    public static TweenManager? manager { get; set; }

    /// <summary>
    /// Looked up on each call, so after the manager is replaced new calls reach the new one, while
    /// tweens already made stay listed in the old.
    /// </summary>
    internal static TweenManager RequireManager() =>
        manager ?? throw new InvalidOperationException("Tweens were used before the frame loop created a tween manager (Tweens.Manager is not set).");

    public static Sequence Sequence() => RequireManager().Sequence();

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        RequireManager().To(getter, setter, endValue, duration);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        RequireManager().To(getter, setter, endValue, duration);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        RequireManager().To(getter, setter, endValue, duration);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        RequireManager().To(getter, setter, endValue, duration);

    /// <summary>
    /// Keep the returned sequence: it is a new object when previous is null or is rerun from its
    /// own callback.
    /// </summary>
    public static Sequence Rerun(Sequence? previous) => RequireManager().Rerun(previous);

    public static ValueTween<T> Rerun<T>(ValueTween<T> previous, T endValue, float duration) where T : struct =>
        RequireManager().Rerun(previous, endValue, duration);

    public static Sequence DelayedCall(float delay, Action callback, bool unscaled = false) =>
        RequireManager().DelayedCall(delay, callback, unscaled);

    /// <summary>
    /// A null target returns 0, but only once a manager is set; without one this throws first.
    /// </summary>
    public static int Kill(object target, bool complete = false) => RequireManager().Kill(target, complete);

    public static void KillAll(bool complete = false) => RequireManager().KillAll(complete);

    public static void Pause(object target) => RequireManager().Pause(target);

    public static void Play(object target) => RequireManager().Play(target);

    public static void SetCapacity(int tweens, int sequences) => RequireManager().SetCapacity(tweens, sequences);
}
