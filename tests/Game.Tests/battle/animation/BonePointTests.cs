using System.Numerics;
using Engine;
using Engine.Skeletal;

[Collection("World")]
public class BonePointTests
{
    // An arm that swings and slides, with a muzzle at its tip.
    private static SkeletonData Figure() => new SkeletonBuilder("swinger")
        .Bone("arm", SkeletonBuilder.RootName, 0.2f, 1f)
        .Bone("muzzle", "arm", 0.5f, 0f)
        .Animation(new AnimationBuilder("Swing", 1f).Rotate("arm", (0f, 0f), (1f, 90f)).Translate("arm", (0f, 0f, 0f), (1f, 0.3f, -0.2f)))
        .Animation(new AnimationBuilder("Slide", 1f).Translate("arm", (0f, 0f, 0f), (1f, -1f, 0.5f)))
        .Build();

    [Fact]
    public void A_muzzle_is_read_where_its_bone_stood_at_the_end_of_the_last_frame_however_seldom_it_is_read()
    {
        // The point is worked out only when read: a read after frames nobody read it, after its figure moved
        // or after its animation changed must still give the bone's place as the last frame left it.
        var host = FreshGame.Start(1, 0.1f);
        var unit = new GameObject("unit").At(3f, 0f);
        var skeleton = new SkeletonAnimation { skeletonData = Figure() };
        var figure = unit.Child("Figure", skeleton);
        var onFigure = figure.Child("muzzle", new BonePoint { _skeleton = skeleton, _boneName = "muzzle" });
        var beside = unit.Child("Muzzle", new BonePoint { _skeleton = skeleton, _boneName = "muzzle" });
        skeleton.state.SetAnimation("Swing", true);
        var bone = skeleton.skeleton.FindBone("muzzle");

        for (var frame = 0; frame < 12; frame++)
        {
            if (frame == 6) skeleton.state.SetAnimation("Slide", true);
            figure.transform.localScale = new Vector2(frame >= 8 ? -1f : 1f, 1f);
            host.Step();
            var atFrameEnd = bone.worldPosition;
            var (figureWas, unitWas) = (figure.transform.worldMatrix, unit.transform.worldMatrix);
            if (frame % 4 == 3) continue;
            if (frame % 4 != 1)
            {
                Near(atFrameEnd, onFigure, frame);
                Near(atFrameEnd, beside, frame);
            }
            // Moved after the frame (the first read may come only now): each point goes with its parent.
            unit.transform.localPosition += new Vector2(0.5f, 0.1f);
            figure.transform.localPosition = new Vector2(0f, frame * 0.1f);
            Near(Vector2.Transform(Vector2.Transform(atFrameEnd, Inverse(figureWas)), figure.transform.worldMatrix), onFigure, frame);
            Near(Vector2.Transform(Vector2.Transform(atFrameEnd, Inverse(unitWas)), unit.transform.worldMatrix), beside, frame);
        }
    }

    private static void Near(Vector2 expected, GameObject point, int frame) =>
        Assert.True(Vector2.Distance(expected, point.transform.position) < 1e-4f, $"frame {frame}: {point.name} at {point.transform.position}, expected {expected}");

    private static Matrix3x2 Inverse(Matrix3x2 m)
    {
        Matrix3x2.Invert(m, out var inverse);
        return inverse;
    }
}
