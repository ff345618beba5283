/*
 * Builds the skeleton, drawn parts and five animations of a dog that fights on foot; HeroFigures
 * registers Build under "cop" in its fighters table. One builder is filled in sequence: bones,
 * then shapes from the far side to the near side, then the idle, move, attack, death and spawn
 * states. Bones, parts and animation keys refer to one another by plain strings, so a renamed bone
 * must be changed in the keys too. HeroFigures.MeleeLoops repeats idle, move and attack, which is
 * why those return to their starting pose, while death and spawn run once.
 */
using Engine;
using Engine.Skeletal;

/// <summary>The police dog the cop sends: a tan and black shepherd in a blue vest that runs in and bites.</summary>
public static class CopMeleeFigure
{
    public static SkeletonData Build()
    {
        var tan = Palette.Hex("#C98A4A");
        var dark = Palette.Hex("#3A2A24");
        var vest = Palette.Hex("#2F5FB3");
        var p = FigureBuilder.ForHero("hero_cop_melee", 0.026f);
        // The dog hangs from "figure", which sits at the ground point of "root", so death and
        // spawn can turn, lift or squash it as one piece. Anything that must stay on the ground
        // belongs on "root" instead. The body height of 0.355 comes from the legs: 0.355 - 0.04 -
        // 0.28 - 0.03 puts the underside of a far paw at about 0.005.
        p.Bone("figure", "root", 0f, 0f)
            .Bone("body", "figure", 0f, 0.355f)
            .Bone("tail", "body", -0.3f, 0.06f, 35f)
            .Bone("legBB", "body", -0.22f, -0.04f)
            .Bone("legFB", "body", 0.16f, -0.04f)
            .Bone("legBF", "body", -0.17f, -0.06f)
            .Bone("legFF", "body", 0.22f, -0.06f)
            .Bone("neck", "body", 0.26f, 0.1f)
            .Bone("head", "neck", 0.06f, 0.12f)
            .Bone("jaw", "head", 0.1f, -0.07f)
            .Bone("ear", "head", -0.04f, 0.1f)
            .Bone("eyes", "head", 0.06f, 0.04f);
        // On "root" rather than "figure", so the shadow stays down while the dog drops in or rolls
        // over.
        p.Shadow("root", 0.7f, depth: 0.2f);
        p.Poly("tailShape", "tail", tan.Shade(0.9f), 0f, 0.04f, 0.22f, 0.05f, 0.3f, 0f, 0.22f, -0.04f, 0f, -0.04f);
        // The far legs go in before the torso so that the body covers their tops, and the darker
        // shade sets them back from the near pair.
        foreach (var leg in new[] { "legBB", "legFB" })
            p.Box(leg + "Shape", leg, 0f, -0.14f, 0.08f, 0.3f, tan.Shade(0.75f), round: 0.45f)
                .Box(leg + "Paw", leg, 0.02f, -0.28f, 0.11f, 0.06f, dark, round: 0.5f);
        p.Oval("torso", "body", 0f, 0f, 0.66f, 0.3f, tan)
            .Arc("saddle", "body", dark, -0.04f, 0.02f, 0.3f, 0.13f, 20f, 170f)
            .Box("vest", "body", 0.02f, 0.01f, 0.3f, 0.24f, vest, round: 0.35f)
            .FlatBox("vestStripe", "body", 0.02f, 0.01f, 0.3f, 0.04f, Palette.Hex("#FFD24A"), 0.2f);
        // The near pair follows the torso and vest, so these legs overlap the body; they are also
        // slightly wider, 0.09 against 0.08.
        foreach (var leg in new[] { "legBF", "legFF" })
            p.Box(leg + "Shape", leg, 0f, -0.14f, 0.09f, 0.3f, tan, round: 0.45f)
                .Box(leg + "Paw", leg, 0.025f, -0.28f, 0.12f, 0.065f, dark, round: 0.5f);
        // Ear and jaw come before the head circle, which hides where they join. Hidden follows the
        // tongue directly and applies to that part alone; idle and move hold its alpha at 1, while
        // attack, death and spawn leave it out.
        p.Box("neckShape", "neck", 0f, 0.04f, 0.16f, 0.22f, tan, round: 0.5f)
            .Box("collar", "neck", 0.01f, 0.02f, 0.18f, 0.05f, Palette.Hex("#E5484D"), round: 0.4f)
            .Star("tag", "neck", 0.06f, -0.02f, 0.03f, 0.015f, 5, Palette.Hex("#FFD24A"), Palette.Hero.Ink, 90f)
            .Poly("earShape", "ear", dark, -0.05f, 0f, 0.05f, 0f, -0.02f, 0.14f)
            .Box("jawShape", "jaw", 0.06f, 0f, 0.16f, 0.05f, tan.Shade(0.85f), round: 0.5f)
            .Circle("headShape", "head", 0f, 0f, 0.22f, tan)
            .Box("snout", "head", 0.13f, -0.03f, 0.17f, 0.1f, tan.Shade(1.1f), round: 0.5f)
            .Arc("mask", "head", dark, 0f, 0.01f, 0.12f, 0.11f, 40f, 200f)
            .Oval("noseTip", "head", 0.21f, -0.01f, 0.05f, 0.04f, dark)
            .Spot("eye", "eyes", 0f, 0f, 0.035f, 0.05f, Palette.Hex("#2A1E24"))
            .Spot("eyeShine", "eyes", 0.006f, 0.01f, 0.013f, 0.016f, Color.white)
            .Spot("tongue", "jaw", 0.06f, -0.035f, 0.06f, 0.05f, Palette.Hex("#F07A8A")).Hidden();
        // Landing dust sits on "root" so that it spreads along the ground without taking on the
        // squash of "figure".
        p.Bone("dust0", "root", -0.3f, 0.04f).Bone("dust1", "root", 0.3f, 0.04f);
        p.Spot("dustPuff0", "dust0", 0f, 0f, 0.2f, 0.12f, new Color(0.92f, 0.86f, 0.74f, 0.9f)).Hidden()
            .Spot("dustPuff1", "dust1", 0f, 0f, 0.2f, 0.12f, new Color(0.92f, 0.86f, 0.74f, 0.9f)).Hidden();
        // Placed just ahead of the resting nose, whose tip reaches 0.26 + 0.06 + 0.21 + 0.025 =
        // 0.555. Being on "root", the star does not travel with the lunge.
        p.Bone("bite", "root", 0.62f, 0.56f);
        p.Star("biteStar", "bite", 0f, 0f, 0.1f, 0.04f, 5, Palette.Hex("#FFF3A0"), Palette.Hex("#F0A030")).Hidden();

        // The attack event and the pose keys share hit, so the damage moment and the closing jaw
        // move together. Keep it between 0.18 and 0.4, or the jaw keys fall out of time order.
        const float idle = 1.2f, run = 0.45f, strike = 0.6f, hit = 0.26f;
        // When running, the front legs have phases 0 and 0.15 and the hind legs 0.5 and 0.65, so
        // the pairs swing half a cycle apart. The attack crouches until 0.14, opens the jaw by
        // 0.18 and snaps it shut at 0.26 with the event; the star shows by 0.28 and is gone at
        // 0.40.
        p.Animation(new AnimationBuilder(Key_Animation.State.Idle, idle)
                .Scale("body", FigureMotion.Wave2(idle, 0f, 0.02f, 0f, 1f))
                .Rotate("tail", FigureMotion.Wave(idle, 18f, 0f, 0f, 3))
                .Rotate("head", FigureMotion.Wave(idle, 4f, 0.3f))
                .Rotate("ear", FigureMotion.Wave(idle, 6f, 0.1f, 0f, 2))
                .Rotate("jaw", FigureMotion.Wave(idle, 4f, 0f, -8f, 2))
                .Alpha("tongue", (0f, 1f), (idle, 1f)))
            .Animation(new AnimationBuilder(Key_Animation.State.Move, run)
                .Rotate("legFF", FigureMotion.Wave(run, 35f, 0f))
                .Rotate("legFB", FigureMotion.Wave(run, 35f, 0.15f))
                .Rotate("legBF", FigureMotion.Wave(run, 35f, 0.5f))
                .Rotate("legBB", FigureMotion.Wave(run, 35f, 0.65f))
                .Rotate("body", FigureMotion.Wave(run, 5f, 0.25f))
                .Translate("body", FigureMotion.Bounce(run, 0.05f))
                .Rotate("tail", FigureMotion.Wave(run, 12f, 0.2f, -15f))
                .Rotate("neck", FigureMotion.Wave(run, 6f, 0.5f))
                .Rotate("ear", (0f, -30f), (run, -30f))
                .Alpha("tongue", (0f, 1f), (run, 1f)))
            .Animation(new AnimationBuilder(Key_Animation.State.Attack, strike).Event(hit, Key_Animation.Event.OnAttack)
                .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.14f, -0.06f, -0.03f), (hit, 0.12f, 0.06f), (0.4f, 0.08f, 0.02f), (strike, 0f, 0f))
                .Rotate("body", Curve.Smooth, (0f, 0f), (0.14f, 6f), (hit, -8f), (strike, 0f))
                .Rotate("neck", Curve.Smooth, (0f, 0f), (0.14f, 12f), (hit, -18f), (0.4f, -10f), (strike, 0f))
                .Rotate("jaw", Curve.Smooth, (0f, 0f), (0.18f, -40f), (hit, 0f), (0.4f, -10f), (strike, 0f))
                .Rotate("legFF", Curve.Smooth, (0f, 0f), (0.14f, -20f), (hit, 40f), (strike, 0f))
                .Rotate("legFB", Curve.Smooth, (0f, 0f), (0.14f, -15f), (hit, 35f), (strike, 0f))
                .Rotate("legBF", Curve.Smooth, (0f, 0f), (0.14f, 20f), (hit, -25f), (strike, 0f))
                .Rotate("legBB", Curve.Smooth, (0f, 0f), (0.14f, 15f), (hit, -20f), (strike, 0f))
                .Rotate("ear", (0f, 0f), (0.14f, -35f), (strike, 0f))
                .Scale("bite", (0f, 0.4f, 0.4f), (hit, 0.4f, 0.4f), (hit + 0.06f, 1.5f, 1.5f), (hit + 0.14f, 0.9f, 0.9f), (strike, 0.4f, 0.4f))
                .Alpha("biteStar", (0f, 0f), (hit, 0f), (hit + 0.02f, 1f), (hit + 0.14f, 0f)));

        // Turning "figure" by 180 degrees about its ground point would put the body below the
        // floor, so it is lifted as it rolls: at the end the torso centre lies at 0.62 - 0.355 =
        // 0.265.
        var death = new AnimationBuilder(Key_Animation.State.Death, 1f)
            .Rotate("figure", Curve.Smooth, (0f, 0f), (0.1f, 8f), (0.45f, 175f), (1f, 180f))
            .Translate("figure", Curve.Smooth, (0f, 0f, 0f), (0.25f, -0.05f, 0.25f), (0.45f, -0.08f, 0.66f), (1f, -0.08f, 0.62f))
            .Rotate("legFF", Curve.Smooth, (0f, 0f), (0.5f, 30f), (0.7f, 0f), (1f, 10f))
            .Rotate("legBF", Curve.Smooth, (0f, 0f), (0.5f, -30f), (0.7f, 0f), (1f, -10f))
            .Rotate("tail", (0f, 0f), (0.5f, -20f), (1f, -30f))
            .Rotate("jaw", (0f, 0f), (0.1f, -30f), (1f, -20f))
            .Scale("eyes", (0f, 1f, 1f), (0.1f, 1f, 0.15f), (1f, 1f, 0.15f));
        // The fade starts just after the roll lands at 0.45 and ends before the one-second state
        // does.
        p.Animation(p.FadeOut(death, 0.5f, 0.95f));

        // Touchdown time, shared by the fall, the squash and the dust. It has to stay above 0.22
        // and below 0.37 to keep the neighbouring keys in order.
        const float land = 0.28f;
        // The fall speeds up through its three steps, from about 2 to 5 to 7.5 units a second, and
        // the flattest squash follows 0.05 after touchdown.
        var spawn = new AnimationBuilder(Key_Animation.State.Spawn, 0.6f)
            .Translate("figure", (0f, 0f, 1.2f), (0.12f, 0f, 0.95f), (0.22f, 0f, 0.45f), (land, 0f, 0f), (0.6f, 0f, 0f))
            .Scale("figure", Curve.Smooth, (0f, 0.55f, 0.55f), (land - 0.04f, 0.92f, 1.12f), (land + 0.05f, 1.2f, 0.8f), (0.42f, 0.93f, 1.07f), (0.6f, 1f, 1f))
            .Rotate("tail", FigureMotion.Wave(0.6f, 20f, 0f, 0f, 2))
            .Alpha("dustPuff0", (0f, 0f), (land, 0f), (land + 0.04f, 0.9f), (0.6f, 0f))
            .Alpha("dustPuff1", (0f, 0f), (land, 0f), (land + 0.04f, 0.9f), (0.6f, 0f))
            .Translate("dust0", (0f, 0f, 0f), (land, 0f, 0f), (0.6f, -0.2f, 0.05f))
            .Translate("dust1", (0f, 0f, 0f), (land, 0f, 0f), (0.6f, 0.2f, 0.05f))
            .Scale("dust0", (0f, 0.4f, 0.4f), (land, 0.4f, 0.4f), (0.6f, 1.5f, 1.2f))
            .Scale("dust1", (0f, 0.4f, 0.4f), (land, 0.4f, 0.4f), (0.6f, 1.5f, 1.2f));
        // The dog is fully visible by 0.1, while still about one unit above the ground.
        p.Animation(p.FadeIn(spawn, 0f, 0.1f));
        return p.Build();
    }
}
