/*
 * Covers the rules shared by abilities: when the cooldown runs, how a target is chosen by autoplay
 * or by hand, and what a cancelled aim leaves behind. Probe stands in for a real ability and
 * records its shots, while FixedStats supplies a known cooldown. Tests that fire or aim add a
 * vehicle and an ability, step once so that components start, and only then start the battle that
 * makes the ability ready. Manual aiming goes on through static state in AbilityTargeting, Input
 * and Time, so input is set first and takes effect on the next step.
 */
using System.Numerics;
using Engine;
using Kesh;
using Kind = HeroInfoData.AbilityKind;

[Collection("World")]
public class AbilityTests
{
    /// <summary>An aimed ability that records where it was fired; its effect is over at once.</summary>
    private sealed class Probe : ShooterAbility
    {
        public readonly List<Vector2> shots = new();
        /// <summary>
        /// Reports success without doing anything; the aimed route goes through ApplyAimed and is
        /// the one recorded.
        /// </summary>
        public override ApplyStatus Apply() => ApplyStatus.Success;
        public override void ApplyAimed(Vector2 target)
        {
            shots.Add(target);
            // Recharging begins inside the shot itself, so ready is false as soon as a shot is
            // recorded and can serve as a check that the use was paid for.
            StartRecharging();
        }
    }

    /// <summary>
    /// The two distances are used differently: random autoplay draws x between 3 and 6 from the
    /// origin, while the manual bar adds them and runs from 3 to 3 + 6 = 9.
    /// </summary>
    private static readonly AbilityTargeting.Params Range = new()
    {
        autoplayTarget = AbilityTargeting.AutoplayTarget.Random, minDistance = 3f, maxDistance = 6f, limiterColor = Color.white,
    };

    /// <summary>
    /// The cooldown is the only value in the set; asking FixedStats for another key ends in its
    /// WrongKeyException.
    /// </summary>
    private static Shooter_Stats Stats(GameObject go, float cooldown) =>
        go.Add(new Shooter_Stats { _data = new FixedStats("test_hero", (Key_Stat.ability_cooldown, cooldown)) });

    private static Vehicle Vehicle(float x = 0f)
    {
        var go = new GameObject("Vehicle").At(x, 0f);
        var vehicle = new Vehicle { _team = Team.Player, _maxHealth = 100f, _health = 100f, _bulletCollider = new Area(go.transform, new Vector2(4f, 2f)) };
        vehicle._detectable = go.Add(new Wide_Detectable { _unit = vehicle });
        go.Add(vehicle);
        return vehicle;
    }

    /// <summary>
    /// The probe is not ready when returned. The caller still has to step the host and start a
    /// battle.
    /// </summary>
    private static Probe AimedProbe(float cooldown = 10f)
    {
        var go = new GameObject("Hero");
        go.Add(new TargetingParams { _params = Range });
        var probe = go.Add(new Probe());
        probe._stats = Stats(go, cooldown);
        return probe;
    }

    [Fact]
    public void A_summon_counts_its_cooldown_from_the_allys_return_and_every_battle_starts_ready()
    {
        // Frames of 0.05 s make the long waits cheap: 20 s take 400 steps.
        var kit = new FightKit(0.05f);
        Vehicle();
        var ally = new Template("test_ally", () => new GameObject("test_ally", new PoolObject()));
        var go = World.Instantiate(new ShooterRecipe { name = "summoner", figure = FightKit.ShooterFigure, stats = () => new FixedStats("test_hero", (Key_Stat.ability_cooldown, 20f)) }.ToTemplate());
        // With _momentalUse the ally appears within Begin, which is why its position can be read
        // below without a step.
        var ability = go.Add(new SpawnUnit_ShooterAbility { _spineFSM = go.GetComponent<SpineFSM>(), _unitPrefab = ally, _momentalUse = true });
        ability._stats = go.GetComponent<Shooter_Stats>();
        var readies = 0;
        ability.onReady += () => readies++;
        kit.host.Step();
        Assert.False(ability.ready, "a fresh ability waits for its first battle");

        Battle.StartBattle();
        Assert.True(ability.ready);
        ability.Begin(false);
        Assert.False(ability.ready);
        // The ally appears at the right edge of the vehicle: 4 wide around x 0 puts that edge at
        // 2.
        Assert.Equal(new Vector2(2f, 0f), ability.spawned.transform.position);
        // The ally fights for half a minute: the countdown has not begun.
        kit.host.RunSeconds(30f);
        Assert.Equal(20f, ability.currentRechargeTime, 3);
        ability.spawned.Disable();
        // The two waits straddle the 20 s cooldown: 19.9 s is too short and 20.1 s is enough,
        // counted from the ally's return.
        kit.host.RunSeconds(19.9f);
        Assert.False(ability.ready);
        kit.host.RunSeconds(0.2f);
        Assert.True(ability.ready);
        // The ability has become ready twice by now, at the battle start and after the countdown,
        // but the event is expected once only.
        Assert.Equal(1, readies);

        // Recharging when a battle ends, ready when the next begins, with the button's pie full.
        ability.Begin(false);
        ability.spawned.Disable();
        // Leaves about 15 of the 20 s to go, so that the next battle start has a running countdown
        // to clear.
        kit.host.RunSeconds(5f);
        (float current, float max)? shown = null;
        // Keeps just the latest report, which is the one the button would end up showing.
        ability.onRechargeTimeChanged += (c, m) => shown = (c, m);
        Battle.FinishBattle(Battle.FinishType.Victory);
        Battle.StartBattle();
        Assert.True(ability.ready);
        Assert.Equal((0f, 20f), shown);
        // One more second shows that no remainder of the old countdown takes the readiness away
        // again.
        kit.host.RunSeconds(1f);
        Assert.True(ability.ready);
    }

