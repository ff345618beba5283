using Engine.Skeletal;

/// <summary>
/// The heroes' figures by hero id: the shooter on the vehicle's roof, and the fighter on foot for
/// heroes that also take the field. Built once each and shared by every copy.
/// </summary>
public static class HeroFigures
{
    private static readonly FigureCache _shooters = new(
    [
        ("simple_female", SimpleFemaleFigure.Build),
        ("raider", RaiderFigure.Build),
        ("simple_male", SimpleMaleFigure.Build),
        ("cop", CopFigure.Build),
        ("war_male", WarMaleFigure.Build),
        ("builder", BuilderFigure.Build),
        ("warrior", WarriorFigure.Build),
        ("uzi_man", UziManFigure.Build),
        ("lumber", LumberFigure.Build),
        ("sniper", SniperFigure.Build),
        ("mechanic", MechanicFigure.Build),
        ("sisters", SistersFigure.Build),
        ("daddy", DaddyFigure.Build),
        ("ussr_girl", UssrGirlFigure.Build),
        ("titan", TitanFigure.Build),
    ], id => Missing(id, "shooter", _shooters));

    private static readonly FigureCache _fighters = new(
    [
        ("simple_male", SimpleMaleMeleeFigure.Build),
        ("cop", CopMeleeFigure.Build),
        ("warrior", WarriorMeleeFigure.Build),
        ("lumber", LumberMeleeFigure.Build),
        ("sisters", SistersMeleeFigure.Build),
        ("titan", TitanMeleeFigure.Build),
    ], id => Missing(id, "on-foot", _fighters));

    /// <summary>Hero ids with a shooter figure, in the order the heroes unlock.</summary>
    public static IEnumerable<string> ShooterIds => _shooters.names;

    /// <summary>Hero ids with a figure on foot.</summary>
    public static IEnumerable<string> MeleeIds => _fighters.names;

    public static SkeletonData Shooter(string heroId) => _shooters.Get(heroId);

    public static SkeletonData Melee(string heroId) => _fighters.Get(heroId);

    public static bool HasMelee(string heroId) => _fighters.Has(heroId);

    /// <summary>Whether a shooter state plays round and round: resting, firing and cooling down do; the rest run once.</summary>
    public static bool ShooterLoops(string state) =>
        state is Key_Animation.State.Idle or Key_Animation.State.Attack or Key_Animation.State.IdleOverheat;

    /// <summary>Whether a fighter's state loops: standing, walking and striking do; spawning, the ability and death run once.</summary>
    public static bool MeleeLoops(string state) =>
        state is Key_Animation.State.Idle or Key_Animation.State.Move or Key_Animation.State.Attack;

    private static string Missing(string heroId, string kind, FigureCache family) =>
        $"Hero \"{heroId}\" has no {kind} figure; the heroes with one are: {string.Join(", ", family.names)}.";
}
