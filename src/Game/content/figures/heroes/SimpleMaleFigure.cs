/*
 * Builds a pistol-carrying shooter by giving a colour set to a ShooterRig and drawing clothes
 * through the rig's own pen between the rig's steps, so that call order sets what covers what and
 * Finish turns the result into skeleton data.
 */
using Engine.Skeletal;

/// <summary>The drifter: grey beanie, stubble, a mustard hoodie and a plain pistol.</summary>
public static class SimpleMaleFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = Palette.Hex("#F0C29A"),
            hair = Palette.Hex("#5A3B24"),
            shirt = Palette.Hex("#E2A93B"),
            sleeve = Palette.Hex("#E2A93B"),
            pants = Palette.Hex("#4C6A8E"),
            shoes = Palette.Hex("#F2F2F2"),
            accent = Palette.Hex("#7FE07A"),
        };
        var r = new ShooterRig("hero_simple_male", look) { torsoWidth = 0.31f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // The hood and its string are placed from torsoHeight, so they stay at the neck if the
        // torso grows, while the pocket keeps a fixed height of 0.12.
        p.Box("hoodPocket", "body", 0.03f, 0.12f, 0.2f, 0.08f, look.shirt.Shade(0.85f), round: 0.4f)
            .Poly("hoodBack", "body", look.shirt.Shade(0.8f), -0.16f, r.torsoHeight - 0.05f, 0.02f, r.torsoHeight + 0.02f, -0.05f, r.torsoHeight + 0.08f, -0.18f, r.torsoHeight + 0.03f)
            .FlatBox("string", "body", 0.09f, r.torsoHeight - 0.08f, 0.015f, 0.08f, look.shirt.Shade(1.3f), 0.5f);
        r.Head();
        HeroWear.Stubble(p, "head", h, look.hair);
        HeroWear.Beanie(p, "head", h, Palette.Hex("#7C8290"), false);
        r.GunArm(HeroWeapons.Pistol);
        return r.Finish(HeroAbilityPose.Summon);
    }
}
