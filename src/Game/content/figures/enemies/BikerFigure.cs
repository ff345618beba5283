/*
 * Builds the biker's skeleton: a chain of bones, then the parts from back to front, with Wheel
 * adding the same set of parts for each wheel, and last the five animations. The rider hangs on
 * the bike, the bike on "lean" and "lean" on the body, so a tilt or a lunge carries everything
 * above it. Bones must exist before Wheel runs, because it finds its bone by name. The biker faces
 * -x, so a forward move is negative.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The biker: a helmeted rider hunched over a lime motorbike that roars in to ram.</summary>
public static class BikerFigure
{
    /// <summary>
    /// WheelX is half the distance between the axles. WheelY is half the 0.44 tyre width set in
    /// Wheel, which makes the tyres touch the ground line; change the two together.
    /// </summary>
    private const float WheelX = 0.5f, WheelY = 0.22f;

    public static SkeletonData Build()
    {
        var paint = P.Biker;
        var jacket = P.BikerJacket;
        // "lean" sits on the ground under the back wheel, and "bike" takes the same WheelX off
        // again. Bike parts therefore keep coordinates centred on the body, while turning "lean"
        // tips the machine about the back tyre's contact point: at -16 degrees the front axle
        // rises from 0.22 to about 0.49. Angles add up along the chain, so the head's -30 undoes
        // most of the torso's 38 and leaves 8.
        var f = new FigureBuilder("biker")
            .Bone("body", "root", 0f, 0f)
            .Bone("lean", "body", WheelX, 0f)
            .Bone("bike", "lean", -WheelX, 0f)
            .Bone("wheelBack", "bike", WheelX, WheelY)
            .Bone("wheelFront", "bike", -WheelX, WheelY)
            .Bone("smoke", "bike", 0.78f, 0.24f)
            .Bone("rider", "bike", 0.2f, 0.64f)
            .Bone("pivot", "rider", -0.1f, 0.26f)
            .Bone("thigh", "rider", 0f, 0f, 75f)
            .Bone("shin", "thigh", 0f, -0.3f, -100f)
            .Bone("torso", "rider", 0f, 0.02f, 38f)
            .Bone("head", "torso", 0f, 0.48f, -30f)
            .Bone("arm", "torso", 0f, 0.38f, 58f);

        f.Shadow("root", 1.5f);
        // The wheels go in before the fork, frame and fenders so that those cover them.
        Wheel(f, "Back");
        Wheel(f, "Front");
        // Both puffs are hidden at rest and appear only where an animation has alpha keys for
        // them: the small one in Idle, both in Move and the big one in Attack.
        f
            .Oval("puffSmall", "smoke", 0.05f, 0f, 0.16f, 0.14f, P.Smoke).Hidden()
            .Oval("puffBig", "smoke", 0.2f, 0.05f, 0.24f, 0.2f, P.Smoke).Hidden()
            .Box("exhaust", "bike", 0.5f, 0.26f, 0.5f, 0.08f, P.Steel, P.SteelDark, 1f)
            .Poly("fork", "bike", P.SteelDark, null, -0.52f, 0.2f, -0.46f, 0.2f, -0.3f, 0.74f, -0.36f, 0.76f)
            .Box("engine", "bike", 0.02f, 0.33f, 0.36f, 0.24f, P.Gunmetal, P.Gunmetal.Shade(0.7f), 0.35f)
            .Poly("frameShape", "bike", paint, paint.Shade(0.7f), -0.42f, 0.46f, -0.2f, 0.4f, 0.2f, 0.42f, 0.5f, 0.44f, 0.72f, 0.54f, 0.7f, 0.6f, 0.3f, 0.62f, -0.1f, 0.7f, -0.36f, 0.7f)
            .Poly("fenderBack", "bike", paint, paint.Shade(0.7f), 0.3f, 0.5f, 0.5f, 0.52f, 0.72f, 0.42f, 0.78f, 0.5f, 0.62f, 0.58f, 0.34f, 0.58f)
            .Poly("fenderFront", "bike", paint, paint.Shade(0.7f), -0.74f, 0.32f, -0.6f, 0.48f, -0.42f, 0.5f, -0.42f, 0.44f, -0.58f, 0.42f, -0.7f, 0.3f)
            .Oval("tank", "bike", -0.08f, 0.68f, 0.44f, 0.2f, paint.Shade(1.15f), paint.Shade(0.8f))
            .Poly("stripe", "bike", P.Eye, null, -0.24f, 0.68f, 0.1f, 0.7f, 0.1f, 0.74f, -0.22f, 0.73f)
            .Box("seat", "bike", 0.26f, 0.66f, 0.34f, 0.1f, jacket, jacket.Shade(0.7f), 0.6f)
            .Oval("headlight", "bike", -0.4f, 0.72f, 0.1f, 0.14f, P.Flash, P.Fuse)
            .Box("handlebar", "bike", -0.3f, 0.8f, 0.06f, 0.14f, P.SteelDark, null, 1f)
            .Box("thighShape", "thigh", 0f, -0.14f, 0.14f, 0.34f, jacket.Shade(1.3f), jacket, 0.7f)
            .Box("shinShape", "shin", 0f, -0.12f, 0.12f, 0.28f, jacket.Shade(1.3f), jacket, 0.7f)
            .Box("boot", "shin", -0.05f, -0.26f, 0.2f, 0.1f, P.Leather, P.Leather.Shade(0.7f), 0.5f)
            .Box("torsoShape", "torso", 0f, 0.22f, 0.3f, 0.5f, jacket, jacket.Shade(0.7f), 0.6f)
            .Box("jacketStripe", "torso", 0f, 0.22f, 0.31f, 0.06f, paint, null, 0.5f)
            .Circle("helmetShape", "head", -0.02f, 0.12f, 0.34f, paint, paint.Shade(0.7f))
            .Poly("visor", "head", P.Gunmetal, P.Pupil, -0.2f, 0.06f, -0.04f, 0.06f, -0.02f, 0.18f, -0.17f, 0.2f)
            .Spot("visorShine", "head", -0.12f, 0.16f, 0.08f, 0.03f, P.Shine)
            .Box("helmetStripe", "head", 0.02f, 0.24f, 0.2f, 0.05f, P.Eye, null, 1f)
            .Box("armShape", "arm", 0f, -0.17f, 0.11f, 0.36f, jacket.Shade(1.2f), jacket.Shade(0.8f), 1f)
            .Circle("glove", "arm", 0f, -0.35f, 0.11f, P.Leather, P.Leather.Shade(0.7f));

        // The wheels have no keys here, so only the frame, rider and smoke shake. The puff's alpha
        // starts and ends at 0.5, which keeps the loop free of a jump.
        f.Animation(new AnimationBuilder("Idle", 0.6f)
            .Sway("bike", 0f, null, [0f, 0.012f, 0f, 0.008f])
            .Sway("rider", 0f, null, [0f, -0.015f])
            .Swing("head", 0f, 0f, 3f)
            .Pulse("smoke", 0f, [0.7f, 1.1f], [0.7f, 1.1f])
            .Alpha("puffSmall", (0f, 0.5f), (0.3f, 1f), (0.6f, 0.5f)));

        // Whole turns let the loop close without a jump. One turn of a 0.44 tyre covers about 1.38
        // units of road per 0.46 loop, so a much different travel speed would make the wheels seem
        // to slip.
        f.Animation(new AnimationBuilder("Move", 0.46f)
            .Spin("wheelBack", 1f)
            .Spin("wheelFront", 1f)
            .Sway("bike", 0f, null, [0f, 0.02f, 0f, 0.01f])
            .Sway("rider", 0.3f, null, [0f, -0.02f])
            .Swing("torso", 0f, 0f, 2f)
            .Sway("smoke", 0f, [0f, 0.25f], [0f, 0.08f])
            .Pulse("smoke", 0f, [0.6f, 1.4f], [0.6f, 1.4f])
            .Alpha("puffSmall", (0f, 1f), (0.46f, 1f))
            .Alpha("puffBig", (0f, 0.2f), (0.23f, 1f), (0.46f, 0.2f)));

        // The bike backs up 0.16 and rears to -16 degrees at 0.28, then drops and lunges to -0.42
        // at 0.42, where the event fires. Keep the event on that key so the hit matches the ram.
        f.Animation(new AnimationBuilder("Attack", 0.8f)
            .Rotate("lean", Curve.Smooth, (0f, 0f), (0.28f, -16f), (0.42f, 4f), (0.55f, 2f), (0.8f, 0f))
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.28f, 0.16f, 0f), (0.42f, -0.42f, 0f), (0.55f, -0.36f, 0f), (0.8f, 0f, 0f))
            .Rotate("wheelBack", (0f, 0f), (0.8f, 720f))
            .Rotate("wheelFront", (0f, 0f), (0.28f, 90f), (0.8f, 500f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.28f, -10f), (0.42f, 14f), (0.8f, 0f))
            .Alpha("puffBig", (0f, 0f), (0.2f, 1f), (0.5f, 0f))
            .Scale("smoke", (0f, 0.6f, 0.6f), (0.5f, 1.8f, 1.8f))
            .Event(0.42f, Key_Animation.Event.OnAttack));

        // The rider bone leaves the bike here: it flies up 0.5 and back, then falls while turning
        // over. As a child of the bike it also takes on the tilt of "lean", so its path is not
        // fixed to the road.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("lean", Curve.Smooth, (0f, 0f), (0.25f, -30f), (0.5f, 6f), (0.8f, 4f))
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.5f, 0.3f, 0f), (0.8f, 0.35f, 0f))
            .Translate("rider", Curve.Smooth, (0f, 0f, 0f), (0.3f, 0.2f, 0.5f), (0.6f, 0.6f, -0.4f), (0.8f, 0.65f, -0.45f))
            .Rotate("rider", (0f, 0f), (0.6f, -150f), (0.8f, -170f))
            .Rotate("wheelFront", (0f, 0f), (0.8f, 200f)));

        // The body lands at 0.28 with the tilt back at zero. Scale is held at 1 until that moment,
        // so the squash to 1.08 by 0.9 comes as a result of the landing.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.5f), 0f, 0.2f, 0f, 1f)
            .Translate("body", (0f, 0f, 0.8f), (0.28f, 0f, 0f), (0.5f, 0f, 0f))
            .Rotate("lean", Curve.Smooth, (0f, -10f), (0.28f, 0f), (0.36f, 3f), (0.5f, 0f))
            .Scale("body", Curve.Smooth, (0f, 1f, 1f), (0.28f, 1f, 1f), (0.36f, 1.08f, 0.9f), (0.5f, 1f, 1f)));
        return f.Build();
    }

    /// <summary>
    /// Adds one wheel's parts, with the side at the end of each name to keep the two wheels apart.
    /// The side must be "Back" or "Front", since it also completes the bone's name. Everything is
    /// centred on the bone so the wheel turns without wobbling, and the crossed spokes are what
    /// make the turning visible.
    /// </summary>
    private static void Wheel(FigureBuilder f, string side)
    {
        var bone = "wheel" + side;
        f.Circle("tyre" + side, bone, 0f, 0f, 0.44f, P.Tread, P.Tread.Shade(0.7f))
            .Circle("rim" + side, bone, 0f, 0f, 0.28f, P.Steel, P.SteelDark)
            .Box("spokeA" + side, bone, 0f, 0f, 0.26f, 0.045f, P.SteelDark, null, 0.5f)
            .Box("spokeB" + side, bone, 0f, 0f, 0.045f, 0.26f, P.SteelDark, null, 0.5f)
            .Circle("hub" + side, bone, 0f, 0f, 0.09f, P.Biker, P.Biker.Shade(0.7f));
    }
}
