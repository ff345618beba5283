/*
 * Builds the runner's skeleton: first the bones, then the shapes hung on them, then six clips
 * named Idle, Move, Attack, Death and so on, all collected in one FigureBuilder. Shapes and clips
 * refer to bones by name, so a renamed bone must be renamed in each of them. The figure faces
 * negative x, and a positive angle tips an upright part forward but swings a hanging limb
 * backward. Clip values are offsets from the rest pose, which is why one-shot moves start and end
 * at zero. Only body and the bones below it are animated, so the shadow on root stays on the
 * ground.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The runner: a lean orange imp with long ears, sprinting bent forward on springy legs.</summary>
public static class RunnerFigure
{
    public static SkeletonData Build()
    {
        // These three tones carry the depth: near limbs use skin, far limbs use the darker back,
        // and cloth is darkened once more for the far thigh.
        var skin = P.Runner;
        var back = skin.Shade(0.76f);
        var cloth = P.RunnerCloth;
        // Parents are declared before their children. Hip height matches the leg length: 0.5 minus
        // a 0.25 thigh minus 0.25 down the shin puts the foot's centre at 0, so a change to one of
        // these needs the others adjusted. The torso leans 28 degrees and the head turns back 22,
        // leaving the face only 6 degrees off level.
        var f = new FigureBuilder("runner")
            .Bone("body", "root", 0f, 0f)
            .Bone("hip", "body", 0f, 0.5f)
            .Bone("tail", "hip", 0.12f, 0.04f, -55f)
            .Bone("thighBack", "hip", 0.04f, 0f)
            .Bone("shinBack", "thighBack", 0f, -0.25f)
            .Bone("thighFront", "hip", -0.04f, 0f)
            .Bone("shinFront", "thighFront", 0f, -0.25f)
            .Bone("torso", "hip", 0f, 0.02f, 28f)
            .Bone("pivot", "torso", 0f, 0.2f)
            .Bone("armBack", "torso", 0.04f, 0.34f)
            .Bone("head", "torso", -0.02f, 0.42f, -22f)
            .Bone("ears", "head", 0.06f, 0.2f)
            .Bone("armFront", "torso", -0.03f, 0.32f);

        // Shapes are listed from back to front: tail and far limbs, near leg, trunk, head, near
        // arm. Both ears hang on the one ears bone, yet earBack comes before headShape and
        // earFront after it, so the head sits between them while they swing together. Reordering
        // the list changes what covers what.
        f.Shadow("root", 0.7f)
            .Box("tailShape", "tail", 0f, -0.15f, 0.06f, 0.32f, back, null, 1f)
            .Poly("tailTip", "tail", P.RunnerCloth, null, 0f, -0.28f, 0.08f, -0.4f, 0f, -0.46f, -0.08f, -0.4f)
            .Box("armBackShape", "armBack", 0f, -0.13f, 0.08f, 0.3f, back, back.Shade(0.85f), 1f)
            .Poly("clawBack", "armBack", back.Shade(0.9f), null, -0.06f, -0.26f, 0.04f, -0.26f, 0f, -0.36f, -0.1f, -0.36f)
            .Box("thighBackShape", "thighBack", 0f, -0.12f, 0.11f, 0.29f, cloth.Shade(0.8f), cloth.Shade(0.65f), 0.8f)
            .Box("shinBackShape", "shinBack", 0f, -0.12f, 0.085f, 0.28f, back, back.Shade(0.8f), 1f)
            .Oval("footBack", "shinBack", -0.05f, -0.25f, 0.2f, 0.09f, back, back.Shade(0.8f))
            .Box("thighFrontShape", "thighFront", 0f, -0.12f, 0.11f, 0.29f, cloth, cloth.Shade(0.75f), 0.8f)
            .Box("shinFrontShape", "shinFront", 0f, -0.12f, 0.085f, 0.28f, skin, skin.Shade(0.8f), 1f)
            .Oval("footFront", "shinFront", -0.05f, -0.25f, 0.2f, 0.09f, skin, skin.Shade(0.8f))
            .Oval("chest", "torso", 0f, 0.2f, 0.3f, 0.46f, skin, skin.Shade(0.72f))
            .Spot("chestLight", "torso", -0.05f, 0.22f, 0.14f, 0.26f, skin.Shade(1.2f))
            .Box("shorts", "torso", 0f, 0.04f, 0.31f, 0.14f, cloth, cloth.Shade(0.75f), 0.6f)
            .Poly("scarf", "torso", cloth, cloth.Shade(0.75f), -0.12f, 0.36f, 0.12f, 0.36f, 0.3f, 0.26f, 0.1f, 0.42f, -0.1f, 0.44f)
            .Poly("earBack", "ears", back, back.Shade(0.8f), 0f, 0f, 0.38f, 0.12f, 0.04f, 0.1f)
            .Oval("headShape", "head", -0.04f, 0.13f, 0.34f, 0.3f, skin, skin.Shade(0.78f))
            .Poly("snout", "head", skin, skin.Shade(0.8f), -0.16f, 0.04f, -0.32f, 0.08f, -0.3f, 0.14f, -0.14f, 0.2f)
            .Circle("noseTip", "head", -0.31f, 0.12f, 0.06f, cloth)
            .Poly("earFront", "ears", skin, skin.Shade(0.8f), -0.02f, -0.02f, 0.42f, 0.2f, 0.02f, 0.1f)
            .Oval("eye", "head", -0.08f, 0.18f, 0.14f, 0.15f, P.Eye)
            .Circle("pupil", "head", -0.11f, 0.18f, 0.06f, P.Pupil)
            .Poly("brow", "head", back.Shade(0.6f), null, -0.17f, 0.22f, 0.0f, 0.28f, 0.0f, 0.31f, -0.16f, 0.26f)
            .Poly("grin", "head", P.Mouth, null, -0.28f, 0.05f, -0.1f, 0.02f, -0.06f, 0.06f, -0.14f, 0.06f)
            .Poly("fang", "head", P.Tooth, null, -0.2f, 0.05f, -0.16f, 0.05f, -0.18f, 0.01f)
            .Box("armFrontShape", "armFront", 0f, -0.13f, 0.085f, 0.3f, skin, skin.Shade(0.82f), 1f)
            .Poly("clawFront", "armFront", P.Tooth, null, -0.06f, -0.26f, 0.04f, -0.26f, 0f, -0.37f, -0.11f, -0.37f);

        // A slow breathing loop: the hip sinks by 0.025 while thighs and shins bend a few degrees
        // with it. Head and ears have phases of 0.2 and 0.3, so they trail the body instead of
        // moving in step.
        f.Animation(new AnimationBuilder("Idle", 1f)
            .Sway("hip", 0f, null, [0f, -0.025f])
            .Swing("thighFront", 0f, -6f, -10f)
            .Swing("shinFront", 0f, 10f, 16f)
            .Swing("thighBack", 0f, 8f, 4f)
            .Swing("shinBack", 0f, 6f, 12f)
            .Swing("torso", 0f, 0f, 3f)
            .Swing("head", 0.2f, 0f, -4f, 2f, -2f)
            .Swing("ears", 0.3f, 0f, 0f, 12f, 0f)
            .Swing("tail", 0f, -12f, 12f)
            .Swing("armFront", 0f, -20f, -26f)
            .Swing("armBack", 0f, 20f, 26f));

        var run = new AnimationBuilder("Move", 0.42f);
        // One stride for a single leg, read in pairs with shin: thigh 42 degrees forward, nearly
        // under the body, 36 back, then passing through at 8 while the shin folds to 100 so that
        // the foot clears the ground. Both arrays need the same number of entries to keep knee and
        // thigh matched.
        float[] thigh = [-42f, -8f, 36f, 8f];
        float[] shin = [12f, 30f, 22f, 100f];
        // Both legs share the same stride, the back one shifted by 0.5. That is a fraction of the
        // cycle, not seconds, since the clip lasts only 0.42. Each arm moves with the opposite
        // leg: armBack starts forward at -50 together with thighFront at -42. The hip dips twice
        // per cycle because each leg takes a step.
        f.Animation(run
            .Swing("thighFront", 0f, thigh)
            .Swing("shinFront", 0f, shin)
            .Swing("thighBack", 0.5f, thigh)
            .Swing("shinBack", 0.5f, shin)
            .Sway("hip", 0f, null, [-0.04f, 0.02f, -0.04f, 0.02f])
            .Swing("torso", 0f, 4f, 0f, 4f, 0f)
            .Swing("head", 0.1f, -3f, 2f, -3f, 2f)
            .Swing("armFront", 0.5f, -50f, 45f)
            .Swing("armBack", 0f, -50f, 45f)
            .Swing("ears", 0.2f, -4f, 10f, -4f, 10f)
            .Swing("tail", 0f, 10f, -20f));

        // The claws are raised behind until 0.2, then the front arm whips from 140 to -70 by 0.3
        // as the hip lunges 0.14 forward. OnAttack fires at that same 0.3, so the event time has
        // to move along with the strike keys. The back arm follows at 0.36.
        f.Animation(new AnimationBuilder("Attack", 0.6f)
            .Rotate("armFront", (0f, 0f), (0.2f, 140f), (0.3f, -70f), (0.4f, -60f), (0.6f, 0f))
            .Rotate("armBack", (0f, 0f), (0.25f, 120f), (0.36f, -60f), (0.6f, 0f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.2f, -10f), (0.3f, 14f), (0.6f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.2f, 6f), (0.3f, -6f), (0.6f, 0f))
            .Translate("hip", Curve.Smooth, (0f, 0f, 0f), (0.2f, 0.06f, 0f), (0.3f, -0.14f, -0.03f), (0.6f, 0f, 0f))
            .Rotate("thighFront", Curve.Smooth, (0f, 0f), (0.3f, -30f), (0.6f, 0f))
            .Rotate("thighBack", Curve.Smooth, (0f, 0f), (0.3f, 25f), (0.6f, 0f))
            .Rotate("ears", Curve.Smooth, (0f, 0f), (0.3f, 18f), (0.6f, 0f))
            .Event(0.3f, Key_Animation.Event.OnAttack));

        // The body turns about its origin at ground level, so 90 degrees lays the runner on its
        // face; 92 at 0.35 is a small overshoot. The 0.12 lift keeps the lying trunk above the
        // ground line. Fading waits until 0.45, after the fall has landed, and ends with the clip
        // at 0.8.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.35f, 92f), (0.8f, 90f))
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.15f, -0.2f, 0.15f), (0.35f, -0.4f, 0.12f), (0.8f, -0.45f, 0.12f))
            .Rotate("armFront", Curve.Smooth, (0f, 0f), (0.35f, 150f), (0.8f, 160f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.35f, 130f), (0.8f, 140f))
            .Rotate("thighBack", Curve.Smooth, (0f, 0f), (0.35f, 40f), (0.8f, 30f))
            .Rotate("ears", Curve.Smooth, (0f, 0f), (0.35f, -20f), (0.8f, -30f)));

        // Opacity reaches full at 0.18, well before the 0.45 clip ends, so most of the pop-up is
        // seen solid.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.45f), 0f, 0.18f, 0f, 1f).PopUp("body"));
        return f.Build();
    }
}
