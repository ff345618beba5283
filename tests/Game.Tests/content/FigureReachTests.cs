/*
 * Checks that the reach stored with a figure's data covers what the figure draws. Figures lists
 * names made of a kind and an id, and Find turns such a name back into skeleton data. For each
 * skin, the test poses one skeleton through the animations at nine moments and compares the
 * distance from Farthest with the measured reach. The world transforms must be updated between
 * posing and measuring, since Farthest reads them.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// Figures outside the view are left undrawn by how far each kind can reach from its root: no figure of the
/// game, in any skin, animation or moment, may draw beyond it, or it would vanish at the screen's edge.
/// </summary>
public class FigureReachTests
{
    /// <summary>
    /// Each name is a kind, a space and an id, the form that Find splits.
    /// </summary>
    public static TheoryData<string> Figures()
    {
        var names = new TheoryData<string>();
        foreach (var id in EnemyFigures.Ids) names.Add("enemy " + id);
        foreach (var id in HeroFigures.ShooterIds) names.Add("hero " + id);
        foreach (var id in HeroFigures.MeleeIds) names.Add("melee " + id);
        foreach (var id in new[] { "minigun", "cannon", "shield" }) names.Add("module " + id);
        foreach (var id in new[] { "Straight", "Shell", "ClusterShell", "Fragment", "Explosive" }) names.Add("bullet " + id);
        foreach (var id in new[] { "MuzzleFlash", "HitSpark", "Explosion", "FreezeBurst", "DustPuff" }) names.Add("effect " + id);
        for (var i = 0; i < VehicleFigures.StageCount; i++) names.Add("vehicle " + i);
        return names;
    }

    private static SkeletonData Find(string name)
    {
        // The first space parts the name: "vehicle 3" gives the kind "vehicle" and the id "3". The
        // inner switches end in a default, so a module, bullet or effect added to Figures also
        // needs its own arm here, or it is tested as the default figure under the new name.
        var id = name[(name.IndexOf(' ') + 1)..];
        return name[..name.IndexOf(' ')] switch
        {
            "enemy" => EnemyFigures.For(id),
            "hero" => HeroFigures.Shooter(id),
            "melee" => HeroFigures.Melee(id),
            "module" => id switch { "minigun" => ModuleFigures.Minigun(), "cannon" => ModuleFigures.Cannon(), _ => ModuleFigures.Shield() },
            "bullet" => id switch
            {
                "Straight" => BulletFigures.Straight(), "Shell" => BulletFigures.Shell(), "ClusterShell" => BulletFigures.ClusterShell(),
                "Fragment" => BulletFigures.Fragment(), _ => BulletFigures.Explosive(),
            },
            "effect" => id switch
            {
                "MuzzleFlash" => EffectFigures.MuzzleFlash(), "HitSpark" => EffectFigures.HitSpark(), "Explosion" => EffectFigures.Explosion(),
                "FreezeBurst" => EffectFigures.FreezeBurst(), _ => EffectFigures.DustPuff(),
            },
            _ => VehicleFigures.Stage(int.Parse(id)),
        };
    }

    // The farthest point any shown part draws, outline included, from the figure's root.
    private static float Farthest(Skeleton skeleton)
    {
        var farthest = 0f;
        foreach (var part in skeleton.parts)
        {
            // Even a faint part counts, as long as its alpha is above zero. With no such part the
            // result stays 0.
            if (!part.visible || part.attachment == null || part.color.a <= 0f) continue;
            var shape = part.attachment;
            var world = part.bone.world;
            IEnumerable<Vector2> points;
            // A sprite is measured by the four corners of its rectangle; other shapes by their
            // mesh, plus the expanded points when they have an outline, which reaches past the
            // mesh.
            if (shape.kind == ShapeKind.Sprite)
            {
                var h = shape.size / 2f;
                points = [shape.offset - h, shape.offset + h, shape.offset + new Vector2(h.X, -h.Y), shape.offset + new Vector2(-h.X, h.Y)];
            }
            else
            {
                var mesh = Geometry.Of(shape);
                points = shape.outlineWidth > 0f ? mesh.points.Concat(Geometry.Expanded(mesh, shape.outlineWidth)) : mesh.points;
            }
            // The caller places the root at the origin, so the length of a transformed point is
            // its distance from the root.
            foreach (var p in points) farthest = MathF.Max(farthest, Vector2.Transform(p, world).Length());
        }
        return farthest;
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void No_figure_draws_beyond_its_reach_in_any_skin_animation_or_moment(string name)
    {
        var data = Find(name);
        // The null entry is the figure with no skin set, called "default" in the failure message.
        var skins = new List<Skin> { null };
        skins.AddRange(data.skins.ToArray());
        foreach (var skin in skins)
        {
            // One reach per skin has to hold for all the poses below.
            var reach = data.reach.Measure(skin);
            var skeleton = new Skeleton(data);
            if (skin != null) skeleton.SetSkin(skin.name);
            // The appended empty animation means that data without animations is still measured.
            foreach (var animation in data.animations.ToArray().Append(Animation.empty))
                for (var k = 0; k <= 8; k++)
                {
                    // Nine moments from start to end: a duration of 0.8 s is sampled at 0, 0.1 and
                    // so on up to 0.8.
                    var time = animation.duration * k / 8f;
                    // The skeleton is reused, so without a reset the values left by one animation
                    // could show in the next where that one doesn't set them.
                    skeleton.SetToSetupPose();
                    animation.Apply(skeleton, time);
                    skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
                    var farthest = Farthest(skeleton);
                    Assert.True(farthest <= reach, $"{name}, skin {skin?.name ?? "default"}, {animation.name} at {time:0.00} s: draws {farthest:0.000} from its root, reach {reach:0.000}");
                }
        }
    }
}
