/*
 * Cross-checks the shipped tables and texts against the data objects built from them. The
 * constructor loads the tables into the data objects while capturing logged errors, then reads the
 * same folder again as raw tables, so tests can compare a loaded object with the cell it came
 * from. Most tests walk a GameData collection, gather the names of offenders in a list and assert
 * that it is empty, so one run reports them together. The text tests use Localization, which reads
 * the language tables separately.
 */
using System.Text.RegularExpressions;
using Game.Tests.Framework.Tables;
using Kesh;
using static Hero_StatData.AbilityParameter;

namespace Game.Tests.Data;

/// <summary>The tables and texts that ship with the game, read the way the data objects read them.</summary>
[Collection("World")]
public class ShippedTablesTests
{
    private readonly Dictionary<string, Table> _tables;
    private readonly List<string> _loadErrors;

    public ShippedTablesTests()
    {
        // Opened before the load, because problems are logged while the data objects read their
        // cells.
        using var log = new LogCapture();
        DataSetup.LoadShipped();
        // Copied here since the capture ends with the constructor. The raw load below comes after
        // the copy and adds nothing to it.
        _loadErrors = [.. log.errors];
        _tables = TableFolder.Load(DataSetup.tablesFolder, Key_Table.balance_tables).tables;
    }

    [Fact]
    public void The_tables_load_without_a_logged_problem() => Assert.Empty(_loadErrors);

    /// <summary>
    /// A data object without a row keeps its old values without raising an error, as the
    /// missing-row tests of the stat sets and enemies show. A misspelt id would therefore go
    /// unnoticed without this check.
    /// </summary>
    [Fact]
    public void Every_id_has_its_row_where_its_data_searches()
    {
        var missing = new List<string>();
        foreach (var stats in GameData.stats)
        {
            // A hero and its melee form share one row in the heroes table, whose data starts lower
            // than row 2. A null table marks stat sets that are not looked up by id here, such as
            // the vehicle, and skips them.
            var (table, first) = stats switch
            {
                Hero_StatData => (Key_Table.heroes, Hero_StatData.firstRow),
                HeroUnit_StatData => (Key_Table.heroes, Hero_StatData.firstRow),
                Module_StatData => (Key_Table.modules, 2),
                Unit_EnemyStatData => (Key_Table.enemies, 2),
                _ => (null, 0),
            };
            // FindRow answers 0 when nothing matches, which can't be a real row because rows count
            // from 1. The suffix is removed because the table lists only the hero's own id.
            if (table != null && StatData.FindRow(_tables[table], stats.id.Replace(StatData.meleeSuffix, ""), first) == 0)
                missing.Add(stats.id);
        }
        foreach (var enemy in GameData.enemiesOnWave)
            if (StatData.FindRow(_tables[Key_Table.enemies], enemy.id, 2) == 0) missing.Add(enemy.id);
        // Promotions are matched by product key in column B, not by id, so the rows are scanned
        // directly.
        foreach (var promotion in GameData.promotions)
            if (!Enumerable.Range(1, _tables[Key_Table.promos].rows).Any(row => _tables[Key_Table.promos].Get(row, Column.B) == promotion.crossoutProductKey))
                missing.Add(promotion.crossoutProductKey);
        Assert.Empty(missing);
    }

    /// <summary>
    /// Unreadable schedule lines are skipped on load, so fewer entries than lines in the cell means
    /// that one was dropped. A cell of three lines must give three entries.
    /// </summary>
    [Fact]
    public void Every_schedule_line_became_an_entry()
    {
        var enemies = _tables[Key_Table.enemies];
        foreach (var enemy in GameData.enemiesOnWave)
        {
            var row = StatData.FindRow(enemies, enemy.id, 2);
            // Group enemies keep their schedule in column K and the others in column J.
            var lines = enemies.Get(row, enemy.isGroupEnemy ? Column.K : Column.J).Split('\n').Length;
            Assert.Equal(lines, enemy.isGroupEnemy ? enemy.groupEnemyParams.Count : enemy.smallEnemyParams.Count);
        }
    }

