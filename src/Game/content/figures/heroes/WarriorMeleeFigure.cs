/*
 * Builds the swordsman from WarriorFigure's colours on a MeleeRig with its default sizes. Call
 * order is the layering: the cape goes behind everything, the shield between the back arm and the
 * legs, the tabard over the torso. The sword is drawn by the callback given to FrontArm, and
 * Finish sets the chop as the strike.
 */
using Engine.Skeletal;

/// <summary>The swordsman: the warrior off the roof, plumed helm, red tabard, a round shield and a broad sword.</summary>
public static class WarriorMeleeFigure
{
    public static SkeletonData Build()
    {
        var red = WarriorFigure.Red;
        var steel = WarriorFigure.Steel;
        var look = WarriorFigure.Look();
        var r = new MeleeRig("hero_warrior_melee", look);
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        p.Poly("cape", "body", red.Shade(0.8f), -0.14f, r.torsoHeight, 0.02f, r.torsoHeight, -0.12f, -0.25f, -0.36f, -0.27f);
        r.BackArm();
        // The body, drawn later, overlaps the shield, which itself covers the outer part of the
        // back arm. The inner disc is 0.2 across on a 0.36 shield, leaving a blue band 0.08 wide.
        p.Circle("shield", "armB", r.armLength * 0.8f, 0.02f, 0.36f, Palette.Hex("#2F5FB3"))
            .Circle("shieldRim", "armB", r.armLength * 0.8f, 0.02f, 0.2f, steel)
            .Star("shieldStar", "armB", r.armLength * 0.8f, 0.02f, 0.07f, 0.035f, 4, Palette.Hex("#FFD54A"), Palette.Hero.Ink);
        r.Legs().Torso();
        p.Poly("tabard", "body", red, -0.12f, r.torsoHeight - 0.02f, 0.14f, r.torsoHeight - 0.02f, 0.15f, -0.1f, 0.01f, -0.05f, -0.13f, -0.1f)
            .Star("crest", "body", 0.01f, 0.22f, 0.065f, 0.032f, 4, Palette.Hex("#FFD54A"), Palette.Hero.Ink, 90f);
        r.Head();
        HeroWear.KnightHelm(p, "head", h, steel, red);
        r.FrontArm(rig =>
        {
            // The crossguard spans x 0.08 to 0.12 and the blade starts at 0.12, so the two meet.
            rig.pen.Box("grip", "weapon", 0.02f, 0f, 0.14f, 0.045f, Palette.Hex("#6A4A2A"), round: 0.4f)
                .Circle("pommel", "weapon", -0.06f, 0f, 0.06f, Palette.Hex("#D9B24A"))
                .Box("crossguard", "weapon", 0.1f, 0f, 0.04f, 0.16f, Palette.Hex("#D9B24A"), round: 0.4f)
                .Poly("blade", "weapon", Palette.Hex("#E4E9F0"), 0.12f, 0.04f, 0.5f, 0.04f, 0.58f, 0f, 0.5f, -0.04f, 0.12f, -0.04f)
                .FlatBox("fuller", "weapon", 0.3f, 0.005f, 0.3f, 0.015f, Palette.Hex("#A8B4C8"), 0.5f);
        });
        p.Circle("pauldron", "armF", 0.02f, 0f, 0.17f, steel);
        return r.Finish(MeleeStrike.Chop);
    }
}
