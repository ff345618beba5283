using System.Globalization;

/// <summary>How much faster the ability makes the hero fire, as a percentage.</summary>
public sealed class ShootingAcceleration_Info : LevelBound_Info
{
    protected override void UpdateValue(string id) =>
        text.text = ((int)((Data.GetStats(id).GetCurrent(Key_Stat.shooting_acceleration) - 1f) * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
