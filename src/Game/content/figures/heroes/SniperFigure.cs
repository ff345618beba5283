/*
 * Builds a rifleman on a ShooterRig, sharing one cloth colour between cloak, tufts and hood and
 * layering by call order, with the cloak first, the hood over the finished head and the rifle arm
 * last before Finish.
 */
using Engine.Skeletal;

/// <summary>The sniper: a leafy ghillie hood and face mask in forest greens, and a long scoped rifle with a bipod.</summary>
public static class SniperFigure
{
    public static SkeletonData Build()
    {
        var cloth = Palette.Hex("#4E6B3A");
        var look = new HeroLook
        {
            skin = Palette.Hex("#E2B08A"),
            shirt = Palette.Hex("#5B7A44"),
            sleeve = Palette.Hex("#5B7A44"),
            pants = Palette.Hex("#4A5A36"),
            shoes = Palette.Hex("#3A2E22"),
            wood = Palette.Hex("#7A5A3A"),
            accent = Palette.Hex("#FF5A4A"),
        };
        var r = new ShooterRig("hero_sniper", look) { torsoWidth = 0.29f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        // Goes in before the back arm and torso so that they cover it; it shows behind the back,
        // where it reaches x -0.26 against a torso edge of -0.145.
        p.Poly("cloak", "body", cloth.Shade(0.8f), -0.14f, r.torsoHeight + 0.05f, 0.05f, r.torsoHeight, -0.06f, -0.08f, -0.26f, -0.1f);
        r.BackArm().Legs().Torso();
        p.Poly("tuft1", "body", cloth.Shade(1.2f), -0.15f, 0.2f, -0.2f, 0.28f, -0.1f, 0.26f)
            .Poly("tuft2", "body", cloth.Shade(0.8f), 0.05f, 0.28f, 0.1f, 0.36f, 0.14f, 0.27f)
            .FlatBox("strap", "body", 0f, 0.19f, 0.3f, 0.035f, Palette.Hex("#3A2E22"), 0.3f);
        r.Head(mouth: false);
        HeroWear.Hood(p, "head", h, cloth);
        r.GunArm(HeroWeapons.SniperRifle);
        return r.Finish(HeroAbilityPose.Shot);
    }
}
