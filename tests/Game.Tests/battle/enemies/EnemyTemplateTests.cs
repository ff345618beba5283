/*
 * Runs enemies built from templates inside a booted game: one walker's approach and attack, the
 * stats of the kinds listed in the wave data, and the opening phase in which some kinds cannot be
 * targeted. Each test boots its own GameFixture, takes the enemy from Pool through
 * EnemyTemplates.For, and reads its state machine from the child named Figure. The tests move time
 * themselves through the host, so whatever is asserted between Pool.Get and the first step shows
 * the enemy exactly as it left the pool.
 */
using System.Numerics;
using Engine;
using Kesh;

[Collection("World")]
public class EnemyTemplateTests
{
    [Fact]
    public void A_walker_walks_up_to_the_vehicle_attacks_and_wears_it_down()
    {
        var game = new GameFixture().Booted();
        var vehicle = Vehicle.instance;
        Assert.NotNull(vehicle);
        vehicle.SetAlive(100f, true);
        var start = vehicle.position + new Vector2(5f, 0f);
        Assert.True(start.X < WorldView.battleRightX, "the walker should start inside the battle view");

        var walker = Pool.Get(EnemyTemplates.For("walker"), start).GetComponent<Unit>();
        var fsm = walker.gameObject.Find("Figure").GetComponent<SpineFSM>();
        var states = new List<string>();
        // Hooked up after Pool.Get, so states entered during creation are missing from the list;
        // the Attack looked for below comes later.
        fsm.onEnter += states.Add;
        game.host.RunSeconds(1f);
        Assert.Equal(Key_Animation.State.Move, fsm.currentState.name);
        Assert.True(walker.position.X < start.X - 0.5f, "the walker should have walked left");
        Assert.True(walker.velocityX < 0f);

        // The limit counts steps: 60 * 15 is 15 seconds at 60 steps a second.
        Assert.True(game.host.RunUntil(() => vehicle.health < 100f, 60 * 15), "the walker never hurt the vehicle");
        Assert.Contains(Key_Animation.State.Attack, states);
        Assert.Equal(0f, walker.velocityX);
        var damage = Data.GetStats("walker").GetCurrent(Key_Stat.damage);
        // The run stops once health falls below 100, so the loss is expected to be that of a
        // single strike.
        Assert.Equal(100f - damage, vehicle.health, 3);
    }

    [Fact]
    public void Every_enemy_kind_builds_with_its_stats_and_machine_and_is_registered_with_the_wave_data()
    {
        var game = new GameFixture().Booted();
        foreach (var data in GameData.enemiesOnWave)
        {
            Assert.Same(EnemyTemplates.For(data.id), data.prefab);
            Assert.Equal(Data.GetStats(data.id).GetCurrent(Key_Stat.health), data.unitStats.Get(Key_Stat.health));
            var go = Pool.Get(data.prefab, new Vector2(30f, 0f));
            var unit = go.GetComponent<Unit>();
            Assert.Equal(Team.Enemies, unit.team);
            Assert.Equal(data.unitStats.Get(Key_Stat.health), unit.health);
            Assert.True(unit.GetStat(StatType.MoveSpeed, out var speed));
            Assert.Equal(Data.GetStats(data.id).GetCurrent(Key_Stat.move_speed), speed.value);
            var fsm = go.Find("Figure").GetComponent<SpineFSM>();
            // Read before any step, so this is the state the machine opens in, chosen by the
            // kind's spawns flag.
            Assert.Equal(EnemyTemplates.Kind(data.id).spawns ? "Spawn" : "Idle", fsm.currentState.name);
            Assert.NotNull(go.GetComponent<UnitDetector>());
        }
        game.host.Step(30);
    }

    [Theory]
    [InlineData("swarm")]
    [InlineData("boss")]
    public void A_rising_enemy_cannot_be_found_or_blasted_until_it_stands_each_time_it_leaves_the_pool(string id)
    {
        var game = new GameFixture().Booted();
        Battle.StartBattle();
        // With the wave stopped, the searches below can only find the enemy taken from the pool
        // here.
        EnemySpawner.instance.StopWave();
        var at = new Vector2(Vehicle.instance.position.X + 6f, Battlefield.SpawnY);
        // The blast is anchored one unit above the enemy's own spot, so an empty result comes from
        // the Spawn state and not from distance.
        var blastAnchor = new GameObject("Blast").At(at.X, at.Y + 1f);
        var blast = new Area(blastAnchor.transform, new Vector2(3f, 4f));
        GameObject first = null;
        // The first use builds the object and the next two must get the same one back, so a mark
        // left over from an earlier life would show up here.
        for (var use = 0; use < 3; use++)
        {
            var go = Pool.Get(EnemyTemplates.For(id), at);
            if (first == null) first = go;
            else Assert.Same(first, go);
            var unit = go.GetComponent<Unit>();
            var fsm = go.Find("Figure").GetComponent<SpineFSM>();
            game.host.Step(2);
            Assert.Equal(Key_Animation.State.Spawn, fsm.currentState.name);
            Assert.Null(Util_Battle.FindNearestUnit(Vehicle.instance.pivot, Team.Enemies, false));
            var struck = new List<Unit>();
            Util_Battle.GetUnitsStruckByArea(blast, Team.Enemies, struck);
            Assert.Empty(struck);

            Assert.True(game.host.RunUntil(() => fsm.currentState.name != Key_Animation.State.Spawn, 600), "the enemy never stood up");
            Assert.Same(unit, Util_Battle.FindNearestUnit(Vehicle.instance.pivot, Team.Enemies, false));
            // Damage equal to the full health kills it. The wait after that matters, because the
            // next Pool.Get returns this object only once it has gone back.
            unit.ApplyDamage(unit.health, DamageType.Bullet);
            Assert.True(game.host.RunUntil(() => !go.activeSelf, 600), "the dead enemy never went back to the pool");
        }
    }
}
