using Engine.Skeletal;

/// <summary>The titan unleashed: the steel giant on foot, glowing visor and core, smashing with a huge war hammer.</summary>
public static class TitanMeleeFigure
{
    public static SkeletonData Build()
    {
        var steel = HeroPen.Hex("#6F7F96");
        var look = new HeroLook
        {
            shirt = steel,
            sleeve = steel.Shade(0.9f),
            pants = steel.Shade(0.8f),
            shoes = HeroPen.Hex("#40485A"),
            belt = HeroPen.Hex("#40485A"),
            skin = steel.Shade(1.1f),
            accent = HeroPen.Hex("#5FE8FF"),
        };
        var r = new MeleeRig("hero_titan_melee", look)
        {
            legLength = 0.48f, legWidth = 0.2f, hipSpread = 0.1f, torsoWidth = 0.58f, torsoHeight = 0.58f, headSize = 0.4f,
            armLength = 0.36f, armWidth = 0.2f, handSize = 0.19f,
        };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        p.Box("chestPlate", "body", 0.03f, r.torsoHeight * 0.6f, 0.46f, 0.3f, steel.Shade(1.15f), 0.35f)
            .Ball("core", "body", 0.07f, r.torsoHeight * 0.6f, 0.14f, HeroPen.Hex("#2A3344"))
            .Spot("coreGlow", "body", 0.07f, r.torsoHeight * 0.6f, 0.09f, 0.09f, look.accent)
            .Box("kneeB", "legB", 0f, -0.2f, 0.24f, 0.1f, steel.Shade(1.1f), 0.4f)
            .Box("kneeF", "legF", 0f, -0.2f, 0.24f, 0.1f, steel.Shade(1.2f), 0.4f);
        r.Head(mouth: false);
        p.Box("helm", "head", 0.02f * h, 0.02f * h, 1.1f * h, 1.08f * h, steel.Shade(1.05f), 0.45f)
            .Box("visor", "head", 0.28f * h, 0.05f * h, 0.5f * h, 0.2f * h, HeroPen.Hex("#1C2230"), 0.45f)
            .FlatBox("visorGlow", "head", 0.31f * h, 0.05f * h, 0.4f * h, 0.08f * h, look.accent, 0.5f)
            .Box("crest", "head", -0.05f * h, 0.55f * h, 0.6f * h, 0.12f * h, HeroPen.Hex("#E5A52A"), 0.5f);
        r.FrontArm(rig =>
        {
            rig.pen.Box("haft", "weapon", 0.22f, 0f, 0.6f, 0.07f, HeroPen.Hex("#40485A"), 0.5f)
                .Box("hammer", "weapon", 0.5f, 0f, 0.2f, 0.34f, HeroPen.Hex("#58667C"), 0.3f)
                .Box("hammerBand", "weapon", 0.5f, 0f, 0.22f, 0.08f, HeroPen.Hex("#E5A52A"), 0.3f);
        });
        p.Ball("pauldron", "armF", 0.02f, 0f, 0.3f, steel.Shade(1.2f));
        return r.Finish(MeleeStrike.Chop);
    }
}
