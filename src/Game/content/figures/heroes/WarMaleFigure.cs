/*
 * Builds a rifle-carrying soldier on a ShooterRig, with the vest and its pouches layered over the
 * torso and the helmet over the head, in the order in which the parts are added.
 */
using Engine.Skeletal;

/// <summary>The soldier: camouflage greens, a spotted helmet with its strap, a tactical vest and an assault rifle.</summary>
public static class WarMaleFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = Palette.Hex("#C98E64"),
            hair = Palette.Hex("#2E241D"),
            shirt = Palette.Hex("#6E7F45"),
            sleeve = Palette.Hex("#6E7F45"),
            pants = Palette.Hex("#5A6638"),
            shoes = Palette.Hex("#3A2E22"),
            metal = Palette.Hex("#4A4E57"),
            accent = Palette.Hex("#FFB23D"),
        };
        var r = new ShooterRig("hero_war_male", look) { torsoWidth = 0.33f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // The vest comes before the pouches and tag, which lie on top of it: it covers y 0.07 to
        // 0.27, the pouches 0.085 to 0.155, and the tag's top at 0.28 rises just past it.
        p.Spot("camo1", "body", -0.07f, 0.22f, 0.09f, 0.05f, Palette.Hex("#4B5A2E"))
            .Spot("camo2", "body", 0.06f, 0.12f, 0.08f, 0.04f, Palette.Hex("#8A9A5B"))
            .Box("vest", "body", 0.01f, 0.17f, 0.29f, 0.2f, Palette.Hex("#4B5533"), round: 0.3f)
            .Box("vestPouch1", "body", -0.06f, 0.12f, 0.07f, 0.07f, Palette.Hex("#5C6840"), round: 0.3f)
            .Box("vestPouch2", "body", 0.05f, 0.12f, 0.07f, 0.07f, Palette.Hex("#5C6840"), round: 0.3f)
            .FlatBox("dogTag", "body", 0.1f, 0.26f, 0.03f, 0.04f, look.metalLight, 0.4f);
        r.Head();
        // Takes the hair colour and goes in before the helmet, which can then cover it.
        p.FlatBox("brows", "head", 0.28f * h, 0.15f * h, 0.36f * h, 0.05f * h, look.hair, 0.5f);
        HeroWear.ArmyHelmet(p, "head", h, Palette.Hex("#66773F"));
        r.GunArm(HeroWeapons.AssaultRifle);
        return r.Finish(HeroAbilityPose.Lob);
    }
}
