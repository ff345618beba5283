using Engine;

/// <summary>
/// A glow that lights up when its ability starts and dies away when it finishes. Until the first start its
/// machine stands still, so nothing of it shows or moves.
/// </summary>
public sealed class Shine_AbilityEffect : Component
{
    internal ShooterAbility _ability;
    internal SpineFSM _spineFSM;

    private bool _activated;

    protected override void Awake()
    {
        _ability.onStarted += OnStarted;
        _ability.onFinished += OnFinished;
    }

    protected override void OnEnable()
    {
        if (_activated) return;
        _activated = true;
        _spineFSM.timeScale = 0f;
    }

    protected override void OnDestroy()
    {
        _ability.onStarted -= OnStarted;
        _ability.onFinished -= OnFinished;
    }

    private void OnStarted()
    {
        _spineFSM.timeScale = 1f;
        _spineFSM.SetTrigger(Key_Animation.Trigger.ToSpawn);
    }

    private void OnFinished() => _spineFSM.SetTrigger(Key_Animation.Trigger.ToDeath);
}
