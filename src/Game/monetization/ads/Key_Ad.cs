/*
 * Names the placements that callers pass to Ads, which hands the key on to the adapter, the log
 * and the global listeners. Since nameof builds each value, renaming a property also changes the
 * string they receive: inter_start_battle yields "inter_start_battle".
 */
namespace Kesh;

/// <summary>The ad placements; each key's value is its own name.</summary>
public static class Key_Ad
{
    public static string autoplay_bonus => nameof(autoplay_bonus);
    public static string battle_bonus => nameof(battle_bonus);
    public static string storage_bonus => nameof(storage_bonus);
    public static string vehicle_health_booster => nameof(vehicle_health_booster);
    public static string repair_booster => nameof(repair_booster);
    public static string skip_training_time => nameof(skip_training_time);
    public static string skip_building_time => nameof(skip_building_time);
    public static string resource_bonus => nameof(resource_bonus);
    public static string speed_mode_bonus => nameof(speed_mode_bonus);
    public static string inter_start_battle => nameof(inter_start_battle);
    public static string inter_end_battle => nameof(inter_end_battle);
    public static string inter_rate_us => nameof(inter_rate_us);
}
