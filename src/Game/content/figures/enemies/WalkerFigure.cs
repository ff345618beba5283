/*
 * Builds the walker's skeleton, shapes and clips in one FigureBuilder and returns the result. Legs
 * hang on the hip, while arms and head hang on the torso, so a lean of the torso carries the upper
 * body without shifting the feet. The club is a child of the front arm and adds its own rotation
 * to the arm's. The walker faces negative x, and clip values are offsets from the rest pose.
 * Shapes and clips find bones by name, so names must agree throughout.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The plain walker: a hunched purple grunt shambling along with a club.</summary>
public static class WalkerFigure
{
    public static SkeletonData Build()
    {
        var skin = P.Walker;
        // Darker tone for the far arm, far foot and ear, which separates them from the near side
        // in skin.
        var back = skin.Shade(0.78f);
        // Each leg is a single bone without a knee. The hip at 0.46 and a foot 0.42 below it leave
        // the foot's centre 0.04 above the ground, so leg length and hip height belong together.
        // The club rests turned -40 degrees from the arm, pointing ahead of the walker.
        var f = new FigureBuilder("walker")
            .Bone("body", "root", 0f, 0f)
            .Bone("hip", "body", 0.02f, 0.46f)
            .Bone("legBack", "hip", 0.1f, 0f)
            .Bone("legFront", "hip", -0.08f, 0f)
            .Bone("torso", "hip", 0f, 0.02f, 8f)
            .Bone("pivot", "torso", -0.02f, 0.26f)
            .Bone("armBack", "torso", 0.17f, 0.42f)
            .Bone("head", "torso", -0.12f, 0.5f)
            .Bone("armFront", "torso", -0.1f, 0.4f)
            .Bone("club", "armFront", 0f, -0.36f, -40f);

        // Listed back to front. Although the club is a child of armFront, its shapes come before
        // the near arm and hand, so the fist covers the handle and appears to grip it. The belly
        // likewise comes after both legs and hides where they join.
        f.Shadow("root", 0.8f)
            .Box("armBackUpper", "armBack", 0f, -0.16f, 0.14f, 0.38f, back, back.Shade(0.8f))
            .Circle("handBack", "armBack", 0f, -0.36f, 0.16f, back, back.Shade(0.85f))
            .Box("legBackShape", "legBack", 0f, -0.2f, 0.15f, 0.44f, P.WalkerCloth.Shade(0.8f), P.WalkerCloth.Shade(0.6f))
            .Oval("footBack", "legBack", -0.05f, -0.42f, 0.25f, 0.12f, back, back.Shade(0.8f))
            .Box("legFrontShape", "legFront", 0f, -0.2f, 0.15f, 0.44f, P.WalkerCloth, P.WalkerCloth.Shade(0.75f))
            .Oval("footFront", "legFront", -0.05f, -0.42f, 0.25f, 0.12f, skin, skin.Shade(0.8f))
            .Box("belly", "torso", 0f, 0.24f, 0.6f, 0.56f, skin, skin.Shade(0.72f), 0.7f)
            .Spot("bellyLight", "torso", -0.08f, 0.2f, 0.34f, 0.3f, skin.Shade(1.18f))
            .Box("pants", "torso", 0f, 0.05f, 0.63f, 0.2f, P.WalkerCloth, P.WalkerCloth.Shade(0.75f), 0.5f)
            .Box("rope", "torso", 0f, 0.14f, 0.64f, 0.05f, P.Wood.Shade(1.2f), null, 1f)
            .Poly("ear", "head", back, back.Shade(0.8f), 0.12f, 0.14f, 0.4f, 0.2f, 0.14f, 0.3f)
            .Box("headShape", "head", -0.02f, 0.17f, 0.5f, 0.42f, skin, skin.Shade(0.78f), 0.75f)
            .Oval("nose", "head", -0.27f, 0.13f, 0.14f, 0.12f, skin.Shade(1.1f), skin.Shade(0.85f))
            .Oval("eye", "head", -0.12f, 0.23f, 0.17f, 0.19f, P.Eye)
            .Circle("pupil", "head", -0.16f, 0.22f, 0.07f, P.Pupil)
            .Poly("brow", "head", back.Shade(0.55f), null, -0.24f, 0.29f, -0.02f, 0.36f, -0.03f, 0.4f, -0.22f, 0.34f)
            .Oval("mouth", "head", -0.16f, 0.03f, 0.16f, 0.07f, P.Mouth)
            .Poly("tooth", "head", P.Tooth, null, -0.2f, 0.06f, -0.16f, 0.06f, -0.18f, 0.1f)
            .Box("clubHandle", "club", 0f, -0.12f, 0.07f, 0.34f, P.WoodDark, null, 0.5f)
            .Box("clubHead", "club", 0f, -0.38f, 0.2f, 0.3f, P.Wood, P.WoodDark, 0.8f)
            .Box("clubBand", "club", 0f, -0.3f, 0.21f, 0.05f, P.Steel, P.SteelDark, 0.5f)
            .Box("armFrontUpper", "armFront", 0f, -0.16f, 0.14f, 0.38f, skin, skin.Shade(0.78f))
            .Circle("handFront", "armFront", 0f, -0.36f, 0.17f, skin, skin.Shade(0.82f));

        // Breathing stretches the torso slightly more in height (1.035) than in width (1.015).
        // Head and arms are its children, so they ride along, and the club lags the arm by 0.2 of
        // the cycle.
        f.Animation(new AnimationBuilder("Idle", 1.6f)
            .Pulse("torso", 0f, [1f, 1.015f], [1f, 1.035f])
            .Sway("hip", 0f, null, [0f, -0.015f])
            .Swing("head", 0.1f, -2f, 3f)
            .Swing("armFront", 0f, -6f, -2f)
            .Swing("armBack", 0f, 3f, 8f)
            .Swing("club", 0.2f, 0f, -4f));

        // The legs swing the same 24 degrees each way, half a cycle apart, and each arm goes with
        // the opposite leg. The hip drops 0.04 twice per cycle, when the legs are spread widest
        // and reach less far down. The arm with the club swings less than the free one, and the
        // club trails it by 0.1 of a cycle, or 0.08 seconds.
        f.Animation(new AnimationBuilder("Move", 0.8f)
            .Swing("legFront", 0f, -24f, 24f)
            .Swing("legBack", 0.5f, -24f, 24f)
            .Sway("hip", 0f, null, [-0.04f, 0f, -0.04f, 0f])
            .Swing("torso", 0f, 2f, 5f, 2f, -1f)
            .Swing("head", 0.1f, -4f, 2f, -4f, 2f)
            .Swing("armBack", 0f, -18f, 18f)
            .Swing("armFront", 0.5f, -14f, 10f)
            .Swing("club", 0.6f, 0f, -8f));

        // A long wind-up and a fast blow: the arm climbs to 165 by 0.3, hangs until 0.36, then
        // falls to -72 in 0.08 seconds. OnAttack at 0.44 matches that lowest point in arm, club
        // and torso, so retiming the swing means moving the event too. By then the club has turned
        // from -40 to 55 degrees relative to the arm. The pose is nearly held until 0.56 to give
        // the hit weight, then eases back to rest.
        f.Animation(new AnimationBuilder("Attack", 0.8f)
            .Rotate("armFront", (0f, 0f), (0.3f, 165f), (0.36f, 160f), (0.44f, -72f), (0.56f, -68f), (0.8f, 0f))
            .Rotate("club", (0f, 0f), (0.3f, 10f), (0.44f, 95f), (0.56f, 90f), (0.8f, 0f))
            .Rotate("armBack", (0f, 0f), (0.3f, 30f), (0.44f, -40f), (0.8f, 0f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.3f, -10f), (0.44f, 16f), (0.56f, 14f), (0.8f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.3f, -6f), (0.44f, 8f), (0.8f, 0f))
            .Translate("hip", Curve.Smooth, (0f, 0f, 0f), (0.3f, 0.04f, 0f), (0.44f, -0.08f, -0.04f), (0.56f, -0.08f, -0.04f), (0.8f, 0f, 0f))
            .Event(0.44f, Key_Animation.Event.OnAttack));

        // After tipping 8 degrees forward the walker topples the other way, to -86, and lands on
        // its back. Rotation is about ground level, so the lift of 0.22 to 0.28 keeps the thick
        // trunk from sinking in and adds a small bounce at 0.5. The fade starts at 0.45, once it
        // is down.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.12f, 8f), (0.4f, -86f), (0.8f, -84f))
            .Translate("body", (0f, 0f, 0f), (0.12f, 0f, 0.12f), (0.4f, 0.05f, 0.22f), (0.5f, 0.05f, 0.28f), (0.8f, 0.05f, 0.24f))
            .Rotate("armFront", Curve.Smooth, (0f, 0f), (0.3f, 120f), (0.8f, 100f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.3f, 90f), (0.8f, 70f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.4f, -20f), (0.8f, -25f))
            .Rotate("legFront", Curve.Smooth, (0f, 0f), (0.4f, -30f), (0.8f, -20f)));

        // PopUp acts on body, leaving root and its shadow in place, while opacity is full from 0.2
        // on.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.5f), 0f, 0.2f, 0f, 1f).PopUp("body"));
        return f.Build();
    }
}
