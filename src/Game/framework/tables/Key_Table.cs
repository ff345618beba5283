/*
 * Holds the balance table keys as constants, gathered again in one list, and the localization keys
 * in a second list only. GoogleTables keeps its loaded tables in a dictionary by key, so a key
 * here must be spelled exactly as that of the table it names.
 */
namespace Kesh;

/// <summary>The keys under which the data objects look up their tables.</summary>
public static class Key_Table
{
    /// <summary>
    /// A new constant is not listed by itself: a balance key must also be added to balance_tables
    /// by hand.
    /// </summary>
    public const string waves = "waves";
    public const string enemies_common = "enemies_common";
    public const string enemies = "enemies";
    public const string heroes_common = "heroes_common";
    public const string heroes = "heroes";
    public const string modules_common = "modules_common";
    public const string modules = "modules";
    public const string vehicle_stats = "vehicle_stats";
    public const string vehicle_slots = "vehicle_slots";
    public const string rewards = "rewards";
    public const string camp_common = "camp_common";
    public const string camp_buildings = "camp_buildings";
    public const string monetization = "monetization";
    public const string offers = "offers";
    public const string bonuses = "bonuses";
    public const string start_values = "start_values";
    public const string promos = "promos";
    public const string ads = "ads";

    /// <summary>The keys of every balance table (the localization tables are listed apart).</summary>
    public static readonly IReadOnlyList<string> balance_tables =
    [
        waves, enemies_common, enemies, heroes_common, heroes, modules_common, modules, vehicle_stats,
        vehicle_slots, rewards, camp_common, camp_buildings, monetization, offers, bonuses, start_values,
        promos, ads,
    ];

    /// <summary>
    /// These keys have no constants, so a lookup elsewhere must repeat the text exactly.
    /// </summary>
    public static readonly IReadOnlyList<string> localization_tables =
        ["localization_main", "localization_stats", "localization_heroes", "localization_camp"];
}
