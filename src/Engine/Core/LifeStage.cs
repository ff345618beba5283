namespace Engine;

/// <summary>
/// Where a component is in its life. Stages only move forward, except that a component whose start was
/// pending goes back to <see cref="Awoken"/> when it is disabled before the start came.
/// </summary>
public enum LifeStage
{
    /// <summary>Added to an object that has not yet been active in the hierarchy: nothing called yet.</summary>
    Created,
    /// <summary>Awake has run; Start has not, and none is queued.</summary>
    Awoken,
    /// <summary>Enabled and queued for Start at the next start pass.</summary>
    StartPending,
    /// <summary>Start has run; the component updates while it is enabled.</summary>
    Started,
    /// <summary>OnDestroy has run (or the component never woke and was dropped); nothing more is called.</summary>
    Destroyed,
}
