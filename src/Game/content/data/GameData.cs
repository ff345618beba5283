/*
 * Holds the authored tables of heroes, enemies and vehicle stages and turns them into one
 * connected set of data objects. The first read of a public property goes through Built, which
 * runs Build once; later reads return the same objects until ResetStatics drops them. Build
 * creates the base objects first, because AddHero, AddEnemy and the building entries store
 * references to them. CreateRegistry puts these same objects into a new Data, so the registry and
 * the properties share their state.
 */
using Kesh;
using static Hero_StatData.AbilityParameter;
using Ability = HeroInfoData.AbilityKind;
using Rate = HeroInfoData.AttackRate;

/// <summary>
/// Every balance data object as authored: ids, leveling, references between the objects, each hero's
/// ability and its parameters, the enemy kinds, the vehicle's stages, the camp, rewards, monetization and
/// promotions. The tables fill in the numbers when <see cref="loadables"/> are loaded.
/// </summary>
public static class GameData
{
    /// <summary>One hero as authored: its ability, how fast it fires, the parameters its ability reads.</summary>
    private readonly record struct HeroContent(string id, Ability ability, Rate attackRate, bool hasUnit, Hero_StatData.AbilityParameter[] parameters);

    /// <summary>
    /// This and the parameter arrays below must stay above _heroes. Static initializers run in
    /// textual order, so an array declared after _heroes would still be null when the hero entries
    /// captured it, and AddHero would fail on spreading it.
    /// </summary>
    private static readonly Hero_StatData.AbilityParameter[] _noParameters = [];
    private static readonly Hero_StatData.AbilityParameter[] _acceleration = [new(Key_Stat.shooting_acceleration, Multiplicator.None)];
    /// <summary>
    /// Parameters belong to a hero and not to its ability: raider and sniper both have
    /// Ability.Shot, but only raider carries these fragments.
    /// </summary>
    private static readonly Hero_StatData.AbilityParameter[] _fragments =
        [new(Key_Stat.fragments_damage, Multiplicator.BaseDamage), new(Key_Stat.fragments_quantity, Multiplicator.None)];
    private static readonly Hero_StatData.AbilityParameter[] _repair =
        [new(Key_Stat.vehicle_heal_percentage, Multiplicator.None), new(Key_Stat.health, Multiplicator.BaseHealth)];
    private static readonly Hero_StatData.AbilityParameter[] _bulk = [new(Key_Stat.health, Multiplicator.BaseHealth)];

    /// <summary>
    /// The order here becomes the order of heroInfo and of the hero entries in stats. The hasUnit
    /// flag is set by hand and is true for exactly the SpawnUnit and SelfSpawn heroes; it decides
    /// whether AddHero creates a second stat set for the form on foot.
    /// </summary>
    private static readonly HeroContent[] _heroes =
    [
        new(Key_Id.simple_female, Ability.AccelerateShooting, Rate.Medium, false, _acceleration),
        new(Key_Id.raider, Ability.Shot, Rate.Low, false, _fragments),
        new(Key_Id.simple_male, Ability.SpawnUnit, Rate.Medium, true, _noParameters),
        new(Key_Id.cop, Ability.SpawnUnit, Rate.Medium, true, _noParameters),
        new(Key_Id.war_male, Ability.CreateBullet, Rate.Medium, false, _fragments),
        new(Key_Id.builder, Ability.VehicleHeal, Rate.Medium, false, _repair),
        new(Key_Id.warrior, Ability.SelfSpawn, Rate.Low, true, _noParameters),
        new(Key_Id.uzi_man, Ability.AccelerateShooting, Rate.High, false, _acceleration),
        new(Key_Id.lumber, Ability.SelfSpawn, Rate.Low, true, _noParameters),
        new(Key_Id.sniper, Ability.Shot, Rate.Low, false, _noParameters),
        new(Key_Id.mechanic, Ability.VehicleHeal, Rate.Medium, false, _repair),
        new(Key_Id.sisters, Ability.SpawnUnit, Rate.High, true, _noParameters),
        new(Key_Id.daddy, Ability.CreateBullet, Rate.Low, false, _fragments),
        new(Key_Id.ussr_girl, Ability.AccelerateShooting, Rate.High, false, _acceleration),
        new(Key_Id.titan, Ability.SelfSpawn, Rate.Low, true, _bulk),
    ];

    /// <summary>Enemy kinds in the enemies table's order; group kinds arrive in parts, shooters also fire.</summary>
    private static readonly (string id, bool group, bool shooter)[] _enemies =
    [
        ("walker", false, false), ("runner", false, false), ("bat", false, false), ("swarm", true, false),
        ("brute", false, false), ("gunner", false, true), ("boss", true, false), ("biker", false, false),
        ("lobber", false, true), ("tank", false, false),
    ];

    /// <summary>Hero slots and module places of each vehicle stage, from the first.</summary>
    private static readonly (int heroes, int modules)[] _vehicleStages =
        [(1, 1), (2, 1), (3, 2), (4, 2), (5, 3), (6, 3), (7, 3), (8, 3), (9, 3)];

