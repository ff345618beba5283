/*
 * Assembles the "daddy" shooter by setting colours and proportions on a ShooterRig, then
 * alternating the rig's shared body parts with shapes of its own. The call order is the layering:
 * an extra must follow the part it lies on.
 */
using Engine.Skeletal;

/// <summary>Big daddy: a broad bald bruiser with a black beard, aviators, a white vest over a big belly and a grenade launcher.</summary>
public static class DaddyFigure
{
    public static SkeletonData Build()
    {
        // Sleeve and skin have the same colour, which makes the arms look bare.
        var look = new HeroLook
        {
            skin = Palette.Hex("#E9AE84"),
            hair = Palette.Hex("#2B211D"),
            shirt = Palette.Hex("#F4F2EC"),
            sleeve = Palette.Hex("#E9AE84"),
            pants = Palette.Hex("#4A5566"),
            shoes = Palette.Hex("#2A2222"),
            accent = Palette.Hex("#FF7B3A"),
        };
        var r = new ShooterRig("hero_daddy", look)
        {
            torsoWidth = 0.44f, torsoHeight = 0.37f, legWidth = 0.15f, hipSpread = 0.075f, headSize = 0.44f,
            armWidth = 0.13f, handSize = 0.12f,
        };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // Added after Torso so the belly bulges over the shirt and belt.
        p.Oval("belly", "body", 0.06f, 0.14f, 0.4f, 0.26f, look.shirt)
            .Spot("bellyShine", "body", 0.1f, 0.2f, 0.14f, 0.05f, Engine.Color.white.WithAlpha(0.7f))
            .FlatBox("vestStrap", "body", 0.08f, r.torsoHeight - 0.05f, 0.05f, 0.1f, look.shirt.Shade(0.9f), 0.3f);
        // The mouth is left out because the beard goes there.
        r.Head(mouth: false);
        p.Spot("baldShine", "head", 0.05f * h, 0.34f * h, 0.28f * h, 0.1f * h, Engine.Color.white.WithAlpha(0.55f));
        HeroWear.Beard(p, "head", h, Palette.Hex("#4A3020"), 1.1f);
        HeroWear.Sunglasses(p, "head", h);
        r.GunArm(HeroWeapons.GrenadeLauncher);
        // Rides on "aim", so it turns with the gun arm.
        p.Poly("tattoo", "aim", Palette.Hex("#C83A3A"), 0.06f, 0.0f, 0.08f, 0.02f, 0.1f, 0.0f, 0.08f, -0.025f);
        return r.Finish(HeroAbilityPose.Lob);
    }
}
