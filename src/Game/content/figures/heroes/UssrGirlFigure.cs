/*
 * Builds a machine gunner whose coat is one colour reused for shirt, sleeves, skirt and collar,
 * with braids split around the rig's steps: one goes in before the body, the other after the head,
 * and hair and hat follow on top.
 */
using Engine.Skeletal;

/// <summary>Katyusha: a fur hat with a red star, blonde braids, an olive greatcoat with a belt and a drum-fed machine gun.</summary>
public static class UssrGirlFigure
{
    public static SkeletonData Build()
    {
        var coat = Palette.Hex("#7C7A4A");
        var look = new HeroLook
        {
            skin = Palette.Hex("#F6D2B4"),
            hair = Palette.Hex("#F2CE5E"),
            shirt = coat,
            sleeve = coat,
            pants = Palette.Hex("#3C3A2C"),
            shoes = Palette.Hex("#2A2420"),
            belt = Palette.Hex("#6A4426"),
            wood = Palette.Hex("#9A6236"),
            accent = Palette.Hex("#FF4A3D"),
        };
        var r = new ShooterRig("hero_ussr_girl", look) { torsoWidth = 0.29f, headSize = 0.43f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        p.Oval("braidB", "head", -0.38f * h, -0.38f * h, 0.18f * h, 0.5f * h, look.hair.Shade(0.85f));
        r.BackArm().Legs().Torso();
        // The skirt starts at y 0.04, where the belt drawn next is centred, so the belt hides the
        // seam; at 0.31 wide it stands out 0.01 past the 0.29 torso on each side.
        p.Poly("coatSkirt", "body", coat.Shade(0.9f), -0.16f, 0.04f, 0.16f, 0.04f, 0.2f, -0.16f, -0.2f, -0.16f)
            .Box("belt2", "body", 0f, 0.04f, 0.31f, 0.055f, look.belt, round: 0.35f)
            .FlatBox("buckle", "body", 0.06f, 0.04f, 0.05f, 0.04f, Palette.Hex("#FFD24A"), 0.3f)
            .Spot("button1", "body", 0.1f, 0.14f, 0.025f, 0.025f, Palette.Hex("#FFD24A"))
            .Spot("button2", "body", 0.1f, 0.23f, 0.025f, 0.025f, Palette.Hex("#FFD24A"))
            .Box("collar", "body", 0.02f, r.torsoHeight, 0.27f, 0.06f, coat.Shade(1.15f), round: 0.5f);
        r.Head();
        // The front braid is centred at -0.5 * h and is 0.42 * h long, so it ends at -0.71 * h,
        // where the tie is placed.
        p.Oval("braidF", "head", 0.02f * h, -0.5f * h, 0.16f * h, 0.42f * h, look.hair)
            .Circle("braidTie", "head", 0.02f * h, -0.7f * h, 0.12f * h, Palette.Hex("#E5484D"));
        HeroWear.Hair(p, "head", h, look.hair, 40f);
        HeroWear.FurHat(p, "head", h, Palette.Hex("#8A6446"), Palette.Hex("#6A4E3A"), Palette.Hex("#E5302A"));
        r.GunArm(HeroWeapons.MachineGun);
        return r.Finish(HeroAbilityPose.Accelerate);
    }
}
