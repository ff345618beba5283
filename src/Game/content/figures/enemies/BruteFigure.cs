/*
 * Builds the brute's skeleton data, from bones to painted parts to animations, on one
 * FigureBuilder that Build fills and finally converts. The order matters for reading and editing:
 * parts name the bones declared above them, and animation tracks name those bones and parts again
 * by string. The brute faces negative x. Attack times its dust and its OnAttack event to the same
 * moment, and Spawn drops the figure from above, where the boss uses PopUp.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The brute: a hulking teal ogre with a small head and huge fists that slam the ground with both hands.</summary>
public static class BruteFigure
{
    public static SkeletonData Build()
    {
        var skin = P.Brute;
        // A darker skin for the far arm and leg, which separates them from the near limbs where
        // they overlap.
        var back = skin.Shade(0.76f);
        var cloth = P.BruteCloth;
        // Offsets are relative to the parent bone. The hip is at 0.6 and the feet reach 0.54 below
        // it plus a half height of 0.08, so the soles rest at about -0.02. The torso leans forward
        // by 6 at rest, and the head and arms inherit that lean as its children. Dust hangs on
        // root, ahead of the figure, so it stays put while the body moves.
        var f = new FigureBuilder("brute") { line = 0.045f }
            .Bone("body", "root", 0f, 0f)
            .Bone("dust", "root", -1.05f, 0.02f)
            .Bone("hip", "body", 0f, 0.6f)
            .Bone("legBack", "hip", 0.2f, 0f)
            .Bone("legFront", "hip", -0.16f, 0f)
            .Bone("torso", "hip", 0f, 0f, 6f)
            .Bone("pivot", "torso", -0.05f, 0.5f)
            .Bone("armBack", "torso", 0.32f, 0.8f)
            .Bone("head", "torso", -0.36f, 0.9f)
            .Bone("armFront", "torso", -0.1f, 0.74f);

        // List order is paint order, from the far arm to the face and dust. The pad spike comes
        // before the shoulder pad because its base, at 0.14, lies under the pad's top edge at 0.18
        // and is covered by it. Likewise the bracer and fist go over the arm. The dust clouds are
        // hidden at rest and are shown by Attack's Alpha tracks.
        f.Shadow("root", 1.4f)
            .Box("armBackShape", "armBack", 0f, -0.28f, 0.26f, 0.62f, back, back.Shade(0.8f), 0.8f)
            .Circle("fistBack", "armBack", 0f, -0.62f, 0.36f, back, back.Shade(0.8f))
            .Box("legBackShape", "legBack", 0f, -0.26f, 0.28f, 0.56f, back, back.Shade(0.8f), 0.6f)
            .Oval("footBack", "legBack", -0.07f, -0.54f, 0.38f, 0.16f, cloth.Shade(0.7f), cloth.Shade(0.55f))
            .Box("legFrontShape", "legFront", 0f, -0.26f, 0.28f, 0.56f, skin, skin.Shade(0.78f), 0.6f)
            .Oval("footFront", "legFront", -0.07f, -0.54f, 0.38f, 0.16f, cloth, cloth.Shade(0.7f))
            .Box("torsoShape", "torso", 0f, 0.48f, 1.02f, 0.98f, skin, skin.Shade(0.7f), 0.65f)
            .Oval("bellyShape", "torso", -0.12f, 0.34f, 0.6f, 0.5f, skin.Shade(1.18f), skin.Shade(1.05f))
            .Poly("scar", "torso", skin.Shade(0.6f), null, 0.05f, 0.74f, 0.22f, 0.56f, 0.24f, 0.58f, 0.08f, 0.77f)
            .Poly("loincloth", "torso", cloth, cloth.Shade(0.72f), -0.5f, 0.16f, 0.5f, 0.16f, 0.42f, -0.14f, 0.05f, -0.22f, -0.3f, -0.1f)
            .Box("belt", "torso", 0f, 0.15f, 1.04f, 0.12f, P.Leather, P.Leather.Shade(0.7f), 0.5f)
            .Box("buckle", "torso", -0.2f, 0.15f, 0.16f, 0.16f, P.Steel, P.SteelDark, 0.3f)
            .Box("armFrontShape", "armFront", 0f, -0.28f, 0.28f, 0.62f, skin, skin.Shade(0.78f), 0.8f)
            .Box("bracer", "armFront", 0f, -0.46f, 0.32f, 0.12f, P.Leather, P.Leather.Shade(0.7f), 0.4f)
            .Circle("fistFront", "armFront", 0f, -0.64f, 0.38f, skin, skin.Shade(0.8f))
            .Poly("padSpike", "armFront", P.SteelDark, null, -0.08f, 0.14f, 0.08f, 0.14f, 0f, 0.32f)
            .Oval("shoulderPad", "armFront", 0.02f, 0.04f, 0.38f, 0.28f, P.Steel, P.SteelDark)
            .Box("headShape", "head", -0.04f, 0.14f, 0.42f, 0.4f, skin, skin.Shade(0.78f), 0.7f)
            .Poly("hair", "head", skin.Shade(0.45f), null, -0.16f, 0.3f, 0.18f, 0.28f, 0.14f, 0.44f, 0.02f, 0.38f, -0.06f, 0.46f, -0.1f, 0.38f)
            .Box("jaw", "head", -0.1f, 0.0f, 0.36f, 0.2f, skin.Shade(1.08f), skin.Shade(0.82f), 0.6f)
            .Poly("tuskBack", "head", P.Tooth, null, -0.06f, 0.06f, -0.01f, 0.06f, -0.05f, 0.17f)
            .Poly("tuskFront", "head", P.Tooth, null, -0.22f, 0.06f, -0.16f, 0.06f, -0.21f, 0.18f)
            .Oval("eye", "head", -0.15f, 0.22f, 0.11f, 0.09f, P.Eye)
            .Circle("pupil", "head", -0.17f, 0.215f, 0.05f, P.Pupil)
            .Poly("brow", "head", skin.Shade(0.45f), null, -0.25f, 0.25f, -0.03f, 0.3f, -0.04f, 0.34f, -0.24f, 0.29f)
            .Oval("dustBack", "dust", 0.35f, 0.1f, 0.5f, 0.3f, P.Dust).Hidden()
            .Oval("dustFront", "dust", -0.35f, 0.1f, 0.55f, 0.32f, P.Dust).Hidden()
            .Oval("dustTop", "dust", 0f, 0.22f, 0.6f, 0.4f, P.Dust).Hidden();

        // The two arms swing in opposite directions, and the head lags slightly behind the breath,
        // which keeps the loop from looking like one rigid piece.
        f.Animation(new AnimationBuilder("Idle", 2f)
            .Pulse("torso", 0f, [1f, 1.02f], [1f, 1.04f])
            .Sway("hip", 0f, null, [0f, -0.02f])
            .Swing("head", 0.15f, 0f, 4f)
            .Swing("armFront", 0.1f, -3f, 3f)
            .Swing("armBack", 0.1f, 3f, -3f));

        // The leg shift of 0.5 sets the legs half a cycle apart, 0.6 of the 1.2 length, so one is
        // forward while the other is back. Tracks with four values run twice per cycle: the hip
        // sinks and the head nods once for each step, while the torso rocks once per full stride.
        f.Animation(new AnimationBuilder("Move", 1.2f)
            .Swing("legFront", 0f, -20f, 20f)
            .Swing("legBack", 0.5f, -20f, 20f)
            .Sway("hip", 0f, null, [-0.05f, 0f, -0.05f, 0f])
            .Swing("torso", 0f, -3f, 3f)
            .Swing("head", 0.1f, -3f, 2f, -3f, 2f)
            .Swing("armFront", 0.5f, -14f, 14f)
            .Swing("armBack", 0f, -14f, 14f));

        // Both fists come down at 0.6, together with the deepest torso lean, the forward step of
        // legFront and the OnAttack event. The arms keep 10 degrees between them, -62 and -52 at
        // the hit, so the far fist isn't hidden behind the near one. Dust is held at 0.3 scale and
        // invisible until the slam, then appears within 0.03 and spreads as it fades; dustTop
        // follows a little later. Shift these keys as a group when retiming the blow.
        f.Animation(new AnimationBuilder("Attack", 1f)
            .Rotate("armFront", (0f, 0f), (0.42f, 175f), (0.5f, 170f), (0.6f, -62f), (0.72f, -58f), (1f, 0f))
            .Rotate("armBack", (0f, 0f), (0.42f, 185f), (0.5f, 180f), (0.6f, -52f), (0.72f, -50f), (1f, 0f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.45f, -12f), (0.6f, 26f), (0.75f, 24f), (1f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.45f, -8f), (0.6f, 10f), (1f, 0f))
            .Translate("hip", Curve.Smooth, (0f, 0f, 0f), (0.45f, 0.06f, 0.05f), (0.6f, -0.1f, -0.12f), (0.75f, -0.1f, -0.12f), (1f, 0f, 0f))
            .Rotate("legFront", Curve.Smooth, (0f, 0f), (0.6f, -18f), (1f, 0f))
            .Scale("dust", (0f, 0.3f, 0.3f), (0.6f, 0.3f, 0.3f), (0.95f, 1.5f, 1.3f))
            .Alpha("dustBack", (0f, 0f), (0.59f, 0f), (0.62f, 1f), (0.95f, 0f))
            .Alpha("dustFront", (0f, 0f), (0.59f, 0f), (0.62f, 1f), (0.95f, 0f))
            .Alpha("dustTop", (0f, 0f), (0.6f, 0f), (0.66f, 1f), (1f, 0f))
            .Event(0.6f, Key_Animation.Event.OnAttack));

        // A small forward tilt of 6 comes before the backward fall to -88. The body pivots on its
        // ground point, so it must be raised as it tips: half of the 1.02 wide torso is 0.51,
        // close to the lift of 0.45 to 0.52. The peak at 0.55 followed by 0.48 makes a slight
        // bounce. Nothing returns to 0, because the figure has faded out by the end.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.15f, 6f), (0.45f, -88f), (0.8f, -86f))
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.45f, 0.1f, 0.45f), (0.55f, 0.1f, 0.52f), (0.8f, 0.1f, 0.48f))
            .Rotate("armFront", Curve.Smooth, (0f, 0f), (0.45f, 110f), (0.8f, 100f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.45f, 80f), (0.8f, 70f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.45f, -25f), (0.8f, -30f)));

        // The brute falls from 1.4 up and lands at 0.3, already opaque since 0.2. The scale key at
        // 0.3 holds the shape unchanged during the drop; without it the squash would begin in the
        // air. After landing the body flattens to 1.18 by 0.8 at 0.38, overshoots to 0.96 by 1.04,
        // then settles. Scaling works from the body bone at ground level, so the feet stay
        // planted.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.6f), 0f, 0.2f, 0f, 1f)
            .Translate("body", (0f, 0f, 1.4f), (0.3f, 0f, 0f), (0.6f, 0f, 0f))
            .Scale("body", Curve.Smooth, (0f, 1f, 1f), (0.3f, 1f, 1f), (0.38f, 1.18f, 0.8f), (0.5f, 0.96f, 1.04f), (0.6f, 1f, 1f)));
        return f.Build();
    }
}
