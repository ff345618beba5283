/*
 * Holds the enemy figures to what the game needs of them: a figure for each row of the enemy
 * table, the required states, a single hit event per attack, seamless loops and clean fades. Most
 * tests run once per id from EnemyFigures.Ids. Drawing and Alpha pose a fresh skeleton at a given
 * time, so no pose carries over from one check to the next, and Same compares two drawn outlines.
 */
using System.Numerics;
using Engine.Skeletal;

public class EnemyFiguresTests
{
    /// <summary>
    /// Attack_2 is left out because a figure may lack it; the hit frame test skips it when absent.
    /// </summary>
    private static readonly string[] Required =
    [
        Key_Animation.State.Idle, Key_Animation.State.Move, Key_Animation.State.Attack,
        Key_Animation.State.Death, Key_Animation.State.Spawn,
    ];

    public static TheoryData<string> Ids()
    {
        var data = new TheoryData<string>();
        foreach (var id in EnemyFigures.Ids) data.Add(id);
        return data;
    }

    [Fact]
    public void Every_enemy_of_the_table_has_a_figure()
    {
        var lines = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "tables", "enemies.csv")).Split('\n');
        // Skips the header and lines that do not begin with a letter, then takes the first column
        // as the id.
        var ids = lines.Skip(1).Where(l => l.Length > 0 && char.IsLetter(l[0])).Select(l => l.Split(',')[0]).ToList();
        // Without this, an empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(ids);
        foreach (var id in ids) Assert.NotNull(EnemyFigures.For(id));
        // Sorted and compared whole, so a figure without a table row fails as well as a row
        // without a figure.
        Assert.Equal(ids.OrderBy(i => i), EnemyFigures.Ids.OrderBy(i => i));
    }

    [Fact]
    public void An_unknown_enemy_is_named_in_the_error()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => EnemyFigures.For("dragon"));
        Assert.Contains("\"dragon\"", error.Message);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_figure_has_its_states_an_aim_point_and_a_hit_frame(string id)
    {
        var data = EnemyFigures.For(id);
        foreach (var state in Required) Assert.NotNull(data.FindAnimation(state));
        var names = new List<string>();
        foreach (var a in data.animations) names.Add(a.name);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.NotNull(data.FindBone("pivot"));

        foreach (var state in new[] { Key_Animation.State.Attack, Key_Animation.State.Attack_2 })
        {
            var attack = data.FindAnimation(state);
            // Can only be Attack_2 here, since a missing Attack has already failed the check of
            // the required states.
            if (attack == null) continue;
            var hits = new List<float>();
            foreach (var e in attack.events)
                if (e.data.name == Key_Animation.Event.OnAttack) hits.Add(e.time);
            var hit = Assert.Single(hits);
            // Keeps the hit off both ends: an attack of 0.5 seconds allows 0.05 to 0.45.
            Assert.InRange(hit, 0.05f, attack.duration - 0.05f);
            Assert.InRange(attack.duration, 0.5f, 1.2f);
        }
    }

    // Compared as drawn, so a wheel turned by its symmetry or tread cleats moved by one spacing count as seamless.
    [Theory]
    [MemberData(nameof(Ids))]
    public void Looping_states_end_looking_as_they_start(string id)
    {
        var data = EnemyFigures.For(id);
        foreach (var animation in data.animations)
        {
            Assert.Equal(animation.name is "Idle" or "Move", FigureStates.Loops(animation.name));
            if (!FigureStates.Loops(animation.name)) continue;
            var start = Drawing(data, animation, 0f);
            var end = Drawing(data, animation, animation.duration);
            Assert.Equal(start.Count, end.Count);
            // A part may match any start part with the same fill and outline, whatever its name,
            // which is how a cleat that has moved into its neighbour's place passes.
            foreach (var (name, fill, outline) in end)
                Assert.True(start.Any(s => s.fill == fill && Same(s.outline, outline)), $"{id} {animation.name}: part {name} jumps at the loop.");
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Death_fades_the_figure_out_and_spawn_shows_it_whole(string id)
    {
        var data = EnemyFigures.For(id);
        var death = data.GetAnimation(Key_Animation.State.Death);
        var spawn = data.GetAnimation(Key_Animation.State.Spawn);
        Assert.InRange(death.duration, 0.6f, 1.2f);
        Assert.InRange(spawn.duration, 0.2f, 1f);
        var skeleton = new Skeleton(data);
        death.Apply(skeleton, death.duration);
        foreach (var part in skeleton.parts)
            Assert.True(!part.visible || part.color.a <= 0.001f, $"{id}: part {part} still shows at the end of the death.");

        var setup = new Skeleton(data);
        var spawned = new Skeleton(data);
        spawn.Apply(spawned, spawn.duration);
        // Compared with the setup pose instead of with 1, so a part that is transparent by design
        // may stay so.
        for (var i = 0; i < setup.parts.Length; i++)
            Assert.True(MathF.Abs(setup.parts[i].color.a - spawned.parts[i].color.a) < 1e-3f, $"{id}: part {setup.parts[i]} is not fully shown after the spawn.");
    }

    [Fact]
    public void Shooters_have_a_muzzle_and_the_gunner_flashes_only_when_it_shoots()
    {
        foreach (var id in new[] { "gunner", "lobber", "tank" })
            Assert.NotNull(EnemyFigures.For(id).FindBone("muzzle"));

        var gunner = EnemyFigures.For("gunner");
        var shot = gunner.GetAnimation(Key_Animation.State.Attack_2);
        var flash = gunner.FindPart("flash").index;
        float hit = 0f;
        // Keeps the time of the last event. The hit frame test allows a single OnAttack per
        // attack, and the flash is timed against it.
        foreach (var e in shot.events) hit = e.time;
        Assert.Equal(0f, Alpha(gunner, gunner.GetAnimation("Idle"), 0.3f, flash));
        Assert.Equal(0f, Alpha(gunner, shot, 0f, flash));
        // The flash must be fully opaque 0.02 seconds after the hit, while it is invisible at the
        // start and end of the shot.
        Assert.Equal(1f, Alpha(gunner, shot, hit + 0.02f, flash));
        Assert.Equal(0f, Alpha(gunner, shot, shot.duration, flash));
    }

    private static List<(string name, Engine.Color fill, Vector2[] outline)> Drawing(SkeletonData data, Animation animation, float time)
    {
        var skeleton = new Skeleton(data);
        animation.Apply(skeleton, time);
        // Must follow Apply and precede LocalToWorld, which would otherwise not reflect the
        // animated pose.
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        var drawn = new List<(string, Engine.Color, Vector2[])>();
        foreach (var part in skeleton.parts)
        {
            // Invisible parts are dropped, so they affect neither the part count nor the matching.
            if (!part.visible || part.color.a <= 0.001f) continue;
            var points = Engine.Drawing.Geometry.Of(part.attachment).points.Select(p => part.bone.LocalToWorld(p)).ToArray();
            drawn.Add((part.name, part.attachment.fill * part.color, points));
        }
        return drawn;
    }

    /// <summary>
    /// Ignores the order of the points, so a square turned by 90 degrees equals itself. Both
    /// directions are tested, because one alone would accept an outline whose points all sit near a
    /// few points of the other.
    /// </summary>
    private static bool Same(Vector2[] a, Vector2[] b) =>
        a.Length == b.Length && a.All(p => b.Any(q => Vector2.Distance(p, q) < 2e-3f)) && b.All(p => a.Any(q => Vector2.Distance(p, q) < 2e-3f));

    private static float Alpha(SkeletonData data, Animation animation, float time, int part)
    {
        var skeleton = new Skeleton(data);
        animation.Apply(skeleton, time);
        var p = skeleton.parts[part];
        // A hidden part counts as alpha 0 whatever its colour says.
        return p.visible ? p.color.a : 0f;
    }
}
