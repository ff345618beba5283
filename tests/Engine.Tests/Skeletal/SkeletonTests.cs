/*
 * Checks how a Skeleton places its bones, takes a skin, draws its parts and reports authoring
 * mistakes. A pose goes through fixed steps: AnimationState.Apply writes the local values, code
 * may then change them, and UpdateWorldTransforms carries them down from the parents. World values
 * are read only after that last step. The bone chain has its own small skeleton, while aiming,
 * skins and drawing use the soldier.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

public class SkeletonTests
{
    private static Skeleton Chain()
    {
        var data = new SkeletonBuilder("chain")
            .Bone("a", x: 1f, rotation: 90f)
            .Bone("b", parent: "a", x: 2f, rotation: 45f)
            .Bone("c", parent: "b", x: 1f)
            .Build();
        return new Skeleton(data);
    }

    /// <summary>
    /// Unflipped, a lies 1 right of the root at (11, 5) and is turned 90, so b, 2 along a's axis,
    /// lies above it at (11, 7) with 90 + 45 = 135 degrees. The flip mirrors x about the root: 10 -
    /// 1 = 9, and 180 - 135 = 45. Scale 2 doubles the offsets, giving 12 and 5 + 4 = 9.
    /// </summary>
    public static TheoryData<bool, float, float, float, float, float> ChainCases => new()
    {
        // flip, root scale, a x, b x, b y, b rotation; root placed at (10, 5)
        { false, 1f, 11f, 11f, 7f, 135f },
        { true, 1f, 9f, 9f, 7f, 45f },
        { false, 2f, 12f, 12f, 9f, 135f },
    };

    [Theory]
    [MemberData(nameof(ChainCases))]
    public void World_transforms_follow_the_parent_chain(bool flip, float rootScale, float ax, float bx, float by, float bRotation)
    {
        var skeleton = Chain();
        skeleton.flipX = flip;
        // Matrix3x2 applies the left factor first, so the root is scaled and then moved. The other
        // order would scale the translation too and put the root at (20, 10).
        skeleton.UpdateWorldTransforms(Matrix3x2.CreateScale(rootScale) * Matrix3x2.CreateTranslation(10f, 5f));
        var a = skeleton.FindBone("a");
        var b = skeleton.FindBone("b");
        Assert.Equal(ax, a.worldPosition.X, 4);
        Assert.Equal(5f, a.worldPosition.Y, 4);
        // Holds for the flipped case as well, since mirroring a direction of 90 degrees gives 90
        // again.
        Assert.Equal(90f, a.worldRotation, 3);
        Assert.Equal(bx, b.worldPosition.X, 4);
        Assert.Equal(by, b.worldPosition.Y, 4);
        Assert.Equal(bRotation, b.worldRotation, 3);
    }

    [Fact]
    public void A_bone_placed_again_after_its_rotation_changed_turns_by_the_new_rotation()
    {
        var skeleton = Chain();
        var a = skeleton.FindBone("a");
        var c = skeleton.FindBone("c");
        // Each expected value is the turn of a plus the 45 of b, read at c to show that the change
        // travels down the chain. The list goes back to an earlier angle and steps from 0 to -0,
        // which compare equal but differ in their bits.
        foreach (var (rotation, expected) in new[] { (90f, 135f), (0f, 45f), (-0f, 45f), (90f, 135f), (30f, 75f) })
        {
            a.rotation = rotation;
            skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
            Assert.Equal(expected, c.worldRotation, 3);
            // M12 holds the sine of the angle and is compared without tolerance.
            Assert.Equal(Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f)).M12, a.world.M12);
        }
    }

    [Theory]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 1f, 0f)]
    [InlineData(true, -1f, 1f)]
    [InlineData(false, 0f, -3f)]
    public void An_aimed_bone_points_along_its_world_direction_through_flips_and_animation(bool flip, float dx, float dy)
    {
        var data = Figures.Soldier();
        var skeleton = new Skeleton(data) { flipX = flip };
        var state = new AnimationState(data);
        state.SetAnimation("Idle", true);
        var arm = skeleton.FindBone("arm");
        // Set once before the loop, the aim must outlast every Apply, though Idle keys this bone's
        // rotation. It is a world direction, so the flip does not mirror it, and its length does
        // not matter: (0, -3) aims like (0, -1).
        arm.SetWorldDirection(new Vector2(dx, dy));
        var expected = Vector2.Normalize(new Vector2(dx, dy));

        for (int i = 0; i < 3; i++)
        {
            state.Update(0.2f);
            state.Apply(skeleton);
            skeleton.UpdateWorldTransforms(Matrix3x2.CreateTranslation(3f, 0f));
            Assert.Equal(expected.X, arm.worldDirection.X, 4);
            Assert.Equal(expected.Y, arm.worldDirection.Y, 4);
            // The hand hangs on the arm's tip, one unit along the aim.
            var tip = arm.worldPosition + expected;
            Assert.Equal(tip.X, skeleton.FindBone("hand").worldPosition.X, 4);
            Assert.Equal(tip.Y, skeleton.FindBone("hand").worldPosition.Y, 4);
        }

        // Letting go shows after the next Apply and placement. Idle at 0.6 s then leaves the arm a
        // few degrees off upright, so its x differs even from that of the straight-down aim, which
        // is 0.
        arm.ClearWorldDirection();
        state.Apply(skeleton);
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        Assert.NotEqual(expected.X, arm.worldDirection.X, 2);
    }

    [Fact]
    public void A_bone_turned_from_code_after_the_animation_keeps_that_turn_until_the_next_apply()
    {
        var data = Figures.Soldier();
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        state.SetAnimation("Attack", false);
        state.Update(0.3f);
        state.Apply(skeleton);
        var arm = skeleton.FindBone("arm");
        // At 0.3 s the stepped key at 0.25 is in force: the setup turn of 90 minus 60.
        Assert.Equal(30f, arm.rotation, 4);
        arm.rotation = 0f;
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        Assert.Equal(0f, arm.worldRotation, 4);
        // Apply writes the keyed rotation anew without any Update, so a turn made in code has to
        // follow each Apply and come before the placement.
        state.Apply(skeleton);
        Assert.Equal(30f, arm.rotation, 4);
    }

    [Fact]
    public void A_skin_swaps_attachments_and_colours_and_the_default_look_comes_back()
    {
        var skeleton = new Skeleton(Figures.Soldier());
        var gun = skeleton.FindPart("gun");
        var body = skeleton.FindPart("body");
        Assert.Same(Figures.Gun, gun.attachment);

        // The skin names only the gun's shape and the body's colour; the gun's gray and the body's
        // shape stay as the setup has them.
        skeleton.SetSkin("heavy");
        Assert.Same(Figures.Cannon, gun.attachment);
        Assert.Equal(Color.gray, gun.color);
        Assert.Same(Figures.Body, body.attachment);
        Assert.Equal(Color.red, body.color);

        // The skin is the look the setup pose returns to.
        body.color = Color.blue;
        skeleton.SetToSetupPose();
        Assert.Equal(Color.red, body.color);

        skeleton.SetSkin(null);
        Assert.Same(Figures.Gun, gun.attachment);
        Assert.Equal(Color.white, body.color);

        var error = Assert.Throws<KeyNotFoundException>(() => skeleton.SetSkin("golden"));
        Assert.Contains("\"soldier\"", error.Message);
        Assert.Contains("\"golden\"", error.Message);
    }

    [Fact]
    public void Drawing_adds_visible_parts_back_to_front_on_their_bones()
    {
        var data = Figures.Soldier();
        var skeleton = new Skeleton(data);
        skeleton.UpdateWorldTransforms(Matrix3x2.CreateTranslation(2f, 0f));
        var list = new DrawList();
        var tint = new Color(1f, 1f, 1f, 0.5f);

        skeleton.AddDrawing(list, 7, tint, Color.white, 0.25f);

        Assert.Equal(2, list.count);
        var body = list.items[0];
        var gun = list.items[1];
        Assert.Same(Figures.Body, body.shape);
        Assert.Same(Figures.Gun, gun.shape);
        // Both parts share the sorting order given to AddDrawing, so the sub-order alone puts the
        // gun in front of the body.
        Assert.True(list.OrdersAt(0).subOrder < list.OrdersAt(1).subOrder);
        Assert.Equal(skeleton.FindBone("hand").world, gun.world);
        // The part's colour is multiplied by the tint: white at half alpha leaves the gray and
        // halves its alpha.
        Assert.Equal(Color.gray.WithAlpha(0.5f), gun.tint);
        Assert.Equal(7, list.OrdersAt(1).sortingOrder);
        Assert.Equal((Color.white, 0.25f), list.fills[gun.fill]);

        skeleton.FindPart("gun").visible = false;
        // AddDrawing appends, so without this the two items drawn earlier would be counted again.
        list.Clear();
        skeleton.AddDrawing(list, 7, tint, Color.white, 0f);
        Assert.Equal(1, list.count);
    }

    /// <summary>
    /// Each case holds a function instead of a builder, so that its mistake is thrown inside the
    /// test's assertion and not while the table is built. The key-time cases can key "root" without
    /// adding a bone, because the builder supplies one of that name.
    /// </summary>
    public static TheoryData<string, Func<SkeletonBuilder>, string> BuilderErrors => new()
    {
        { "unknown parent", () => new SkeletonBuilder("s").Bone("arm", parent: "hip"), "bone \"arm\" hangs on \"hip\"" },
        { "repeated bone", () => new SkeletonBuilder("s").Bone("arm").Bone("arm"), "two bones named \"arm\"" },
        { "part on no bone", () => new SkeletonBuilder("s").Part("gun", "hand", Figures.Gun), "part \"gun\" rides on bone \"hand\"" },
        { "skin of no part", () => new SkeletonBuilder("s").Skin("red", k => k.Color("hat", Color.red)), "Skin \"red\" of skeleton \"s\" changes part \"hat\"" },
        { "keys of no bone", () => new SkeletonBuilder("s").Animation(new AnimationBuilder("Run", 1f).Rotate("leg", (0f, 1f))), "Animation \"Run\" of skeleton \"s\" keys bone \"leg\"" },
        { "keys of no part", () => new SkeletonBuilder("s").Animation(new AnimationBuilder("Fade", 1f).Alpha("body", (0f, 1f))), "keys part \"body\"" },
        { "key past the end", () => new SkeletonBuilder("s").Animation(new AnimationBuilder("Run", 1f).Rotate("root", (0f, 0f), (1.5f, 1f))), "rotate keys of \"root\" at 1.5 s lies outside 0 to 1 s" },
        { "keys back in time", () => new SkeletonBuilder("s").Animation(new AnimationBuilder("Run", 1f).Rotate("root", (0.5f, 0f), (0.2f, 1f))), "go back in time at 0.2 s" },
        { "repeated animation", () => new SkeletonBuilder("s").Animation(new AnimationBuilder("Run", 1f)).Animation(new AnimationBuilder("Run", 2f)), "two animations named \"Run\"" },
    };

    [Theory]
    [MemberData(nameof(BuilderErrors))]
    public void Authoring_mistakes_are_named(string _, Func<SkeletonBuilder> author, string message)
    {
        // Authoring and Build run inside one assertion, so the test accepts a mistake reported by
        // either. The first parameter only labels the case.
        var error = Assert.ThrowsAny<Exception>(() => author().Build());
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void An_event_outside_the_animation_is_refused_with_its_name()
    {
        // The event's time is checked by Event itself, before any skeleton is built: 0.75 s lies
        // past the length of 0.5 s.
        var error = Assert.ThrowsAny<ArgumentException>(() => new AnimationBuilder("Attack", 0.5f).Event(0.75f, "On Attack"));
        Assert.Contains("event \"On Attack\" at 0.75 s", error.Message);
    }
}
