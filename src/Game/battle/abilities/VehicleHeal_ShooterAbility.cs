/// <summary>An instant repair: the vehicle regains <see cref="Key_Stat.vehicle_heal_percentage"/> per cent of its full health.</summary>
public sealed class VehicleHeal_ShooterAbility : ShooterAbility
{
    public override ApplyStatus Apply()
    {
        var vehicle = Vehicle.instance;
        if (vehicle == null) return ApplyStatus.NotAvailable;
        vehicle.ApplyHeal(stats.Get(Key_Stat.vehicle_heal_percentage) * vehicle.maxHealth / 100f);
        StartRecharging();
        return ApplyStatus.Success;
    }
}
