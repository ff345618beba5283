/*
 * Builds a shooter's skeleton by running ShooterRig's steps in order and painting clothes between
 * them: overalls after the torso, grease, hair, cap and goggles after the head. Finish comes last
 * and returns the result.
 */
using Engine.Skeletal;

/// <summary>The mechanic: blue overalls over a white tee, a backwards red cap, a smudge of grease, a wrench and a rivet gun.</summary>
public static class MechanicFigure
{
    public static SkeletonData Build()
    {
        var overalls = Palette.Hex("#2F6DB5");
        var look = new HeroLook
        {
            skin = Palette.Hex("#F3C7A2"),
            hair = Palette.Hex("#3A2A20"),
            shirt = Palette.Hex("#F2F2EE"),
            sleeve = Palette.Hex("#F2F2EE"),
            pants = overalls,
            shoes = Palette.Hex("#3A3030"),
            belt = overalls.Shade(0.85f),
            accent = Palette.Hex("#66F0A0"),
        };
        var r = new ShooterRig("hero_mechanic", look) { torsoWidth = 0.31f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Wrench(always: true).Legs().Torso();
        // These offsets are fixed and do not follow torsoWidth, so a wider or narrower torso needs
        // them adjusted. The straps start at 0.17, below the bib's top at 0.23, so no gap shows.
        p.Box("bib", "body", 0.01f, 0.12f, 0.27f, 0.22f, overalls, round: 0.3f)
            .FlatBox("strapB", "body", -0.09f, 0.24f, 0.04f, 0.14f, overalls, 0.3f)
            .FlatBox("strapF", "body", 0.1f, 0.24f, 0.04f, 0.14f, overalls, 0.3f)
            .Spot("buttonF", "body", 0.1f, 0.21f, 0.03f, 0.03f, Palette.Hex("#FFD24A"))
            .Box("bibPocket", "body", 0.02f, 0.12f, 0.1f, 0.07f, overalls.Shade(0.85f), round: 0.3f)
            .Spot("grease", "body", -0.07f, 0.07f, 0.06f, 0.035f, Palette.Hex("#2A2A30").WithAlpha(0.5f));
        r.Head();
        p.Spot("smudge", "head", 0.3f * h, -0.18f * h, 0.14f * h, 0.06f * h, Palette.Hex("#3A3A40").WithAlpha(0.45f));
        // A fringe of 60 keeps the hair off the forehead, where the goggles go.
        HeroWear.Hair(p, "head", h, look.hair, 60f);
        // The peak's points have negative x, behind the head, which turns the cap backwards.
        p.Arc("capBack", "head", Palette.Hex("#D8432E"), 0f, 0.12f * h, 0.52f * h, 0.45f * h, 0f, 180f)
            .Poly("capPeak", "head", Palette.Hex("#B03424"), -0.45f * h, 0.12f * h, -0.82f * h, 0.05f * h, -0.8f * h, 0.16f * h, -0.45f * h, 0.22f * h);
        HeroWear.Goggles(p, "head", h, Palette.Hex("#9EE8FF"));
        r.GunArm(HeroWeapons.RivetGun);
        return r.Finish(HeroAbilityPose.Repair);
    }
}
