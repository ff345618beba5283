/*
 * Builds one hero's skeleton data by filling in a colour set, then driving a ShooterRig step by
 * step. Draw order is depth order, so each extra part is added between the rig calls it must lie
 * behind or in front of. Bones must run before the first part, and GunArm before Finish, which
 * throws without a weapon.
 */
using Engine.Skeletal;

/// <summary>The raider: red mohawk, goggles, studded leather vest, a spiked shoulder pad and a double-barrel shotgun.</summary>
public static class RaiderFigure
{
    public static SkeletonData Build()
    {
        var look = new HeroLook
        {
            skin = Palette.Hex("#E8B48A"),
            hair = Palette.Hex("#E0412F"),
            shirt = Palette.Hex("#3C3A44"),
            sleeve = Palette.Hex("#E8B48A"),
            pants = Palette.Hex("#4B4F5E"),
            shoes = Palette.Hex("#2B2222"),
            wood = Palette.Hex("#7A4A2A"),
            accent = Palette.Hex("#FF8A3D"),
        };
        var r = new ShooterRig("hero_raider", look) { torsoWidth = 0.32f };
        var p = r.pen;
        var h = r.headSize;
        r.Bones();
        // Drawn before the arms and torso, so the body covers part of it. The rocket's base meets
        // the tube's top: 0.55 of the torso height plus half of the tube's 0.36.
        p.Box("launcher", "body", -0.16f, r.torsoHeight * 0.55f, 0.1f, 0.36f, Palette.Hex("#5E6B3A"), round: 0.4f)
            .Poly("rocket", "body", Palette.Hex("#D84A2F"), -0.2f, r.torsoHeight * 0.55f + 0.18f, -0.12f, r.torsoHeight * 0.55f + 0.18f, -0.16f, r.torsoHeight * 0.55f + 0.26f);
        r.BackArm().Legs().Torso();
        p.Poly("vest", "body", Palette.Hex("#7A4A2A"), -0.15f, 0.05f, 0.04f, 0.05f, 0.02f, r.torsoHeight, -0.15f, r.torsoHeight)
            .Poly("vestFront", "body", Palette.Hex("#8A5632"), 0.09f, 0.05f, 0.15f, 0.05f, 0.15f, r.torsoHeight - 0.02f, 0.1f, r.torsoHeight);
        for (var i = 0; i < 3; i++) p.Spot("stud" + i, "body", -0.1f + i * 0.05f, r.torsoHeight - 0.06f, 0.025f, 0.025f, look.metalLight);
        r.Head();
        HeroWear.Mohawk(p, "head", h, look.hair);
        HeroWear.Goggles(p, "head", h, Palette.Hex("#FFB347"));
        p.FlatBox("scar", "head", 0.2f * h, -0.06f * h, 0.03f * h, 0.14f * h, Palette.Hex("#B0605A"), 0.5f);
        r.GunArm(HeroWeapons.Shotgun);
        // On "aim" and not "gun", so the pad follows the shoulder's recoil but stays level when an
        // animation turns the gun.
        p.Circle("pad", "aim", -0.01f, 0.01f, 0.15f, Palette.Hex("#6A6F7A"))
            .Poly("spike1", "aim", look.metalLight, -0.05f, 0.06f, -0.02f, 0.06f, -0.04f, 0.13f)
            .Poly("spike2", "aim", look.metalLight, 0.01f, 0.06f, 0.04f, 0.055f, 0.03f, 0.12f);
        return r.Finish(HeroAbilityPose.Shot);
    }
}