    /// <summary>
    /// Waves are open-ended in play, and a gap between the start and end waves of the enemies would
    /// leave one empty. The total is taken over the enemies spawning on that wave, and it must be
    /// above zero.
    /// </summary>
    [Fact]
    public void Every_wave_up_to_300_brings_enemies_with_health_and_damage()
    {
        for (var wave = 1; wave <= 300; wave++)
        {
            var count = 0;
            foreach (var enemy in GameData.enemiesOnWave)
            {
                if (!enemy.IsSpawningOnWave(wave)) continue;
                count += enemy.isGroupEnemy
                    ? enemy.GetSpawnPartsOnWave(wave).Sum(part => part.quantity)
                    : enemy.GetSmallEnemyQuantityOnWave(wave);
                var stats = global::Data.GetStats(enemy.id);
                // The wave number is passed as the level, so this also exercises the wave growth
                // rows far beyond their first entries.
                Assert.True(stats.GetOnLevel(Key_Stat.health, wave) > 0, $"{enemy.id} on wave {wave}");
                Assert.True(stats.GetOnLevel(Key_Stat.damage, wave) > 0, $"{enemy.id} on wave {wave}");
            }
            Assert.True(count > 0, $"wave {wave} has no enemy");
        }
    }

    /// <summary>
    /// An absent number reads as -1, which would flow into the game as an ordinary value. Check
    /// therefore treats anything negative as missing and lets zero pass, so no legitimate value in
    /// these lists may be negative.
    /// </summary>
    [Fact]
    public void No_stat_reads_an_absent_value()
    {
        var absent = new List<string>();
        void Check(string what, float value)
        {
            if (value < 0) absent.Add(what);
        }
        foreach (var stats in GameData.stats)
        {
            // Lists the keys each kind of stat set is expected to answer; asking for another one
            // throws. Arms are tried from the top, so a shooter reaches its own arm, with the
            // shooting distance, before the Unit_EnemyStatData arm. A new kind fails loudly in the
            // last arm until its keys are added.
            var keys = stats switch
            {
                Hero_StatData hero => new[] { Key_Stat.damage, Key_Stat.ability_damage, Key_Stat.ability_cooldown, Key_Stat.upgrade_price, Key_Stat.ability_duration }
                    .Concat(hero.abilityParameters.Select(p => p.statKey)),
                HeroUnit_StatData => [Key_Stat.health, Key_Stat.damage, Key_Stat.move_speed],
                Module_StatData => [Key_Stat.health, Key_Stat.damage, Key_Stat.upgrade_price, Key_Stat.charge_spend_time, Key_Stat.charge_restore_time],
                Vehicle_StatData => [Key_Stat.health, Key_Stat.upgrade_price, Key_Stat.heroes_slots, Key_Stat.modules_slots, Key_Stat.more_heroes_level, Key_Stat.more_modules_slots],
                Shooter_EnemyStatData => [Key_Stat.health, Key_Stat.damage, Key_Stat.move_speed, Key_Stat.shooting_distance],
                Unit_EnemyStatData => [Key_Stat.health, Key_Stat.damage, Key_Stat.move_speed],
                Fabric_Data => [Key_Stat.upgrade_price, Key_Stat.fabric_hour_income],
                Storage_Data => [Key_Stat.upgrade_price, Key_Stat.storage_capacity],
                Training_Data => [Key_Stat.upgrade_price, Key_Stat.max_training_level, Key_Stat.training_every_level, Key_Stat.skip_training_seconds],
                _ => throw new InvalidOperationException("No stat list for " + stats.GetType().Name),
            };
            // Level 1 gives start values, 2 the first step and 30 a point far along the curve.
            foreach (var key in keys)
                foreach (var level in new[] { 1, 2, 30 })
                    Check($"{stats.id} {key} at {level}", stats.GetOnLevel(key, level));
        }
        var camp = GameData.baseCamp;
        for (var level = 1; level <= 12; level++)
        {
            Check($"skip minutes at {level}", camp.GetCurrentSkipMinutesForAd(Key_Id.fabric));
            Check($"building time at {level}", camp.buildingTimes.Get(level));
        }
        Check("training time", ((Training_Data)global::Data.GetStats(Key_Id.training)).GetTrainingTime(Key_Id.cop));
        // Taking the minimum lets one check cover several values: a single -1 makes the whole
        // result negative. The name then tells which group to look at, not which value.
        foreach (var enemy in GameData.enemiesOnWave)
            Check(enemy.id + " interval, start and end", Math.Min(enemy.waveInterval, Math.Min(enemy.startOnWave, enemy.endOnWave)));
        var m = GameData.monetization;
        // The same minimum trick, one named group per offer. A field added to one of these offers
        // is covered only once it is put into its group.
        foreach (var (name, value) in new (string, float)[]
        {
            ("interstitial", Math.Min(m.interstitial.startFromWave, Math.Min(m.interstitial.firstNoAdsAfterInterShows, m.interstitial.noAdsEveryInterShows))),
            ("health booster", Math.Min(m.vehicleHealthBooster.startFromWave, Math.Min(m.vehicleHealthBooster.gemPrice, m.vehicleHealthBooster.healthCoef))),
            ("repair booster", new[] { m.repairBooster.startFromWave, m.repairBooster.addHealthPercentage, m.repairBooster.enemySpeedCoef, m.repairBooster.slowdownDuration, m.repairBooster.showTriggerHealthPercentageLeft, m.repairBooster.spawnPause, m.repairBooster.gemPrice }.Min()),
            ("resource bonus", new[] { m.resourceBonus.startFromWave, m.resourceBonus.moneyCoef_1, m.resourceBonus.moneyCoef_2, m.resourceBonus.gems_3, m.resourceBonus.moneyCoef_4, m.resourceBonus.gems_5 }.Min()),
            ("speed mode", Math.Min(m.speedMode.addMinutesForRW, Math.Min(m.speedMode.addMinutesForGems, m.speedMode.gemPrice))),
            ("autoplay", Math.Min(m.autoplaysForRW, Math.Min(m.autoplaysForGems, m.autoplayGemPrice))),
            ("packs", Enum.GetValues<ProductResourceKit>().Min(kit => Math.Min(m.GetMoney(kit, 1), m.GetGems(kit)))),
            ("rewards", Math.Min(GameData.rewards.GetWaveReward(1, true).money, GameData.rewards.GetWaveReward(1, false).money)),
        })
            Check(name, value);
        foreach (var promotion in GameData.promotions)
            Check(promotion.crossoutProductKey, Math.Min(promotion.startFromWave, Math.Min(promotion.repeats, Math.Min(promotion.durationSeconds, promotion.cooldownSeconds))));
        Assert.Empty(absent);
    }

