/*
 * Reads the stats anew at every battle start, so changes made between battles count, and passes
 * them with the animation lengths to ShootCharge, which derives its speeds and trigger points.
 */
using Engine;

/// <summary>At each battle start, fills the charge and times its animations from the stats and the machine.</summary>
public sealed class SetFullCharge_ShooterAction : Component
{
    public enum ChargeType { Gradual = 0, Moment = 1 }

    internal Stats _stats;
    internal SpineFSM _spineFSM;
    internal ShootCharge _charge;
    internal ChargeType _chargeType;
    private Action _onStart;

    protected override void Awake()
    {
        _onStart = SetFull;
        Battle.onStart += _onStart;
    }

    protected override void OnDestroy() => Battle.onStart -= _onStart;

    public void SetFull()
    {
        var restore = _stats.Get(Key_Stat.charge_restore_time);
        var rechargeDuration = _spineFSM.GetAnimationDuration(Key_Animation.State.Recharge);
        if (_chargeType == ChargeType.Gradual)
        {
            var spend = _stats.Get(Key_Stat.charge_spend_time);
            var overheatDuration = _spineFSM.GetAnimationDuration(Key_Animation.State.Overheat);
            // With a spend time of 5 and an overheat animation of 1, the overheat is requested
            // once the charge drops below 1 / 5 = 0.2.
            _charge.InitializeGradual(spend, overheatDuration, restore, rechargeDuration);
        }
        else
        {
            // Sets no spend speed: left at 0, it makes Spending drain nothing, and only SpendAll
            // empties the charge.
            _charge.InitializeMoment(restore, rechargeDuration);
        }
    }
}
