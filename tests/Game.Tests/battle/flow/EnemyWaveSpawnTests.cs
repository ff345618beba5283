/*
 * Checks how EnemyWave values a wave and in which order it hands out enemies, on a headless host
 * with small made-up kinds. GenerateWave prepares the wave and reports its total health; each
 * SpawnNext call is one tick and returns the units that come on it, or an empty list when nothing
 * is left. Single enemies come one at a time, while group parts wait until the share of single
 * enemies still alive has dropped to their trigger.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Data;

[Collection("World")]
public class EnemyWaveSpawnTests
{
    private readonly HeadlessHost _host = new();

    public EnemyWaveSpawnTests() => DataSetup.FreshSaves();

    /// <summary>
    /// Prepares the given kinds for wave 1 and drops the health total, which only some tests need.
    /// </summary>
    private static EnemyWave Wave(params EnemyOnWave_Data[] kinds)
    {
        var wave = new EnemyWave { _wavesData = [.. kinds] };
        wave.GenerateWave(1, out _);
        return wave;
    }

    /// <summary>
    /// Gets the kind id back from the object name, so Enemy_a becomes a.
    /// </summary>
    private static string Kind(Unit unit) => unit.gameObject.name.Replace("Enemy_", "");

    [Fact]
    public void The_wave_is_valued_at_every_kind_health_times_its_quantity()
    {
        var wave = new EnemyWave { _wavesData = [TestEnemies.Small("a", 3, 10f), TestEnemies.Group("g", 25f, (2, 100), (4, 50)), TestEnemies.Small("b", 1, 7f)] };
        wave.GenerateWave(1, out var health);
        // The group's parts of 2 and 4 make six members, so the sum is 30 + 150 + 7 = 187.
        Assert.Equal(3 * 10f + 6 * 25f + 7f, health);
        // Counts single enemies only, 3 + 1; the six group members are left out.
        Assert.Equal(4, wave.startSmallEnemiesQuantity);
        Assert.Equal(4, wave.currentSmallEnemiesQuantity);

        // A kind off the wave takes no part.
        var late = TestEnemies.Small("late", 5);
        late._startOnWave = 2;
        new EnemyWave { _wavesData = [late] }.GenerateWave(1, out var none);
        Assert.Equal(0f, none);
    }

    [Fact]
    public void A_small_kind_is_picked_evenly_among_the_kinds_left_not_by_how_many_remain()
    {
        var bFirst = 0;
        // An even choice gives about 100 of 200 and a weighted one about 50, so the accepted range
        // of 75 to 125 tells them apart.
        const int runs = 200;
        for (var seed = 0; seed < runs; seed++)
        {
            // A fixed seed for each run makes the same 200 orders come up every time.
            Rng.Seed(seed);
            var wave = Wave(TestEnemies.Small("a", 3), TestEnemies.Small("b", 1));
            var order = Enumerable.Range(0, 4).Select(_ => Kind(Assert.Single(wave.SpawnNext()))).ToList();
            Assert.Equal(3, order.Count(k => k == "a"));
            Assert.Single(order, "b");
            Assert.Empty(wave.SpawnNext());
            if (order[0] == "b") bFirst++;
        }
        // Even choice puts b first half the time; weighting by what remains would give a quarter.
        Assert.InRange(bFirst, 75, 125);
    }

    [Fact]
    public void A_group_part_comes_on_the_first_tick_its_trigger_allows()
    {
        // Each pair is a part's size and its trigger, in percent of the single enemies.
        var wave = Wave(TestEnemies.Small("a", 10), TestEnemies.Group("g", 10f, (2, 100), (3, 50)));
        // Trigger 100: at once, before any single enemy.
        Assert.Equal(["g", "g"], wave.SpawnNext().Select(Kind));

        var smalls = new List<Unit>();
        for (var i = 0; i < 6; i++) smalls.AddRange(TestEnemies.Alive(wave.SpawnNext()));
        Assert.All(smalls, u => Assert.Equal("a", Kind(u)));
        // Six have spawned and four of them die. The four still to come count as alive too, so six
        // of ten remain.
        for (var i = 0; i < 4; i++) smalls[i].ApplyDamage(100f, DamageType.Bullet);
        // Six of ten alive: 60 % is above the trigger.
        Assert.Equal("a", Kind(Assert.Single(wave.SpawnNext())));

        // The fifth death leaves five of ten, exactly 50 %, and reaching the trigger is enough.
        smalls[4].ApplyDamage(100f, DamageType.Bullet);
        Assert.Equal(5, wave.currentSmallEnemiesQuantity);
        Assert.Equal(["g", "g", "g"], wave.SpawnNext().Select(Kind));
        Assert.Empty(wave.groupEnemies);
    }

    [Fact]
    public void A_wave_generated_again_comes_whole_whatever_the_last_one_left()
    {
        var wave = Wave(TestEnemies.Small("a", 2), TestEnemies.Group("g", 10f, (1, 100), (2, 100)));
        for (var battle = 0; battle < 3; battle++)
        {
            // The first battle is played out, the second left half-way, the third only begun.
            var ticks = battle == 0 ? 10 : battle == 1 ? 2 : 0;
            for (var i = 0; i < ticks; i++) wave.SpawnNext();
            wave.GenerateWave(1, out var health);
            Assert.Equal(2 * 10f + 3 * 10f, health);
            Assert.Equal(2, wave.currentSmallEnemiesQuantity);
            var kinds = new List<string>();
            // Ten ticks are more than the wave needs; the surplus ones return empty lists and add
            // nothing.
            for (var i = 0; i < 10; i++) kinds.AddRange(wave.SpawnNext().Select(Kind));
            // Sorted, because the test is about what comes and not in which order.
            Assert.Equal(["a", "a", "g", "g", "g"], kinds.Order());
            // The ticks above emptied the wave, so it is generated again for the next round to
            // leave it in its own way.
            wave.GenerateWave(1, out _);
        }
    }

    [Fact]
    public void Without_single_enemies_every_part_comes_one_per_tick()
    {
        // With no single enemies the triggers of 0 and 30 hold nothing back, and the parts come in
        // their listed order: 1, 2, 1.
        var wave = Wave(TestEnemies.Group("g", 10f, (1, 0), (2, 0), (1, 30)));
        Assert.Single(wave.SpawnNext());
        Assert.Equal(2, wave.SpawnNext().Count);
        Assert.Single(wave.SpawnNext());
        Assert.Empty(wave.SpawnNext());
    }

    [Fact]
    public void Spawned_enemies_come_from_the_pool()
    {
        new GameObject("Pool", new Kesh.Pool());
        var wave = Wave(TestEnemies.Small("a", 2));
        var first = Assert.Single(wave.SpawnNext());
        // Disabling the unit hands it back to the pool, so the next tick must return the same
        // object instead of building another.
        first.GetComponent<Kesh.PoolObject>().Disable();
        var second = Assert.Single(wave.SpawnNext());
        Assert.Same(first, second);
    }
}
