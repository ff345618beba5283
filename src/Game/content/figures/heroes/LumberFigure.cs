using Engine.Skeletal;

/// <summary>The lumberjack: red plaid shirt, braces, a bushy ginger beard, a knit cap, throwing axes.</summary>
public static class LumberFigure
{
    public static SkeletonData Build()
    {
        var look = Look();
        var r = new ShooterRig("hero_lumber", look) { torsoWidth = 0.36f, torsoHeight = 0.35f, legWidth = 0.13f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones().BackArm().Legs().Torso();
        Plaid(p, "body", r.torsoWidth, r.torsoHeight, "");
        Braces(p, r.torsoHeight, -0.08f, 0.09f, 0.035f);
        r.Head();
        BeardAndCap(p, h, look, 1.15f);
        r.GunArm(HeroWeapons.ThrowingAxe);
        return r.Finish(HeroAbilityPose.Leap);
    }

    public static HeroLook Look() => new()
    {
        skin = Palette.Hex("#F0B890"),
        hair = Palette.Hex("#C0622A"),
        shirt = Palette.Hex("#D23A32"),
        sleeve = Palette.Hex("#D23A32"),
        pants = Palette.Hex("#35507A"),
        shoes = Palette.Hex("#5A3A22"),
        wood = Palette.Hex("#A8723E"),
        accent = Palette.Hex("#FFB13D"),
    };

    /// <summary>The braces down the shirt, at <paramref name="back"/> and <paramref name="front"/> across the body.</summary>
    public static void Braces(FigureBuilder p, float torsoHeight, float back, float front, float width)
    {
        p.FlatBox("braceB", "body", back, torsoHeight / 2f, width, torsoHeight, Palette.Hex("#2D3A52"), 0.3f)
            .FlatBox("braceF", "body", front, torsoHeight / 2f, width, torsoHeight, Palette.Hex("#2D3A52"), 0.3f);
    }

    /// <summary>The ginger beard and the green knit cap with its pompom.</summary>
    public static void BeardAndCap(FigureBuilder p, float h, HeroLook look, float beard)
    {
        HeroWear.Beard(p, "head", h, look.hair, beard);
        HeroWear.Beanie(p, "head", h, Palette.Hex("#2E7D5B"), true);
    }

    /// <summary>Dark bands across and down a shirt, for the plaid.</summary>
    public static void Plaid(FigureBuilder p, string bone, float w, float h, string tag)
    {
        var band = Palette.Hex("#5A1A1E").WithAlpha(0.5f);
        for (var i = 0; i < 3; i++)
            p.FlatBox("plaidX" + tag + i, bone, 0f, h * (0.22f + i * 0.28f), w * 0.94f, 0.025f, band, 0.2f);
        for (var i = 0; i < 3; i++)
            p.FlatBox("plaidY" + tag + i, bone, w * (-0.3f + i * 0.3f), h / 2f, 0.025f, h * 0.94f, band, 0.2f);
    }
}
