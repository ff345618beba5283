/*
 * Checks what units do on their own during a battle: striking, flashing when hit, rising, dying,
 * leaving and turning an attack into an ability. Shipped enemies come from the pool through Enemy,
 * and Skin and Machine reach into their "Figure" child, where the look and the state machine live.
 * For the ability test, Fighter builds a small ally by hand so that its states, events and damage
 * are known. Time moves only when the test steps or runs the host, so waits are exact to the
 * frame.
 */
using System.Numerics;
using Engine;
using Engine.Skeletal;
using Kesh;

[Collection("World")]
public class ActionTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case gets its own battlefield.
    /// </summary>
    private readonly BattleKit _kit = new();

    /// <summary>
    /// Units are taken from the pool rather than newly built, so one that has left may be handed
    /// out again.
    /// </summary>
    private static Unit Enemy(string id, float x, float y = 0f) =>
        Pool.Get(EnemyTemplates.For(id), new Vector2(x, y)).GetComponent<Unit>();

    private static SkeletonAnimation Skin(Unit u) => u.gameObject.Find("Figure").GetComponent<SkeletonAnimation>();
    private static SpineFSM Machine(Unit u) => u.gameObject.Find("Figure").GetComponent<SpineFSM>();

    [Fact]
    public void A_melee_strike_on_a_target_that_died_meanwhile_deals_nothing()
    {
        // The health of 1e6 lets the target outlast the walker's strikes, so it dies only when the
        // test kills it.
        var target = _kit.Unit("target", Team.Player, -0.5f, health: 1e6f);
        var hits = 0;
        // Counts melee hits alone; the bullet damage that kills the target below must not look
        // like a strike.
        target.onDamage += (_, _, _, type) => { if (type == DamageType.MeleeHit) hits++; };
        Enemy("walker", 0f);
        Assert.True(_kit.host.RunUntil(() => hits > 0, 300), "the walker never struck");

        target.ApplyDamage(1e7f, DamageType.Bullet);
        var before = hits;
        // Two seconds give a strike already under way the time to reach its hit moment on the dead
        // target.
        _kit.host.RunSeconds(2f);
        Assert.Equal(before, hits);
    }

    [Fact]
    public void Bullet_hits_do_not_restart_a_running_flash_and_an_explosion_restarts_it_stronger()
    {
        // At 0.025 s a frame, the 0.2 s bullet flash lasts exactly 8 steps.
        _kit.host.frameTime = 0.025f;
        var enemy = Enemy("walker", BattleKit.rightX + 5f);
        var skin = Skin(enemy);
        _kit.host.Step();

        enemy.ApplyDamage(1f, DamageType.Bullet);
        Assert.Equal(DamageSkinColor_UnitAction.bulletFill, skin.fillPhase, 4);
        _kit.host.Step(2); // 0.05 s of the 0.2 s flash
        var faded = skin.fillPhase;
        // Two of 8 steps leave three quarters of the starting fill: 0.35 × 0.75 = 0.2625.
        Assert.Equal(0.35f * 0.75f, faded, 3);
        enemy.ApplyDamage(1f, DamageType.Bullet);
        Assert.Equal(faded, skin.fillPhase);
        // Six more steps complete the 8 of the first hit. Had the second hit restarted the flash,
        // some fill would be left here.
        _kit.host.Step(6);
        Assert.Equal(0f, skin.fillPhase);

        enemy.ApplyDamage(1f, DamageType.Bullet);
        _kit.host.Step(2);
        enemy.ApplyDamage(1f, DamageType.Explosion);
        Assert.Equal(DamageSkinColor_UnitAction.explosionFill, skin.fillPhase, 4);
        _kit.host.Step(12); // half of 0.6 s
        Assert.Equal(0.45f, skin.fillPhase, 2);
        // Makes 26 steps or 0.65 s since the explosion, just past the end of its 0.6 s flash.
        _kit.host.Step(14);
        Assert.Equal(0f, skin.fillPhase);
    }

    [Fact]
    public void A_rising_unit_cannot_be_found_until_its_spawn_ends()
    {
        var searcher = new GameObject("searcher").At(-3f, 0f);
        // The area is 20 wide around x −3, so it spans −13 to 7 and the swarm's x of 0 is well
        // within it.
        var area = BattleKit.AreaOn(searcher, 20f, 4f);
        var swarm = Enemy("swarm", 0f);
        Assert.Equal(ActivateUnit_UnitAction.hiddenY, swarm.position.Y);
        Assert.Null(Util_Battle.FindNearestUnit(area, Team.Enemies));

        var fsm = Machine(swarm);
        Assert.True(_kit.host.RunUntil(() => fsm.currentState?.name != Key_Animation.State.Spawn, 120));
        Assert.Same(swarm, Util_Battle.FindNearestUnit(area, Team.Enemies));
        // By the end of Spawn the unit has climbed from hiddenY to the height it was requested at.
        Assert.Equal(0f, swarm.position.Y, 4);
    }

    /// <summary>
    /// The number is how many seconds the units stay after the end: a cancel removes them at once,
    /// a victory or defeat after 1 s.
    /// </summary>
    [Theory]
    [InlineData(Battle.FinishType.Cancel, 0f)]
    [InlineData(Battle.FinishType.Victory, 1f)]
    [InlineData(Battle.FinishType.Defeat, 1f)]
    public void Units_leave_at_the_end_of_a_battle(Battle.FinishType finish, float after)
    {
        var a = Enemy("walker", BattleKit.rightX + 2f);
        var b = Enemy("runner", BattleKit.rightX + 3f);
        Battle.StartBattle();
        Battle.FinishBattle(finish);
        if (after > 0f)
        {
            Assert.True(a.gameObject.activeSelf && b.gameObject.activeSelf);
            // Checks at 0.95 s and again at 1.05 s, on either side of the second.
            _kit.host.RunSeconds(after - 0.05f);
            Assert.True(a.gameObject.activeSelf);
            _kit.host.RunSeconds(0.1f);
        }
        Assert.False(a.gameObject.activeSelf || b.gameObject.activeSelf);
        Assert.DoesNotContain(a, Battle.aliveUnits);
        // Back from the pool it is whole, with no listeners left from before.
        Assert.Same(a, Enemy("walker", 0f));
        Assert.Equal(a.maxHealth, a.health);
    }

    [Fact]
    public void A_death_plays_to_its_end_and_returns_the_unit_to_the_pool()
    {
        var enemy = Enemy("runner", BattleKit.rightX + 2f);
        _kit.host.Step();
        enemy.ApplyDamage(1e9f, DamageType.Bullet);
        var fsm = Machine(enemy);
        // No step lies between the damage and this check: the death state and the removal from
        // aliveUnits happen within ApplyDamage, while the object stays active until the animation
        // is over.
        Assert.Equal(Key_Animation.State.Death, fsm.currentState.name);
        Assert.DoesNotContain(enemy, Battle.aliveUnits);
        Assert.True(_kit.host.RunUntil(() => !enemy.gameObject.activeSelf, 120));
        Assert.True(enemy.gameObject.Find("HealthBar") is { activeSelf: false });
    }

    [Fact]
    public void The_first_attack_after_each_activation_becomes_the_ability()
    {
        var target = _kit.Unit("target", Team.Enemies, 1f, health: 1e6f);
        var damage = new List<(float, DamageType)>();
        target.onDamage += (a, _, _, t) => damage.Add((a, t));
        var (ally, fsm) = Fighter(0f);
        var detector = ally.GetComponent<OneAttack_UnitDetector>();
        _kit.host.Step();

        // Called directly instead of waiting for the repeater. The target at x 1 is inside the
        // attack area, which spans −2 to 2, and the attack it triggers has become Ability before
        // the call returns.
        detector.Detect();
        Assert.Equal(Key_Animation.State.Ability, fsm.currentState.name);
        Assert.True(_kit.host.RunUntil(() => damage.Count > 0, 60));
        Assert.Equal((7f, DamageType.MeleeHit), damage[0]);

        // To Attack leads out of Idle only, so the ability has to finish before the next trigger
        // can work.
        _kit.host.RunUntil(() => fsm.currentState.name == "Idle", 60);
        fsm.SetTrigger(Key_Animation.Trigger.ToAttack);
        Assert.Equal(Key_Animation.State.Attack, fsm.currentState.name);

        // Switching the object off and on counts as a new activation, which makes the next attack
        // an ability again.
        ally.SetActive(false);
        ally.SetActive(true);
        fsm.SetTrigger(Key_Animation.Trigger.ToAttack);
        Assert.Equal(Key_Animation.State.Ability, fsm.currentState.name);
    }

    /// <summary>An ally whose attack can turn into an area ability striking for 7.</summary>
    private (GameObject, SpineFSM) Fighter(float x)
    {
        var figure = new SkeletonBuilder("fighter").Bone("b")
            .Animation(new AnimationBuilder("Idle", 1f).Rotate("b", (0f, 0f), (1f, 1f)))
            .Animation(new AnimationBuilder("Attack", 0.5f).Rotate("b", (0f, 0f), (0.5f, 5f)).Event(0.25f, "hit"))
            .Animation(new AnimationBuilder("Ability", 0.5f).Rotate("b", (0f, 0f), (0.5f, 9f)).Event(0.25f, "slam"))
            .Build();
        var fsm = new SpineFSM();
        // Ability does not loop, so it comes to an end and the transition without a trigger can
        // lead back to Idle.
        foreach (var (name, loop) in new[] { ("Idle", true), ("Attack", true), ("Ability", false) })
            fsm._states.Add(new SpineFSM.State { name = name, animation = name, loop = loop });
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = "To Attack", type = SpineFSM.Transition.Type.InterruptPrevious, fromStateName = "Idle", toStateName = "Attack" });
        // Ability can be entered from Attack only, so an attack has to begin before it can be
        // turned into one.
        fsm._transitions.Add(new SpineFSM.Transition { triggerName = "To Ability", type = SpineFSM.Transition.Type.InterruptPrevious, fromStateName = "Attack", toStateName = "Ability" });
        fsm._transitions.Add(new SpineFSM.Transition { type = SpineFSM.Transition.Type.WithoutTrigger, fromStateName = "Ability", toStateName = "Idle" });
        // The figure's own event names, "hit" and "slam", are mapped to the names the unit's
        // actions listen for; without this the slam would deal no damage.
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation("On Attack", "hit"));
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation("On Ability", "slam"));

        var go = new GameObject("ally").At(x, 0f);
        var unit = new Unit { _team = Team.Player, _maxHealth = 10f, _health = 10f };
        unit._detectable = new InsideArea_Detectable { _unit = unit };
        go.Add(new SkeletonAnimation { skeletonData = figure });
        go.Add(fsm);
        go.Add(unit);
        go.Add(unit._detectable);
        var detector = go.Add(new OneAttack_UnitDetector { _unit = unit, _spineFSM = fsm, _attackArea = BattleKit.AreaOn(go, 4f, 2f) });
        go.Add(new AbilityAreaHit_UnitAction
        {
            _detector = detector, _damageArea = BattleKit.AreaOn(go, 4f, 2f),
            _stats = new Unit_Stats { _data = new Fixed_StatData(7f) },
        });
        return (go, fsm);
    }

    private sealed class Fixed_StatData : StatData
    {
        private readonly float _value;

        public Fixed_StatData(float value)
        {
            _value = value;
            _id = Id.For("walker");
            _levelingType = LevelingType.Wave;
        }

        /// <summary>
        /// Gives the same value for any key and level, so the 7 passed in arrives as the damage
        /// whichever stat the action reads.
        /// </summary>
        public override float GetOnLevel(Key_Stat key_stat, int level) => _value;
        public override void LoadData(Dictionary<string, Table> allTables) { }
    }
}
