/*
 * Assembles the gunner's skeleton data on one FigureBuilder: bones, then parts, then animations,
 * then the final Build call. The rifle and both arms are children of the aim bone, so one turn of
 * aim moves them as a unit and the hands keep their grip. There are two attacks: Attack strikes
 * with the stock, and Attack_2 fires, lighting the flash parts on the muzzle bone. Both raise
 * OnAttack at their moment of impact or shot.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>
/// The gunner: a helmeted raider in blue with a red scarf and a rifle. It bashes with the stock up close
/// and shoots from afar. The rifle hangs on "aim", mirrored (scale x −1) so its x axis runs along the
/// barrel towards the target, as an aiming bone needs; inside it a negative turn raises the barrel.
/// </summary>
public static class GunnerFigure
{
    public static SkeletonData Build()
    {
        var coat = P.Gunner;
        var face = P.GunnerSkin;
        // Used for the far arm and leg, so that they recede behind the coat and the front limbs.
        var dark = coat.Shade(0.6f);
        // Offsets under aim are in its mirrored frame, where positive x leads to the target. The
        // front arm at -20 puts its hand, 0.44 out, at about (0.39, -0.15), and the foregrip lies
        // at (0.42, -0.16), so the hand holds it; move one and the other must follow. The muzzle
        // at 0.74 is the barrel's end: its centre at 0.52 plus half of its 0.44 length.
        var f = new FigureBuilder("gunner")
            .Bone("body", "root", 0f, 0f)
            .Bone("hip", "body", 0f, 0.5f)
            .Bone("legBack", "hip", 0.07f, 0f)
            .Bone("legFront", "hip", -0.07f, 0f)
            .Bone("torso", "hip", 0f, 0.02f, 4f)
            .Bone("pivot", "torso", 0f, 0.26f)
            .Bone("head", "torso", -0.02f, 0.52f)
            .Bone("aim", "torso", 0.02f, 0.38f, 0f, -1f)
            .Bone("armBack", "aim", 0.02f, 0.02f, -54f)
            .Bone("rifle", "aim", 0.06f, -0.14f)
            .Bone("muzzle", "rifle", 0.74f, 0.03f)
            .Bone("armFront", "aim", -0.02f, 0f, -20f);

        // Paint order puts the far arm behind everything but the shadow, and the front arm after
        // the rifle so that its hand covers the foregrip. The helmet goes over the face, then rim,
        // strap and goggle over the helmet. Both flash parts are hidden at rest; Attack_2 is the
        // animation that shows them.
        f.Shadow("root", 0.75f)
            .Box("armBackShape", "armBack", 0.09f, 0f, 0.22f, 0.1f, dark, dark.Shade(0.85f), 1f)
            .Box("legBackShape", "legBack", 0f, -0.2f, 0.14f, 0.44f, dark, dark.Shade(0.8f), 0.5f)
            .Box("bootBack", "legBack", -0.04f, -0.42f, 0.24f, 0.12f, P.Leather.Shade(0.7f), null, 0.5f)
            .Box("legFrontShape", "legFront", 0f, -0.2f, 0.14f, 0.44f, coat.Shade(0.8f), coat.Shade(0.62f), 0.5f)
            .Box("bootFront", "legFront", -0.04f, -0.42f, 0.24f, 0.12f, P.Leather, P.Leather.Shade(0.7f), 0.5f)
            .Box("coatShape", "torso", 0f, 0.24f, 0.44f, 0.54f, coat, coat.Shade(0.72f), 0.45f)
            .Box("belt", "torso", 0f, 0.08f, 0.46f, 0.08f, P.Leather, null, 0.5f)
            .Box("pouch", "torso", -0.12f, 0.12f, 0.12f, 0.12f, P.Leather.Shade(1.2f), P.Leather, 0.3f)
            .Oval("faceShape", "head", -0.03f, 0.12f, 0.34f, 0.32f, face, face.Shade(0.85f))
            .Oval("nose", "head", -0.19f, 0.1f, 0.1f, 0.09f, face.Shade(1.05f), face.Shade(0.85f))
            .Box("mouth", "head", -0.11f, 0.02f, 0.09f, 0.03f, P.Mouth, null, 1f)
            .Oval("eye", "head", -0.09f, 0.15f, 0.08f, 0.09f, P.Eye)
            .Circle("pupil", "head", -0.11f, 0.15f, 0.045f, P.Pupil)
            .Poly("helmet", "head", coat.Shade(0.75f), coat.Shade(0.55f), -0.25f, 0.2f, 0.21f, 0.2f, 0.2f, 0.3f, 0.1f, 0.4f, -0.08f, 0.42f, -0.2f, 0.34f)
            .Box("helmetRim", "head", -0.03f, 0.2f, 0.5f, 0.06f, coat.Shade(0.5f), null, 1f)
            .Box("goggleStrap", "head", 0.02f, 0.27f, 0.38f, 0.04f, P.Leather, null, 1f)
            .Circle("goggle", "head", -0.14f, 0.28f, 0.11f, P.Flash, P.Fuse)
            .Poly("scarf", "torso", P.GunnerScarf, P.GunnerScarf.Shade(0.75f), -0.16f, 0.44f, 0.16f, 0.44f, 0.34f, 0.3f, 0.26f, 0.26f, 0.12f, 0.54f, -0.14f, 0.54f)
            .Box("stock", "rifle", -0.08f, -0.02f, 0.22f, 0.12f, P.Wood, P.WoodDark, 0.35f)
            .Box("receiver", "rifle", 0.16f, 0f, 0.34f, 0.11f, P.Gunmetal, P.Gunmetal.Shade(0.7f), 0.25f)
            .Box("barrel", "rifle", 0.52f, 0.03f, 0.44f, 0.05f, P.SteelDark, null, 0.5f)
            .Box("magazine", "rifle", 0.18f, -0.09f, 0.08f, 0.14f, P.Gunmetal.Shade(0.8f), null, 0.3f)
            .Box("foregrip", "rifle", 0.36f, -0.02f, 0.16f, 0.07f, P.Wood, P.WoodDark, 0.5f)
            .Poly("flash", "muzzle", P.Flash, P.Fuse, 0f, 0.04f, 0.12f, 0.12f, 0.1f, 0.04f, 0.3f, 0f, 0.1f, -0.04f, 0.12f, -0.12f, 0f, -0.04f).Hidden()
            .Spot("flashCore", "muzzle", 0.06f, 0f, 0.1f, 0.07f, P.FlashCore).Hidden()
            .Box("armFrontShape", "armFront", 0.21f, 0f, 0.44f, 0.11f, coat, coat.Shade(0.75f), 1f)
            .Circle("handFront", "armFront", 0.44f, 0f, 0.1f, face, face.Shade(0.85f));

        // The aim bone drifts between -18 and -22, so the rifle is carried with its barrel raised
        // and moves slightly with the breath.
        f.Animation(new AnimationBuilder("Idle", 1.6f)
            .Pulse("torso", 0f, [1f, 1.01f], [1f, 1.03f])
            .Sway("hip", 0f, null, [0f, -0.015f])
            .Swing("aim", 0f, -18f, -22f)
            .Swing("head", 0.2f, 0f, 3f)
            .Swing("armFront", 0f, 0f, 3f));

        // Legs run half a cycle apart. At a swing of 24 a leg reaches 0.42 × cos 24, about 0.38,
        // instead of 0.42, and the hip's dip of 0.04 makes up the difference, so the feet stay
        // near the ground. Aim has two tracks that don't clash: Swing turns it and Sway shifts it.
        f.Animation(new AnimationBuilder("Move", 0.8f)
            .Swing("legFront", 0f, -24f, 24f)
            .Swing("legBack", 0.5f, -24f, 24f)
            .Sway("hip", 0f, null, [-0.04f, 0f, -0.04f, 0f])
            .Swing("torso", 0f, 3f, 0f, 3f, 0f)
            .Swing("aim", 0f, -18f, -24f, -18f, -24f)
            .Sway("aim", 0f, null, [0f, 0.015f, 0f, 0.015f])
            .Swing("head", 0.1f, -2f, 2f, -2f, 2f));

        // A turn of -120 takes the barrel past upright and backwards, which brings the stock round
        // to the target's side. Aim first draws back by 0.08, then thrusts to -0.2, and the hip
        // lunges the same way. OnAttack at 0.38 matches the strike keys of aim, torso, hip and
        // legs, so these belong together.
        f.Animation(new AnimationBuilder("Attack", 0.7f)
            .Rotate("aim", Curve.Smooth, (0f, 0f), (0.25f, -70f), (0.38f, -120f), (0.5f, -115f), (0.7f, 0f))
            .Translate("aim", Curve.Smooth, (0f, 0f, 0f), (0.25f, 0.08f, 0.06f), (0.38f, -0.2f, -0.06f), (0.5f, -0.18f, -0.06f), (0.7f, 0f, 0f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.25f, -8f), (0.38f, 16f), (0.5f, 14f), (0.7f, 0f))
            .Translate("hip", Curve.Smooth, (0f, 0f, 0f), (0.25f, 0.04f, 0f), (0.38f, -0.1f, -0.03f), (0.7f, 0f, 0f))
            .Rotate("legFront", Curve.Smooth, (0f, 0f), (0.38f, -22f), (0.7f, 0f))
            .Rotate("legBack", Curve.Smooth, (0f, 0f), (0.38f, 18f), (0.7f, 0f))
            .Event(0.38f, Key_Animation.Event.OnAttack));

        // The rifle settles level by 0.22 and its angle holds at 0 until 0.4, when OnAttack fires
        // and the flash reaches full opacity. Recoil peaks afterwards, at 0.45, so the barrel is
        // still steady at the moment of the shot. The extra Alpha keys at 0.39 keep the flash dark
        // until then; without them it would brighten slowly from 0. Muzzle ends at scale 0.8,
        // which doesn't show because the flash has gone by 0.5.
        f.Animation(new AnimationBuilder("Attack_2", 0.8f)
            .Rotate("aim", (0f, 0f), (0.22f, 0f), (0.4f, 0f), (0.45f, -14f), (0.62f, 0f), (0.8f, 0f))
            .Translate("aim", Curve.Smooth, (0f, 0f, 0f), (0.22f, 0f, 0.05f), (0.4f, 0f, 0.05f), (0.45f, 0.09f, 0.07f), (0.62f, 0f, 0.05f), (0.8f, 0f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.22f, -6f), (0.45f, 4f), (0.62f, -4f), (0.8f, 0f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.4f, 0f), (0.46f, -6f), (0.8f, 0f))
            .Alpha("flash", (0f, 0f), (0.39f, 0f), (0.4f, 1f), (0.46f, 1f), (0.5f, 0f))
            .Alpha("flashCore", (0f, 0f), (0.39f, 0f), (0.4f, 1f), (0.44f, 1f), (0.48f, 0f))
            .Scale("muzzle", (0f, 0.6f, 0.6f), (0.4f, 0.6f, 0.6f), (0.44f, 1.3f, 1.2f), (0.5f, 0.8f, 0.8f))
            .Event(0.4f, Key_Animation.Event.OnAttack));

        // The body tips forward by 6 with a small hop, then falls on its back. The remaining lift
        // of about 0.2 matches half of the 0.44 wide coat, which would otherwise sink into the
        // ground. Aim turns by a positive angle here, so the rifle drops instead of rising.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.12f, 6f), (0.4f, -86f), (0.8f, -84f))
            .Translate("body", (0f, 0f, 0f), (0.12f, 0f, 0.12f), (0.4f, 0.05f, 0.2f), (0.8f, 0.05f, 0.22f))
            .Rotate("aim", Curve.Smooth, (0f, 0f), (0.35f, 70f), (0.8f, 80f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.4f, -18f), (0.8f, -22f)));

        // Opacity is full by 0.2, less than halfway through, and PopUp adds the entrance movement
        // to the body bone, which carries the rest of the figure but not the shadow on root.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.5f), 0f, 0.2f, 0f, 1f).PopUp("body"));
        return f.Build();
    }
}
