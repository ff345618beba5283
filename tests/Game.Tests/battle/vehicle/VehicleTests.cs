/*
 * Tests the vehicle as a unit in battle and as an object that is rebuilt and unlocks modules with
 * its level. The health tests go through Spawned, which leaves a vehicle alive in a started battle
 * with a chosen health. The stage tests let a creator or ChangeStage replace Vehicle.instance and
 * then compare the old object with the new one. The constructor starts from fresh saves, and the
 * level tests write levels into those saves to set the listeners off.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Data;
using Kesh;

[Collection("World")]
public class VehicleTests
{
    /// <summary>
    /// At 0.05 seconds a frame, the waits of 0.2 and 0.3 seconds below are 4 and 6 frames.
    /// </summary>
    private readonly HeadlessHost _host = new(frameTime: 0.05f);

    public VehicleTests()
    {
        DataSetup.FreshSaves();
        new GameObject("DelayedAction", new DelayedAction());
    }

    private static Template VehicleTemplate(string name) => new(name, () => new GameObject(name, new Vehicle { _team = Team.Player }));

    private Vehicle Spawned(float health)
    {
        var vehicle = Vehicle.Create(VehicleTemplate("Vehicle"), new Vector2(-6f, -3f));
        _host.Step();
        // The health is set after the battle has started, so the tests begin with exactly the
        // value they passed.
        Battle.StartBattle();
        vehicle.SetAlive(health, true);
        return vehicle;
    }

    [Fact]
    public void The_first_lethal_hit_and_those_within_a_moment_leave_1_health_later_ones_kill()
    {
        var vehicle = Spawned(100f);
        var deaths = 0;
        vehicle.onDeath += () => deaths++;

        // Health goes 100 to 1 on the first hit and stays 1 on the hit 0.2 seconds later. The
        // third hit comes 0.5 seconds after the first, when the protection has run out, and kills.
        vehicle.ApplyDamage(150f, DamageType.MeleeHit);
        Assert.Equal(1f, vehicle.health);
        _host.RunSeconds(0.2f);
        vehicle.ApplyDamage(150f, DamageType.MeleeHit);
        Assert.Equal(1f, vehicle.health);
        _host.RunSeconds(0.3f);
        vehicle.ApplyDamage(150f, DamageType.MeleeHit);
        Assert.Equal(0f, vehicle.health);
        Assert.Equal(1, deaths);
        Assert.DoesNotContain(vehicle, Battle.aliveUnits);

        // The next battle gives the protection back and the vehicle joins the battle again.
        Battle.FinishBattle(Battle.FinishType.Defeat);
        Battle.StartBattle();
        Assert.Contains(vehicle, Battle.aliveUnits);
        // A single entry shows that joining a second battle does not register the vehicle twice.
        Assert.Single(Battle.aliveUnits, vehicle);
        vehicle.SetAlive(100f, true);
        vehicle.ApplyDamage(500f, DamageType.Explosion);
        Assert.Equal(1f, vehicle.health);
    }

    [Fact]
    public void A_hit_equal_to_the_health_kills_even_with_the_protection()
    {
        var vehicle = Spawned(40f);
        var heard = new List<float>();
        vehicle.onDamage += (applied, _, _, _) => heard.Add(applied);
        vehicle.ApplyDamage(10f, DamageType.Bullet);
        // The first hit leaves 30, and this one takes exactly 30. Only a hit greater than the
        // remaining health is caught, so the vehicle dies and listeners hear the full amount.
        vehicle.ApplyDamage(30f, DamageType.Bullet);
        Assert.False(vehicle.alive);
        Assert.Equal([10f, 30f], heard);
    }

    [Fact]
    public void A_caught_hit_is_heard_as_no_damage()
    {
        var vehicle = Spawned(40f);
        var heard = new List<(float applied, float health)>();
        vehicle.onDamage += (applied, health, _, _) => heard.Add((applied, health));
        // 41 against 40 is caught. Health drops to 1, yet listeners are told 0 applied and 1 left,
        // not the 39 that went.
        vehicle.ApplyDamage(41f, DamageType.Bullet);
        Assert.Equal([(0f, 1f)], heard);
    }

    [Fact]
    public void The_vehicle_rebuilds_only_when_its_level_crosses_a_stage_boundary()
    {
        // With stage levels 1, 3 and 6, levels 1 and 2 give Stage1, 3 to 5 give Stage2, and 6
        // upwards gives Stage3.
        var templates = new[] { VehicleTemplate("Stage1"), VehicleTemplate("Stage2"), VehicleTemplate("Stage3") };
        var data = new Vehicle_StatData
        {
            _id = Id.For(Key_Id.vehicle),
            _stageLevels = [1, 3, 6],
            _stages = [.. templates.Select(t => new Vehicle_StatData.Stage { _template = t })],
        };
        var creator = new VehicleCreator { _vehicleData = data };
        new GameObject("Creator").At(-6f, -3f).Add(creator);
        _host.Step();
        var level = Saves.Int[Key_Save.level(Key_Id.vehicle)];
        var first = Vehicle.instance;
        Assert.Equal("Stage1", first.name);
        Assert.Equal(new Vector2(-6f, -3f), first.transform.position);

        level.Value = 2;
        _host.Step();
        Assert.Same(first, Vehicle.instance);
        Assert.Equal(0, creator.currentStage);

        // Moved away from the creator's own place, so the check below can tell that the new
        // vehicle takes over the old one's position.
        first.transform.position = new Vector2(-5f, -3f);
        level.Value = 3;
        _host.Step();
        var second = Vehicle.instance;
        Assert.NotSame(first, second);
        Assert.True(first.gameObject.destroyed);
        Assert.Equal("Stage2", second.name);
        Assert.Equal(new Vector2(-5f, -3f), second.transform.position);
        // After the rebuild the value is 3, the level at which the stage opens, and not the
        // stage's index 1.
        Assert.Equal(3, creator.currentStage);

        // Level 7 is no boundary itself; passing 6 on the way is enough for the last stage.
        level.Value = 7;
        _host.Step();
        Assert.Equal("Stage3", Vehicle.instance.name);
        Assert.Single(World.FindAll<Vehicle>());
    }

    [Fact]
    public void The_controls_follow_the_remembered_choice_across_stages()
    {
        var template = new Template("WithControls", () =>
        {
            var root = new GameObject("Vehicle");
            var controls = root.Child("Interface");
            root.Add(new Vehicle { _interface = controls });
            return root;
        });
        var vehicle = Vehicle.Create(template, Vector2.Zero);
        _host.Step();
        Assert.False(vehicle._interface.activeSelf);
        Vehicle.SetInterface(true);
        Assert.True(vehicle._interface.activeSelf);
        // The new object comes from the same template, so its controls can be on only because the
        // choice outlives the vehicle.
        var rebuilt = Vehicle.ChangeStage(template);
        _host.Step();
        Assert.True(rebuilt._interface.activeSelf);
        Assert.Equal(new Vector2(2f, 0f), Vehicle.unitSpawnPosition);
    }

    [Theory]
    [InlineData(0, 0, 4, 1, 0)]  // the shield's level exactly: the shield only
    [InlineData(0, 0, 3, 0, 0)]  // below it: nothing
    [InlineData(3, 0, 4, 3, 0)]  // a shield already upgraded stays as it is
    [InlineData(0, 0, 9, 1, 1)]  // past both
    [InlineData(2, 5, 9, 2, 5)]
    public void Modules_unlock_at_their_vehicle_levels(int shield, int cannon, int vehicleLevel, int shieldAfter, int cannonAfter)
    {
        // The indexes point into the stage levels: index 2 unlocks the shield at level 4, index 4
        // the cannon at level 9.
        var data = new Vehicle_StatData { _stageLevels = [1, 2, 4, 6, 9], _unlockShieldStageIndex = 2, _unlockCannonStageIndex = 4 };
        new GameObject("Unlock", new UnlockModules_Event { _vehicleData = data });
        _host.Step();
        Saves.Int[Key_Save.level(Key_Id.shield)].Value = shield;
        Saves.Int[Key_Save.level(Key_Id.cannon)].Value = cannon;
        // Read after the module levels are written, so only the effect of the vehicle's level
        // change is compared.
        var labels = (Saves.Bool[Key_Save.new_label(Key_Id.shield)].Value, Saves.Bool[Key_Save.new_label(Key_Id.cannon)].Value);

        // The unlock happens within this write; no host step is needed before the checks.
        Saves.Int[Key_Save.level(Key_Id.vehicle)].Value = vehicleLevel;
        Assert.Equal(shieldAfter, Saves.Int[Key_Save.level(Key_Id.shield)].Value);
        Assert.Equal(cannonAfter, Saves.Int[Key_Save.level(Key_Id.cannon)].Value);
        Assert.Equal(labels, (Saves.Bool[Key_Save.new_label(Key_Id.shield)].Value, Saves.Bool[Key_Save.new_label(Key_Id.cannon)].Value));
    }
}
