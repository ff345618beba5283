/*
 * Tests how heroes, melee forms, modules, the vehicle and enemies answer a stat key at a level.
 * Most answers multiply a shared base curve by a coefficient from the object's own row; others are
 * read straight from a cell. Small inline tables keep the expected numbers traceable by hand. The
 * constructor resets the saves, then loads the base curves, a hero and its melee form from one set
 * of tables. GetOnLevel takes the level as an argument, while GetCurrent finds it in the saves,
 * which is why some tests write a save key first.
 */
using Kesh;
using static Hero_StatData.AbilityParameter;

namespace Game.Tests.Data;

[Collection("World")]
public class StatSetTests
{
    /// <summary>
    /// Damage starts at 10, adds 2 for three levels and then 3, so level 5 is 10 + 6 + 3 = 19.
    /// Health and price have zero growth and stay linear.
    /// </summary>
    private const string heroesCommon = "curve,start,add,period,inc\ndamage,10,2,3,1\nhealth,100,10,5,0\nprice,50,5,5,0";

    // Rows 1 and 2 are headings; each hero has its own row and a parameter row below.
    private const string heroes =
        "id,role,wave,price,damage,rate,cooldown,duration,abilityDamage,p1,p2,speed,kind,unitHealth,unitDamage\n" +
        ",,,,,,,,,,,,,,\n" +
        "warrior,,30,2,3,1,25,4,5,,,2,SelfSpawn,6,4\n" +
        ",params,,,,,,,,1.5,7,,,,\n" +
        "builder,,20,1,1,1,30,0,1,,,-,VehicleHeal,-,-\n" +
        ",params,,,,,,,,20,2,,,,";

    private readonly BaseHeroes_Data _base = new();
    private readonly Hero_StatData _warrior;
    private readonly HeroUnit_StatData _melee;

    public StatSetTests()
    {
        DataSetup.FreshSaves();
        // The parameters are listed in the order of the cells that fill them: the first takes p1
        // and the second p2 of the row below the hero.
        _warrior = new Hero_StatData
        {
            _id = Id.For("warrior"), _baseHeroesData = _base,
            _abilityParameters = [new(Key_Stat.fragments_damage, Multiplicator.BaseDamage), new(Key_Stat.fragments_quantity, Multiplicator.None)],
        };
        // Shares the hero's row and base curves, and holds the hero itself for the stats it does
        // not answer.
        _melee = new HeroUnit_StatData { _id = Id.For("warrior_melee"), _baseHeroesData = _base, _heroData = _warrior };
        var tables = DataSetup.Tables((Key_Table.heroes_common, heroesCommon), (Key_Table.heroes, heroes));
        foreach (var loadable in new LoadableFromTable[] { _base, _warrior, _melee }) loadable.LoadData(tables);
    }

    [Fact]
    public void A_hero_answers_from_its_row_and_its_parameters_from_the_row_below()
    {
        // Base damage at level 5 is 19.
        Assert.Equal(19f * 3, _warrior.GetOnLevel(Key_Stat.damage, 5));
        Assert.Equal(19f * 5, _warrior.GetOnLevel(Key_Stat.ability_damage, 5));
        Assert.Equal(25f, _warrior.GetOnLevel(Key_Stat.ability_cooldown, 5));
        Assert.Equal(4f, _warrior.GetOnLevel(Key_Stat.ability_duration, 5));
        Assert.Equal(50f * 2, _warrior.GetOnLevel(Key_Stat.upgrade_price, 1));
        // BaseDamage scales the cell by the damage curve, 1.5 * 19 = 28.5, not by the hero's own
        // damage of 57. With None the cell is the answer.
        Assert.Equal(1.5f * 19, _warrior.GetOnLevel(Key_Stat.fragments_damage, 5));
        Assert.Equal(7f, _warrior.GetOnLevel(Key_Stat.fragments_quantity, 5));
    }

