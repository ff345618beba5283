/*
 * Builds a melee fighter by running MeleeRig's steps in layer order and dressing the body between
 * them. Colours, plaid, braces, beard and cap come from LumberFigure, so a change there shows here
 * too.
 */
using Engine.Skeletal;

/// <summary>The axe master: the lumberjack on foot, plaid and beard and knit cap, swinging a great felling axe.</summary>
public static class LumberMeleeFigure
{
    public static SkeletonData Build()
    {
        var look = LumberFigure.Look();
        var r = new MeleeRig("hero_lumber_melee", look) { torsoWidth = 0.4f, torsoHeight = 0.42f, legWidth = 0.15f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        LumberFigure.Plaid(p, "body", r.torsoWidth, r.torsoHeight, "");
        LumberFigure.Braces(p, r.torsoHeight, -0.09f, 0.1f, 0.04f);
        r.Head();
        LumberFigure.BeardAndCap(p, h, look, 1.2f);
        // The haft runs from -0.11 to 0.51 along the weapon bone, so the hand grips it a little
        // above the butt.
        r.FrontArm(rig =>
        {
            rig.pen.Box("haft", "weapon", 0.2f, 0f, 0.62f, 0.05f, look.wood, round: 0.5f)
                .Poly("axeHead", "weapon", Palette.Hex("#C9D0DA"), 0.38f, 0.03f, 0.5f, 0.03f, 0.56f, 0.16f, 0.44f, 0.14f, 0.4f, 0.08f)
                .Poly("axeBit", "weapon", Palette.Hex("#A8B4C8"), 0.4f, -0.03f, 0.5f, -0.03f, 0.54f, -0.08f, 0.44f, -0.08f);
        });
        return r.Finish(MeleeStrike.Chop);
    }
}
