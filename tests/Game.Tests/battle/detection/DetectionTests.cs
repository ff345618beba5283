/*
 * Checks how units are found: the geometry of areas, the rules of each detectable, the searches in
 * Util_Battle, and the detectors that turn a find into a state machine trigger. BattleKit supplies
 * the world, the units and the edge rightX, beyond which searches find nobody. Detector tests wire
 * a unit, its areas and a Trigger_Recorder by hand, call Detect or let the repeaters tick, and
 * read the last trigger back. A unit's pivot is 1 above the point it stands on, which matters
 * wherever a test mixes the two.
 */
using System.Numerics;
using Engine;
using Engine.Skeletal;

[Collection("World")]
public class DetectionTests
{
    private readonly BattleKit _kit = new();

    [Theory]
    // point on the borders of a 4 × 2 box centred at (1, 0): outside; just within: inside
    [InlineData(3f, 0f, false)]
    [InlineData(-1f, 0f, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(2.99f, 0.99f, true)]
    public void A_point_on_a_border_is_outside(float x, float y, bool inside)
    {
        var anchor = new GameObject("anchor");
        // The arguments after the anchor are width, height and horizontal offset, so this box runs
        // from -1 to 3 in x and from -1 to 1 in y.
        Assert.Equal(inside, BattleKit.AreaOn(anchor, 4f, 2f, 1f).Inside(new Vector2(x, y)));
    }

    /// <summary>
    /// Inside puts the centre at 5 - 1 = 4, following the flip, while the border properties still
    /// report 5 + 1 ± 0.5. Code that reads the borders of a flipped anchor therefore gets the
    /// unmirrored side.
    /// </summary>
    [Fact]
    public void A_flipped_anchor_mirrors_the_offset_but_not_the_borders()
    {
        var anchor = new GameObject("anchor").At(5f, 0f);
        anchor.transform.localScale = new Vector2(-1f, 1f);
        var area = BattleKit.AreaOn(anchor, 1f, 1f, 1f);
        Assert.True(area.Inside(new Vector2(4f, 0f)));
        Assert.False(area.Inside(new Vector2(6f, 0f)));
        Assert.Equal((5.5f, 6.5f), (area.leftBorderX, area.rightBorderX));
    }

    [Theory]
    // A 2 × 2 blast centred at (0, by) against a unit standing at (ux, 0) whose 1 × 3 hit box is centred 3 above
    // its feet (a giant's chest, or a flyer's body above its footing point): its body runs from 0 to 4.5.
    [InlineData(0f, 3f, true)]       // at the chest
    [InlineData(0f, 0.5f, true)]     // at the feet
    [InlineData(0f, 5.6f, false)]    // clear above the head
    [InlineData(0f, -1.1f, false)]   // under the feet
    [InlineData(1.6f, 3f, false)]    // beside it
    [InlineData(1.4f, 3f, true)]     // grazing its side
    public void A_blast_strikes_a_body_it_reaches_from_the_feet_to_the_top_of_the_hit_box(float ux, float by, bool struck)
    {
        var unit = _kit.Unit("giant", Team.Enemies, ux, 0f);
        // The pivot is 1 above the feet, so an offset of 2 centres the box at 3 and it spans 1.5
        // to 4.5. The blast at 0.5 ends at 1.5, just at the box's lower border: it strikes only
        // because the body is extended down to the feet.
        unit._bulletCollider = new Area(unit._pivot, new Vector2(1f, 3f), new Vector2(0f, 2f));
        var blast = BattleKit.AreaOn(new GameObject("blast").At(0f, by), 2f, 2f);
        var into = new List<Unit>();
        Util_Battle.GetUnitsStruckByArea(blast, Team.Enemies, into);
        Assert.Equal(struck, into.Contains(unit));
    }

    [Fact]
    public void A_blast_misses_a_unit_lifted_out_of_reach_and_takes_a_unit_without_a_hit_box_by_its_feet()
    {
        var rising = _kit.Unit("rising", Team.Enemies, 0f, 0f);
        rising._support = rising.gameObject.Child("Support").transform;
        rising._bulletCollider = new Area(rising._pivot, new Vector2(1f, 2f));
        // The unit's own object stays in the middle of the blast; only its support is moved away.
        // The unit must be missed all the same, so its reach cannot be judged by its own position
        // alone.
        rising._support.position = new Vector2(0f, ActivateUnit_UnitAction.hiddenY);
        var plain = _kit.Unit("plain", Team.Enemies, 0.5f, 0f);
        _kit.Unit("above", Team.Enemies, 0.5f, 3f);
        var into = new List<Unit>();
        // The blast covers -0.5 to 2.5 in height: the plain unit's feet at 0 are inside, those of
        // the unit at 3 are not.
        Util_Battle.GetUnitsStruckByArea(BattleKit.AreaOn(new GameObject("blast").At(0f, 1f), 3f, 3f), Team.Enemies, into);
        Assert.Equal([plain], into);
    }

    [Fact]
    public void Detection_rules()
    {
        var anchor = new GameObject("anchor").At(0f, 0f);
        var area = BattleKit.AreaOn(anchor, 4f, 1f, -1f); // x from −3 to 1, y ±0.5
        // Each call adds another unit, but only that unit's own detectable is asked, so the
        // earlier ones do not disturb the result. A unit at y 0 has its pivot at 1, outside the
        // ±0.5 band, and still counts as inside: the standing point is what is tested.
        bool Seen(Detectable d, float x, float y) => _kit.Unit("u", Team.Enemies, x, y, detectable: d).detectable.IsDetected(area);

        Assert.True(Seen(new InsideArea_Detectable(), -2f, 0f));
        Assert.False(Seen(new InsideArea_Detectable(), -2f, 3f));
        // The wide rule drops the height but keeps the side borders, and x 1 lies exactly on the
        // right one, which counts as outside.
        Assert.True(Seen(new Wide_Detectable(), -2f, 3f));
        Assert.False(Seen(new Wide_Detectable(), 1f, 0f));
        Assert.True(Seen(new WideAndRightIgnore_Detectable(), -0.5f, 9f));
        Assert.False(Seen(new WideAndRightIgnore_Detectable(), 0.5f, 0f)); // right of the anchor
        Assert.False(Seen(new Ignore_Detectable(), -2f, 0f));

        // Asked with a point instead of an area, the same rule sees the unit at 2 from 3 but not
        // from 1: it must not stand to the right of the one looking.
        var right = _kit.Unit("r", Team.Enemies, 2f, detectable: new WideAndRightIgnore_Detectable()).detectable;
        Assert.True(right.IsDetected(new Vector2(3f, 0f)));
        Assert.False(right.IsDetected(new Vector2(1f, 0f)));
        Assert.False(new Ignore_Detectable().IsDetected(Vector2.Zero));
    }

    [Fact]
    public void Nearest_search_prefers_the_earlier_of_equals_and_skips_units_beyond_the_battle_edge_or_unseen()
    {
        var searcher = new GameObject("searcher").At(0f, 0f);
        var area = BattleKit.AreaOn(searcher, 40f, 4f);
        // Both candidates are 3 away, so creation order decides. The friend at 1 and the hidden
        // unit at 0.5 are nearer, and a search that skipped the team or detectable check would
        // return one of them.
        var first = _kit.Unit("first", Team.Enemies, 3f);
        _kit.Unit("second", Team.Enemies, -3f);
        _kit.Unit("friend", Team.Player, 1f);
        _kit.Unit("hidden", Team.Enemies, 0.5f, detectable: new Ignore_Detectable());
        _kit.Unit("outside", Team.Enemies, BattleKit.rightX + 0.01f);

        Assert.Same(first, Util_Battle.FindNearestUnit(area, Team.Enemies));
        Assert.Same(first, Util_Battle.FindNearestUnit(Vector2.Zero, Team.Enemies, false));
        Assert.Null(Util_Battle.FindNearestUnit(area, Team.Neutrals));
    }

    [Fact]
    public void Area_damage_reaches_units_that_searches_ignore()
    {
        var anchor = new GameObject("blast").At(BattleKit.rightX, 0f);
        var area = BattleKit.AreaOn(anchor, 4f, 2f);
        var beyond = _kit.Unit("beyond", Team.Enemies, BattleKit.rightX + 1f);
        var hidden = _kit.Unit("hidden", Team.Enemies, BattleKit.rightX - 1f, detectable: new Ignore_Detectable());
        _kit.Unit("friend", Team.Player, BattleKit.rightX);

        Assert.Null(Util_Battle.FindNearestUnit(area, Team.Enemies));
        // Both rivals lie within 2 units of the centre, and the list keeps their order of
        // creation. Only the team still filters here; the friend in the middle is left out.
        Assert.Equal([beyond, hidden], Util_Battle.GetUnitsInsideArea(area, Team.Enemies));
    }

    [Fact]
    public void Rival_teams_deviation_lead_and_floor()
    {
        Assert.Equal(Team.Enemies, Util_Battle.GetRivalTeam(Team.Player));
        Assert.Equal(Team.Player, Util_Battle.GetRivalTeam(Team.Enemies));
        Assert.Equal("Wrong team!", Assert.Throws<InvalidOperationException>(() => Util_Battle.GetRivalTeam(Team.Neutrals)).Message);

        // The deviation is up to 20 % either way. If the values are spread evenly, each end slice
        // of 0.1 gets 2.5 % of them, about 50 out of 2000, so missing one is practically
        // impossible.
        var values = Enumerable.Range(0, 2000).Select(_ => Util_Battle.RandomDeviate(10f)).ToList();
        Assert.All(values, v => Assert.InRange(v, 8f, 12f));
        Assert.True(values.Min() < 8.1f && values.Max() > 11.9f, "the deviation should span the whole range");

        var target = _kit.Unit("target", Team.Enemies, 10f, -1f); // pivot at (10, 0)
        target.velocityX = -2f;
        // The lead is half a second of the target's motion: 10 + (-2 × 0.5) = 9.
        Assert.Equal(new Vector2(9f, 0f), Util_Battle.GetPredictedShootingPosition(Vector2.Zero, target));
        Assert.Equal(BulletLimiter.bulletFloorPositionY, Util_Battle.GetFloorPosition(new Vector2(3f, 7f)).Y);
    }

    [Fact]
    public void An_enemy_beyond_the_battle_edge_moves_towards_the_vehicle_and_attacks_only_once_inside()
    {
        var vehicle = Vehicle(BattleKit.rightX - 6f);
        // The area reaches 40 to the left and so contains the vehicle. What prevents the attack is
        // the striker's own place, 0.5 beyond the edge.
        var (detector, fsm) = Striker(BattleKit.rightX + 0.5f, 40f);
        detector.Detect();
        Assert.Null(detector.attackedUnit);
        Assert.Same(vehicle, detector.detectedUnit);
        Assert.Equal("To Move", fsm.lastTrigger);

        detector.transform.position = new Vector2(BattleKit.rightX - 0.5f, 0f);
        detector.Detect();
        Assert.Same(vehicle, detector.attackedUnit);
        Assert.Equal(vehicle.pivot, detector.lastAttackedUnitPivot);
        Assert.Equal("To Attack", fsm.lastTrigger);

        vehicle.ApplyDamage(1e9f, DamageType.Bullet); // the second life holds it at 1 for a moment
        // The first blow only brings the vehicle down to its second life, and a second one
        // straight after it would fall into the time when it is held at 1. The wait lets that
        // pass, so the next blow kills.
        _kit.host.RunSeconds(0.4f);
        vehicle.ApplyDamage(1e9f, DamageType.Bullet);
        // Research drops the dead target, so the Detect that follows starts without an attacked
        // unit.
        detector.Research();
        Assert.Null(detector.attackedUnit);
        detector.Detect();
        // Nothing to strike; an enemy still heads for the vehicle, dead or not.
        Assert.Equal("To Move", fsm.lastTrigger);
    }

    [Fact]
    public void Melee_and_ranged_detector_picks_the_attack_by_where_the_target_stands()
    {
        var target = _kit.Unit("target", Team.Player, 0f);
        var go = new GameObject("gunner").At(2f, 0f);
        var fsm = new Trigger_Recorder();
        var unit = new Unit { _team = Team.Enemies };
        var detector = new MeleeAndRangedAttack_UnitDetector
        {
            _unit = unit, _spineFSM = fsm.fsm,
            _meleeAttackArea = BattleKit.AreaOn(go, 1f, 2f, -0.5f),
            _rangedAttackArea = BattleKit.AreaOn(go, 8f, 2f, -4f),
        };
        unit._detectable = new InsideArea_Detectable { _unit = unit };
        go.Add(unit);
        go.Add(detector);
        // Attach fills in the machine's states and transitions, so it has to run before the first
        // Detect; a trigger sent earlier would have no transition to follow.
        fsm.Attach(go);

        detector.Detect();
        Assert.Equal("To Attack_2", fsm.lastTrigger);
        target.transform.position = new Vector2(1.6f, 0f);
        // The target was found at its old place, so the detector has to search again before Detect
        // can choose the other attack.
        detector.Research();
        detector.Detect();
        Assert.Equal("To Attack", fsm.lastTrigger);
    }

    [Fact]
    public void A_shooter_detector_sends_nothing_outside_a_battle()
    {
        _kit.Unit("enemy", Team.Enemies, 3f);
        var fsm = new Trigger_Recorder();
        var go = new GameObject("shooter").At(0f, 0f);
        var bone = go.Add(new DirectionBone());
        var detector = go.Add(new SearchNearestUnit_ShooterDetector { _team = Team.Player, _spineFSM = fsm.fsm, _directionBone = bone });
        fsm.Attach(go);

        // The enemy is in reach from the start, so the missing battle is all that holds the
        // trigger back.
        detector.Detect();
        Assert.Null(fsm.lastTrigger);
        Battle.StartBattle();
        detector.Detect();
        Assert.Equal("To Attack", fsm.lastTrigger);
        // A unit found by the detection tick is aimed at before any re-search: a first shot never goes to the origin.
        Assert.Equal(new Vector2(3f, 1f), detector.lastAttackedUnitPivot);
    }

    [Fact]
    public void A_search_with_no_rival_in_reach_leaves_its_aiming_bone_to_be_read_as_if_it_had_been_read()
    {
        // The search skips placing the bone when nobody could be found from anywhere, but later reads must see
        // what they would after a read: the pose as it stood at the search, not after the figure moved on.
        var figure = new SkeletonBuilder("swayer")
            .Bone("body", SkeletonBuilder.RootName, 0f, 0.5f)
            .Bone("aim", "body", 0.3f, 1f)
            .Animation(new AnimationBuilder("Sway", 1f).Translate("body", (0f, 0f, 0f), (1f, 1f, 0.5f)))
            .Animation(new AnimationBuilder("Lean", 1f).Rotate("body", (0f, 0f), (1f, 80f)))
            .Build();
        (SearchNearestUnit_ShooterDetector, DirectionBone, GameObject) Shooter(string name)
        {
            var go = new GameObject(name).At(1f, 0f);
            var skeleton = go.Add(new SkeletonAnimation { skeletonData = figure });
            skeleton.state.SetAnimation("Sway", true);
            var bone = go.Add(new DirectionBone { _skeleton = skeleton, _boneName = "aim" });
            var fsm = new Trigger_Recorder();
            fsm.Attach(go);
            return (go.Add(new SearchNearestUnit_ShooterDetector { _team = Team.Player, _spineFSM = fsm.fsm, _directionBone = bone }), bone, go);
        }
        var (searched, searchedBone, searchedGo) = Shooter("searched");
        var (_, readBone, readGo) = Shooter("read");
        // Neither unit can be found from anywhere: one is past the edge and the other on the
        // shooter's own side. That is the case in which the search leaves the bone alone.
        _kit.Unit("beyond the edge", Team.Enemies, BattleKit.rightX + 3f);
        _kit.Unit("a friend", Team.Player, 2f);
        Battle.StartBattle();
        _kit.host.Step();
        _kit.host.Step();

        Assert.False(searched.SearchAttackedUnit(out var found));
        Assert.Null(found);
        // The read itself is the point, its result is not needed: it fixes this bone's pose at the
        // moment of the other shooter's search.
        _ = readBone.pivot;
        foreach (var go in new[] { searchedGo, readGo })
        {
            // Place and pose both change after the search, by the same amount for both figures. A
            // bone that looked up its pose only now would use the leaning figure and differ from
            // the reference.
            go.transform.localPosition = new Vector2(4f, 2f);
            go.GetComponent<SkeletonAnimation>().state.SetAnimation("Lean", true);
            go.GetComponent<SkeletonAnimation>().state.Update(0.5f);
        }
        Assert.Equal(readBone.pivot, searchedBone.pivot);
        // In the resting pose the aim bone would be at (4 + 0.3, 2 + 0.5 + 1). Ruling that out
        // shows that the two bones do not agree merely because both fell back to the unanimated
        // figure.
        Assert.NotEqual(new Vector2(4.3f, 3.5f), searchedBone.pivot);

        // With a rival in reach the same detector finds it, so the earlier skip must not stick.
        var near = _kit.Unit("in reach", Team.Enemies, 3f);
        Assert.True(searched.SearchAttackedUnit(out found));
        Assert.Same(near, found);
    }

    [Fact]
    public void Detectors_tick_on_their_repeaters_and_forget_their_units_when_disabled()
    {
        var vehicle = Vehicle(BattleKit.rightX - 3f);
        var (detector, fsm) = Striker(BattleKit.rightX - 2f, 2f);
        // Detect is not called here; the find has to come from the detector's own repeated tick
        // within 0.25 s. The striker's area covers 2 units to its left, with the vehicle in its
        // middle.
        _kit.host.RunSeconds(0.25f);
        Assert.Same(vehicle, detector.attackedUnit);
        Assert.Equal("To Attack", fsm.lastTrigger);

        detector.gameObject.SetActive(false);
        // No step runs after the deactivation, so the units must be forgotten at once and not on a
        // later tick.
        Assert.Null(detector.attackedUnit);
        Assert.Null(detector.detectedUnit);
        // This hides the state reached so far, so a trigger to another state during the next 0.5 s
        // would show.
        fsm.lastTrigger = null;
        _kit.host.RunSeconds(0.5f);
        Assert.Null(fsm.lastTrigger);
    }

    /// <summary>
    /// The vehicle uses the wide rule, so height plays no part in finding it.
    /// </summary>
    private Vehicle Vehicle(float x)
    {
        var go = new GameObject("Vehicle").At(x, 0f);
        var vehicle = new Vehicle { _team = Team.Player, _maxHealth = 100f, _health = 100f };
        vehicle._detectable = new Wide_Detectable { _unit = vehicle };
        go.Add(vehicle);
        go.Add(vehicle._detectable);
        return vehicle;
    }

    /// <summary>
    /// The offset of minus half the reach puts the area's right border on the striker, so it sees
    /// only to its left, as far as the reach.
    /// </summary>
    private (OneAttack_UnitDetector, Trigger_Recorder) Striker(float x, float reach)
    {
        var go = new GameObject("striker").At(x, 0f);
        var unit = new Unit { _team = Team.Enemies, _maxHealth = 10f, _health = 10f };
        unit._detectable = new InsideArea_Detectable { _unit = unit };
        var fsm = new Trigger_Recorder();
        var detector = new OneAttack_UnitDetector { _unit = unit, _spineFSM = fsm.fsm, _attackArea = BattleKit.AreaOn(go, reach, 2f, -reach / 2f) };
        go.Add(unit);
        go.Add(unit._detectable);
        go.Add(detector);
        fsm.Attach(go);
        return (detector, fsm);
    }

    /// <summary>A machine whose every trigger leads to the state of its name, so the last trigger sent shows.</summary>
    private sealed class Trigger_Recorder
    {
        public readonly SpineFSM fsm = new();
        private string _cleared;

        public string lastTrigger
        {
            get
            {
                var state = fsm.currentState?.name;
                // Before a trigger the machine is in no state or in Start, and both read as null.
                // The trigger's name is rebuilt from the state's, which works because Attach names
                // each transition "To " plus its target.
                return state == null || state == "Start" || state == _cleared ? null : "To " + state;
            }
            // The assigned value is ignored: any assignment marks the current state as seen, and
            // lastTrigger then reads null whenever the machine is in the state of that name.
            set => _cleared = fsm.currentState?.name;
        }

        public void Attach(GameObject go)
        {
            // These names must cover the triggers the detectors under test can send, and Start
            // must stay among them, as the getter treats it as the state before any trigger.
            var names = new[] { "Start", "Idle", "Move", "Attack", "Attack_2" };
            var b = new SkeletonBuilder("probe").Bone("b");
            foreach (var n in names)
            {
                // Each state plays an animation of its own name, so the probe skeleton needs a
                // clip for each; its slight turn of one degree has no further meaning for the
                // tests.
                b.Animation(new AnimationBuilder(n, 1f).Rotate("b", (0f, 0f), (1f, 1f)));
                fsm._states.Add(new SpineFSM.State { name = n, animation = n });
                // FromAny lets a trigger take effect whatever state the machine is in, so the
                // state shows the last trigger and not the path to it.
                fsm._transitions.Add(new SpineFSM.Transition { triggerName = "To " + n, type = SpineFSM.Transition.Type.FromAny, toStateName = n });
            }
            go.Child("Probe", new SkeletonAnimation { skeletonData = b.Build() }, fsm);
        }
    }
}
