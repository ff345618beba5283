using Engine;

/// <summary>Every shot empties the charge: a heavy weapon recharges fully after each one.</summary>
public sealed class SpendAllCharge_ShooterAction : Component
{
    internal SpineFSM _spineFSM;
    internal ShootCharge _charge;

    protected override void Awake() => _spineFSM.onSpineEvent += OnSpineEvent;

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName == Key_Animation.Event.OnAttack) _charge.SpendAll();
    }
}
