using Engine.Skeletal;

/// <summary>The raider: red mohawk, goggles, studded leather vest, a spiked shoulder pad and a double-barrel shotgun.</summary>
public static class RaiderFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = HeroPen.Hex("#E8B48A"),
            hair = HeroPen.Hex("#E0412F"),
            shirt = HeroPen.Hex("#3C3A44"),
            sleeve = HeroPen.Hex("#E8B48A"),
            pants = HeroPen.Hex("#4B4F5E"),
            shoes = HeroPen.Hex("#2B2222"),
            wood = HeroPen.Hex("#7A4A2A"),
            accent = HeroPen.Hex("#FF8A3D"),
        };
        var r = new ShooterRig("hero_raider", look) { torsoWidth = 0.32f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        p.Box("launcher", "body", -0.16f, r.torsoHeight * 0.55f, 0.1f, 0.36f, HeroPen.Hex("#5E6B3A"), 0.4f)
            .Poly("rocket", "body", HeroPen.Hex("#D84A2F"), -0.2f, r.torsoHeight * 0.55f + 0.18f, -0.12f, r.torsoHeight * 0.55f + 0.18f, -0.16f, r.torsoHeight * 0.55f + 0.26f);
        r.BackArm().Legs().Torso();
        p.Poly("vest", "body", HeroPen.Hex("#7A4A2A"), -0.15f, 0.05f, 0.04f, 0.05f, 0.02f, r.torsoHeight, -0.15f, r.torsoHeight)
            .Poly("vestFront", "body", HeroPen.Hex("#8A5632"), 0.09f, 0.05f, 0.15f, 0.05f, 0.15f, r.torsoHeight - 0.02f, 0.1f, r.torsoHeight);
        for (var i = 0; i < 3; i++) p.Spot("stud" + i, "body", -0.1f + i * 0.05f, r.torsoHeight - 0.06f, 0.025f, 0.025f, look.metalLight);
        r.Head();
        HeroWear.Mohawk(p, "head", h, look.hair);
        HeroWear.Goggles(p, "head", h, HeroPen.Hex("#FFB347"));
        p.FlatBox("scar", "head", 0.2f * h, -0.06f * h, 0.03f * h, 0.14f * h, HeroPen.Hex("#B0605A"), 0.5f);
        r.GunArm(HeroWeapons.Shotgun);
        p.Ball("pad", "aim", -0.01f, 0.01f, 0.15f, HeroPen.Hex("#6A6F7A"))
            .Poly("spike1", "aim", look.metalLight, -0.05f, 0.06f, -0.02f, 0.06f, -0.04f, 0.13f)
            .Poly("spike2", "aim", look.metalLight, 0.01f, 0.06f, 0.04f, 0.055f, 0.03f, 0.12f);
        return r.Finish(HeroAbilityPose.Shot);
    }
}
