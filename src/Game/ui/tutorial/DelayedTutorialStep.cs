using Engine.Tweening;

/// <summary>A step that blocks the whole screen for a moment (a screen still moving in) before it points.</summary>
public abstract class DelayedTutorialStep : TutorialStep
{
    internal float _delay = 0.5f;
    private Sequence _sequence;

    public override void Begin()
    {
        TutorialPointer.BlockScreen(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero);
        _sequence = Tweens.DelayedCall(_delay, DelayedBegin, unscaled: true);
    }

    protected abstract void DelayedBegin();

    public override void RestoreContext()
    {
        base.RestoreContext();
        _sequence?.Kill();
        _sequence = null;
    }
}
