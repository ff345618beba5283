using Engine.Skeletal;

/// <summary>The axe master: the lumberjack on foot, plaid and beard and knit cap, swinging a great felling axe.</summary>
public static class LumberMeleeFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = HeroPen.Hex("#F0B890"),
            hair = HeroPen.Hex("#C0622A"),
            shirt = HeroPen.Hex("#D23A32"),
            sleeve = HeroPen.Hex("#D23A32"),
            pants = HeroPen.Hex("#35507A"),
            shoes = HeroPen.Hex("#5A3A22"),
            accent = HeroPen.Hex("#FFB13D"),
        };
        var r = new MeleeRig("hero_lumber_melee", look) { torsoWidth = 0.4f, torsoHeight = 0.42f, legWidth = 0.15f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        LumberFigure.Plaid(p, "body", r.torsoWidth, r.torsoHeight, "");
        p.FlatBox("braceB", "body", -0.09f, r.torsoHeight / 2f, 0.04f, r.torsoHeight, HeroPen.Hex("#2D3A52"), 0.3f)
            .FlatBox("braceF", "body", 0.1f, r.torsoHeight / 2f, 0.04f, r.torsoHeight, HeroPen.Hex("#2D3A52"), 0.3f);
        r.Head();
        HeroWear.Beard(p, "head", h, look.hair, 1.2f);
        HeroWear.Beanie(p, "head", h, HeroPen.Hex("#2E7D5B"), true);
        r.FrontArm(rig =>
        {
            rig.pen.Box("haft", "weapon", 0.2f, 0f, 0.62f, 0.05f, HeroPen.Hex("#A8723E"), 0.5f)
                .Poly("axeHead", "weapon", HeroPen.Hex("#C9D0DA"), 0.38f, 0.03f, 0.5f, 0.03f, 0.56f, 0.16f, 0.44f, 0.14f, 0.4f, 0.08f)
                .Poly("axeBit", "weapon", HeroPen.Hex("#A8B4C8"), 0.4f, -0.03f, 0.5f, -0.03f, 0.54f, -0.08f, 0.44f, -0.08f);
        });
        return r.Finish(MeleeStrike.Chop);
    }
}
