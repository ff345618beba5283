/*
 * Checks how animation keys become bone and part values at a given time. Most tests build skeleton
 * data with the builders, make a new Skeleton from it, apply one animation at one time and read
 * the result back, so setup pose and key values both show in the numbers. Posed does the same for
 * the ready-made soldier figure, and the last test asks a timeline directly.
 */
using System.Numerics;
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

public class TimelineTests
{
    /// <summary>
    /// Makes a new Skeleton on each call, so two poses taken in one test cannot affect each other.
    /// </summary>
    private static Skeleton Posed(string animation, float time)
    {
        var data = Figures.Soldier();
        var skeleton = new Skeleton(data);
        data.GetAnimation(animation).Apply(skeleton, time);
        return skeleton;
    }

    /// <summary>
    /// A time past the last key, such as 2 s here, holds that key's value, and a stepped curve
    /// jumps exactly on the key's time: 90 at 0.49, 100 at 0.5.
    /// </summary>
    [Theory]
    // Linear keys 0 → 10 → 0 over 1 s, added to the setup rotation of 90.
    [InlineData(Curve.Linear, 0f, 90f)]
    [InlineData(Curve.Linear, 0.25f, 95f)]
    [InlineData(Curve.Linear, 0.5f, 100f)]
    [InlineData(Curve.Linear, 0.75f, 95f)]
    [InlineData(Curve.Linear, 1f, 90f)]
    [InlineData(Curve.Linear, 2f, 90f)]
    [InlineData(Curve.Stepped, 0.25f, 90f)]
    [InlineData(Curve.Stepped, 0.49f, 90f)]
    [InlineData(Curve.Stepped, 0.5f, 100f)]
    [InlineData(Curve.Stepped, 0.99f, 100f)]
    // Smoothstep: a quarter of the way gives 0.15625, halfway gives half.
    [InlineData(Curve.Smooth, 0.125f, 91.5625f)]
    [InlineData(Curve.Smooth, 0.25f, 95f)]
    [InlineData(Curve.Smooth, 0.5f, 100f)]
    public void Rotate_keys_interpolate_by_their_curve(Curve curve, float time, float expected)
    {
        var data = new SkeletonBuilder("t").Bone("arm", rotation: 90f)
            .Animation(new AnimationBuilder("Swing", 1f).Rotate("arm", curve, (0f, 0f), (0.5f, 10f), (1f, 0f)))
            .Build();
        var skeleton = new Skeleton(data);
        data.GetAnimation("Swing").Apply(skeleton, time);
        Assert.Equal(expected, skeleton.FindBone("arm").rotation, 4);
    }

    [Fact]
    public void Translate_adds_to_the_setup_position_and_scale_multiplies_it()
    {
        // Halfway, the translate keys give (2, -1), added to (1, 2) for (3, 1). The scale keys
        // give (2, 0.75), multiplied by a setup scale of (2, 1) for (4, 0.75).
        var data = new SkeletonBuilder("t").Bone("b", x: 1f, y: 2f, scaleX: 2f)
            .Animation(new AnimationBuilder("A", 1f)
                .Translate("b", (0f, 0f, 0f), (1f, 4f, -2f))
                .Scale("b", (0f, 1f, 1f), (1f, 3f, 0.5f)))
            .Build();
        var skeleton = new Skeleton(data);
        data.GetAnimation("A").Apply(skeleton, 0.5f);
        var b = skeleton.FindBone("b");
        Assert.Equal((3f, 1f), (b.x, b.y));
        Assert.Equal((4f, 0.75f), (b.scaleX, b.scaleY));
    }

    [Fact]
    public void Alpha_keys_fade_a_part_keeping_its_colour_and_visibility_keys_hold()
    {
        var mid = Posed("Death", 0.5f);
        Assert.Equal(Color.white.WithAlpha(0.5f), mid.FindPart("body").color);
        Assert.False(mid.FindPart("gun").visible);

        // Just before the key at 0.5 the gun still shows, so visibility switches on its key and is
        // not blended.
        var early = Posed("Death", 0.49f);
        Assert.True(early.FindPart("gun").visible);
        Assert.Equal(Color.gray, early.FindPart("gun").color);
    }

    [Fact]
    public void Colour_keys_blend_the_whole_colour()
    {
        var data = new SkeletonBuilder("t").Part("p", "root", Figures.Body)
            .Animation(new AnimationBuilder("Flash", 1f).Color("p", (0f, Color.black), (1f, Color.white)))
            .Build();
        var skeleton = new Skeleton(data);
        data.GetAnimation("Flash").Apply(skeleton, 0.25f);
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), skeleton.FindPart("p").color);
    }

    [Fact]
    public void A_single_key_holds_at_every_time()
    {
        var data = new SkeletonBuilder("t").Bone("b")
            .Animation(new AnimationBuilder("A", 1f).Translate("b", (0.5f, 1f, 2f)))
            .Build();
        // The only key sits at 0.5, so these times fall before and after it.
        var timeline = data.GetAnimation("A").boneTimelines[0];
        Assert.Equal(new Vector2(1f, 2f), timeline.Evaluate(0f));
        Assert.Equal(new Vector2(1f, 2f), timeline.Evaluate(0.9f));
    }
}
