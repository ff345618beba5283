/*
 * Checks the shape and the animations of every bullet figure, with Ids feeding each id to both
 * theories. Bounds are measured on a posed skeleton, with UnderTrail separating the trail from the
 * body.
 */
using Engine.Skeletal;

public class BulletFiguresTests
{
    public static TheoryData<string> Ids()
    {
        var data = new TheoryData<string>();
        foreach (var (id, _) in BulletFigures.All) data.Add(id);
        return data;
    }

    private static SkeletonData Bullet(string id) => BulletFigures.All.Single(b => b.id == id).build();

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_shot_is_small_points_along_x_and_trails_behind(string id)
    {
        var data = Bullet(id);
        // A second build must return the same instance, so the data is shared between callers.
        Assert.Same(data, Bullet(id));
        foreach (var state in new[] { Key_Animation.State.Idle, BulletFigures.Fly, Key_Animation.State.Attack })
            Assert.NotNull(data.FindAnimation(state));

        var skeleton = FigureBounds.Posed(data);
        var trail = skeleton.FindBone(FigureBuilder.Trail);
        // The trail is left out, so the length limits of 0.15 to 0.5 apply to the body alone.
        var (min, max) = FigureBounds.Of(skeleton, p => !UnderTrail(p.bone, trail));
        Assert.InRange(max.X - min.X, 0.15f, 0.5f);
        var (trailMin, trailMax) = FigureBounds.Of(skeleton, p => UnderTrail(p.bone, trail));
        Assert.True(trailMax.X <= 0.01f && trailMin.X < min.X, $"{id} has its trail ahead of it");
        Assert.True(max.X > 0.04f, $"{id} does not reach forwards");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_shot_is_gone_when_its_pop_ends(string id)
    {
        var data = Bullet(id);
        var attack = data.GetAnimation(Key_Animation.State.Attack);
        // Poses the last moment of the attack, when no part may remain visible.
        var skeleton = FigureBounds.Posed(data, Key_Animation.State.Attack, attack.duration);
        foreach (var part in skeleton.parts) Assert.False(FigureBounds.IsShown(part), $"{id}: {part.name} is still shown");
    }

    private static bool UnderTrail(Bone bone, Bone trail)
    {
        // Starts at the bone itself, so parts directly on the trail bone count as well as those on
        // its descendants.
        for (var b = bone; b != null; b = b.parent)
            if (b == trail) return true;
        return false;
    }
}
