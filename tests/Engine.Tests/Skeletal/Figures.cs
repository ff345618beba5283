/*
 * Builds the soldier, a chain of three bones carrying two parts, with one skin and four
 * animations. Each call makes new data, but the shapes are shared statics, so tests can compare
 * attachments by reference. Expected values throughout the tests rest on these lengths and key
 * times, so a change here shifts them.
 */
using Engine.Drawing;
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

/// <summary>A small figure with the animations the tests play.</summary>
internal static class Figures
{
    public static readonly Shape Body = new() { kind = ShapeKind.Rectangle };
    public static readonly Shape Gun = new() { kind = ShapeKind.RoundedRectangle };
    public static readonly Shape Cannon = new() { kind = ShapeKind.Circle };

    /// <summary>
    /// Rotation keys add to the bone's setup turn: Attack's -60 puts the arm, set up at 90, at 30
    /// degrees. The hand sits at x 1, the tip of the arm.
    /// </summary>
    public static SkeletonData Soldier() => new SkeletonBuilder("soldier")
        .Bone("hip", y: 1f)
        .Bone("arm", parent: "hip", x: 0.5f, rotation: 90f, length: 1f)
        .Bone("hand", parent: "arm", x: 1f)
        .Part("body", bone: "hip", Body)
        .Part("gun", bone: "hand", Gun, Color.gray)
        .Skin("heavy", s => s.Attachment("gun", Cannon).Color("body", Color.red))
        .Animation(new AnimationBuilder("Idle", 1f)
            .Rotate("arm", (0f, 0f), (0.5f, 10f), (1f, 0f))
            .Event(0.5f, "Breath"))
        .Animation(new AnimationBuilder("Attack", 0.5f)
            .Rotate("arm", Curve.Stepped, (0f, 0f), (0.25f, -60f))
            .Event(0.25f, "On Attack", intValue: 2))
        .Animation(new AnimationBuilder("Walk", 1f)
            .Translate("hip", (0f, 0f, 0f), (1f, 2f, 0f))
            .Event(0f, "Step")
            .Event(0.5f, "Step"))
        .Animation(new AnimationBuilder("Death", 1f)
            .Alpha("body", (0f, 1f), (1f, 0f))
            .Visible("gun", (0f, true), (0.5f, false)))
        .Build();
}
