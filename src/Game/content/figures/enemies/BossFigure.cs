/*
 * Puts together the boss's skeleton data in one pass through Build. A single FigureBuilder, f, is
 * the shared state: it first receives the bone tree, then the parts that hang on those bones, then
 * five named animations, and f.Build() turns the result into the SkeletonData that is returned.
 * Parts and animation tracks find bones and parts by their string names, so a rename has to be
 * made in every string that uses it. Facing is towards negative x, which is why forward lunges
 * have negative x offsets.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The boss: a giant crimson horned king in dark armour and a cape, swinging a spiked mace.</summary>
public static class BossFigure
{
    public static SkeletonData Build()
    {
        var skin = P.Boss;
        // The far arm takes this darker skin, so it stays distinct from the front arm, which uses
        // the full colour.
        var back = skin.Shade(0.74f);
        var armour = P.BossArmour;
        var gold = P.Crown;
        // Each bone is listed after its parent, and its position is an offset from that parent.
        // The hip stands at 1 and the feet sit 0.9 below it with a half height of 0.11, so the
        // soles end at about -0.01, on the ground; changing leg length means changing the hip
        // height too. The mace hangs 0.92 down the arm, inside the fist, and starts turned by -30.
        // Dust belongs to root, not body, so the lunge and the fall don't drag it along.
        var f = new FigureBuilder("boss") { line = 0.06f }
            .Bone("body", "root", 0f, 0f)
            .Bone("dust", "root", -1.9f, 0.02f)
            .Bone("hip", "body", 0f, 1f)
            .Bone("legBack", "hip", 0.28f, 0f)
            .Bone("legFront", "hip", -0.22f, 0f)
            .Bone("torso", "hip", 0f, 0.02f, 4f)
            .Bone("pivot", "torso", -0.05f, 0.7f)
            .Bone("cape", "torso", 0.42f, 1.2f)
            .Bone("armBack", "torso", 0.48f, 1.1f)
            .Bone("head", "torso", -0.46f, 1.3f)
            .Bone("crown", "head", 0.02f, 0.56f)
            .Bone("armFront", "torso", -0.06f, 1.02f)
            .Bone("mace", "armFront", 0f, -0.92f, -30f);

        // Parts are painted in list order, later ones on top: cape, far arm and far leg come
        // before the torso, the front arm after it. The mace comes before fistFront so that the
        // fist closes over the handle, and the pupil must follow the eye. The second argument
        // names the bone a part moves with. The three dust clouds start hidden and wait for the
        // Attack to reveal them. The chain's result is dropped because the calls change f itself.
        f.Shadow("root", 2.2f)
            .Poly("capeShape", "cape", armour.Shade(0.8f), armour.Shade(0.55f), 0f, 0.1f, 0.3f, -0.1f, 0.62f, -1.6f, 0.2f, -1.75f, -0.1f, -1.5f, -0.1f, 0f)
            .Poly("capeLining", "cape", skin.Shade(0.6f), null, 0.08f, -0.1f, 0.28f, -0.2f, 0.52f, -1.52f, 0.28f, -1.6f)
            .Box("armBackShape", "armBack", 0f, -0.42f, 0.38f, 0.9f, back, back.Shade(0.8f), 0.8f)
            .Circle("fistBack", "armBack", 0f, -0.9f, 0.46f, back, back.Shade(0.8f))
            .Box("legBackShape", "legBack", 0f, -0.45f, 0.4f, 0.92f, armour.Shade(0.8f), armour.Shade(0.6f), 0.45f)
            .Oval("footBack", "legBack", -0.1f, -0.9f, 0.58f, 0.22f, armour.Shade(0.7f), armour.Shade(0.5f))
            .Box("legFrontShape", "legFront", 0f, -0.45f, 0.4f, 0.92f, armour, armour.Shade(0.75f), 0.45f)
            .Box("kneeGuard", "legFront", -0.02f, -0.4f, 0.46f, 0.18f, gold, Palette.GoldDark, 0.5f)
            .Oval("footFront", "legFront", -0.1f, -0.9f, 0.58f, 0.22f, armour, armour.Shade(0.7f))
            .Box("torsoShape", "torso", 0f, 0.66f, 1.34f, 1.36f, skin, skin.Shade(0.7f), 0.6f)
            .Oval("bellyShape", "torso", -0.2f, 0.58f, 0.8f, 0.62f, skin.Shade(1.15f), skin.Shade(1.02f))
            .Poly("breastplate", "torso", armour, armour.Shade(0.7f), -0.5f, 0.95f, 0.5f, 0.95f, 0.56f, 1.16f, 0.2f, 1.3f, -0.3f, 1.3f, -0.6f, 1.16f)
            .Box("plateTrim", "torso", 0f, 0.97f, 1.04f, 0.08f, gold, Palette.GoldDark, 1f)
            .Box("beltShape", "torso", 0f, 0.4f, 1.38f, 0.2f, P.Leather, P.Leather.Shade(0.7f), 0.5f)
            .Circle("buckle", "torso", -0.3f, 0.4f, 0.28f, gold, Palette.GoldDark)
            .Poly("skirt", "torso", armour.Shade(0.9f), armour.Shade(0.65f), -0.68f, 0.32f, 0.68f, 0.32f, 0.6f, -0.12f, 0.2f, -0.05f, -0.2f, -0.14f, -0.6f, -0.05f)
            .Box("maceHandle", "mace", 0f, -0.3f, 0.12f, 0.78f, P.WoodDark, null, 0.5f)
            .Poly("maceSpikes", "mace", P.SteelDark, null,
                0f, -0.4f, 0.12f, -0.5f, 0.32f, -0.46f, 0.26f, -0.66f, 0.4f, -0.82f, 0.24f, -0.92f, 0.28f, -1.14f, 0.08f, -1.08f,
                0f, -1.26f, -0.08f, -1.08f, -0.28f, -1.14f, -0.24f, -0.92f, -0.4f, -0.82f, -0.26f, -0.66f, -0.32f, -0.46f, -0.12f, -0.5f)
            .Circle("maceHead", "mace", 0f, -0.8f, 0.56f, P.Steel, P.SteelDark)
            .Spot("maceShine", "mace", -0.1f, -0.68f, 0.16f, 0.1f, P.Shine)
            .Oval("shoulderPad", "armFront", 0.02f, 0.06f, 0.6f, 0.44f, armour, armour.Shade(0.7f))
            .Poly("padSpike", "armFront", gold, Palette.GoldDark, -0.14f, 0.24f, 0.06f, 0.26f, -0.06f, 0.56f)
            .Box("armFrontShape", "armFront", 0f, -0.44f, 0.4f, 0.8f, skin, skin.Shade(0.78f), 0.8f)
            .Circle("fistFront", "armFront", 0f, -0.9f, 0.48f, skin, skin.Shade(0.8f))
            .Poly("hornBack", "head", P.Horn, P.Horn.Shade(0.8f), 0.1f, 0.42f, 0.3f, 0.4f, 0.5f, 0.56f, 0.62f, 0.8f, 0.6f, 1.02f, 0.5f, 0.78f, 0.34f, 0.64f, 0.14f, 0.6f)
            .Box("headShape", "head", -0.06f, 0.26f, 0.72f, 0.64f, skin, skin.Shade(0.76f), 0.7f)
            .Box("jawShape", "head", -0.16f, 0.04f, 0.56f, 0.3f, skin.Shade(1.08f), skin.Shade(0.82f), 0.6f)
            .Poly("fangBack", "head", P.Tooth, null, -0.06f, 0.12f, 0.04f, 0.12f, -0.02f, 0.3f)
            .Poly("fangFront", "head", P.Tooth, null, -0.36f, 0.12f, -0.26f, 0.12f, -0.33f, 0.32f)
            .Oval("eye", "head", -0.26f, 0.36f, 0.18f, 0.15f, gold)
            .Circle("pupil", "head", -0.29f, 0.355f, 0.07f, P.Pupil)
            .Poly("brow", "head", skin.Shade(0.45f), null, -0.44f, 0.42f, -0.08f, 0.52f, -0.1f, 0.58f, -0.42f, 0.48f)
            .Poly("hornFront", "head", P.Horn, P.Horn.Shade(0.8f), -0.3f, 0.44f, -0.12f, 0.48f, -0.2f, 0.66f, -0.36f, 0.84f, -0.58f, 0.98f, -0.56f, 0.8f, -0.44f, 0.6f)
            .Poly("crownShape", "crown", gold, Palette.GoldDark, -0.3f, -0.08f, 0.3f, -0.08f, 0.32f, 0.26f, 0.17f, 0.1f, 0f, 0.32f, -0.17f, 0.1f, -0.32f, 0.26f)
            .Circle("crownGem", "crown", 0f, 0.04f, 0.12f, P.Gunner.Shade(1.3f), P.Gunner)
            .Oval("dustBack", "dust", 0.5f, 0.15f, 0.8f, 0.45f, P.Dust).Hidden()
            .Oval("dustFront", "dust", -0.5f, 0.15f, 0.85f, 0.5f, P.Dust).Hidden()
            .Oval("dustTop", "dust", 0f, 0.35f, 0.9f, 0.6f, P.Dust).Hidden();

        // Each track leads back to its first value, so the loop has no jump. The second argument
        // shifts a track within the cycle, which lets the head, crown and cape trail the breathing
        // torso instead of moving in step with it.
        f.Animation(new AnimationBuilder("Idle", 2.4f)
            .Pulse("torso", 0f, [1f, 1.015f], [1f, 1.03f])
            .Sway("hip", 0f, null, [0f, -0.03f])
            .Swing("head", 0.15f, 0f, 3f)
            .Swing("cape", 0.3f, 0f, 4f)
            .Swing("armFront", 0.1f, -4f, 2f)
            .Swing("armBack", 0.1f, 3f, -3f)
            .Swing("crown", 0.2f, 0f, -2f));

        // Both legs swing between the same angles, but a shift of 0.5 puts them half a cycle
        // apart, 0.8 of the 1.6 length. The hip has four values and so dips twice per cycle, once
        // per step, lowest when the legs are furthest apart. The arms take the opposite shifts to
        // the legs on their side, as in a natural walk.
        f.Animation(new AnimationBuilder("Move", 1.6f)
            .Swing("legFront", 0f, -17f, 17f)
            .Swing("legBack", 0.5f, -17f, 17f)
            .Sway("hip", 0f, null, [-0.08f, 0f, -0.08f, 0f])
            .Swing("torso", 0f, -3f, 3f)
            .Swing("head", 0.1f, -3f, 2f, -3f, 2f)
            .Swing("cape", 0.2f, 2f, 10f, 2f, 10f)
            .Swing("armFront", 0.5f, -10f, 10f)
            .Swing("armBack", 0f, -12f, 12f)
            .Swing("crown", 0.3f, -2f, 2f, -2f, 2f));

        // The blow lands at 0.64, where the arm, mace, torso and hip tracks reach their strike
        // keys, the dust begins to grow and OnAttack fires. To retime the hit, move all of these
        // together, or damage and picture drift apart. Up to 0.45 the boss leans back by 12, then
        // pitches forward by 18; the cape peaks later, at 0.7, as loose cloth would. Dust fades in
        // from 0.63 and out while it spreads. Body tracks return to 0 at 1, ready for the next
        // animation.
        f.Animation(new AnimationBuilder("Attack", 1f)
            .Rotate("armFront", (0f, 0f), (0.45f, 165f), (0.52f, 160f), (0.64f, -70f), (0.78f, -66f), (1f, 0f))
            .Rotate("mace", (0f, 0f), (0.45f, 20f), (0.64f, 80f), (0.78f, 76f), (1f, 0f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.45f, 40f), (0.64f, -30f), (1f, 0f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.45f, -12f), (0.64f, 18f), (0.78f, 16f), (1f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.45f, -8f), (0.64f, 8f), (1f, 0f))
            .Rotate("cape", Curve.Smooth, (0f, 0f), (0.45f, -6f), (0.7f, 14f), (1f, 0f))
            .Translate("hip", Curve.Smooth, (0f, 0f, 0f), (0.45f, 0.1f, 0.04f), (0.64f, -0.16f, -0.1f), (0.78f, -0.16f, -0.1f), (1f, 0f, 0f))
            .Scale("dust", (0f, 0.3f, 0.3f), (0.64f, 0.3f, 0.3f), (0.98f, 1.5f, 1.3f))
            .Alpha("dustBack", (0f, 0f), (0.63f, 0f), (0.66f, 1f), (0.98f, 0f))
            .Alpha("dustFront", (0f, 0f), (0.63f, 0f), (0.66f, 1f), (0.98f, 0f))
            .Alpha("dustTop", (0f, 0f), (0.64f, 0f), (0.7f, 1f), (1f, 0f))
            .Event(0.64f, Key_Animation.Event.OnAttack));

        // Opacity goes from 1 to 0 between 0.45 and 0.8, so most of the fall is seen at full
        // strength. The body turns about its ground point, which would push its back below the
        // floor: the torso is 1.34 wide, half of that is 0.67, and the lift of about 0.6 makes up
        // for most of it. Crown offsets are measured from the head, which tips over with the body,
        // so work out their screen direction after that turn.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.15f, 5f), (0.5f, -86f), (0.8f, -85f))
            .Translate("body", Curve.Smooth, (0f, 0f, 0f), (0.5f, 0.2f, 0.6f), (0.8f, 0.2f, 0.62f))
            .Translate("crown", Curve.Smooth, (0f, 0f, 0f), (0.3f, -0.3f, 0.5f), (0.6f, -0.7f, 0.2f), (0.8f, -0.8f, 0f))
            .Rotate("crown", (0f, 0f), (0.8f, 160f))
            .Rotate("armFront", Curve.Smooth, (0f, 0f), (0.5f, 110f), (0.8f, 100f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.5f, 90f), (0.8f, 80f))
            .Rotate("cape", Curve.Smooth, (0f, 0f), (0.5f, 30f), (0.8f, 40f)));

        // The figure is fully opaque by 0.25, before the pose peaks at 0.4 with both arms swung
        // back and the face tilted up. The arm and head tracks return to 0 at 0.7, so the next
        // animation starts from the rest pose.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.7f), 0f, 0.25f, 0f, 1f).PopUp("body")
            .Rotate("armFront", Curve.Smooth, (0f, 0f), (0.4f, 60f), (0.7f, 0f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.4f, 80f), (0.7f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.4f, -14f), (0.7f, 0f)));
        return f.Build();
    }
}