    /// <summary>
    /// As zero-based positions in _vehicleStages, 2 and 4 are the entries (3, 2) and (5, 3), the
    /// two where the number of module places grows. Inserting a stage before them shifts what they
    /// point to.
    /// </summary>
    private const int unlockShieldStageIndex = 2;
    private const int unlockCannonStageIndex = 4;

    /// <summary>The products that run timed promotions.</summary>
    private static readonly string[] _promotedProducts =
        ["sniper_hero", "daddy_hero", "titan_hero", "unlimited_autoplay", "no_ads", "no_ads_autoplay_pack", "super_kit"];

    /// <summary>
    /// Set only at the end of Build. If Build throws, this stays false and the next read starts
    /// over with new objects.
    /// </summary>
    private static bool _built;
    private static BaseHeroes_Data _baseHeroes;
    private static BaseModules_Data _baseModules;
    private static BaseEnemies_Data _baseEnemies;
    private static BaseCamp_Data _baseCamp;
    private static Rewards_Data _rewards;
    private static Monetization_Data _monetization;
    private static List<Promotion_Data> _promotions;
    private static List<StatData> _stats;
    private static List<HeroInfoData> _heroInfo;
    private static List<EnemyOnWave_Data> _enemiesOnWave;
    private static List<LoadableFromTable> _loadables;

    public static BaseHeroes_Data baseHeroes => Built(ref _baseHeroes);
    public static BaseModules_Data baseModules => Built(ref _baseModules);
    public static BaseEnemies_Data baseEnemies => Built(ref _baseEnemies);
    public static BaseCamp_Data baseCamp => Built(ref _baseCamp);
    public static Rewards_Data rewards => Built(ref _rewards);
    public static Monetization_Data monetization => Built(ref _monetization);
    public static IReadOnlyList<Promotion_Data> promotions => Built(ref _promotions);
    /// <summary>Every stat set: heroes, their forms on foot, modules, the vehicle, buildings, enemies.</summary>
    public static IReadOnlyList<StatData> stats => Built(ref _stats);
    public static IReadOnlyList<HeroInfoData> heroInfo => Built(ref _heroInfo);
    /// <summary>In the enemies table's order, which is the order a wave is built in.</summary>
    public static IReadOnlyList<EnemyOnWave_Data> enemiesOnWave => Built(ref _enemiesOnWave);
    /// <summary>Every data object that reads the tables, in load order.</summary>
    public static IReadOnlyList<LoadableFromTable> loadables => Built(ref _loadables);

    /// <summary>The balance registry service over these objects.</summary>
    public static Data CreateRegistry() => new()
    {
        _promo = monetization,
        _rewards = rewards,
        _baseCamp = baseCamp,
        _statsData = [.. stats],
        _heroInfoData = [.. heroInfo],
    };

    /// <summary>
    /// Forgets the built objects but keeps the authored tables, so the next property read builds a
    /// new set. Objects handed out earlier, including those in a registry, stay with their holders
    /// and are no longer the ones returned here.
    /// </summary>
    internal static void ResetStatics()
    {
        _built = false;
        _baseHeroes = null; _baseModules = null; _baseEnemies = null; _baseCamp = null; _rewards = null; _monetization = null;
        _promotions = null; _stats = null; _heroInfo = null; _enemiesOnWave = null; _loadables = null;
    }

    /// <summary>
    /// The field comes by reference because it is read after Build has filled it. Passed by value,
    /// the first read would return the null it held before the call.
    /// </summary>
    private static T Built<T>(ref T field)
    {
        if (!_built) Build();
        return field;
    }

    /// <summary>
    /// Code that runs inside Build must use the private fields and not the public properties:
    /// _built is still false here, so a property read would start Build again from within itself.
    /// </summary>
    private static void Build()
    {
        _baseHeroes = new BaseHeroes_Data();
        _baseModules = new BaseModules_Data();
        _baseEnemies = new BaseEnemies_Data();
        _baseCamp = new BaseCamp_Data();
        _rewards = new Rewards_Data();
        _monetization = new Monetization_Data { _rewardsData = _rewards };
        // The resource bonus gets the same rewards object as its owner, so both see the numbers
        // loaded into that one instance.
        _monetization.resourceBonus._rewardsData = _rewards;
        // The spread runs the query once and stores the results. Kept as a lazy query, it would
        // create other Promotion_Data objects on each pass, and those in loadables would not be
        // those in promotions.
        _promotions = [.. _promotedProducts.Select(key => new Promotion_Data { _crossoutProductKey = key })];
        _stats = [];
        _heroInfo = [];
        _enemiesOnWave = [];

        // The calls from here on append to stats, and loadables keeps that order: heroes, each
        // followed by its form on foot if it has one, then modules, the vehicle, the three
        // buildings and the enemies.
        foreach (var hero in _heroes) AddHero(hero);
        foreach (var module in Key_Id.allModules)
            _stats.Add(new Module_StatData { _id = Id.For(module), _levelingType = StatData.LevelingType.Level, _baseModulesData = _baseModules });
        _stats.Add(CreateVehicle());
        _stats.Add(new Training_Data { _id = Id.For(Key_Id.training), _levelingType = StatData.LevelingType.Level, _baseCamp = _baseCamp });
        _stats.Add(new Storage_Data { _id = Id.For(Key_Id.storage), _levelingType = StatData.LevelingType.Level, _baseCamp = _baseCamp });
        _stats.Add(new Fabric_Data { _id = Id.For(Key_Id.fabric), _levelingType = StatData.LevelingType.Level, _baseCamp = _baseCamp });
        foreach (var (id, group, shooter) in _enemies) AddEnemy(id, group, shooter);

        // The base objects first, so that every object reads fresh curves if it ever reads them while loading.
        _loadables = [_baseHeroes, _baseModules, _baseEnemies, _baseCamp, _rewards, _monetization, .. _promotions, .. _stats, .. _enemiesOnWave];
        _built = true;
    }

