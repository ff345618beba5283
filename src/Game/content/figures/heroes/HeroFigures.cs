using Engine.Skeletal;

/// <summary>
/// The heroes' figures by hero id: the shooter on the vehicle's roof, and the fighter on foot for
/// heroes that also take the field. Built once each and shared by every copy.
/// </summary>
public static class HeroFigures
{
    private static readonly Dictionary<string, Func<SkeletonData>> ShooterBuilders = new()
    {
        ["simple_female"] = SimpleFemaleFigure.Build,
        ["raider"] = RaiderFigure.Build,
        ["simple_male"] = SimpleMaleFigure.Build,
        ["cop"] = CopFigure.Build,
        ["war_male"] = WarMaleFigure.Build,
        ["builder"] = BuilderFigure.Build,
        ["warrior"] = WarriorFigure.Build,
        ["uzi_man"] = UziManFigure.Build,
        ["lumber"] = LumberFigure.Build,
        ["sniper"] = SniperFigure.Build,
        ["mechanic"] = MechanicFigure.Build,
        ["sisters"] = SistersFigure.Build,
        ["daddy"] = DaddyFigure.Build,
        ["ussr_girl"] = UssrGirlFigure.Build,
        ["titan"] = TitanFigure.Build,
    };

    private static readonly Dictionary<string, Func<SkeletonData>> MeleeBuilders = new()
    {
        ["simple_male"] = SimpleMaleMeleeFigure.Build,
        ["cop"] = CopMeleeFigure.Build,
        ["warrior"] = WarriorMeleeFigure.Build,
        ["lumber"] = LumberMeleeFigure.Build,
        ["sisters"] = SistersMeleeFigure.Build,
        ["titan"] = TitanMeleeFigure.Build,
    };

    private static readonly Dictionary<string, SkeletonData> Shooters = new();
    private static readonly Dictionary<string, SkeletonData> Fighters = new();

    /// <summary>Hero ids with a shooter figure, in the order the heroes unlock.</summary>
    public static IEnumerable<string> ShooterIds => ShooterBuilders.Keys;

    /// <summary>Hero ids with a figure on foot.</summary>
    public static IEnumerable<string> MeleeIds => MeleeBuilders.Keys;

    public static SkeletonData Shooter(string heroId) => Get(heroId, ShooterBuilders, Shooters, "shooter");

    public static SkeletonData Melee(string heroId) => Get(heroId, MeleeBuilders, Fighters, "on-foot");

    public static bool HasMelee(string heroId) => heroId != null && MeleeBuilders.ContainsKey(heroId);

    /// <summary>Whether a shooter state plays round and round: resting, firing and cooling down do; the rest run once.</summary>
    public static bool ShooterLoops(string state) =>
        state is Key_Animation.State.Idle or Key_Animation.State.Attack or Key_Animation.State.IdleOverheat;

    /// <summary>Whether a fighter's state loops: standing, walking and striking do; spawning, the ability and death run once.</summary>
    public static bool MeleeLoops(string state) =>
        state is Key_Animation.State.Idle or Key_Animation.State.Move or Key_Animation.State.Attack;

    internal static void ResetStatics()
    {
        Shooters.Clear();
        Fighters.Clear();
    }

    private static SkeletonData Get(string heroId, Dictionary<string, Func<SkeletonData>> builders, Dictionary<string, SkeletonData> built, string kind)
    {
        if (heroId != null && built.TryGetValue(heroId, out var data)) return data;
        if (heroId == null || !builders.TryGetValue(heroId, out var build))
            throw new KeyNotFoundException($"Hero \"{heroId}\" has no {kind} figure; the heroes with one are: {string.Join(", ", builders.Keys)}.");
        data = build();
        built[heroId] = data;
        return data;
    }
}
