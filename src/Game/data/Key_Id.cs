/// <summary>The ids of heroes, modules, buildings and the vehicle; each id is its own name.</summary>
public static class Key_Id
{
    /// <summary>
    /// The property name is the id text itself through nameof, so renaming a member changes the
    /// string that is passed on to saves and data lookups, as VehicleUpgradesFraming does with
    /// vehicle.
    /// </summary>
    public static string simple_female => nameof(simple_female);
    public static string raider => nameof(raider);
    public static string simple_male => nameof(simple_male);
    public static string cop => nameof(cop);
    public static string war_male => nameof(war_male);
    public static string builder => nameof(builder);
    public static string warrior => nameof(warrior);
    public static string uzi_man => nameof(uzi_man);
    public static string lumber => nameof(lumber);
    public static string sniper => nameof(sniper);
    public static string mechanic => nameof(mechanic);
    public static string sisters => nameof(sisters);
    public static string daddy => nameof(daddy);
    public static string ussr_girl => nameof(ussr_girl);
    public static string titan => nameof(titan);

    /// <summary>
    /// These getters compute their value on each call and hold no state, so the static lists below
    /// can read them while the class is still being initialised.
    /// </summary>
    public static string minigun => nameof(minigun);
    public static string cannon => nameof(cannon);
    public static string shield => nameof(shield);

    public static string training => nameof(training);
    public static string storage => nameof(storage);
    public static string fabric => nameof(fabric);

    /// <summary>
    /// The vehicle is in none of the three lists, so code that walks them has to handle this id by
    /// itself.
    /// </summary>
    public static string vehicle => nameof(vehicle);

    // This order is the order of heroes, modules and buildings everywhere: save creation, lists, cheats.
    private static readonly IReadOnlyList<string> _allHeroes =
    [
        simple_female, raider, simple_male, cop, war_male, builder, warrior, uzi_man,
        lumber, sniper, mechanic, sisters, daddy, ussr_girl, titan,
    ];
    /// <summary>
    /// A new module needs both its own property and an entry here, since nothing gathers the
    /// properties automatically.
    /// </summary>
    private static readonly IReadOnlyList<string> _allModules = [minigun, cannon, shield];
    private static readonly IReadOnlyList<string> _allBuildings = [training, storage, fabric];

    /// <summary>
    /// Hands out the same list instance each time, typed as read-only.
    /// </summary>
    public static IReadOnlyList<string> allHeroes => _allHeroes;

    public static IReadOnlyList<string> allModules => _allModules;

    public static IReadOnlyList<string> allBuildings => _allBuildings;
}
