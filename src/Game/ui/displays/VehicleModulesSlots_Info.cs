/// <summary>The vehicle's module places, with the next level's count when it grows.</summary>
public sealed class VehicleModulesSlots_Info : VehicleSlots_Info
{
    protected override Key_Stat stat => Key_Stat.modules_slots;
}
