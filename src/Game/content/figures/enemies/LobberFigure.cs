/*
 * Creates the lobber's skeleton data, with bones, parts and animations gathered in one
 * FigureBuilder before it is converted and returned. The bomb in hand is several parts on the
 * muzzle bone and its child spark, so it follows the throwing arm. Attack needs more than the
 * other animations: it is kept in a local variable while a loop adds visibility keys for each bomb
 * part, and is handed to the figure after that.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>The lobber: a hooded goblin with a sack of bombs, throwing lit bombs overhand in a high arc.</summary>
public static class LobberFigure
{
    public static SkeletonData Build()
    {
        var skin = P.Lobber;
        var hood = P.LobberHood;
        // Muzzle sits at -0.38 on the front arm, just past the hand at -0.34, so the bomb rests in
        // the palm. Spark is a child of muzzle at 0.2, level with the tip of the fuse, whose
        // centre is at 0.17 and half height 0.035. Scaling or moving muzzle therefore carries
        // bomb, fuse and spark together.
        var f = new FigureBuilder("lobber")
            .Bone("body", "root", 0f, 0f)
            .Bone("hip", "body", 0f, 0.4f)
            .Bone("legBack", "hip", 0.08f, 0f)
            .Bone("legFront", "hip", -0.08f, 0f)
            .Bone("torso", "hip", 0f, 0.02f, 5f)
            .Bone("pivot", "torso", 0f, 0.26f)
            .Bone("sack", "torso", 0.26f, 0.34f)
            .Bone("armBack", "torso", 0.1f, 0.44f)
            .Bone("head", "torso", -0.04f, 0.52f)
            .Bone("armFront", "torso", -0.06f, 0.44f)
            .Bone("muzzle", "armFront", 0f, -0.38f)
            .Bone("spark", "muzzle", 0.02f, 0.2f);

        // The list runs from back to front. The sack is painted before the robe, so it shows
        // behind the back, and its tie covers the lower edge of the two spare bombs. The hood is
        // split in two, one part before the face and one after, which makes the head sit inside
        // it. The spare bombs belong to the sack bone and stay visible during a throw.
        f.Shadow("root", 0.75f)
            .Oval("sackShape", "sack", 0f, 0f, 0.38f, 0.46f, P.WalkerCloth.Shade(1.2f), P.WalkerCloth)
            .Circle("sackBombA", "sack", -0.06f, 0.22f, 0.16f, P.Bomb, P.Bomb.Shade(0.6f))
            .Circle("sackBombB", "sack", 0.08f, 0.2f, 0.14f, P.Bomb, P.Bomb.Shade(0.6f))
            .Box("sackTie", "sack", 0f, 0.15f, 0.3f, 0.05f, P.Wood, null, 1f)
            .Box("armBackShape", "armBack", 0f, -0.16f, 0.11f, 0.34f, hood.Shade(0.75f), hood.Shade(0.6f), 1f)
            .Circle("handBack", "armBack", 0f, -0.34f, 0.12f, skin.Shade(0.78f))
            .Box("legBackShape", "legBack", 0f, -0.17f, 0.13f, 0.38f, skin.Shade(0.7f), skin.Shade(0.55f), 0.8f)
            .Oval("footBack", "legBack", -0.05f, -0.36f, 0.22f, 0.1f, P.Leather.Shade(0.7f))
            .Box("legFrontShape", "legFront", 0f, -0.17f, 0.13f, 0.38f, skin.Shade(0.9f), skin.Shade(0.7f), 0.8f)
            .Oval("footFront", "legFront", -0.05f, -0.36f, 0.22f, 0.1f, P.Leather, P.Leather.Shade(0.7f))
            .Poly("robe", "torso", hood, hood.Shade(0.72f), -0.26f, -0.02f, 0.26f, -0.02f, 0.2f, 0.46f, 0.08f, 0.56f, -0.1f, 0.56f, -0.2f, 0.46f)
            .Box("strap", "torso", 0.02f, 0.3f, 0.06f, 0.5f, P.Leather, null, 1f)
            .Box("sash", "torso", 0f, 0.08f, 0.5f, 0.07f, P.Fuse, P.Fuse.Shade(0.7f), 1f)
            .Poly("hoodBack", "head", hood.Shade(0.85f), hood.Shade(0.65f), -0.1f, -0.04f, 0.22f, -0.02f, 0.3f, 0.2f, 0.36f, 0.46f, 0.1f, 0.36f, -0.14f, 0.3f)
            .Oval("faceShape", "head", -0.06f, 0.14f, 0.3f, 0.28f, skin, skin.Shade(0.8f))
            .Poly("nose", "head", skin.Shade(1.05f), skin.Shade(0.85f), -0.16f, 0.12f, -0.34f, 0.06f, -0.16f, 0.18f)
            .Oval("eye", "head", -0.1f, 0.18f, 0.1f, 0.11f, P.Eye)
            .Circle("pupil", "head", -0.12f, 0.18f, 0.05f, P.Pupil)
            .Poly("grin", "head", P.Mouth, null, -0.2f, 0.04f, -0.04f, 0.05f, -0.08f, 0.0f)
            .Poly("hoodFront", "head", hood, hood.Shade(0.78f), -0.2f, 0.26f, -0.08f, 0.34f, 0.12f, 0.32f, 0.12f, 0.0f, 0.04f, -0.02f, 0.04f, 0.26f, -0.1f, 0.28f)
            .Box("armFrontShape", "armFront", 0f, -0.16f, 0.11f, 0.34f, hood, hood.Shade(0.75f), 1f)
            .Circle("handFront", "armFront", 0f, -0.34f, 0.12f, skin, skin.Shade(0.8f))
            .Circle("bomb", "muzzle", 0f, 0.04f, 0.22f, P.Bomb, P.Bomb.Shade(0.6f))
            .Spot("bombShine", "muzzle", -0.04f, 0.09f, 0.07f, 0.04f, P.Shine)
            .Box("fuse", "muzzle", 0.01f, 0.17f, 0.03f, 0.07f, P.Wood, null, 1f)
            .Poly("sparkShape", "spark", P.Flash, P.Fuse, 0f, -0.05f, 0.02f, -0.015f, 0.05f, 0f, 0.02f, 0.015f, 0f, 0.05f, -0.02f, 0.015f, -0.05f, 0f, -0.02f, -0.015f);
        // These names must match the parts on muzzle and spark above. A new piece of the held bomb
        // has to be added here too, or it would stay in the hand after the throw.
        string[] bombParts = ["bomb", "bombShine", "fuse", "sparkShape"];

        // The front arm stays turned forward, between -24 and -32, to hold the bomb out ahead.
        // Spark has the same list for width and height, so it flickers without distortion, and its
        // uneven values keep the flicker from looking regular.
        f.Animation(new AnimationBuilder("Idle", 1.4f)
            .Pulse("torso", 0f, [1f, 1.015f], [1f, 1.035f])
            .Sway("hip", 0f, null, [0f, -0.015f])
            .Swing("head", 0.2f, 0f, 4f)
            .Swing("armFront", 0f, -24f, -32f)
            .Swing("armBack", 0f, 6f, 10f)
            .Swing("sack", 0.3f, 0f, -3f)
            .Pulse("spark", 0f, [1f, 1.5f, 0.8f, 1.3f, 1f, 1.6f, 0.9f], [1f, 1.5f, 0.8f, 1.3f, 1f, 1.6f, 0.9f]));

        // The arm with the bomb moves through just 12 degrees, against 40 for the free one, so the
        // bomb is carried steadily. The hip dips by 0.035 at each step because a leg of 0.36
        // turned by 26 reaches about 0.32.
        f.Animation(new AnimationBuilder("Move", 0.7f)
            .Swing("legFront", 0f, -26f, 26f)
            .Swing("legBack", 0.5f, -26f, 26f)
            .Sway("hip", 0f, null, [-0.035f, 0f, -0.035f, 0f])
            .Swing("torso", 0f, -4f, 4f)
            .Swing("head", 0.1f, -3f, 3f, -3f, 3f)
            .Swing("armFront", 0f, -30f, -18f)
            .Swing("armBack", 0f, -20f, 20f)
            .Swing("sack", 0.2f, -5f, 5f)
            .Pulse("spark", 0f, [1f, 1.5f, 0.8f, 1.4f], [1f, 1.5f, 0.8f, 1.4f]));

        // The arm goes once round in the same direction, ending at 360, which is the same pose as
        // 0, so nothing snaps at the end. At 0.48 it stands at 232, with the hand ahead of and
        // above the shoulder, and OnAttack fires there. Muzzle shrinks to 0.3 by 0.8 and grows
        // back by 0.9, which lets the next bomb swell into the hand.
        var attack = new AnimationBuilder("Attack", 0.9f)
            .Rotate("armFront", (0f, 0f), (0.32f, 150f), (0.38f, 160f), (0.48f, 232f), (0.58f, 290f), (0.9f, 360f))
            .Rotate("torso", Curve.Smooth, (0f, 0f), (0.35f, -14f), (0.5f, 14f), (0.62f, 12f), (0.9f, 0f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.35f, -8f), (0.5f, 6f), (0.9f, 0f))
            .Rotate("armBack", Curve.Smooth, (0f, 0f), (0.35f, -40f), (0.5f, 30f), (0.9f, 0f))
            .Translate("hip", Curve.Smooth, (0f, 0f, 0f), (0.35f, 0.06f, 0f), (0.5f, -0.08f, -0.02f), (0.9f, 0f, 0f))
            .Rotate("legFront", Curve.Smooth, (0f, 0f), (0.5f, -20f), (0.9f, 0f))
            .Scale("muzzle", (0f, 1f, 1f), (0.48f, 1f, 1f), (0.8f, 0.3f, 0.3f), (0.9f, 1f, 1f))
            .Event(0.48f, Key_Animation.Event.OnAttack);
        // Hides the held bomb at 0.48, the moment of OnAttack, so it leaves the hand as the throw
        // happens. It returns at 0.8, when muzzle is at its smallest, so the change of scale on
        // the way down is never seen. Keep these times equal to the matching keys above.
        foreach (var p in bombParts) attack.Visible(p, (0f, true), (0.48f, false), (0.8f, true));
        // Added after the loop, so the figure receives the animation with its visibility keys in
        // place.
        f.Animation(attack);

        // As the body falls back, muzzle slides 0.36 further along the arm, so the bomb slips from
        // the hand. The lift of 0.22 to 0.24 is close to half of the 0.52 wide robe and keeps the
        // lying body above the ground. The fade starts at 0.45, just after the fall ends at 0.42.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.45f, 0.8f, 1f, 0f)
            .Rotate("body", Curve.Smooth, (0f, 0f), (0.12f, 6f), (0.42f, -88f), (0.8f, -86f))
            .Translate("body", (0f, 0f, 0f), (0.12f, 0f, 0.12f), (0.42f, 0.05f, 0.22f), (0.8f, 0.05f, 0.24f))
            .Rotate("armFront", Curve.Smooth, (0f, 0f), (0.4f, 120f), (0.8f, 110f))
            .Translate("muzzle", Curve.Smooth, (0f, 0f, 0f), (0.4f, 0.1f, -0.3f), (0.8f, 0.1f, -0.36f))
            .Rotate("head", Curve.Smooth, (0f, 0f), (0.4f, -20f), (0.8f, -24f))
            .Rotate("sack", Curve.Smooth, (0f, 0f), (0.4f, 20f), (0.8f, 24f)));

        // No arm or bomb tracks are needed: PopUp moves the body bone, and the held bomb comes
        // along as its descendant.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.5f), 0f, 0.2f, 0f, 1f).PopUp("body"));
        return f.Build();
    }
}
