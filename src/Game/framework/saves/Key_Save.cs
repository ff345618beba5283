using System.Collections.Concurrent;
using System.Globalization;

namespace Kesh;

/// <summary>Every key of the save store. Keys are kept short: the whole store is written on each commit.</summary>
public static partial class Key_Save
{
    public const int maxVehicleSlotsQuantity = 9;
    public const int resourceBonusesQuantity = 5;

    /// <summary>The diagnostic counter of test builds; registered only there.</summary>
    public const string test_count = "test";

    public const string ads_enabled = "ads";
    public const string main_tutorial_comleted = "mtuc";
    public const string ability_tutorial_comleted = "atuc";
    public const string money = "mon";
    public const string gems = "gem";
    public const string autoplay_quantity = "ap";
    public const string unlimited_autoplay = "uap";
    public const string current_wave = "cw";
    public const string storage_money = "stm";
    public const string game_rated = "gr";
    public const string training_hero = "th";
    public const string training_seconds_left = "tsl";
    public const string rate_us_last_time = "ltru";
    public const string resource_bonus_last_reward_number = "rblr";
    public const string resource_bonus_seconds_left = "rbtl";
    public const string last_time = "lastt";

    /// <summary>The hero id standing in slot <paramref name="number"/> of the vehicle (mode is always 0).</summary>
    public static string vehicle_slot_hero_id(int mode, int number) =>
        string.Format(CultureInfo.InvariantCulture, "vs_{0}_{1}", mode, number);

    public static string level(string id) => Keyed(_levels, "l_", id);
    public static string new_label(string id) => Keyed(_newLabels, "n_", id);
    /// <summary>-1 means no building upgrade is running.</summary>
    public static string building_time_left(string id) => "bt_" + id;
    /// <summary>-1 means the promotion's timer is not running.</summary>
    public static string promotion_seconds_left(string key_promotion) => "prl_" + key_promotion;
    public static string promotion_repeats(string key_promotion) => "prr_" + key_promotion;

    // Levels and new marks are looked up in battles (a finish checks its hero) and on every refresh of the
    // displays that show them: each key is built once per id, safely whichever thread asks.
    private static readonly ConcurrentDictionary<string, string> _levels = new(), _newLabels = new();

    private static string Keyed(ConcurrentDictionary<string, string> keys, string prefix, string id) =>
        keys.GetOrAdd(id ?? "", static (id, prefix) => prefix + id, prefix);

    internal static void ResetStatics()
    {
        _levels.Clear();
        _newLabels.Clear();
    }
}
