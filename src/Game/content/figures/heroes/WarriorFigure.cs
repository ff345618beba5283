/*
 * Builds the crossbow-carrying knight and keeps the colours that the swordsman on foot shares.
 * Build lays the cape first, then body, tabard and sword hilt, and puts the pauldron over the gun
 * arm at the end. WarriorMeleeFigure reads Red, Steel and Look from here, so edits to them change
 * both figures.
 */
using Engine;
using Engine.Skeletal;

/// <summary>The warrior: plumed steel helm, red cape and tabard over mail, a sword at the hip and a crossbow.</summary>
public static class WarriorFigure
{
    public static SkeletonData Build()
    {
        var red = Red;
        var look = Look();
        var r = new ShooterRig("hero_warrior", look) { torsoWidth = 0.32f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        p.Poly("cape", "body", red.Shade(0.8f), -0.12f, r.torsoHeight, 0.02f, r.torsoHeight, -0.1f, -0.2f, -0.3f, -0.22f);
        r.BackArm().Legs().Torso();
        // The hem is notched: its middle point is at -0.04 and both corners at -0.08, so the cloth
        // hangs lower at the sides.
        p.Poly("tabard", "body", red, -0.1f, r.torsoHeight - 0.02f, 0.12f, r.torsoHeight - 0.02f, 0.13f, -0.08f, 0.01f, -0.04f, -0.11f, -0.08f)
            .Star("crest", "body", 0.01f, 0.18f, 0.055f, 0.028f, 4, Palette.Hex("#FFD54A"), Palette.Hero.Ink, 90f)
            .Box("hilt", "body", -0.15f, 0.0f, 0.04f, 0.14f, Palette.Hex("#6A4A2A"), round: 0.4f)
            .Box("guard", "body", -0.15f, 0.07f, 0.1f, 0.03f, Palette.Hex("#D9B24A"), round: 0.4f);
        r.Head();
        HeroWear.KnightHelm(p, "head", h, Steel, red);
        r.GunArm(HeroWeapons.Crossbow);
        p.Circle("pauldron", "aim", -0.01f, 0.01f, 0.14f, Steel);
        return r.Finish(HeroAbilityPose.Leap);
    }

    /// <summary>The cape, tabard and plume.</summary>
    public static readonly Color Red = Palette.Hex("#C8322F");
    /// <summary>The helm and the pauldron.</summary>
    public static readonly Color Steel = Palette.Hex("#B8C0CC");

    /// <summary>
    /// Makes a new HeroLook per call, so the two figures do not share one instance.
    /// </summary>
    public static HeroLook Look() => new()
    {
        skin = Palette.Hex("#EDB98F"),
        shirt = Palette.Hex("#A9B1BD"),
        sleeve = Palette.Hex("#A9B1BD"),
        pants = Palette.Hex("#5A4636"),
        shoes = Palette.Hex("#6E6A66"),
        wood = Palette.Hex("#8A5A30"),
        accent = Palette.Hex("#FFD54A"),
    };
}
