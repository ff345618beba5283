/*
 * Builds the bat's skeleton in one pass: bones first, then the parts that hang on them, listed
 * from back to front, then the Idle, Move, Attack, Death and Spawn animations. The body bone sits
 * Height above the root, and the wings and head are its children, so moving the body carries the
 * whole flyer while the shadow stays with the root. The bat faces -x, so a forward move is
 * negative.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The bat: a round purple flyer with pink wings, flapping at a height above the road.</summary>
public static class BatFigure
{
    /// <summary>How high the body flies above the figure's origin on the road.</summary>
    public const float Height = 2.2f;

    public static SkeletonData Build()
    {
        var fur = P.Bat;
        var wing = P.BatWing;
        var f = new FigureBuilder("bat")
            .Bone("body", "root", 0f, Height, 8f)
            .Bone("pivot", "body", 0f, 0f)
            .Bone("wingBack", "body", 0.1f, 0.05f)
            .Bone("wingFront", "body", -0.1f, 0.05f)
            .Bone("head", "body", -0.02f, 0.04f);

        // The two wing outlines mirror each other, and each starts at x 0 on its bone, so a
        // rotation turns the wing about its shoulder. The front wing comes last so that it covers
        // the body.
        f.Shadow("root", 0.5f)
            .Poly("wingBackShape", "wingBack", wing.Shade(0.8f), wing.Shade(0.62f),
                0f, -0.06f, 0.08f, -0.1f, 0.16f, -0.05f, 0.25f, -0.1f, 0.34f, -0.04f, 0.44f, -0.06f, 0.46f, 0.12f, 0.3f, 0.2f, 0.1f, 0.14f, 0f, 0.06f)
            .Box("wingBackBone", "wingBack", 0.24f, 0.12f, 0.44f, 0.045f, fur, null, 1f)
            .Poly("earBack", "head", fur.Shade(0.8f), null, 0.02f, 0.12f, 0.14f, 0.12f, 0.12f, 0.34f)
            .Circle("bodyShape", "body", 0f, 0f, 0.36f, fur, fur.Shade(0.7f))
            .Oval("belly", "body", -0.03f, -0.04f, 0.22f, 0.22f, fur.Shade(1.25f), fur.Shade(1.1f))
            .Poly("earFront", "head", fur, fur.Shade(0.8f), -0.16f, 0.1f, -0.04f, 0.14f, -0.14f, 0.34f)
            .Spot("earInner", "head", -0.11f, 0.19f, 0.04f, 0.1f, wing)
            .Oval("footBack", "body", 0.05f, -0.19f, 0.06f, 0.08f, fur.Shade(0.6f))
            .Oval("footFront", "body", -0.05f, -0.19f, 0.06f, 0.08f, fur.Shade(0.6f))
            .Oval("eyeBack", "head", -0.02f, 0.05f, 0.1f, 0.12f, P.Eye)
            .Circle("pupilBack", "head", -0.04f, 0.05f, 0.05f, P.Pupil)
            .Oval("eyeFront", "head", -0.12f, 0.05f, 0.1f, 0.12f, P.Eye)
            .Circle("pupilFront", "head", -0.14f, 0.05f, 0.05f, P.Pupil)
            .Oval("mouth", "head", -0.09f, -0.05f, 0.1f, 0.05f, P.Mouth)
            .Poly("fangBack", "head", P.Tooth, null, -0.07f, -0.05f, -0.04f, -0.05f, -0.055f, -0.1f)
            .Poly("fangFront", "head", P.Tooth, null, -0.13f, -0.05f, -0.1f, -0.05f, -0.115f, -0.1f)
            .Poly("wingFrontShape", "wingFront", wing, wing.Shade(0.8f),
                0f, 0.06f, -0.1f, 0.14f, -0.3f, 0.2f, -0.46f, 0.12f, -0.44f, -0.06f, -0.34f, -0.04f, -0.25f, -0.1f, -0.16f, -0.05f, -0.08f, -0.1f, 0f, -0.06f)
            .Box("wingFrontBone", "wingFront", -0.24f, 0.12f, 0.44f, 0.045f, fur, null, 1f);

        // The wings take opposite signs because they are mirrored: -30 on the front and 30 on the
        // back both lift the tip.
        f.Animation(new AnimationBuilder("Idle", 0.5f)
            .Swing("wingFront", 0f, -30f, 28f)
            .Swing("wingBack", 0f, 30f, -28f)
            .Sway("body", 0.25f, null, [-0.05f, 0.05f])
            .Pulse("root", 0.25f, [1.05f, 0.95f], [1f])
            .Swing("head", 0f, -3f, 3f));

        // One flap now takes 0.3 instead of 0.5 and swings wider, and the wings are squeezed to
        // 0.75 of their height for part of the beat.
        f.Animation(new AnimationBuilder("Move", 0.3f)
            .Swing("wingFront", 0f, -42f, 36f)
            .Pulse("wingFront", 0f, [1f], [1f, 0.75f])
            .Swing("wingBack", 0f, 42f, -36f)
            .Pulse("wingBack", 0f, [1f], [1f, 0.75f])
            .Sway("body", 0.25f, null, [-0.035f, 0.035f])
            .Swing("body", 0.25f, 4f, 0f)
            .Pulse("root", 0.25f, [1.04f, 0.96f], [1f]));

        // The event falls at 0.34, the same key where the lunge is deepest, at (-0.45, -0.38) with
        // the body turned 32 degrees. Move the event and those keys together, or the hit will no
        // longer match the pose.
        f.Animation(new AnimationBuilder("Attack", 0.7f)
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.2f, 0.16f, 0.16f), (0.34f, -0.45f, -0.38f), (0.42f, -0.42f, -0.36f), (0.7f, 0f, 0f))
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.2f, -10f), (0.34f, 32f), (0.7f, 0f))
            .Rotate("wingFront", Curve.Smooth, (0f, 0f), (0.2f, 30f), (0.34f, -60f), (0.5f, 20f), (0.7f, 0f))
            .Rotate("wingBack", Curve.Smooth, (0f, 0f), (0.2f, -30f), (0.34f, 60f), (0.5f, -20f), (0.7f, 0f))
            .Scale("head", Curve.Smooth, (0f, 1f, 1f), (0.34f, 1.12f, 1.12f), (0.7f, 1f, 1f))
            .Event(0.34f, Key_Animation.Event.OnAttack));

        // The drop depends on Height: 2.2 less 2.02 leaves 0.18, half the body's 0.36 width, so
        // the bat comes to rest on the road. It bounces to -1.9 at 0.62. The fade begins at 0.5,
        // just before it lands.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.5f, 0.8f, 1f, 0f)
            .Translate("body", (0f, 0f, 0f), (0.1f, 0f, 0.08f), (0.25f, 0.05f, -0.35f), (0.4f, 0.1f, -1.2f), (0.52f, 0.12f, -2.02f), (0.62f, 0.14f, -1.9f), (0.72f, 0.15f, -2.02f))
            .Rotate("body", (0f, 0f), (0.52f, -170f), (0.8f, -180f))
            .Rotate("wingFront", Curve.Smooth, (0f, 0f), (0.3f, 60f), (0.8f, 70f))
            .Rotate("wingBack", Curve.Smooth, (0f, 0f), (0.3f, -60f), (0.8f, -70f))
            .Scale("root", (0f, 1f, 1f), (0.52f, 1.6f, 1.6f), (0.8f, 1.6f, 1.6f)));

        // Starts 0.9 above the flying height, dips 0.06 below it and settles. Four swing values
        // give two flaps in the 0.5 length.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.5f), 0f, 0.25f, 0f, 1f)
            .Translate("body", Curve.Smooth, (0f, 0f, 0.9f), (0.4f, 0f, -0.06f), (0.5f, 0f, 0f))
            .Swing("wingFront", 0f, -42f, 36f, -42f, 36f)
            .Swing("wingBack", 0f, 42f, -36f, 42f, -36f));
        return f.Build();
    }
}