    /// <summary>
    /// With origin 0 the unclipped right end is 3 + 6 = 9, as for border 12. A clipped bar ends
    /// 0.15 short of the border, so 8 gives 7.85. Border 9.2 lies just beyond 9 and still decides
    /// the end, giving 9.05.
    /// </summary>
    [Theory]
    [InlineData(12f, 3f, 9f)]
    [InlineData(8f, 3f, 7.85f)]
    [InlineData(9.2f, 3f, 9.05f)]
    public void The_range_bar_runs_from_min_to_min_plus_max_clipped_at_the_cameras_right_border(float border, float left, float right)
    {
        var (l, r) = AbilityTargeting.RangeBar(0f, 3f, 6f, border);
        Assert.Equal(left, l, 4);
        Assert.Equal(right, r, 4);
    }

    [Fact]
    public void Autoplay_aims_at_random_within_the_range_or_at_the_nearest_enemy_but_never_nearer_than_the_minimum()
    {
        _ = new FightKit();
        var xs = Enumerable.Range(0, 400).Select(_ => AbilityTargeting.AutomaticTarget(Range, Vector2.Zero, -3f)!.Value).ToList();
        Assert.All(xs, p => Assert.InRange(p.X, 3f, 6f));
        Assert.All(xs, p => Assert.Equal(-3f, p.Y));
        // If the draws are even, a band of 0.2 at one end is a fifteenth of the width of 3, so 400
        // draws practically cannot miss it.
        Assert.True(xs.Min(p => p.X) < 3.2f && xs.Max(p => p.X) > 5.8f, "the draws cover the range");

        var nearest = Range with { autoplayTarget = AbilityTargeting.AutoplayTarget.NearestEnemy };
        Assert.Null(AbilityTargeting.AutomaticTarget(nearest, Vector2.Zero, -3f));
        var enemy = FightKit.Target("enemy", Team.Enemies, new Vector2(1.5f, 0f));
        // The enemy at 1.5 is nearer than the minimum, so the aim is pushed out to 3; at 5 it is
        // taken as it stands.
        Assert.Equal(new Vector2(3f, -3f), AbilityTargeting.AutomaticTarget(nearest, Vector2.Zero, -3f));
        enemy.transform.position = new Vector2(5f, 0f);
        Assert.Equal(new Vector2(5f, -3f), AbilityTargeting.AutomaticTarget(nearest, Vector2.Zero, -3f));
    }

    [Fact]
    public void An_automatic_nearest_enemy_aim_without_enemies_starts_nothing_and_costs_nothing()
    {
        var kit = new FightKit();
        Vehicle();
        var probe = AimedProbe();
        probe.gameObject.GetComponent<TargetingParams>()._params.autoplayTarget = AbilityTargeting.AutoplayTarget.NearestEnemy;
        kit.host.Step();
        Battle.StartBattle();
        probe.Begin(true);
        Assert.Empty(probe.shots);
        Assert.True(probe.ready);
        Assert.False(AbilityTargeting.Enabled);
        // At 7 the enemy is beyond maxDistance, yet the shot lands on it: the 6 does not pull a
        // nearest-enemy aim in.
        FightKit.Target("enemy", Team.Enemies, new Vector2(7f, 0f));
        Assert.Same(probe, ShooterAbility.BeginFirstReady(true));
        Assert.Equal(new Vector2(7f, -3f), Assert.Single(probe.shots));
        Assert.False(probe.ready);
        // The only ability is recharging now, so there is none to start and null comes back.
        Assert.Null(ShooterAbility.BeginFirstReady(true));
    }

