using System.Globalization;

/// <summary>The share of the vehicle's health the ability repairs, as a percentage.</summary>
public sealed class VehicleHeal_Info : LevelBound_Info
{
    protected override void UpdateValue(string id) =>
        text.text = ((int)Data.GetStats(id).GetCurrent(Key_Stat.vehicle_heal_percentage)).ToString(CultureInfo.InvariantCulture) + "%";
}
