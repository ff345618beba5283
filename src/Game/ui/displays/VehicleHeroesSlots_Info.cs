/// <summary>The vehicle's hero slots, with the next level's count when it grows.</summary>
public sealed class VehicleHeroesSlots_Info : VehicleSlots_Info
{
    protected override Key_Stat stat => Key_Stat.heroes_slots;
}