    [Fact]
    public void A_key_the_hero_does_not_answer_names_the_key_and_the_id()
    {
        // Health belongs to the melee form, so the hero rejects the key. The message carries the
        // object's name to make a wrong call traceable.
        var error = Assert.Throws<ArgumentException>(() => _warrior.GetOnLevel(Key_Stat.health, 1));
        Assert.Equal("Wrong stat key: health, id: Id.warrior (Id)", error.Message);
    }

    [Fact]
    public void The_melee_form_answers_its_own_stats_and_passes_the_rest_to_its_hero()
    {
        Assert.Equal(100f * 6, _melee.GetOnLevel(Key_Stat.health, 1));
        Assert.Equal(10f * 4, _melee.GetOnLevel(Key_Stat.damage, 1));
        Assert.Equal(2f, _melee.GetOnLevel(Key_Stat.move_speed, 1));
        // The cooldown isn't one of the form's own stats; 25 comes from the hero.
        Assert.Equal(25f, _melee.GetOnLevel(Key_Stat.ability_cooldown, 1));
    }

    [Fact]
    public void The_melee_form_is_levelled_by_its_heros_saved_level()
    {
        // Only the hero's level is saved. At level 5 the form gives 19 * 4 = 76 and the hero 19 *
        // 3 = 57.
        Saves.Int[Key_Save.level("warrior")].Value = 5;
        Assert.Equal(_melee.GetOnLevel(Key_Stat.damage, 5), _melee.GetCurrent(Key_Stat.damage));
        Assert.Equal(_warrior.GetOnLevel(Key_Stat.damage, 5), _warrior.GetCurrent(Key_Stat.damage));
    }

    [Fact]
    public void A_missing_row_leaves_the_stat_set_as_it_was()
    {
        // The preset coefficient of 9 must survive a load that finds no row, giving 10 * 9 = 90.
        var ghost = new Hero_StatData { _id = Id.For("ghost"), _baseHeroesData = _base, _damageCoef = 9 };
        ghost.LoadData(DataSetup.Tables((Key_Table.heroes, heroes)));
        Assert.Equal(10f * 9, ghost.GetOnLevel(Key_Stat.damage, 1));
    }

    [Fact]
    public void A_module_answers_health_from_the_base_curve_alone()
    {
        var modulesBase = new BaseModules_Data();
        var cannon = new Module_StatData { _id = Id.For("cannon"), _baseModulesData = modulesBase };
        var tables = DataSetup.Tables(
            (Key_Table.modules_common, heroesCommon),
            (Key_Table.modules, "id,b,price,damage,cooldown,duration\ncannon,,1.5,12,4,1"));
        modulesBase.LoadData(tables);
        cannon.LoadData(tables);

        // The module's row has no health cell, so the curve's 100 comes back unscaled, while
        // damage is 10 * 12 and price 50 * 1.5.
        Assert.Equal(100f, cannon.GetOnLevel(Key_Stat.health, 1));
        Assert.Equal(120f, cannon.GetOnLevel(Key_Stat.damage, 1));
        Assert.Equal(75f, cannon.GetOnLevel(Key_Stat.upgrade_price, 1));
        // The duration cell answers the spend time and the cooldown cell the restore time.
        Assert.Equal((1f, 4f), (cannon.GetOnLevel(Key_Stat.charge_spend_time, 1), cannon.GetOnLevel(Key_Stat.charge_restore_time, 1)));
        Assert.Throws<ArgumentException>(() => cannon.GetOnLevel(Key_Stat.move_speed, 1));
    }

    /// <summary>
    /// The slot rows passed in carry only levels; the slot counts come from the stages argument.
    /// The two lists pair up by position, so they need the same length.
    /// </summary>
    private static Vehicle_StatData Vehicle(string slotRows, params (int heroes, int modules)[] stages)
    {
        var vehicle = new Vehicle_StatData
        {
            _id = Id.For("vehicle"),
            _stages = [.. stages.Select(s => new Vehicle_StatData.Stage { _heroSlotsQuantity = s.heroes, _modulesQuantity = s.modules })],
            _unlockShieldStageIndex = 1,
            _unlockCannonStageIndex = 2,
        };
        vehicle.LoadData(DataSetup.Tables(
            (Key_Table.vehicle_slots, "level,heroes,modules\n" + slotRows),
            (Key_Table.vehicle_stats, "curve,s,a,p,i\nhealth,400,60,5,12\nprice,60,60,3,30")));
        return vehicle;
    }

