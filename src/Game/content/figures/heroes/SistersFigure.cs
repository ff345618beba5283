/*
 * Draws two girls on one skeleton, so a single set of animations moves both. The elder comes from
 * the ShooterRig; the younger hangs from her own bone chain under root, starting at sisHips, and
 * is drawn between the elder's head and gun arm. Her pistol is registered with the rig's weapon
 * and her motion is passed in as the rig's extra callback, both before Finish. Little gives her
 * colours to this figure and to the one who fights on foot.
 */
using System.Numerics;
using Engine;
using Engine.Skeletal;

/// <summary>
/// The sisters: the elder, teal bob and pink pistol, aims; the little one in front, pink pigtails and
/// a pistol of her own, fires with her and hops off to join the fight.
/// </summary>
public static class SistersFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = Palette.Hex("#F7D0B0"),
            hair = Palette.Hex("#2FA7A0"),
            shirt = Palette.Hex("#FFD166"),
            sleeve = Palette.Hex("#FFD166"),
            pants = Palette.Hex("#5B6FD6"),
            shoes = Palette.Hex("#E5484D"),
            metal = Palette.Hex("#E86FA6"),
            accent = Palette.Hex("#FF8FD8"),
        };
        var little = Little();
        var r = new ShooterRig("hero_sisters", look) { legLength = 0.26f, torsoWidth = 0.26f, torsoHeight = 0.29f, headSize = 0.42f, armWidth = 0.09f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        // Added straight after the bones, before any body part, so that the back of the hair lies
        // behind head and shoulders.
        p.Arc("bob", "head", look.hair.Shade(0.85f), -0.05f * h, -0.05f * h, 0.58f * h, 0.6f * h, 90f, 270f, 0.1f * h, -0.4f * h);
        r.BackArm().Legs().Torso();
        p.Poly("skirt", "body", Palette.Hex("#E86FA6"), -0.14f, 0.06f, 0.14f, 0.06f, 0.18f, -0.08f, -0.18f, -0.08f);
        r.Head();
        HeroWear.Hair(p, "head", h, look.hair, 45f);
        p.Star("clip", "head", 0.18f * h, 0.38f * h, 0.1f * h, 0.045f * h, 5, Palette.Hex("#FFD24A"), Palette.Hero.Ink, 90f);

        // The little sister stands in front of the elder's legs.
        const float lh = 0.34f;
        // sisHips carries the whole girl and sisBody all but her legs, so a jump keys the first
        // and breathing the second. The arm's -10 degrees and the gun's +10 cancel, which holds
        // the pistol level at rest.
        p.Bone("sisHips", "root", -0.1f, 0.19f)
            .Bone("sisBody", "sisHips", 0f, 0f)
            .Bone("sisHead", "sisBody", 0.02f, 0.22f + lh * 0.34f)
            .Bone("sisArm", "sisBody", 0.04f, 0.16f, -10f)
            .Bone("sisGun", "sisArm", 0.14f, 0f, 10f);
        // Centre -0.09 and height 0.2 put the leg's lower end at -0.19, which the hips' height of
        // 0.19 brings to the level of root.
        p.Box("sisLegB", "sisHips", -0.035f, -0.09f, 0.08f, 0.2f, little.pants.Shade(0.85f), round: 0.35f)
            .Box("sisShoeB", "sisHips", -0.01f, -0.17f, 0.12f, 0.06f, little.shoes.Shade(0.85f), round: 0.5f)
            .Box("sisLegF", "sisHips", 0.04f, -0.09f, 0.08f, 0.2f, little.pants, round: 0.35f)
            .Box("sisShoeF", "sisHips", 0.065f, -0.17f, 0.12f, 0.06f, little.shoes, round: 0.5f)
            .Box("sisTorso", "sisBody", 0f, 0.1f, 0.2f, 0.23f, little.shirt, round: 0.42f)
            .Star("sisHeart", "sisBody", 0.03f, 0.11f, 0.035f, 0.02f, 5, Palette.Hex("#FFFFFF"), Palette.Hero.Ink, 90f);
        HeroWear.Pigtails(p, "sisHead", lh, little.hair, Palette.Hex("#FFD24A"));
        p.Circle("sisFace", "sisHead", 0f, 0f, lh, little.skin, tone: 0.9f)
            .Spot("sisCheek", "sisHead", lh * 0.34f, -lh * 0.16f, lh * 0.17f, lh * 0.1f, look.cheek)
            .Spot("sisEyeB", "sisHead", lh * 0.16f, lh * 0.03f, lh * 0.1f, lh * 0.17f, look.eye)
            .Spot("sisEyeF", "sisHead", lh * 0.37f, lh * 0.03f, lh * 0.11f, lh * 0.18f, look.eye)
            .Spot("sisShineF", "sisHead", lh * 0.39f, lh * 0.07f, lh * 0.045f, lh * 0.055f, Color.white)
            .FlatBox("sisMouth", "sisHead", lh * 0.3f, -lh * 0.25f, lh * 0.14f, lh * 0.05f, look.eye, 0.5f)
            .Arc("sisHair", "sisHead", little.hair, -0.02f * lh, 0.02f * lh, 0.54f * lh, 0.54f * lh, 40f, 205f);
        p.Box("sisSleeve", "sisArm", 0.06f, 0f, 0.14f, 0.075f, little.shirt.Shade(0.95f), round: 0.45f);
        HeroWeapons.Pistol(r, little.metal, "Sis", "sisGun", "muzzle2", Vector2.Zero, false);
        p.Circle("sisHand", "sisGun", 0f, 0f, 0.085f, little.skin);

        r.GunArm(HeroWeapons.Pistol);
        // Follows GunArm, since it adds to the weapon the rig then holds: the second muzzle joins
        // the flash, and the next line lists the sister's pistol parts, whose names end in the
        // "Sis" suffix given to Pistol above.
        r.Weapon.flashBones.Add("muzzle2");
        r.Weapon.heated.AddRange(["gunSlideSis", "gunGripSis"]);
        r.extra = LittleMoves;
        return r.Finish(HeroAbilityPose.Summon);
    }

    /// <summary>The little sister's colours: she stands beside the elder on the roof and fights alone on foot.</summary>
    public static HeroLook Little() => new()
    {
        skin = Palette.Hex("#F7D0B0"),
        hair = Palette.Hex("#F27AB0"),
        shirt = Palette.Hex("#8FD16A"),
        sleeve = Palette.Hex("#8FD16A"),
        pants = Palette.Hex("#F2F2F2"),
        shoes = Palette.Hex("#5B6FD6"),
        metal = Palette.Hex("#6FB6E8"),
        accent = Palette.Hex("#FF8FD8"),
    };

    /// <summary>
    /// Handed to the rig as its extra callback. It adds the younger sister's keys for the six
    /// states listed; any other state gets none here.
    /// </summary>
    private static void LittleMoves(string state, AnimationBuilder a)
    {
        var d = a.duration;
        switch (state)
        {
            case Key_Animation.State.Idle:
                a.Scale("sisBody", FigureMotion.Wave2(d, -0.01f, 0.03f, 0.5f, 1f))
                    .Rotate("sisHead", FigureMotion.Wave(d, 4f, 0.7f))
                    .Rotate("sisArm", FigureMotion.Wave(d, 3f, 0.4f));
                break;
            case Key_Animation.State.Attack:
                // The first times are fixed and the later ones follow d, so the keys stay in order
                // only while 0.8 * d is above 0.08, that is d over 0.1.
                a.Rotate("sisArm", (0f, 0f), (0.05f, 0f), (0.08f, 14f), (d * 0.8f, 0f), (d, 0f))
                    .Translate("sisBody", (0f, 0f, 0f), (0.05f, 0f, 0f), (0.09f, -0.01f, 0f), (d, 0f, 0f));
                break;
            case Key_Animation.State.Overheat:
                a.Rotate("sisArm", FigureMotion.Shake(0f, d, 18f, 5)).Rotate("sisHead", FigureMotion.Shake(0f, d, 8f, 3));
                break;
            case Key_Animation.State.IdleOverheat:
                a.Rotate("sisArm", FigureMotion.Wave(d, 4f, 0f, -25f)).Scale("sisBody", FigureMotion.Wave2(d, 0f, 0.04f, 0.25f, 1f, 2));
                break;
            case Key_Animation.State.Recharge:
                a.Rotate("sisArm", Curve.Smooth, (0f, 0f), (0.2f, 40f), (0.6f, 40f), (d, 0f));
                break;
            case Key_Animation.State.Ability:
                // Keying sisHips lifts legs, body and pistol together: a dip of 0.04, a hop to 0.3
                // at 0.45, then a landing dip of 0.02. The animation has to run longer than 0.75
                // for the key at d to come last.
                a.Translate("sisHips", Curve.Smooth, (0f, 0f, 0f), (0.2f, 0f, -0.04f), (0.45f, 0.12f, 0.3f), (0.65f, 0.05f, 0.08f), (0.75f, 0f, -0.02f), (d, 0f, 0f))
                    .Rotate("sisArm", Curve.Smooth, (0f, 0f), (0.3f, 80f), (0.45f, 120f), (0.7f, 0f), (d, 0f));
                break;
        }
    }
}
