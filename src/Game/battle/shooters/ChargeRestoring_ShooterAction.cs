using Engine;

/// <summary>Refills the charge at rest during a battle, and asks for the recharge animation in time.</summary>
public sealed class ChargeRestoring_ShooterAction : Component
{
    internal SpineFSM _spineFSM;
    internal ShootCharge _charge;

    protected override void Update()
    {
        if (!Battle.isBattle) return;
        var state = _spineFSM.currentState?.name;
        if (state == Key_Animation.State.Attack || state == Key_Animation.State.Overheat) return;
        _charge.Restoring(out var recharge);
        if (recharge) _spineFSM.SetTrigger(Key_Animation.Trigger.ToRecharge);
    }
}
