using Engine;

/// <summary>At every battle start, once the vehicle's health is set, adds this shooter's health to it.</summary>
public sealed class AddVehicleHealth_ShooterAction : Component
{
    internal Stats _stats;
    private Action _onAfterStart;

    protected override void Awake()
    {
        _onAfterStart = AddHealth;
        Battle.onAfterStart += _onAfterStart;
    }

    protected override void OnDestroy() => Battle.onAfterStart -= _onAfterStart;

    private void AddHealth()
    {
        var vehicle = Vehicle.instance;
        if (vehicle == null) return;
        vehicle.SetAlive(vehicle.health + _stats.Get(Key_Stat.health), true);
    }
}
