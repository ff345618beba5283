/*
 * Builds an unarmed melee figure: the rig lays down bones, back arm, legs and torso, the shared
 * pen adds clothing over each finished stage, and Finish closes the figure with the punch strike.
 */
using Engine.Skeletal;

/// <summary>The brawler buddy the drifter calls in: a burly, bald, bandana-wearing fist fighter in a green vest.</summary>
public static class SimpleMaleMeleeFigure
{
    public static SkeletonData Build()
    {
        // Sleeve and skin hold the same colour, which makes the arms read as bare; change both
        // together.
        var look = new HeroLook
        {
            skin = Palette.Hex("#E3A57C"),
            hair = Palette.Hex("#3A2A20"),
            shirt = Palette.Hex("#4FA36A"),
            sleeve = Palette.Hex("#E3A57C"),
            pants = Palette.Hex("#3D4A6B"),
            shoes = Palette.Hex("#2A2222"),
            accent = Palette.Hex("#FFE15A"),
        };
        var r = new MeleeRig("hero_simple_male_melee", look) { torsoWidth = 0.4f, armWidth = 0.14f, handSize = 0.16f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        p.FlatBox("vestLine", "body", 0.06f, r.torsoHeight / 2f, 0.03f, r.torsoHeight * 0.8f, look.shirt.Shade(0.7f), 0.3f)
            .Poly("tattoo", "armB", Palette.Hex("#3A5FA8"), 0.1f, 0f, 0.13f, 0.03f, 0.16f, 0f, 0.13f, -0.03f);
        r.Head(mouth: false);
        // Takes the place of the mouth left out by the Head call, sized from h to follow the head.
        p.FlatBox("grin", "head", h * 0.32f, -h * 0.25f, h * 0.22f, h * 0.07f, Palette.Hex("#FFFFFF"), 0.4f);
        HeroWear.Stubble(p, "head", h, look.hair);
        p.Arc("bandana", "head", Palette.Hex("#E5484D"), 0f, 0.12f * h, 0.53f * h, 0.44f * h, 0f, 180f)
            .Poly("bandanaKnot", "head", Palette.Hex("#C73A40"), -0.5f * h, 0.15f * h, -0.8f * h, 0.3f * h, -0.75f * h, 0.0f, -0.5f * h, 0.05f * h);
        r.FrontArm(null);
        // Drawn after the front arm to lie over the fist, 0.03 beyond armLength; FrontArm got
        // null, so no weapon is drawn there.
        p.Box("knuckles", "armF", r.armLength + 0.03f, 0f, 0.06f, 0.15f, look.metalLight, round: 0.5f);
        return r.Finish(MeleeStrike.Punch);
    }
}
