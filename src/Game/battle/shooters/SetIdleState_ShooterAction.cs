using Engine;

/// <summary>A finished battle puts the shooter at rest at once.</summary>
public sealed class SetIdleState_ShooterAction : Component
{
    internal SpineFSM _spineFSM;
    private Battle.OnEndBattle _onFinish;

    protected override void Awake()
    {
        _onFinish = _ => _spineFSM.SetForceState(Key_Animation.State.Idle);
        Battle.onFinish += _onFinish;
    }

    protected override void OnDestroy() => Battle.onFinish -= _onFinish;
}
