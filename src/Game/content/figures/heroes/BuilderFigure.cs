/*
 * Dresses the shared ShooterRig as the builder. The rig draws the common parts in stages and
 * exposes its pen, so vest, belt and headgear can be slipped in between; the order of the calls is
 * the order of the layers. Finish closes the build with the repair pose and returns the skeleton.
 */
using Engine.Skeletal;

/// <summary>The builder: yellow hard hat, orange hi-vis vest with reflective stripes, a nail gun and a wrench for repairs.</summary>
public static class BuilderFigure
{
    public static SkeletonData Build()
    {
        var vest = Palette.Hex("#FF7A1A");
        var stripe = Palette.Hex("#F4F06A");
        var look = new HeroLook
        {
            skin = Palette.Hex("#F2BE96"),
            hair = Palette.Hex("#8A5A2E"),
            shirt = Palette.Hex("#F4F1E6"),
            sleeve = Palette.Hex("#F4F1E6"),
            pants = Palette.Hex("#3E5F8A"),
            shoes = Palette.Hex("#7A4A22"),
            accent = Palette.Hex("#6BF07A"),
        };
        // The width is set before any drawing call. Half of it is 0.16, and the vest reaches 0.165
        // so it just covers the torso's edge.
        var r = new ShooterRig("hero_builder", look) { torsoWidth = 0.32f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Wrench().Legs().Torso();
        // The two vest panels leave a gap of 0.08 at the waist, widening to 0.12 at the top, where
        // the shirt shows.
        p.Poly("vestBack", "body", vest.Shade(0.9f), -0.165f, 0.06f, -0.02f, 0.06f, -0.02f, r.torsoHeight, -0.14f, r.torsoHeight)
            .Poly("vestFront", "body", vest, 0.06f, 0.06f, 0.165f, 0.06f, 0.15f, r.torsoHeight, 0.1f, r.torsoHeight)
            .FlatBox("stripeBack", "body", -0.09f, 0.15f, 0.14f, 0.035f, stripe, 0.2f)
            .FlatBox("stripeFront", "body", 0.11f, 0.15f, 0.1f, 0.035f, stripe, 0.2f)
            .Box("toolBelt", "body", 0f, 0.04f, 0.33f, 0.06f, Palette.Hex("#8A5A2E"), round: 0.3f)
            .Box("toolPouch", "body", -0.1f, 0.0f, 0.08f, 0.08f, Palette.Hex("#6E4522"), round: 0.3f);
        r.Head();
        HeroWear.Hair(p, "head", h, look.hair, 55f);
        HeroWear.HardHat(p, "head", h, Palette.Hex("#FFC928"));
        r.GunArm(HeroWeapons.NailGun);
        return r.Finish(HeroAbilityPose.Repair);
    }
}