    /// <summary>
    /// The ability kind, unit, attack rate and parameters are authored on the objects as well as
    /// noted in the table, and nothing but this test compares the two here.
    /// </summary>
    [Fact]
    public void Each_heros_authored_ability_matches_the_heroes_table()
    {
        var heroes = _tables[Key_Table.heroes];
        foreach (var info in GameData.heroInfo)
        {
            var row = StatData.FindRow(heroes, info.id, Hero_StatData.firstRow);
            Assert.Equal(heroes.Get(row, Column.M), info.abilityKind.ToString());
            // A dash in the unit's speed column means that the hero brings no unit.
            Assert.Equal(heroes.Get(row, Column.L) != "-", info.hasUnit);
            var shots = heroes.GetFloat(row, Column.F);
            // Shots below 1 are Low, from 1 up to but not including 2 Medium, and from 2 High;
            // exactly 1 is therefore Medium.
            Assert.Equal(shots < 1 ? HeroInfoData.AttackRate.Low : shots < 2 ? HeroInfoData.AttackRate.Medium : HeroInfoData.AttackRate.High, info.shooterBlock.attackRate);

            // The parameter row notes its parameters as "J: key (multiplicator); K: key (multiplicator)".
            var noted = Regex.Matches(heroes.Get(row + 1, Column.F), @"[JK]: (\w+)(?: \((\w+)\))?")
                .Where(match => match.Groups[1].Value != "none")
                .Select(match => (Enum.Parse<Key_Stat>(match.Groups[1].Value), Enum.Parse<Multiplicator>(match.Groups[2].Value)));
            var stats = (Hero_StatData)global::Data.GetStats(info.id);
            Assert.Equal(noted, stats.abilityParameters.Select(p => (p.statKey, p.multiplicator)));
            // The melee stat set must exist exactly when the hero has a unit: both a missing one
            // and a leftover one fail.
            Assert.Equal(info.hasUnit, GameData.stats.Any(s => s.id == info.id + StatData.meleeSuffix));
        }
    }

