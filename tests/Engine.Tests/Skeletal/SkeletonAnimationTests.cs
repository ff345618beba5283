using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

[Collection("World")]
public class SkeletonAnimationTests
{
    [Fact]
    public void The_component_plays_by_scaled_time_times_its_own_scale_and_draws_at_its_object()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        Time.timeScale = 0.5f;
        var anim = new SkeletonAnimation { skeletonData = Figures.Soldier(), initialSkin = "heavy", timeScale = 2f, sortingOrder = 3 };
        var go = new GameObject("soldier");
        go.Add(anim);
        go.transform.localPosition = new Vector2(4f, 0f);
        var attack = anim.state.SetAnimation("Attack", false);
        int blows = 0;
        attack.onEvent += (_, _) => blows++;

        host.Step(2);

        Assert.Equal(0.5f, attack.trackTime, 5);
        Assert.Equal(1, blows);
        // Stepped from its setup 90 degrees to 30 at 0.25 s.
        Assert.Equal(30f, anim.skeleton.FindBone("arm").worldRotation, 3);
        Assert.Equal(4.5f, anim.skeleton.FindBone("arm").worldPosition.X, 4);

        var list = new DrawList();
        Renderers.CollectAll(list);
        Assert.Equal(2, list.count);
        Assert.Same(Figures.Cannon, list.items[1].shape);
        Assert.Equal(3, list.OrdersAt(1).sortingOrder);
        Assert.Equal(4.5f + MathF.Cos(MathF.PI / 6f), list.items[1].world.Translation.X, 4);

