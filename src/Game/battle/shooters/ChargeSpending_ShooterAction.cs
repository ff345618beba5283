using Engine;

/// <summary>Drains the charge while the shooter fires or overheats, and asks for the overheat in time.</summary>
public sealed class ChargeSpending_ShooterAction : Component
{
    internal SpineFSM _spineFSM;
    internal ShootCharge _charge;

    protected override void Update()
    {
        var state = _spineFSM.currentState?.name;
        if (state != Key_Animation.State.Attack && state != Key_Animation.State.Overheat) return;
        _charge.Spending(out var overheat);
        if (overheat) _spineFSM.SetTrigger(Key_Animation.Trigger.ToOverheat);
    }
}
