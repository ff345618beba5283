/*
 * Builds a two-gun shooter whose jacket is painted as two panels over a pale shirt, then dresses
 * the finished head with hair and sunglasses before the gun arm is added.
 */
using Engine.Skeletal;

/// <summary>The gunslinger: black quiff, dark shades, a purple jacket with a gold chain and an uzi in each hand.</summary>
public static class UziManFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = Palette.Hex("#C98A62"),
            hair = Palette.Hex("#1E1A24"),
            shirt = Palette.Hex("#F2EEE6"),
            sleeve = Palette.Hex("#7B3FB8"),
            pants = Palette.Hex("#26222E"),
            shoes = Palette.Hex("#E6E1D8"),
            accent = Palette.Hex("#FF5ED1"),
        };
        var r = new ShooterRig("hero_uzi_man", look) { torsoWidth = 0.3f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // The panels take the sleeve colour to read as one jacket with the arms, and leave the
        // shirt showing between them: 0.11 wide at the bottom, from -0.01 to 0.1, and 0.05 at the
        // top.
        p.Poly("jacketBack", "body", look.sleeve.Shade(0.9f), -0.16f, 0.02f, -0.01f, 0.02f, 0.03f, r.torsoHeight + 0.01f, -0.15f, r.torsoHeight + 0.01f)
            .Poly("jacketFront", "body", look.sleeve, 0.1f, 0.02f, 0.16f, 0.02f, 0.15f, r.torsoHeight, 0.08f, r.torsoHeight + 0.01f)
            .Arc("chain", "body", Palette.Hex("#FFD24A"), 0.05f, r.torsoHeight, 0.07f, 0.09f, 200f, 340f, 0.1f, r.torsoHeight - 0.06f, 0f, r.torsoHeight - 0.06f);
        r.Head();
        HeroWear.Quiff(p, "head", h, look.hair);
        HeroWear.Sunglasses(p, "head", h);
        r.GunArm(HeroWeapons.TwinUzis);
        return r.Finish(HeroAbilityPose.Accelerate);
    }
}