    [Fact]
    public void The_vehicle_stages_carry_the_slots_of_the_slots_table()
    {
        var slots = _tables[Key_Table.vehicle_slots];
        var vehicle = (Vehicle_StatData)global::Data.GetStats(Key_Id.vehicle);
        // One row is the heading, so stage 0 belongs to row 2 and stage i to row i + 2.
        Assert.Equal(slots.rows - 1, vehicle.stages.Count);
        for (var i = 0; i < vehicle.stages.Count; i++)
            Assert.Equal((slots.GetInt(i + 2, Column.B), slots.GetInt(i + 2, Column.C)), (vehicle.stages[i].heroSlotsQuantity, vehicle.stages[i].modulesQuantity));
        Assert.Equal((4, 10), (vehicle.unlockShieldLevel, vehicle.unlockCannonLevel));
    }

    /// <summary>
    /// Names as they stand between the braces, compared with case: "{WAVE}" passes and "{wave}" is
    /// reported. A new token in the texts must be added here.
    /// </summary>
    private static readonly string[] _knownTokens =
        ["MORE_MODULES_LEVEL", "MORE_HEROES_LEVEL", "WAVE", "CAMP_UNLOCK_WAVE", "LARGE_MONEY", "HERO_UNLOCK_WAVE"];

    /// <summary>
    /// Maps each text key to its languages in the order ru, en, tr. The heading is asserted first
    /// because cells are taken by position, so swapped columns would otherwise mix languages
    /// unnoticed.
    /// </summary>
    private static Dictionary<string, List<string>> Localization()
    {
        var texts = new Dictionary<string, List<string>>();
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "localization");
        foreach (var key in Key_Table.localization_tables)
        {
            var table = Table.FromCsv(key, File.ReadAllText(Path.Combine(folder, key + ".csv")));
            Assert.Equal("key,ru,en,tr", string.Join(",", Enumerable.Range(0, 4).Select(c => table.Get(1, (Column)c))));
            for (var row = 2; row <= table.rows; row++)
            {
                // Short rows are padded with empty cells instead of failing here, which lets the
                // language test name the key that lacks a translation.
                var cells = Enumerable.Range(0, 4).Select(c => (int)c < table.columns ? SafeGet(table, row, (Column)c) : "").ToList();
                // The dictionary spans the localization tables together, so a key repeated in a
                // second table fails as well.
                Assert.True(texts.TryAdd(cells[0], cells.Skip(1).ToList()), $"{key} row {row}: the key {cells[0]} is given twice");
            }
        }
        return texts;
    }

    /// <summary>
    /// The column guard above looks at the table's width; a single row can still be shorter, and
    /// Get then throws.
    /// </summary>
    private static string SafeGet(Table table, int row, Column column)
    {
        try { return table.Get(row, column); }
        catch (ArgumentOutOfRangeException) { return ""; }
    }

    [Fact]
    public void Every_text_has_three_languages_and_only_known_tokens()
    {
        var problems = new List<string>();
        foreach (var (key, languages) in Localization())
        {
            if (key.Length == 0 || languages.Any(text => text.Trim().Length == 0)) problems.Add(key + ": a language is empty");
            // Group 1 is the text inside the braces. An empty pair of braces also matches and is
            // reported as unknown.
            foreach (var text in languages)
                foreach (Match token in Regex.Matches(text, @"\{([^}]*)\}"))
                    if (!_knownTokens.Contains(token.Groups[1].Value)) problems.Add(key + ": unknown token " + token.Value);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_hero_description_key_has_its_texts()
    {
        var texts = Localization();
        // The unit's name and description are required only for heroes that have a unit; the
        // shooter's are required for each hero.
        var keys = GameData.heroInfo.SelectMany(info => info.hasUnit
            ? new[] { info.shooterBlock.nameTranslationKey, info.shooterBlock.descriptionTranslationKey, info.unitBlock.nameTranslationKey, info.unitBlock.descriptionTranslationKey }
            : [info.shooterBlock.nameTranslationKey, info.shooterBlock.descriptionTranslationKey]);
        var missing = keys.Where(key => !texts.ContainsKey(key)).ToList();
        Assert.Empty(missing);
    }
}
