using Engine;
using Kesh;

/// <summary>
/// One step of the tutorial: it sets up its context (buttons disabled, a control pointed at, the rest of the
/// screen blocked), waits for the player, reports completion, and puts the context back when told.
/// </summary>
public abstract class TutorialStep : Component
{
    /// <summary>A short instruction shown while the step points at its control; optional.</summary>
    internal GameObject _hint;

    public event Action onCompleted;

    /// <summary>Reports the step by its object's name, then begins it.</summary>
    public void BeginStep()
    {
        Analytics.Track(Key_Analytics.tutorial.name, new() { [Key_Analytics.tutorial.step] = gameObject.name });
        Begin();
    }

    public void StepCompleted() => Engine.Events.Raise(onCompleted);

    public virtual void Begin() { }

    public virtual void RestoreContext() => _hint?.SetActive(false);

    /// <summary>Shows the hint beside the spotlight on a screen point.</summary>
    protected void ShowHint(System.Numerics.Vector2 screenPosition, System.Numerics.Vector2 targetSize)
    {
        if (_hint == null) return;
        _hint.SetActive(true);
        TutorialPointer.PlaceHint(_hint, screenPosition, targetSize);
    }
}