    /// <summary>
    /// A stage holds from its level until the next one begins: level 11 is still the stage of 5,
    /// and level 12 moves on. The first stage reports 0 as its start although its row says 1. Past
    /// the last row the last stage stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 5)]
    [InlineData(11, 1, 5)]
    [InlineData(12, 2, 12)]
    [InlineData(40, 2, 12)]
    public void The_vehicle_stage_is_the_last_one_the_level_has_reached(int level, int index, int stageLevel)
    {
        var vehicle = Vehicle("1\n5\n12", (1, 1), (2, 1), (3, 2));
        vehicle.GetStage(level, out var stage, out var start);
        Assert.Same(vehicle.stages[index], stage);
        Assert.Equal(stageLevel, start);
        Assert.Equal(index + 1, vehicle.GetOnLevel(Key_Stat.heroes_slots, level));
    }

    [Fact]
    public void More_slots_come_at_the_first_stage_with_a_greater_count()
    {
        // Heroes grow at 5 and 20, modules at 12. From level 5 the search for heroes passes over
        // 12, where their count stays 2, and finds 20.
        var vehicle = Vehicle("1\n5\n12\n20", (1, 1), (2, 1), (2, 2), (3, 2));
        Assert.Equal(12f, vehicle.GetOnLevel(Key_Stat.more_modules_slots, 1));
        Assert.Equal(5f, vehicle.GetOnLevel(Key_Stat.more_heroes_level, 1));
        Assert.Equal(20f, vehicle.GetOnLevel(Key_Stat.more_heroes_level, 5));
        // Zero means that no later stage offers more.
        Assert.Equal(0f, vehicle.GetOnLevel(Key_Stat.more_heroes_level, 25));
        Assert.Equal(0f, vehicle.GetOnLevel(Key_Stat.more_modules_slots, 12));
        // The shield and cannon are set by stage index, 1 and 2, and their unlock levels are those
        // stages' levels.
        Assert.Equal((5, 12), (vehicle.unlockShieldLevel, vehicle.unlockCannonLevel));
    }

    /// <summary>
    /// The distance cell in the row is empty, and -1 is what the absent-value check on the shipped
    /// tables relies on.
    /// </summary>
    [Fact]
    public void A_shooting_enemy_without_a_distance_reads_minus_one()
    {
        var enemies = new BaseEnemies_Data();
        var gunner = new Shooter_EnemyStatData { _id = Id.For("gunner"), _baseEnemiesData = enemies, _levelingType = StatData.LevelingType.Wave };
        var tables = DataSetup.Tables(
            (Key_Table.enemies_common, "stat,start,add\ndamage,8,1\nhealth,20,5"),
            (Key_Table.waves, "wave,plus,h,d\n1,1,1,1"),
            (Key_Table.enemies, "id,b,c,d,e,damage,health,distance,speed\ngunner,,1,1,9,2,3,,0.9"));
        enemies.LoadData(tables);
        gunner.LoadData(tables);
        // With wave levelling, GetCurrent uses this wave as the level: health 20 + 2 * 5 = 30
        // times 3, damage 8 + 2 = 10 times 2. Speed is read from its cell and doesn't grow.
        Saves.Int[Key_Save.current_wave].Value = 3;

        Assert.Equal(-1f, gunner.GetOnLevel(Key_Stat.shooting_distance, 1));
        Assert.Equal(30f * 3, gunner.GetCurrent(Key_Stat.health));
        Assert.Equal(10f * 2, gunner.GetCurrent(Key_Stat.damage));
        Assert.Equal(0.9f, gunner.GetCurrent(Key_Stat.move_speed));
    }
}
