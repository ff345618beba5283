/*
 * Plays hero abilities through from use to recharge, with the shipped hero data behind them. Most
 * tests call Field for a bare field with a vehicle, then Hero, which puts the shooter on it and
 * starts a battle, since an ability is ready only once a battle has begun. The two interface tests
 * boot the whole game through GameFixture instead and drive it with keys and clicks. Battle,
 * Input, Saves and Time are static, so the class belongs to the "World" collection, whose tests
 * xUnit does not run in parallel with one another.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The kinds on the shipped heroes' shooters, each on a bare field with a vehicle at x 0 and the floor at y −3.</summary>
[Collection("World")]
public class AbilityKindTests
{
    /// <summary>
    /// BattleKit comes first because it starts the fresh game that the limiter and vehicle are then
    /// created in. The vehicle's hit box is 4 wide around x 0, so its right edge is at x 2.
    /// </summary>
    private static (BattleKit kit, Vehicle vehicle) Field()
    {
        var kit = new BattleKit();
        var field = new GameObject("Limiter");
        field.Add(new BulletLimiter { _bulletArea = new Area(field.transform, new Vector2(40f, 20f)), _bulletFloorY = -3f, _shooterDetectLineX = 15f });
        var go = new GameObject("Vehicle");
        var vehicle = new Vehicle { _team = Team.Player, _maxHealth = 100f, _health = 100f, _bulletCollider = new Area(go.transform, new Vector2(4f, 2f)) };
        vehicle._detectable = go.Add(new Wide_Detectable { _unit = vehicle });
        go.Add(vehicle);
        return (kit, vehicle);
    }

    /// <summary>
    /// The step between creating the shooter and starting the battle lets its components start up,
    /// so that they are there to take part in the battle start. T has to be the ability kind that
    /// the hero's template carries.
    /// </summary>
    private static T Hero<T>(BattleKit kit, string heroId) where T : ShooterAbility
    {
        var go = World.Instantiate(HeroTemplates.Shooter(heroId), new Vector2(-1f, 1f));
        kit.host.Step();
        Battle.StartBattle();
        return go.GetComponent<T>();
    }

    [Fact]
    public void The_heavy_shot_aims_half_a_unit_beyond_the_nearest_enemy_on_the_floor_and_costs_nothing_without_one()
    {
        var (kit, _) = Field();
        var shot = Hero<Shot_ShooterAbility>(kit, Key_Id.sniper);
        // The argument false means a use by hand; true is the autoplay route.
        shot.Begin(false);
        Assert.True(shot.ready, "no enemy: nothing happens");

        FightKit.Target("enemy", Team.Enemies, new Vector2(5f, 0f), 1e6f);
        shot.Begin(false);
        // The enemy stands at (5, 0): x is 5 + 0.5 = 5.5, and y is the limiter's floor at −3, not
        // the enemy's own height.
        Assert.Equal(new Vector2(5.5f, -3f), shot.targetPosition);
        Assert.False(shot.ready);
        var cooldown = shot.maxRechargeTime;
        Assert.True(kit.host.RunUntil(() => shot.recharging, 120), "the countdown starts when the shell leaves");
        Assert.Equal(Targeting_ShooterAction.Mode.Auto, shot.gameObject.GetComponent<Targeting_ShooterAction>().currentMode);
        kit.host.RunSeconds(1f);
        // One second has gone from the countdown; the 0.1 either way allows for whole frames.
        Assert.InRange(shot.currentRechargeTime, cooldown - 1.1f, cooldown - 0.9f);
    }

    [Fact]
    public void The_repair_heals_its_share_of_the_vehicles_full_health_and_counts_down_at_once()
    {
        var (kit, vehicle) = Field();
        var heal = Hero<VehicleHeal_ShooterAbility>(kit, Key_Id.mechanic);
        // Lowers the health to 20 first, as a full vehicle would leave nothing to heal.
        vehicle.SetAlive(20f, false);
        // The stat is a percentage of maximum health, not of what is missing. With a maximum of
        // 150 and a share of 30 the gain is 45, so 20 becomes 65; the result is capped at the
        // maximum.
        var share = heal.stats.Get(Key_Stat.vehicle_heal_percentage);
        heal.Begin(false);
        // The mechanic's own health joined the vehicle's at the battle start.
        Assert.Equal(Math.Min(vehicle.maxHealth, 20f + share * vehicle.maxHealth / 100f), vehicle.health, 2);
        Assert.True(heal.recharging);
    }

    [Fact]
    public void Faster_fire_changes_bullet_and_pace_for_its_duration_then_restores_them_and_counts_down()
    {
        var (kit, _) = Field();
        var fast = Hero<AccelerateShooting_ShooterAbility>(kit, Key_Id.simple_female);
        var shotAction = fast.gameObject.GetComponent<Shot_ShooterAction>();
        var fsm = fast.gameObject.GetComponent<SpineFSM>();
        // Held by reference, so that the checks below can tell a swapped bullet from the restored
        // one by identity.
        var bullet = shotAction.bullet;
        var finished = 0;
        fast.onFinished += () => finished++;
        fast.Begin(false);
        Assert.True(kit.host.RunUntil(() => fast.accelerating, 120), "the spell begins after the pose");
        Assert.NotSame(bullet, shotAction.bullet);
        // The faster pace comes from the time scale of the state machine, which has to return to 1
        // when the spell ends.
        Assert.Equal(fast.stats.Get(Key_Stat.shooting_acceleration), fsm.timeScale);
        Assert.False(fast.recharging);
        // Runs 0.1 s past the duration so that frame rounding cannot leave the spell still active.
        kit.host.RunSeconds(fast.stats.Get(Key_Stat.ability_duration) + 0.1f);
        Assert.Same(bullet, shotAction.bullet);
        Assert.Equal(1f, fsm.timeScale);
        Assert.True(fast.recharging);
        Assert.Equal(1, finished);

        // A battle that ends mid-spell ends the spell too.
        Battle.StartBattle();
        // The first use left the ability recharging; the new battle has made it ready, otherwise
        // this use would be refused.
        fast.Begin(false);
        Assert.True(kit.host.RunUntil(() => fast.accelerating, 120));
        Battle.FinishBattle(Battle.FinishType.Victory);
        Assert.Same(bullet, shotAction.bullet);
        Assert.Equal(1f, fsm.timeScale);
        // The count reaches 2 because a spell cut short by the battle's end reports onFinished as
        // well.
        Assert.Equal(2, finished);
    }

    /// <summary>
    /// With true the hero is killed on the field; with false the battle is won while the hero still
    /// stands there. Both routes must bring the figure back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hero_who_jumps_down_is_back_on_the_vehicle_when_it_falls_or_the_battle_ends(bool falls)
    {
        var (kit, _) = Field();
        var leap = Hero<SelfSpawn_ShooterAbility>(kit, Key_Id.warrior);
        var fsm = leap.gameObject.GetComponent<SpineFSM>();
        var figure = leap.gameObject.GetComponent<Engine.Skeletal.SkeletonAnimation>();
        leap.Begin(false);
        Assert.True(kit.host.RunUntil(() => leap.unit != null, 120), "the hero takes the field after the pose");
        var unit = leap.unit;
        Assert.Equal(new Vector2(2f, 0f), unit.transform.position);
        // The shooter's object stays active on the vehicle while the hero fights below; only its
        // figure turns transparent.
        Assert.Equal(0f, figure.color.a);
        // Three seconds on the field show that the countdown waits and that the machine stays in
        // Ability as long as the unit is out.
        kit.host.RunSeconds(3f);
        Assert.False(leap.recharging);
        Assert.Equal(Key_Animation.State.Ability, fsm.currentState.name);

        if (falls) unit.ApplyDamage(1e9f, DamageType.MeleeHit);
        else Battle.FinishBattle(Battle.FinishType.Victory);
        kit.host.Step();
        Assert.Null(leap.unit);
        Assert.Equal(1f, figure.color.a);
        Assert.Equal(Key_Animation.State.Idle, fsm.currentState.name);
        // Only a fall starts the countdown; the next battle start makes the ability ready anyway.
        Assert.Equal(falls, leap.recharging);
    }

    [Fact]
    public void The_battle_hud_shows_a_button_per_hero_that_its_number_key_presses_and_that_waits_out_the_recharge()
    {
        var game = new GameFixture().Booted();
        var host = game.host;
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        host.Step();
        var path = "GameCanvas/Battle/Abilities/Ability1";
        var go = World.FindPath(path);
        Assert.True(go.activeInHierarchy);
        Assert.False(World.FindPath("GameCanvas/Battle/Abilities/Ability2").activeSelf, "one hero, one button");
        Assert.Equal("1", World.FindPath(path + "/Key/Text").GetComponent<Text>().text);
        var button = go.GetComponent<Button>();
        var pie = World.FindPath(path + "/Recharge").GetComponent<Image>();
        Assert.True(button.interactable);
        // The pie shows readiness, not time left: 1 is ready and 0 is just used.
        Assert.Equal(1f, pie.fillAmount);

        // The key is down for a single step and then released, so it counts as one press.
        Input.SetKey(KeyCode.Alpha1, true);
        host.Step();
        Input.SetKey(KeyCode.Alpha1, false);
        var ability = go.GetComponent<UseAbility_Button>().ability;
        Assert.False(ability.ready);
        Assert.False(button.interactable);
        Assert.Equal(0f, pie.fillAmount);

        // Cancelling and starting again makes the ability ready, so the click below can only be
        // refused because of ignoreClicks.
        UseAbility_Button.ignoreClicks = true;
        Battle.FinishBattle(Battle.FinishType.Cancel);
        Battle.StartBattle();
        host.Step();
        Assert.True(button.interactable);
        host.Click(go);
        Assert.True(ability.ready, "presses do nothing while autoplay uses the abilities");
    }

    [Fact]
    public void Esc_while_aiming_in_the_game_cancels_only_the_aim()
    {
        var game = new GameFixture().Booted();
        var host = game.host;
        // The hero needs a level as well as a place in slot (0, 0), both saved before the battle
        // starts, for Ability1 to belong to him.
        Saves.Int[Key_Save.level(Key_Id.war_male)].Value = 1;
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value = Key_Id.war_male;
        // No double speed: the time scale checked at the end is the aim's leftover alone.
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        host.Step(2);
        host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        host.Step();
        Input.SetKey(KeyCode.Alpha1, true);
        host.Step();
        Input.SetKey(KeyCode.Alpha1, false);
        host.Step();
        Assert.True(AbilityTargeting.aiming);
        Assert.True(World.FindPath("GameCanvas/AbilityBlocker").activeSelf);

        Input.SetKey(KeyCode.Escape, true);
        host.Step();
        Input.SetKey(KeyCode.Escape, false);
        host.Step();
        Assert.False(AbilityTargeting.aiming);
        // The same key press must not reach the battle behind the aim, so the battle has to be
        // running still.
        Assert.True(Battle.isBattle);
        Assert.True(World.FindPath("GameCanvas/Battle/Abilities/Ability1").GetComponent<UseAbility_Button>().ability.ready);
        Assert.False(World.FindPath("GameCanvas/AbilityBlocker").activeSelf);
        // Aiming slows time to 0.5; a scale of 1 shows that the cancel took the slowdown away.
        Assert.Equal(1f, Time.timeScale);
    }
}
