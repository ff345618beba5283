namespace Engine.Tweening;

/// <summary>How a looping tween begins its next cycle.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play again.</summary>
    Restart,
    /// <summary>Play forwards, then backwards, alternately.</summary>
    Yoyo,
    /// <summary>Each cycle continues from where the last one ended, moving by the same amount again.
    /// Sequences play it as <see cref="Restart"/>.</summary>
    Incremental,
}