        anim.maskInteraction = MaskInteraction.VisibleInsideMask;
        Renderers.CollectAll(list);
        Assert.Equal(0, list.count);
    }

    [Fact]
    public void Bones_read_between_frames_wear_this_frame_pose_whatever_was_read_before()
    {
        // The figure is posed only as far as bones are read: a bone placed on an earlier frame, or before its
        // parent was aimed, must never be read as it was then.
        var host = new HeadlessHost(frameTime: 0.1f);
        var data = Figures.Soldier();
        var anim = new SkeletonAnimation { skeletonData = data };
        var go = new GameObject("soldier");
        go.Add(anim);
        anim.state.SetAnimation("Walk", true);
        var arm = anim.skeleton.FindBone("arm");
        var hand = anim.skeleton.FindBone("hand");
        Vector2? aim = null;

        for (int frame = 0; frame < 8; frame++)
        {
            if (frame == 4) anim.state.SetAnimation("Attack", false);
            host.Step();
            go.transform.localPosition = new Vector2(frame * 0.5f, frame % 3);
            anim.skeleton.flipX = frame >= 5;
            if (frame % 2 == 1) _ = anim.skeleton.FindBone("hip").worldPosition;
            _ = hand.worldPosition;
            if (frame == 3)
            {
                aim = new Vector2(0f, -1f);
                arm.SetWorldDirection(aim.Value);
            }
            if (frame == 6) arm.ClearWorldDirection();

            var reference = new Skeleton(data) { flipX = anim.skeleton.flipX };
            anim.state.Apply(reference);
            if (aim != null) reference.FindBone("arm").SetWorldDirection(aim.Value);
            reference.UpdateWorldTransforms(go.transform.worldMatrix);
            if (frame == 6)
            {
                // Let go once this frame's pose was read: the arm keeps the aimed turn until the next pose.
                reference.FindBone("arm").ClearWorldDirection();
                aim = null;
            }
            var expected = reference.FindBone("hand").world;
            Assert.True(Vector2.Distance(expected.Translation, hand.worldPosition) < 1e-5f, $"frame {frame}: hand at {hand.worldPosition}, posed {expected.Translation}");
            Assert.Equal(reference.FindBone("arm").worldRotation, arm.worldRotation, 3);
        }
    }

    [Fact]
    public void A_snapshot_worked_out_late_gives_the_bone_exactly_as_a_read_gave_it_when_taken()
    {
        // Two figures played alike: one is read at once, the other only snapshotted and worked out a frame
        // later, after a new pose, a new aim, a new root, a flip or a read of other bones. Exactness matters:
        // the battle's results must not move by a bit.
        var host = new HeadlessHost(frameTime: 0.1f);
        var data = Figures.Soldier();
        var read = new SkeletonAnimation { skeletonData = data };
        var late = new SkeletonAnimation { skeletonData = data };
        var readObject = new GameObject("read");
        readObject.Add(read);
        var lateObject = new GameObject("late");
        lateObject.Add(late);
        var snapshot = new BoneSnapshot(late.skeleton.FindBone("hand"));
        Matrix3x2? expected = null;

        for (int frame = 0; frame < 10; frame++)
        {
            foreach (var (anim, go) in new[] { (read, readObject), (late, lateObject) })
            {
                if (frame == 0) anim.state.SetAnimation("Walk", true);
                if (frame == 4) anim.state.SetAnimation("Attack", false);
                go.transform.localPosition = new Vector2(frame * 0.5f, frame % 3);
                anim.skeleton.flipX = frame >= 6;
            }
            host.Step();
            if (expected != null) Assert.Equal(expected.Value, snapshot.world);
            foreach (var anim in new[] { read, late })
            {
                // Bones placed before the snapshot: all, part of the chain or none of it.
                if (frame % 3 == 1) _ = anim.skeleton.FindBone("arm").worldPosition;
                if (frame % 3 == 2) _ = anim.skeleton.FindBone("hand").worldPosition;
                // Let go once placed: the aimed turn stays until the next pose, and the snapshot wears it.
                if (frame == 5) anim.skeleton.FindBone("arm").ClearWorldDirection();
            }
            snapshot.Take();
            expected = read.skeleton.FindBone("hand").world;
            // Aimed after the snapshot: not seen by it.
            if (frame == 2)
            {
                read.skeleton.FindBone("arm").SetWorldDirection(new Vector2(0.6f, -0.8f));
                late.skeleton.FindBone("arm").SetWorldDirection(new Vector2(0.6f, -0.8f));
            }
            if (frame == 8) Assert.Equal(expected.Value, snapshot.world);
        }
    }

    [Fact]
    public void What_is_drawn_is_the_figure_posed_afresh_whatever_was_read_moved_flipped_or_written_before()
    {
        // A new pose puts back only the parts written since their setup look, and a pose taken while drawing takes
        // the drawing's root: neither may show anything a figure posed from nothing would not.
        var host = new HeadlessHost(frameTime: 0.1f);
        var data = Figures.Soldier();
        var anim = new SkeletonAnimation { skeletonData = data, initialSkin = "heavy" };
        var go = new GameObject("soldier");
        go.Add(anim);
        var list = new DrawList();
        var expected = new DrawList();

        for (int frame = 0; frame < 10; frame++)
        {
            if (frame == 0) anim.state.SetAnimation("Walk", true);
            // Death fades the body and hides the gun; Walk after it keys neither, so both must come back.
            if (frame == 2) anim.state.SetAnimation("Death", false);
            if (frame == 6) anim.state.SetAnimation("Walk", true);
            host.Step();
            if (frame % 2 == 1) _ = anim.skeleton.FindBone("hand").worldPosition;
            // Moved or flipped after the bones were read: the drawing is placed anew.
            if (frame % 3 != 0) go.transform.localPosition = new Vector2(frame * 0.5f, frame % 3);
            if (frame == 5 || frame == 9) anim.skeleton.flipX = !anim.skeleton.flipX;
            // Written from code: drawn this frame, gone with the next pose.
            var gun = anim.skeleton.FindPart("gun");
            if (frame == 3) gun.color = Color.blue;
            if (frame == 7) gun.attachment = Figures.Body;
            if (frame == 8) gun.visible = false;
            Renderers.CollectAll(list);

            var reference = new Skeleton(data) { flipX = anim.skeleton.flipX };
            reference.SetSkin("heavy");
            anim.state.Apply(reference);
            var referenceGun = reference.FindPart("gun");
            if (frame == 3) referenceGun.color = Color.blue;
            if (frame == 7) referenceGun.attachment = Figures.Body;
            if (frame == 8) referenceGun.visible = false;
            reference.UpdateWorldTransforms(go.transform.worldMatrix);
            expected.Clear();
            reference.AddDrawing(expected, anim.sortingOrder, anim.color, anim.fillColor, anim.fillPhase);

            Assert.Equal(expected.count, list.count);
            for (var i = 0; i < list.count; i++)
            {
                Assert.Same(expected[i].shape, list[i].shape);
                Assert.True(expected[i].world == list[i].world, $"frame {frame}, item {i}: at {list[i].world}, posed {expected[i].world}");
                Assert.True(expected[i].tint == list[i].tint, $"frame {frame}, item {i}: tinted {list[i].tint}, posed {expected[i].tint}");
            }
        }
    }

    [Fact]
    public void A_component_without_a_skeleton_says_which_object_it_is_on()
    {
        var anim = new SkeletonAnimation();
        var error = Assert.Throws<InvalidOperationException>(() => anim.Initialize());
        Assert.Contains("no skeleton to play", error.Message);
    }
}