    /// <summary>A battle field with the aiming interface, a vehicle at x 0 and one aimed ability.</summary>
    private static (FightKit kit, Probe probe, AbilityTargeting targeting) Aiming()
    {
        var kit = new FightKit();
        Vehicle();
        var targeting = AbilityAiming.Build(null);
        var probe = AimedProbe();
        kit.host.Step();
        Battle.StartBattle();
        return (kit, probe, targeting);
    }

    /// <summary>
    /// Turns a world x into a pointer position. The height is a fixed 100, because the marker takes
    /// its y from the floor and not from the pointer.
    /// </summary>
    private static Vector2 Screen(float worldX) =>
        new(Camera.main.WorldToScreenPoint(new Vector3(worldX, 0f, 0f)).X, 100f);

    [Fact]
    public void Manual_aim_ignores_the_opening_release_follows_the_pressed_pointer_and_fires_on_the_next_release()
    {
        var (kit, probe, targeting) = Aiming();
        // The tap on the ability button ends on the frame the aim opens.
        Input.SetPointer(new Vector2(10f, 10f), true);
        kit.host.Step();
        Input.SetPointer(new Vector2(10f, 10f), false);
        // The release is set but not yet processed, so the aim opens on the very frame that sees
        // it. Were it taken as a confirmation, the tap on the button would fire at once.
        probe.Begin(false);
        kit.host.Step();
        Assert.True(AbilityTargeting.aiming);
        Assert.Empty(probe.shots);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Equal(3f, targeting.leftAimLimit, 4);
        Assert.Equal(9f, targeting.rightAimLimit, 4);
        // The marker starts in the middle of the bar, (3 + 9) / 2 = 6, at floor height.
        Assert.Equal(new Vector2(6f, -3f), targeting.markerPosition);

        // World x 100 is far past the bar, so the marker stops at its right limit of 9.
        Input.SetPointer(Screen(100f), true);
        kit.host.Step();
        Assert.Equal(9f, targeting.markerPosition.X, 3);
        Input.SetPointer(Screen(4f), true);
        kit.host.Step();
        // The release comes a step after the press at 4, so the marker has moved there before the
        // shot is taken from it.
        Input.SetPointer(Screen(4f), false);
        kit.host.Step();
        var shot = Assert.Single(probe.shots);
        Assert.Equal(4f, shot.X, 2);
        Assert.Equal(-3f, shot.Y);
        Assert.False(AbilityTargeting.Enabled);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(targeting.gameObject.Find("Fade").activeSelf);
        Assert.Null(targeting.transform.parent);
        Assert.False(probe.ready);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("right click")]
    [InlineData("battle end")]
    public void Cancelling_an_aim_fires_nothing_costs_nothing_and_leaves_no_slow_motion_or_dimmer(string how)
    {
        var (kit, probe, targeting) = Aiming();
        probe.Begin(false);
        kit.host.Step();
        Assert.True(AbilityTargeting.aiming);
        switch (how)
        {
            case "escape": Back.Press(); break;
            case "right click": Input.SetSecondaryButton(true); break;
            default: Battle.FinishBattle(Battle.FinishType.Victory); break;
        }
        kit.host.Step();
        Input.SetSecondaryButton(false);
        // A release after the cancel hits nothing.
        Input.SetPointer(Screen(5f), true);
        kit.host.Step();
        Input.SetPointer(Screen(5f), false);
        kit.host.Step();
        Assert.Empty(probe.shots);
        Assert.True(probe.ready);
        Assert.False(AbilityTargeting.Enabled);
        // The slowdown is an entry in a queue, so the entry itself must be gone as well as the
        // scale being back at 1.
        Assert.DoesNotContain(TimeQueue.TimeType.GameSlow, TimeQueue.timeChanges);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(targeting.gameObject.Find("Fade").activeSelf);
        Assert.False(targeting.gameObject.Find("Limiter").activeSelf);
    }

    [Fact]
    public void Every_hero_shooter_carries_the_ability_kind_its_data_names_and_aimed_shells_are_aimed()
    {
        _ = new FightKit();
        foreach (var heroId in HeroTemplates.ids)
        {
            var go = World.Instantiate(HeroTemplates.Shooter(heroId));
            var ability = go.GetComponent<ShooterAbility>();
            Assert.NotNull(ability);
            // The kind named in the hero's data is compared with the kind worked out from the
            // component, so a template and its data cannot drift apart unnoticed.
            var kind = Data.GetHeroInfo(heroId).abilityKind;
            Assert.Equal(kind, AbilityIcons.KindOf(ability));
            if (kind == Kind.CreateBullet) Assert.True(ability.targetable, heroId + " fires an aimed shell");
            Assert.NotNull(AbilityIcons.For(kind));
        }
    }
}
