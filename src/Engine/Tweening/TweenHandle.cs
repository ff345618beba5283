namespace Engine.Tweening;

/// <summary>
/// One run of a tween. A tween its owner reruns (<see cref="TweenManager.Rerun(Sequence)"/>) is the same object
/// run after run; a handle taken on an earlier run ignores the later ones, so a late kill, pause or play
/// through it cannot reach a run it was not taken on.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? _tween;
    private readonly int _generation;

    public TweenHandle(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        _tween = tween;
        _generation = tween._generation;
    }

    private Tween? current => _tween != null && _tween._generation == _generation ? _tween : null;

    /// <summary>The run is the tween's current one and has not been killed.</summary>
    public bool isActive => current?.isActive ?? false;

    public void Kill(bool complete = false) => current?.Kill(complete);

    public void Pause() => current?.Pause();

    public void Play() => current?.Play();
}
