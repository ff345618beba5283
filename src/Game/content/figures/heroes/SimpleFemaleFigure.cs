/*
 * Builds one hero's skeleton data by passing colours and measures to a ShooterRig and drawing
 * clothes and hair between its steps. The calls run from back to front, and Finish closes the
 * chain with the ability pose.
 */
using Engine.Skeletal;

/// <summary>The scout: green field jacket, red scarf, auburn ponytail and a wooden starter rifle.</summary>
public static class SimpleFemaleFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            hair = Palette.Hex("#B5562A"),
            shirt = Palette.Hex("#6FA34A"),
            sleeve = Palette.Hex("#6FA34A"),
            pants = Palette.Hex("#7A5A3C"),
            shoes = Palette.Hex("#4A3326"),
            accent = Palette.Hex("#FFE15A"),
        };
        // Both measures must be set before Bones, which places the head from them: 0.43 puts its
        // centre about 0.485 above the hips.
        var r = new ShooterRig("hero_simple_female", look) { torsoWidth = 0.27f, headSize = 0.43f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        // Drawn ahead of the arms, torso and head, so the ponytail hangs behind them.
        HeroWear.Ponytail(p, "head", h, look.hair);
        r.BackArm().Legs().Torso();
        p.Box("pocket", "body", 0.07f, 0.17f, 0.08f, 0.07f, look.shirt.Shade(0.85f), round: 0.3f)
            .Poly("scarf", "body", Palette.Hex("#E5484D"), -0.12f, r.torsoHeight - 0.02f, 0.14f, r.torsoHeight - 0.02f, 0.12f, r.torsoHeight + 0.05f, -0.12f, r.torsoHeight + 0.05f)
            .Poly("scarfTail", "body", Palette.Hex("#C73A40"), -0.1f, r.torsoHeight, -0.2f, r.torsoHeight - 0.15f, -0.13f, r.torsoHeight - 0.16f, -0.05f, r.torsoHeight);
        r.Head();
        HeroWear.Hair(p, "head", h, look.hair, 40f);
        p.FlatBox("headband", "head", 0.02f * h, 0.3f * h, 1.02f * h, 0.08f * h, Palette.Hex("#E5484D"), 0.5f);
        // Metal and wood are not set above, so the rifle takes the colours HeroLook starts with.
        r.GunArm(rig => HeroWeapons.Rifle(rig, look.metal, look.wood, 0.4f));
        return r.Finish(HeroAbilityPose.Accelerate);
    }
}
