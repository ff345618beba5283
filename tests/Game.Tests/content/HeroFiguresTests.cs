/*
 * Checks the hero figures against the hero table and against what the game's code needs of them:
 * named states, events, bones, size, facing and seamless loops. Shooters and Fighters feed the ids
 * to the theories, which build a figure and look into its data or pose a skeleton from it.
 * HeroRows and Split read the table. AssertEvent, AssertSeamless, Descends and Bounds hold the
 * checks that several tests or steps lean on; Bounds also updates the world transforms of the
 * skeleton it is given.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Skeletal;

public class HeroFiguresTests
{
    private static readonly string[] ShooterStates =
    [
        Key_Animation.State.Idle, Key_Animation.State.Attack, Key_Animation.State.Overheat,
        Key_Animation.State.IdleOverheat, Key_Animation.State.Recharge, Key_Animation.State.Ability,
    ];

    /// <summary>
    /// Ability is missing here because a fighter may go without it; the tests treat that state
    /// separately.
    /// </summary>
    private static readonly string[] MeleeStates =
    [
        Key_Animation.State.Idle, Key_Animation.State.Move, Key_Animation.State.Attack,
        Key_Animation.State.Death, Key_Animation.State.Spawn,
    ];

    public static TheoryData<string> Shooters()
    {
        var data = new TheoryData<string>();
        foreach (var id in HeroFigures.ShooterIds) data.Add(id);
        return data;
    }

    public static TheoryData<string> Fighters()
    {
        var data = new TheoryData<string>();
        foreach (var id in HeroFigures.MeleeIds) data.Add(id);
        return data;
    }

    [Fact]
    public void Every_hero_of_the_table_has_a_shooter_and_those_with_melee_values_a_fighter()
    {
        var rows = HeroRows();
        // The fixed count catches a table that was read short, which comparing the ids alone would
        // not tell apart from missing figures.
        Assert.Equal(15, rows.Count);
        // Both sides are sorted, so order doesn't matter, but a duplicate or missing id on either
        // side still fails.
        Assert.Equal(rows.Select(r => r[0]).OrderBy(i => i), HeroFigures.ShooterIds.OrderBy(i => i));
        // Move speed, unit health and unit damage (L, N, O) are "-" for heroes that never fight on foot.
        var melee = rows.Where(r => r[11] != "-" || r[13] != "-" || r[14] != "-").Select(r => r[0]);
        Assert.Equal(melee.OrderBy(i => i), HeroFigures.MeleeIds.OrderBy(i => i));
        // HasMelee has to agree with the table in both directions: true for the fighters and false
        // for the rest.
        foreach (var r in rows) Assert.Equal(melee.Contains(r[0]), HeroFigures.HasMelee(r[0]));
    }

    [Fact]
    public void An_unknown_hero_is_named_in_the_error()
    {
        // The quotes are part of the expected text, so the message must show the id itself and not
        // just mention heroes.
        var shooter = Assert.Throws<KeyNotFoundException>(() => HeroFigures.Shooter("wizard"));
        Assert.Contains("\"wizard\"", shooter.Message);
        var melee = Assert.Throws<KeyNotFoundException>(() => HeroFigures.Melee("sniper"));
        Assert.Contains("\"sniper\"", melee.Message);
    }

    [Theory]
    [MemberData(nameof(Shooters))]
    public void A_shooter_has_its_states_events_and_aiming_bones(string id)
    {
        var data = HeroFigures.Shooter(id);
        foreach (var state in ShooterStates) Assert.NotNull(data.FindAnimation(state));
        AssertEvent(data, Key_Animation.State.Attack, Key_Animation.Event.OnAttack);
        AssertEvent(data, Key_Animation.State.Ability, Key_Animation.Event.OnAbility);
        // Both ends of these ranges are allowed; the durations are in seconds.
        Assert.InRange(data.GetAnimation(Key_Animation.State.Attack).duration, 0.25f, 0.6f);
        Assert.InRange(data.GetAnimation(Key_Animation.State.Overheat).duration, 0.3f, 0.5f);
        Assert.InRange(data.GetAnimation(Key_Animation.State.Recharge).duration, 0.6f, 1f);
        Assert.InRange(data.GetAnimation(Key_Animation.State.Ability).duration, 0.6f, 1f);

        var aim = data.FindBone("aim");
        Assert.NotNull(aim);
        Assert.NotNull(data.FindBone("pivot"));
        var muzzle = data.FindBone("muzzle");
        Assert.NotNull(muzzle);
        // If the muzzle hung from a bone outside the aim's branch, turning the aim would leave it
        // behind.
        Assert.True(Descends(muzzle, aim), $"{id}: the muzzle does not move with the gun arm.");
    }

    [Theory]
    [MemberData(nameof(Shooters))]
    public void A_shooter_stands_on_its_feet_about_one_unit_tall_and_its_barrel_follows_the_aim(string id)
    {
        var data = HeroFigures.Shooter(id);
        // Height is measured in the setup pose without the shadow. The ground is at zero, so the
        // lowest point may sink 0.08 below it or float 0.02 above it.
        var (min, max) = Bounds(new Skeleton(data));
        Assert.InRange(min.Y, -0.08f, 0.02f);
        Assert.InRange(max.Y, 0.85f, 1.3f);

        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation(Key_Animation.State.Attack, true);
        // The moment 0.2 s falls inside the attack, which lasts at least 0.25 s, so the aim is
        // tested on a figure in the middle of firing.
        state.Update(0.2f);
        state.Apply(skeleton);
        // World positions are read below, so the transforms must be computed after the animation
        // has been applied.
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        var aim = skeleton.FindBone("aim");
        var muzzle = skeleton.FindBone("muzzle");
        Assert.True(muzzle.worldPosition.X > aim.worldPosition.X, $"{id} does not face right.");
        // The directions are down to the right, steeply down, and backwards to the left.
        foreach (var direction in new[] { new Vector2(1f, -0.5f), new Vector2(0.3f, -1f), new Vector2(-1f, 0.2f) })
        {
            // No transform update follows, so the muzzle's world position has to follow the turned
            // bone at once.
            aim.SetWorldDirection(direction);
            var barrel = Vector2.Normalize(muzzle.worldPosition - aim.worldPosition);
            // Both vectors have length one, so the dot product is the cosine of the angle between
            // them; above 0.9 means within about 26 degrees.
            Assert.True(Vector2.Dot(barrel, Vector2.Normalize(direction)) > 0.9f, $"{id}: the barrel points {barrel} when aimed at {direction}.");
        }
    }

    [Fact]
    public void Firing_resting_and_cooling_loop_and_the_rest_play_once()
    {
        // The literal names pin down which states loop. Overheat, Recharge and Ability must answer
        // false.
        foreach (var state in ShooterStates)
            Assert.Equal(state is "Idle" or "Attack" or "Idle Overheat", HeroFigures.ShooterLoops(state));
        // Ability is appended because MeleeStates lacks it; with Death and Spawn it must answer
        // false.
        foreach (var state in MeleeStates.Append(Key_Animation.State.Ability))
            Assert.Equal(state is "Idle" or "Move" or "Attack", HeroFigures.MeleeLoops(state));
    }

    [Theory]
    [MemberData(nameof(Shooters))]
    public void A_shooters_loops_end_in_the_pose_they_start(string id)
    {
        var data = HeroFigures.Shooter(id);
        foreach (var state in ShooterStates.Where(HeroFigures.ShooterLoops)) AssertSeamless(data, state);
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_fighter_has_its_states_strikes_fades_out_in_death_and_appears_in_spawn(string id)
    {
        var data = HeroFigures.Melee(id);
        foreach (var state in MeleeStates) Assert.NotNull(data.FindAnimation(state));
        AssertEvent(data, Key_Animation.State.Attack, Key_Animation.Event.OnAttack);
        // An ability is optional, but a fighter that has one must raise its event.
        if (data.FindAnimation(Key_Animation.State.Ability) != null)
            AssertEvent(data, Key_Animation.State.Ability, Key_Animation.Event.OnAbility);
        foreach (var state in MeleeStates.Where(HeroFigures.MeleeLoops)) AssertSeamless(data, state);

        var skeleton = new Skeleton(data);
        var death = data.GetAnimation(Key_Animation.State.Death);
        // At the full duration the fade must be complete, for the shadow as well as the body.
        death.Apply(skeleton, death.duration);
        foreach (var part in skeleton.parts) Assert.True(part.color.a <= 0.001f, $"{id}: part \"{part.name}\" still shows after death.");

        var spawn = data.GetAnimation(Key_Animation.State.Spawn);
        // Death has left the parts transparent. Without the reset, the check at the start of the
        // spawn could pass on that leftover alpha.
        skeleton.SetToSetupPose();
        spawn.Apply(skeleton, 0f);
        foreach (var part in skeleton.parts) Assert.True(part.color.a <= 0.001f, $"{id}: part \"{part.name}\" shows before it spawns.");
        skeleton.SetToSetupPose();
        spawn.Apply(skeleton, spawn.duration);
        // The shadow stands for the finished appearance: at the end of the spawn it must be
        // practically opaque.
        Assert.Contains(skeleton.parts.ToArray(), p => p.name == "shadow" && p.color.a > 0.99f);
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_fighter_stands_on_its_feet_and_faces_right(string id)
    {
        var skeleton = new Skeleton(HeroFigures.Melee(id));
        var (min, max) = Bounds(skeleton);
        Assert.InRange(min.Y, -0.1f, 0.02f);
        Assert.InRange(max.Y, 0.7f, 1.8f);
        // These world positions are ready because Bounds has already updated the skeleton's
        // transforms, so it has to run first.
        var eyes = skeleton.FindBone("eyes").worldPosition;
        var head = skeleton.FindBone("head").worldPosition;
        Assert.True(eyes.X > head.X, $"{id} looks to the left.");
    }

    /// <summary>
    /// The event must lie strictly between the start and the end of the animation. Other events
    /// beside it are allowed.
    /// </summary>
    private static void AssertEvent(SkeletonData data, string state, string eventName)
    {
        var animation = data.GetAnimation(state);
        var events = animation.events.ToArray();
        Assert.Contains(events, e => e.data.name == eventName && e.time > 0f && e.time < animation.duration);
    }

    /// <summary>
    /// Compares the first and last pose number by number. The index in the message leads back
    /// through the order in Pose: five values per bone, then four per part, so value 7 is the
    /// rotation of the second bone.
    /// </summary>
    private static void AssertSeamless(SkeletonData data, string state)
    {
        var animation = data.GetAnimation(state);
        var start = Pose(data, animation, 0f);
        var end = Pose(data, animation, animation.duration);
        for (var i = 0; i < start.Length; i++)
            Assert.True(MathF.Abs(start[i] - end[i]) < 0.002f, $"{data.name} \"{state}\" jumps at the loop ({start[i]} then {end[i]}, value {i}).");
    }

    /// <summary>
    /// A new skeleton per pose keeps the start from influencing the end. The values are the bones'
    /// own, not world ones, so no transform update is needed. Rotation is compared as a plain
    /// number, so a bone that ends a full turn further on counts as a jump.
    /// </summary>
    private static float[] Pose(SkeletonData data, Animation animation, float time)
    {
        var skeleton = new Skeleton(data);
        animation.Apply(skeleton, time);
        var values = new List<float>();
        foreach (var b in skeleton.bones) values.AddRange([b.x, b.y, b.rotation, b.scaleX, b.scaleY]);
        foreach (var p in skeleton.parts) values.AddRange([p.color.r, p.color.g, p.color.b, p.color.a]);
        return values.ToArray();
    }

    /// <summary>
    /// The walk starts at the parent, so a bone does not count as its own descendant; it ends at
    /// the root, whose parent is null.
    /// </summary>
    private static bool Descends(BoneData bone, BoneData ancestor)
    {
        for (var b = bone.parent; b != null; b = b.parent)
            if (b == ancestor) return true;
        return false;
    }

    // Extent of the shown parts in the setup pose, from each shape's corners or points.
    private static (Vector2 min, Vector2 max) Bounds(Skeleton skeleton)
    {
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in skeleton.parts)
        {
            var s = part.attachment;
            // The shadow is left out so that it can't shift the measured feet or height.
            if (s == null || part.color.a <= 0f || part.name == "shadow") continue;
            var h = s.size / 2f;
            var corners = s.kind == ShapeKind.Polygon
                ? s.points
                : [s.offset - h, s.offset + h, s.offset + new Vector2(h.X, -h.Y), s.offset + new Vector2(-h.X, h.Y)];
            foreach (var c in corners)
            {
                var w = part.bone.LocalToWorld(c);
                min = Vector2.Min(min, w);
                max = Vector2.Max(max, w);
            }
        }
        return (min, max);
    }

    private static List<string[]> HeroRows()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "tables", "heroes.csv"));
        // The first two lines are headings. A blank line, such as the one after a final line
        // break, becomes a single empty cell and is dropped by the length check.
        return text.Split('\n').Skip(2).Select(Split).Where(r => r[0].Length > 0).ToList();
    }

    /// <summary>
    /// A comma inside quotes belongs to the cell, and the quote marks are dropped: a,"b,c",d gives
    /// a then b,c then d.
    /// </summary>
    private static string[] Split(string line)
    {
        var cells = new List<string>();
        var cell = new System.Text.StringBuilder();
        var quoted = false;
        foreach (var c in line.TrimEnd('\r'))
        {
            if (c == '"') quoted = !quoted;
            else if (c == ',' && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else cell.Append(c);
        }
        // No comma follows the last cell, so it is added here. It also means that a row has at
        // least one cell, which lets HeroRows read r[0].
        cells.Add(cell.ToString());
        return cells.ToArray();
    }
}