    private static void AddHero(HeroContent hero)
    {
        var stats = new Hero_StatData
        {
            _id = Id.For(hero.id),
            _levelingType = StatData.LevelingType.Level,
            _baseHeroesData = _baseHeroes,
            _abilityParameters = [.. hero.parameters],
        };
        // Added before the unit form, which refers to it through _heroData, so the hero's stats
        // also come first in load order.
        _stats.Add(stats);
        if (hero.hasUnit)
            _stats.Add(new HeroUnit_StatData
            {
                _id = Id.For(hero.id + StatData.meleeSuffix),
                _levelingType = StatData.LevelingType.Level,
                _baseHeroesData = _baseHeroes,
                _heroData = stats,
            });
        // Each hero gets one entry, with or without a unit. Without one, the unit block keeps
        // empty translation keys and no stat rows, and _hasUnit is what tells the two cases apart.
        _heroInfo.Add(new HeroInfoData
        {
            _id = Id.For(hero.id),
            _heroPrefab = HeroTemplates.Shooter(hero.id),
            _trainingPrefab = HeroTemplates.Training(hero.id),
            _abilityKind = hero.ability,
            _shooterBlock = new HeroInfoData.StatBlock
            {
                nameTranslationKey = "hero_" + hero.id + "_name",
                descriptionTranslationKey = "hero_" + hero.id + "_desc",
                attackRate = hero.attackRate,
                icon = HeroPortraits.Template(hero.id),
                stats = HeroStatRows.Shooter(hero.ability, hero.parameters.Select(p => p.statKey)),
            },
            _hasUnit = hero.hasUnit,
            _unitBlock = new HeroInfoData.StatBlock
            {
                nameTranslationKey = hero.hasUnit ? "hero_" + hero.id + "_melee_name" : string.Empty,
                descriptionTranslationKey = hero.hasUnit ? "hero_" + hero.id + "_melee_desc" : string.Empty,
                attackRate = Rate.Medium,
                stats = hero.hasUnit ? HeroStatRows.Unit() : [],
            },
        });
    }

    /// <summary>
    /// Each table entry becomes a stage, and its zero-based position goes to the template: the
    /// first is Template(0, 1, 1) and the ninth Template(8, 9, 3).
    /// </summary>
    private static Vehicle_StatData CreateVehicle() => new()
    {
        _id = Id.For(Key_Id.vehicle),
        _levelingType = StatData.LevelingType.Level,
        _unlockShieldStageIndex = unlockShieldStageIndex,
        _unlockCannonStageIndex = unlockCannonStageIndex,
        _stages = [.. _vehicleStages.Select((stage, i) => new Vehicle_StatData.Stage
        {
            _template = VehicleStages.Template(i, stage.heroes, stage.modules),
            _heroSlotsQuantity = stage.heroes,
            _modulesQuantity = stage.modules,
        })],
    };

    /// <summary>
    /// The two flags act in different places: shooter picks the stat class, while group is only
    /// stored on the wave entry. So "gunner" gets Shooter_EnemyStatData, and "swarm" gets
    /// Unit_EnemyStatData with _isGroupEnemy true.
    /// </summary>
    private static void AddEnemy(string id, bool group, bool shooter)
    {
        Unit_EnemyStatData stats = shooter ? new Shooter_EnemyStatData() : new Unit_EnemyStatData();
        stats._id = Id.For(id);
        // Enemies level by wave, unlike the heroes, modules, vehicle and buildings, which use
        // Level.
        stats._levelingType = StatData.LevelingType.Wave;
        stats._baseEnemiesData = _baseEnemies;
        // The same stats object goes into the list and into the wave entry's Unit_Stats, so
        // numbers loaded into it reach both.
        _stats.Add(stats);
        _enemiesOnWave.Add(new EnemyOnWave_Data
        {
            _id = Id.For(id),
            _isGroupEnemy = group,
            _unitStats = new Unit_Stats { _data = stats },
            _prefab = EnemyTemplates.For(id),
        });
    }
}
