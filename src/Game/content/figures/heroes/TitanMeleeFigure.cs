/*
 * Builds the larger armoured giant for close combat from the colours, steel and helm of
 * TitanFigure, with its own proportions on a MeleeRig, plates sized to match and a hammer drawn in
 * the front arm's callback.
 */
using Engine.Skeletal;

/// <summary>The titan unleashed: the steel giant on foot, glowing visor and core, smashing with a huge war hammer.</summary>
public static class TitanMeleeFigure
{
    public static SkeletonData Build()
    {
        var look = TitanFigure.Look();
        var steel = TitanFigure.Steel;
        var r = new MeleeRig("hero_titan_melee", look)
        {
            legLength = 0.48f, legWidth = 0.2f, hipSpread = 0.1f, torsoWidth = 0.58f, torsoHeight = 0.58f, headSize = 0.4f,
            armLength = 0.36f, armWidth = 0.2f, handSize = 0.19f,
        };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // The height 0.6 * torsoHeight is the shooter's rule and gives 0.348 here; the knees sit
        // at 0.2 on a 0.48 leg, close to the shooter's 0.16 on 0.38.
        p.Box("chestPlate", "body", 0.03f, r.torsoHeight * 0.6f, 0.46f, 0.3f, steel.Shade(1.15f), round: 0.35f)
            .Circle("core", "body", 0.07f, r.torsoHeight * 0.6f, 0.14f, Palette.Hex("#2A3344"))
            .Spot("coreGlow", "body", 0.07f, r.torsoHeight * 0.6f, 0.09f, 0.09f, look.accent)
            .Box("kneeB", "legB", 0f, -0.2f, 0.24f, 0.1f, steel.Shade(1.1f), round: 0.4f)
            .Box("kneeF", "legF", 0f, -0.2f, 0.24f, 0.1f, steel.Shade(1.2f), round: 0.4f);
        r.Head(mouth: false);
        TitanFigure.Helm(p, h, look);
        r.FrontArm(rig =>
        {
            // The haft ends at x 0.52, inside a head that spans 0.4 to 0.6, so the head, drawn
            // later, hides its end.
            rig.pen.Box("haft", "weapon", 0.22f, 0f, 0.6f, 0.07f, Palette.Hex("#40485A"), round: 0.5f)
                .Box("hammer", "weapon", 0.5f, 0f, 0.2f, 0.34f, Palette.Hex("#58667C"), round: 0.3f)
                .Box("hammerBand", "weapon", 0.5f, 0f, 0.22f, 0.08f, Palette.Hex("#E5A52A"), round: 0.3f);
        });
        p.Circle("pauldron", "armF", 0.02f, 0f, 0.3f, steel.Shade(1.2f));
        return r.Finish(MeleeStrike.Chop);
    }
}
