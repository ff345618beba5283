/*
 * Builds the armoured shooter and holds what its counterpart on foot also uses. Build passes
 * Look's colours to a ShooterRig, lays plates over the torso and legs, and has Helm cover the
 * rig's head before the cannon arm goes on. TitanMeleeFigure takes Steel, Look and Helm from here,
 * so a change to any of the three shows in both figures.
 */
using Engine;
using Engine.Skeletal;

/// <summary>The titan: a towering suit of steel plate with a glowing visor and chest core, a cannon for a right arm.</summary>
public static class TitanFigure
{
    public static SkeletonData Build()
    {
        var look = Look();
        var steel = Steel;
        var r = new ShooterRig("hero_titan", look)
        {
            legLength = 0.38f, legWidth = 0.17f, hipSpread = 0.085f, torsoWidth = 0.48f, torsoHeight = 0.46f, headSize = 0.34f,
            armLength = 0.22f, armWidth = 0.17f, handSize = 0.15f,
        };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        // Plate, core and glow share the height 0.6 * torsoHeight, here 0.276, and are added from
        // back to front so that the glow ends up on top.
        p.Box("chestPlate", "body", 0.03f, r.torsoHeight * 0.6f, 0.38f, 0.24f, steel.Shade(1.15f), round: 0.35f)
            .Circle("core", "body", 0.06f, r.torsoHeight * 0.6f, 0.11f, Palette.Hex("#2A3344"))
            .Spot("coreGlow", "body", 0.06f, r.torsoHeight * 0.6f, 0.07f, 0.07f, look.accent)
            .Box("abs", "body", 0.02f, 0.12f, 0.3f, 0.1f, steel.Shade(0.9f), round: 0.35f)
            .Box("kneeB", "legB", 0f, -0.16f, 0.2f, 0.08f, steel.Shade(1.1f), round: 0.4f)
            .Box("kneeF", "legF", 0f, -0.16f, 0.2f, 0.08f, steel.Shade(1.2f), round: 0.4f);
        r.Head(mouth: false);
        Helm(p, h, look);
        r.GunArm(HeroWeapons.ArmCannon, hand: false);
        p.Circle("pauldron", "aim", -0.02f, 0.03f, 0.24f, steel.Shade(1.2f))
            .Box("pauldronRim", "aim", -0.02f, -0.06f, 0.22f, 0.05f, Palette.Hex("#E5A52A"), round: 0.5f);
        return r.Finish(HeroAbilityPose.Leap);
    }

    /// <summary>The titan's plate, shared by the shooter and the figure on foot.</summary>
    public static readonly Color Steel = Palette.Hex("#6F7F96");

    /// <summary>
    /// Returns a new HeroLook on each call, so the two figures do not share one instance.
    /// </summary>
    public static HeroLook Look() => new()
    {
        shirt = Steel,
        sleeve = Steel.Shade(0.9f),
        pants = Steel.Shade(0.8f),
        shoes = Palette.Hex("#40485A"),
        belt = Palette.Hex("#40485A"),
        metal = Palette.Hex("#58667C"),
        metalLight = Palette.Hex("#A8B4C8"),
        skin = Steel.Shade(1.1f),
        accent = Palette.Hex("#5FE8FF"),
    };

    /// <summary>The helm with its glowing visor and gold crest, over the head drawn by the rig.</summary>
    public static void Helm(FigureBuilder p, float h, HeroLook look)
    {
        // Each measure is a fraction of h, so one helm fits both heads: 1.1 * h is 0.374 wide for
        // a head of 0.34 and 0.44 for one of 0.4.
        p.Box("helm", "head", 0.02f * h, 0.02f * h, 1.1f * h, 1.08f * h, Steel.Shade(1.05f), round: 0.45f)
            .Box("visor", "head", 0.28f * h, 0.05f * h, 0.5f * h, 0.2f * h, Palette.Hex("#1C2230"), round: 0.45f)
            .FlatBox("visorGlow", "head", 0.31f * h, 0.05f * h, 0.4f * h, 0.08f * h, look.accent, 0.5f)
            .Box("crest", "head", -0.05f * h, 0.55f * h, 0.6f * h, 0.12f * h, Palette.Hex("#E5A52A"), round: 0.5f);
    }
}
