/*
 * Builds the younger sister as a figure of her own, taking her colours from SistersFigure.Little
 * so that both versions match, and putting skirt, hair and bat on a MeleeRig with a large head and
 * short limbs.
 */
using Engine.Skeletal;

/// <summary>The younger sister on the field: pink pigtails, a green tee and a baseball bat bigger than her arm.</summary>
public static class SistersMeleeFigure
{
    public static SkeletonData Build()
    {
        var look = SistersFigure.Little();
        var r = new MeleeRig("hero_sisters_melee", look)
        {
            legLength = 0.26f, legWidth = 0.11f, torsoWidth = 0.28f, torsoHeight = 0.3f, headSize = 0.5f,
            armLength = 0.22f, armWidth = 0.1f, handSize = 0.1f,
        };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        // Comes before the back arm and the head so that the pigtails hang behind them.
        HeroWear.Pigtails(p, "head", h, look.hair, Palette.Hex("#FFD24A"));
        r.BackArm().Legs().Torso();
        p.Poly("skirt", "body", Palette.Hex("#E86FA6"), -0.15f, 0.06f, 0.15f, 0.06f, 0.19f, -0.09f, -0.19f, -0.09f)
            .Star("heart", "body", 0.04f, 0.17f, 0.045f, 0.025f, 5, Palette.Hex("#FFFFFF"), Palette.Hero.Ink, 90f);
        r.Head();
        HeroWear.Hair(p, "head", h, look.hair, 40f);
        r.FrontArm(rig =>
        {
            // The outline runs out along the upper edge and back along the lower: half-width 0.022
            // at the grip, 0.06 at x 0.46 near the tip.
            rig.pen.Poly("bat", "weapon", Palette.Hex("#D9A45A"), -0.04f, 0.022f, 0.16f, 0.03f, 0.46f, 0.06f, 0.5f, 0.03f, 0.5f, -0.03f, 0.46f, -0.06f, 0.16f, -0.03f, -0.04f, -0.022f)
                .FlatBox("batTape", "weapon", 0.02f, 0f, 0.08f, 0.05f, Palette.Hex("#E5484D"), 0.3f);
        });
        return r.Finish(MeleeStrike.Chop);
    }
}
