/*
 * Dresses the shared ShooterRig as the cop, drawing uniform details through the rig's pen between
 * its own stages. Calls run from back to front: body, tie and badge, head, face and cap, then the
 * gun arm over everything. Finish adds the summon pose and returns the skeleton.
 */
using Engine.Skeletal;

/// <summary>The cop: blue uniform and peaked cap with a gold badge, dark tie, a revolver.</summary>
public static class CopFigure
{
    public static SkeletonData Build()
    {
        var blue = Palette.Hex("#2F5FB3");
        var look = new HeroLook
        {
            skin = Palette.Hex("#D9A27A"),
            hair = Palette.Hex("#2A211C"),
            shirt = Palette.Hex("#5C8FE0"),
            sleeve = Palette.Hex("#5C8FE0"),
            pants = Palette.Hex("#1F2F57"),
            shoes = Palette.Hex("#1B1B22"),
            belt = Palette.Hex("#1B1B22"),
            accent = Palette.Hex("#5FD0FF"),
        };
        var r = new ShooterRig("hero_cop", look) { torsoWidth = 0.31f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // Badge and epaulette are measured down from torsoHeight, so they follow a taller or
        // shorter torso. The tie sits at positive x, the side the hero faces.
        p.Poly("tie", "body", Palette.Hex("#1E2433"), 0.07f, r.torsoHeight, 0.11f, r.torsoHeight, 0.115f, 0.1f, 0.09f, 0.07f, 0.065f, 0.1f)
            .Star("badge", "body", -0.04f, r.torsoHeight - 0.1f, 0.045f, 0.022f, 6, Palette.Hex("#FFD24A"), Palette.Hero.Ink, 90f)
            .Box("epaulette", "body", -0.08f, r.torsoHeight - 0.01f, 0.1f, 0.04f, blue, round: 0.4f)
            .FlatBox("buckle", "body", 0.08f, 0.035f, 0.05f, 0.035f, Palette.Hex("#FFD24A"), 0.3f);
        r.Head();
        // Points are multiples of the head size h, so the moustache scales with the head. It needs
        // Head to have run first, or the face would cover it.
        p.Poly("moustache", "head", look.hair, 0.22f * h, -0.14f * h, 0.38f * h, -0.08f * h, 0.56f * h, -0.14f * h, 0.48f * h, -0.2f * h, 0.36f * h, -0.16f * h, 0.24f * h, -0.2f * h);
        HeroWear.Hair(p, "head", h, look.hair, 60f);
        HeroWear.PoliceCap(p, "head", h, blue, Palette.Hex("#FFD24A"));
        r.GunArm(HeroWeapons.Revolver);
        return r.Finish(HeroAbilityPose.Summon);
    }
}
