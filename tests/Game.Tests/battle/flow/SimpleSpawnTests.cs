/*
 * Checks the single-enemy wave spawner, the victory threshold and the spawner's placement by
 * stepping a headless world and reading Battle and the spawner's events. Most tests call Build
 * with enemy kinds, then Battle.StartBattle, then run the host for a time worked out from the 1 s
 * start delay and the 1.5 s cooldown. Build has to come first, since the wave must exist when the
 * battle starts. The placement test puts together its own camera and spawner instead. Battle and
 * Time are static, so these tests share them with the other tests of the process.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Data;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel, which keeps two tests from driving
/// the static Battle and Time at once.
/// </summary>
[Collection("World")]
public class SimpleSpawnTests : IDisposable
{
    /// <summary>
    /// Time moves in steps of 0.05 s, so spawn moments are known only to within a frame and are
    /// asserted as ranges.
    /// </summary>
    private readonly HeadlessHost _host = new(frameTime: 0.05f);
    private SimpleSpawn_EnemySpawner _spawner;
    private readonly List<float> _generated = new();

    public SimpleSpawnTests()
    {
        DataSetup.FreshSaves();
        new GameObject("Pool", new Kesh.Pool());
        EnemySpawner.onWaveGenerated += h => _generated.Add(h);
    }

    /// <summary>
    /// Time.timeScale is static and one test halves it; restoring it here works even when an
    /// assertion fails before that test's own reset.
    /// </summary>
    public void Dispose() => Time.timeScale = 1f;

    private void Build(params EnemyOnWave_Data[] kinds)
    {
        _spawner = new SimpleSpawn_EnemySpawner
        {
            _startDelay = 1f,
            _spawnCooldown = 1.5f,
            _positionRandom = new Vector2(0.5f, 0.25f),
            enemyWave = new EnemyWave { _wavesData = [.. kinds] },
        };
        new GameObject("Spawner", _spawner).At(12f, -3f);
        // This frame passes before the battle starts, so it takes nothing from the start delay
        // measured later.
        _host.Step();
    }

    /// <summary>
    /// Builds a new list on every read, so a list kept by a test does not follow later spawns or
    /// deaths.
    /// </summary>
    private static List<Unit> enemies => Battle.aliveUnits.Where(u => u.team == Team.Enemies).ToList();

    /// <summary>Runs until the number of enemies changes, and says when.</summary>
    private float NextSpawn(float from)
    {
        // The count is compared for any change, so a death would end the wait as well as a spawn.
        // With no change it stops after 5 s and returns that late time, which the caller's range
        // check then rejects.
        var count = enemies.Count;
        var t = from;
        while (enemies.Count == count && t < from + 5f)
        {
            _host.Step();
            // Adds the unscaled frame time, so the result is real time whatever Time.timeScale is.
            t += _host.frameTime;
        }
        return t;
    }

    [Fact]
    public void The_first_tick_waits_the_start_delay_in_real_time_then_ticks_every_cooldown_of_game_time()
    {
        Build(TestEnemies.Small("a", 5));
        Time.timeScale = 0.5f;
        Battle.StartBattle();
        // Five enemies of 10 health give 50, announced once and already during StartBattle, before
        // any frame runs.
        Assert.Equal([50f], _generated);
        var first = NextSpawn(0f);
        Assert.InRange(first, 1f, 1.1f);
        // 1.5 s of game time at half speed is 3 s of real time.
        var second = NextSpawn(first);
        Assert.InRange(second - first, 2.95f, 3.05f);
        Time.timeScale = 1f;
        var third = NextSpawn(second);
        Assert.InRange(third - second, 1f, 3f);
    }

    [Fact]
    public void Enemies_appear_around_the_spawner_within_the_random_box()
    {
        Build(TestEnemies.Small("a", 12));
        Battle.StartBattle();
        // Twelve spawns take the start delay and eleven cooldowns, 1 + 16.5 = 17.5 s; the extra
        // 0.2 s absorbs frame rounding.
        _host.RunSeconds(1f + 1.5f * 11 + 0.2f);
        Assert.Equal(12, enemies.Count);
        foreach (var unit in enemies)
        {
            // The random vector holds half extents: 12 ± 0.5 across and -3 ± 0.25 up and down.
            Assert.InRange(unit.transform.position.X, 11.5f, 12.5f);
            Assert.InRange(unit.transform.position.Y, -3.25f, -2.75f);
        }
        Assert.True(enemies.Select(u => u.transform.position.X).Distinct().Count() > 6, "the offsets are not random");
    }

    [Fact]
    public void The_loop_keeps_ticking_after_the_last_spawn_until_the_battle_ends()
    {
        Build(TestEnemies.Small("a", 1));
        Battle.StartBattle();
        // Ticks fall at about 1, 2.5, 4 and 5.5 s; the first one uses up the only enemy and the
        // rest find nothing to spawn.
        _host.RunSeconds(6f);
        Assert.Single(enemies);
        Assert.True(Battle.isBattle);
        // More enemies given to the wave later are still spawned by the running loop.
        _spawner.enemyWave._smallEnemies.Add(new EnemyWave.SmallEnemyType(TestEnemies.Small("b", 1), 1));
        // Slightly longer than one cooldown, so one tick is sure to fall inside it.
        _host.RunSeconds(1.6f);
        Assert.Equal(2, enemies.Count);

        Battle.FinishBattle(Battle.FinishType.Cancel);
        _spawner.enemyWave._smallEnemies.Add(new EnemyWave.SmallEnemyType(TestEnemies.Small("c", 1), 1));
        // Four seconds would hold at least two ticks, so an unchanged count shows that the loop
        // ended with the battle.
        _host.RunSeconds(4f);
        Assert.Equal(2, enemies.Count);
    }

    [Fact]
    public void A_new_battle_restarts_the_wave_and_the_start_delay()
    {
        Build(TestEnemies.Small("a", 3));
        Battle.StartBattle();
        _host.RunSeconds(1.2f);
        Assert.Single(enemies);
        Battle.StartBattle();
        Assert.Equal(3, _spawner.enemyWave.smallEnemies.Single().quantity);
        // The single enemy here is the one left from the first battle: 0.8 s is still short of the
        // new 1 s delay. At 1.2 s the first spawn of the new battle joins it.
        _host.RunSeconds(0.8f);
        Assert.Single(enemies);
        _host.RunSeconds(0.4f);
        Assert.Equal(2, enemies.Count);
    }

    [Fact]
    public void Delaying_the_wave_holds_the_loop_for_that_long_in_game_time()
    {
        Build(TestEnemies.Small("a", 5));
        Battle.StartBattle();
        var first = NextSpawn(0f);
        EnemySpawner.PauseWave(2f);
        var second = NextSpawn(first);
        // The pause adds to the cooldown: 1.5 + 2 = 3.5 s.
        Assert.InRange(second - first, 3.45f, 3.6f);
    }

    [Theory]
    [InlineData(1249.875f, true)]  // leaves exactly the share
    [InlineData(1249.75f, false)]  // leaves twice the share
    [InlineData(1250f, true)]      // leaves nothing
    public void Victory_comes_when_the_combined_health_reaches_the_tiny_share(float lastDamage, bool victory)
    {
        // 2500 × 0.00005 is 0.125 in 32-bit floats, so the remainders below are exact.
        Build(TestEnemies.Small("a", 2, 1250f));
        Battle.StartBattle();
        // Long enough for both spawns, at about 1 s and 2.5 s.
        _host.RunSeconds(2.6f);
        var units = TestEnemies.Alive(enemies, 1250f);
        Assert.Equal(2, units.Count);
        Assert.Equal(0.125f, _spawner.maxCommonHealth * SimpleSpawn_EnemySpawner.epsilonPart);
        units[0].ApplyDamage(1250f, DamageType.Bullet);
        // Half of the combined health, 1250 of 2500, is still left, so one death does not end the
        // battle.
        Assert.True(Battle.isBattle);

        units[1].ApplyDamage(lastDamage, DamageType.Bullet);
        Assert.Equal(!victory, Battle.isBattle);
        if (victory) Assert.Equal(Battle.FinishType.Victory, BattleResult.finishType);
    }

    [Fact]
    public void Zero_damage_changes_nothing_and_a_heal_raises_the_remaining_health()
    {
        var damages = new List<float>();
        EnemySpawner.onUnitDamage += (applied, _, _, _) => damages.Add(applied);
        Build(TestEnemies.Small("a", 1, 100f));
        Battle.StartBattle();
        _host.RunSeconds(1.1f);
        var unit = TestEnemies.Alive(enemies, 100f).Single();
        unit.ApplyDamage(60f, DamageType.Bullet);
        unit.ApplyHeal(20f);
        Assert.Equal(60f, _spawner.commonHealth);
        // The leading 0 comes from Alive, whose SetAlive reports a change of zero; a heal is
        // reported as negative damage. The remaining health is 100 - 60 + 20 = 60.
        Assert.Equal([0f, 60f, -20f], damages);
        unit.ApplyDamage(500f, DamageType.Explosion);
        Assert.False(Battle.isBattle);
    }

    [Fact]
    public void The_spawner_waits_for_the_camera_then_stands_beyond_the_right_edge_but_not_too_far()
    {
        var camera = new Camera { orthographicSize = 5f };
        var cameraObject = new GameObject("Camera", camera).At(0f, 0f);
        var position = cameraObject.Child("main").Add(new CameraPosition { _scale = 5f });
        cameraObject.Add(new GameCamera { _camera = camera, _positions = [position] });
        var far = new GameObject("Far").At(30f, 0f);
        var place = new SetSpawnerPosition_Event { _offset = 1.5f, _maxFarPosition = far.transform };
        var spawner = new GameObject("Spawner", place).At(50f, -3f);
        _host.Step();

        Battle.StartBattle();
        _host.RunSeconds(0.8f);
        // The move happens between 0.8 and 1 s after the start, so the old position is checked
        // just before it and the new one just after.
        Assert.Equal(50f, spawner.transform.position.X);
        _host.RunSeconds(0.2f);
        // 16:9 at size 5: the right edge is 8.89 to the right of the camera.
        Assert.Equal(5f * 16f / 9f + 1.5f, spawner.transform.position.X, 3);
        Assert.Equal(-3f, spawner.transform.position.Y);

        camera.transform.position = new Vector2(25f, 0f);
        // With the camera at 25 the place would be 25 + 8.89 + 1.5 = 35.39, beyond the far marker,
        // so the marker's X of 30 wins.
        place.Place();
        Assert.Equal(30f, spawner.transform.position.X);
    }
}
