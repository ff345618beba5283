/*
 * Tests how base enemy values grow by wave and how an enemy's row decides when and in what numbers
 * it spawns. Base and Enemy build data objects from inline tables, so a test states just the rows
 * or cells it is about. The schedule cells hold one entry per line, and the tests cover which
 * entry a wave selects and what happens to lines that can't be read. Tests that expect logged
 * errors open a LogCapture before loading, because the errors are raised inside LoadData.
 */
using Game.Tests.Framework.Tables;
using Kesh;

namespace Game.Tests.Data;

[Collection(TableLogCollection.name)]
public class EnemyWaveTests
{
    /// <summary>
    /// Damage and health share the curve 100 + 10 per wave, so one expected number serves both. An
    /// empty argument leaves the waves table with its heading row alone.
    /// </summary>
    private static BaseEnemies_Data Base(string waves)
    {
        var data = new BaseEnemies_Data();
        data.LoadData(DataSetup.Tables(
            (Key_Table.enemies_common, "stat,start,add\ndamage,100,10\nhealth,100,10"),
            (Key_Table.waves, "wave,plus,health,damage" + (waves.Length > 0 ? "\n" + waves : ""))));
        return data;
    }

    /// <summary>
    /// The row for wave 5 takes effect after wave 5. Wave 5 is still 100 + 4 * 10 = 140; then 140 *
    /// 1.5 = 210 is the new base and the step becomes 10 * 2 = 20, so wave 6 gives 230 and wave 108
    /// gives 210 + 103 * 20 = 2270.
    /// </summary>
    [Theory]
    [InlineData(1, 100f)]
    [InlineData(5, 140f)]
    [InlineData(6, 230f)]
    [InlineData(8, 270f)]
    [InlineData(108, 2270f)]
    public void Each_segment_multiplies_once_then_adds_per_wave(int wave, float expected)
    {
        var data = Base("1,1,1,1\n5,2,1.5,1.5");
        Assert.Equal(expected, data.GetBaseHealth(wave), 3);
        Assert.Equal(expected, data.GetBaseDamage(wave), 3);
    }

    [Fact]
    public void Wave_one_is_the_start_value_whatever_the_changes_say()
    {
        var data = Base("1,9,3,4\n2,9,3,4");
        Assert.Equal(100f, data.GetBaseHealth(1));
        Assert.Equal(100f, data.GetBaseDamage(1));
        Assert.Equal(100f, Base("").GetBaseHealth(1));
        // With no wave rows there is no segment to grow by, so anything past the start value
        // throws.
        Assert.Throws<InvalidOperationException>(() => Base("").GetBaseHealth(2));
    }

    private const string enemiesHeader =
        "id,b,first,interval,end,damage,health,distance,speed,small,group\n";

    /// <summary>
    /// The row lands in table row 2, under the heading; the error texts asserted below count rows
    /// from that heading as 1.
    /// </summary>
    private static EnemyOnWave_Data Enemy(string row, bool group = false)
    {
        var enemy = new EnemyOnWave_Data { _id = Id.For("e"), _isGroupEnemy = group };
        enemy.LoadData(DataSetup.Tables((Key_Table.enemies, enemiesHeader + row)));
        return enemy;
    }

    [Fact]
    public void An_enemy_spawns_on_every_interval_from_its_start_until_its_end()
    {
        var enemy = Enemy("e,,3,4,20,1,1,-,1,\"1,1\",-");
        var waves = Enumerable.Range(1, 30).Where(enemy.IsSpawningOnWave);
        Assert.Equal([3, 7, 11, 15, 19], waves);
        // An empty end cell gives no spawn, even on the start wave.
        Assert.False(Enemy("e,,3,4,,1,1,-,1,\"1,1\",-").IsSpawningOnWave(3));
    }

    /// <summary>
    /// The cell parses to (5, 2) and (9, 4), with spaces and the third part ignored. Waves 1 and 3
    /// come before the first entry and get 4, the quantity of the last one.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 4)]
    [InlineData(5, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 4)]
    [InlineData(500, 4)]
    public void The_small_schedule_takes_the_entry_whose_range_holds_the_wave(int wave, int quantity) =>
        Assert.Equal(quantity, Enemy("e,,1,1,100,1,1,-,1,\"5,2\n9 , 4,extra\",-").GetSmallEnemyQuantityOnWave(wave));

    [Fact]
    public void The_group_schedule_reads_parts_of_quantity_and_trigger()
    {
        // Parts are separated by commas, quantity and trigger by a semicolon. Stray characters
        // around digits are dropped, so "x2" reads as 2, and "pct", having no digits, reads as 0.
        var enemy = Enemy("e,,1,1,100,1,1,-,1,-,\"1,3;100,6;50\n12, 7;30%,x2;pct\"", group: true);
        var early = enemy.GetSpawnPartsOnWave(11);
        Assert.Equal([(3, 100), (6, 50)], early.Select(p => (p.quantity, p.smallEnemiesPercentageTrigger)));
        var late = enemy.GetSpawnPartsOnWave(12);
        Assert.Equal([(7, 30), (2, 0)], late.Select(p => (p.quantity, p.smallEnemiesPercentageTrigger)));
        Assert.Same(late, enemy.GetSpawnPartsOnWave(40));
    }

    [Fact]
    public void A_malformed_schedule_line_is_logged_and_skipped()
    {
        using var log = new LogCapture();
        var small = Enemy("e,,1,1,100,1,1,-,1,\"1,4\nten,7\n\n20,9\",-");
        Assert.Equal([(1, 4), (20, 9)], small.smallEnemyParams.Select(p => (p.wave, p.quantity)));
        // The second line has a quantity but no trigger, which makes the third error.
        var group = Enemy("e,,1,1,100,1,1,-,1,-,\"1,3;100\n5,4\"", group: true);
        Assert.Single(group.groupEnemyParams);

        Assert.Equal(3, log.errors.Count);
        Assert.Contains("Table enemies, row 2, column J, line 2", log.errors[0]);
        Assert.Contains("\"ten,7\"", log.errors[0]);
        Assert.Contains("line 3", log.errors[1]);
        Assert.Contains("Table enemies, row 2, column K, line 2", log.errors[2]);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-")]
    public void An_interval_below_one_is_logged_and_read_as_one(string interval)
    {
        using var log = new LogCapture();
        var enemy = Enemy($"e,,3,{interval},6,1,1,-,1,\"1,1\",-");
        // The end wave is exclusive: start 3 and end 6 give 3, 4 and 5.
        Assert.Equal([3, 4, 5], Enumerable.Range(1, 10).Where(enemy.IsSpawningOnWave));
        Assert.Contains("Table enemies, row 2, column D: enemy e has the wave interval", Assert.Single(log.errors));
    }

    [Fact]
    public void An_enemy_without_a_row_keeps_what_it_had()
    {
        var enemy = new EnemyOnWave_Data { _id = Id.For("ghost"), _startOnWave = 2, _waveInterval = 1, _endOnWave = 3 };
        // The table holds a row for another id that starts on wave 3, so a spawn on wave 2 shows
        // the preset fields were left alone.
        enemy.LoadData(DataSetup.Tables((Key_Table.enemies, enemiesHeader + "e,,3,1,6,1,1,-,1,\"1,1\",-")));
        Assert.True(enemy.IsSpawningOnWave(2));
    }
}
