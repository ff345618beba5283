/*
 * Builds the three truck modules, minigun, cannon and shield, as skeletons with five animations
 * each. The public methods fetch a figure by name from the cache, which is given the matching
 * Build method. Each builder calls Mount first, then adds its aim, muzzle and other bones, then
 * parts from back to front, then the animations, and ends in Finish. Later steps refer to earlier
 * ones by name: Flash needs the muzzle bone, and animation keys address bones and parts by string.
 * Lamp and steam show overheating in all three.
 */
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using static FigureShapes;
using static Palette.Machine;
using State = Key_Animation.State;

/// <summary>
/// The weapon modules that sit on the truck. Each stands on its mount point (the origin) and turns its
/// bone "aim", whose x axis runs along the barrel; the bone "muzzle" under it is where shots leave.
/// Code turns "aim", so no animation keys its rotation.
/// </summary>
public static class ModuleFigures
{
    public const string Aim = "aim";
    public const string Muzzle = "muzzle";

    /// <summary>The states every module has, in the order a fight goes through them.</summary>
    public static readonly string[] States = [State.Idle, State.Attack, State.Overheat, State.IdleOverheat, State.Recharge];

    /// <summary>Modules are drawn at this size, so that they read beside the heroes.</summary>
    public const float Size = 1.35f;
    /// <summary>
    /// How far a barrel rides from the spin axis. With half a barrel's thickness, 0.035, the
    /// cluster reaches 0.12 each way, which the 0.24 tall heat overlay just covers.
    /// </summary>
    private const float BarrelOrbit = 0.085f;

    /// <summary>
    /// Pairs each name with its builder; the public methods repeat the same strings, so a renamed
    /// entry has to change in both places. Only method references are passed here: static fields
    /// are set in textual order and the builders read colours declared below, so they must not run
    /// during this initialiser.
    /// </summary>
    private static readonly FigureCache _cache = new(
    [
        ("minigun", BuildMinigun),
        ("cannon", BuildCannon),
        ("shield", BuildShield),
    ], name => $"There is no module figure \"{name}\".");
    /// <summary>
    /// Start tint of parts that wait for a key: alpha 0 hides them, and white leaves their own
    /// colours as drawn once Alpha raises it.
    /// </summary>
    private static readonly Color Hidden = Color.white.WithAlpha(0f);
    private static readonly Color LampOn = Color.Bytes(120, 255, 120), LampOff = Color.Bytes(255, 90, 70);

    /// <summary>Three spinning barrels: it fires while it can, then overheats and cools down.</summary>
    public static SkeletonData Minigun() => _cache.Get("minigun");

    private static SkeletonData BuildMinigun()
    {
        var b = new FigureBuilder("minigun");
        Mount(b, Paint, PaintShade);
        b.Bone(Aim, "housing_bone", 0f, 0.16f);
        // Barrels, ring and heat hang from spin, so recoil can move them without moving the
        // muzzle, which is tied to aim.
        b.Bone("spin", Aim, 0.2f, 0f);
        // Side view of three barrels a third of a turn apart: only the height is kept, giving 0,
        // about +0.074 and about -0.074.
        for (var i = 0; i < 3; i++) b.Bone("barrel" + i, "spin", 0f, MathF.Sin(i / 3f * MathF.Tau) * BarrelOrbit);
        // The barrels' front end: spin at 0.2, barrel centre at 0.26 and half the length, 0.28,
        // together make 0.74.
        b.Bone(Muzzle, Aim, 0.74f, 0f);
        b.Bone("casing", Aim, -0.02f, -0.08f);
        Steam(b, 0.42f, 0.12f);

        b.Part("drum", Aim, Box(-0.2f, -0.17f, 0.3f, 0.22f, Olive, OliveShade, 0.3f));
        b.Part("drum_band", Aim, Flat(-0.2f, -0.17f, 0.05f, 0.18f, OliveShade));
        b.Part("housing", Aim, Box(-0.04f, 0.02f, 0.5f, 0.32f, Paint, PaintShade, 0.45f));
        b.Part("housing_stripe", Aim, Flat(-0.04f, 0.06f, 0.38f, 0.06f, Cream, 1f));
        b.Part("housing_shine", Aim, Spot(-0.12f, 0.12f, 0.2f, 0.06f, Shine));
        b.Part("lamp", Aim, Circle(-0.22f, 0.1f, 0.07f, Color.white, null, Thin), LampOn);
        b.Part("heat_glow", "spin", Spot(0.28f, 0f, 0.8f, 0.46f, Heat.WithAlpha(0.45f)), Hidden);
        for (var i = 0; i < 3; i++) b.Part("barrel" + i, "barrel" + i, Box(0.26f, 0f, 0.56f, 0.07f, Steel, SteelShade, 0.5f, Thin));
        b.Part("heat", "spin", Flat(0.28f, 0f, 0.56f, 0.24f, Heat, 0.5f), Hidden);
        b.Part("collar", "spin", Box(0.02f, 0f, 0.09f, 0.3f, Iron, IronShade, 0.4f, Thin));
        b.Part("ring", "spin", Box(0.5f, 0f, 0.07f, 0.26f, Iron, IronShade, 0.4f, Thin));
        b.Part("casing", "casing", Box(0f, 0f, 0.1f, 0.05f, Brass, BrassShade, 0.4f, 0.015f), Hidden);
        Flash(b, 0.34f);

        // Spinning: each barrel rides round the axis, a third of a turn apart.
        var attack = new AnimationBuilder(State.Attack, 0.1f)
            .Translate("spin", (0f, -0.03f, 0f), (0.05f, 0f, 0f), (0.1f, -0.03f, 0f))
            .Translate("base", (0f, 0f, -0.01f), (0.05f, 0f, 0f), (0.1f, 0f, -0.01f))
            .Alpha("flash", Curve.Stepped, (0f, 1f), (0.045f, 0f))
            .Alpha("flash_core", Curve.Stepped, (0f, 1f), (0.045f, 0f))
            .Rotate("flash_bone", Curve.Stepped, (0f, 0f), (0.05f, 25f))
            .Translate("casing", (0f, 0f, 0f), (0.1f, -0.14f, -0.3f))
            .Rotate("casing", (0f, 0f), (0.1f, 200f))
            .Alpha("casing", Curve.Stepped, (0f, 1f), (0.09f, 0f))
            .Event(0.02f, Key_Animation.Event.OnAttack);
        // One whole turn in 0.1 brings each barrel back to its start, so the attack can repeat
        // without a jump. The casing is switched off at 0.09, before its path starts over.
        Spin(attack, 0.1f, 1f);

        var overheat = new AnimationBuilder(State.Overheat, 1f)
            .Alpha("heat", Curve.Smooth, (0f, 0f), (1f, 0.8f))
            .Alpha("heat_glow", Curve.Smooth, (0f, 0f), (1f, 0.8f))
            .Color("lamp", Curve.Stepped, (0f, LampOn), (0.5f, LampOff))
            .Translate(Aim, (0f, 0f, 0f), (0.1f, 0.01f, 0.01f), (0.2f, -0.01f, 0f), (0.3f, 0.01f, 0.01f), (0.4f, 0f, 0f), (1f, 0f, 0f));
        // Two and a half turns end with barrels 1 and 2 in each other's places. As the barrels are
        // drawn alike, the cluster looks the same as at rest when the idle overheat animation,
        // which has no spin keys, takes over.
        Spin(overheat, 1f, 2.5f);
        SteamPuffs(overheat, 1f, 0.4f);

        var idleOverheat = new AnimationBuilder(State.IdleOverheat, 0.8f)
            .Alpha("heat", Curve.Smooth, (0f, 0.8f), (0.4f, 0.6f), (0.8f, 0.8f))
            .Alpha("heat_glow", Curve.Smooth, (0f, 0.8f), (0.4f, 0.6f), (0.8f, 0.8f))
            .Color("lamp", Curve.Stepped, (0f, LampOff), (0.4f, LampOff.Shade(0.5f)), (0.8f, LampOff));
        SteamPuffs(idleOverheat, 0.8f, 0f);

        var recharge = new AnimationBuilder(State.Recharge, 0.8f)
            .Alpha("heat", Curve.Smooth, (0f, 0.6f), (0.6f, 0f))
            .Alpha("heat_glow", Curve.Smooth, (0f, 0.6f), (0.6f, 0f))
            .Color("lamp", Curve.Stepped, (0f, LampOff), (0.6f, LampOn))
            .Scale("housing_bone", Curve.Smooth, (0f, 1f, 1f), (0.6f, 1f, 1f), (0.68f, 1.08f, 1.12f), (0.8f, 1f, 1f));
        // A single turn does not meet Spin's test for easing, so the barrels run at an even pace
        // and stop where they started.
        Spin(recharge, 0.8f, 1f);
        SteamPuffs(recharge, 0.8f, 0f, fadeOut: true);

        return Finish(b, Idle(1.2f), attack, overheat, idleOverheat, recharge);
    }

    /// <summary>One heavy barrel: a single shot with a big recoil, then a full reload.</summary>
    public static SkeletonData Cannon() => _cache.Get("cannon");

    private static SkeletonData BuildCannon()
    {
        var b = new FigureBuilder("cannon");
        Mount(b, Olive, OliveShade);
        b.Bone(Aim, "housing_bone", 0f, 0.16f);
        // Barrel, brake and breech sit on recoil, so they kick back against the turret; the muzzle
        // stays on aim, just ahead of the brake's front end at 0.94.
        b.Bone("recoil", Aim, 0f, 0f);
        b.Bone("breech", "recoil", -0.34f, 0f);
        b.Bone(Muzzle, Aim, 0.98f, 0f);
        // Waits behind and above the turret. During the reload it moves by (0.24, -0.32) to
        // (-0.38, 0), on the barrel's axis, and then on towards x -0.12, inside the turret.
        b.Bone("shell", Aim, -0.62f, 0.32f);
        b.Bone("puff", Muzzle, 0.05f, 0f);
        Steam(b, 0.5f, 0.14f);

        b.Part("heat_glow", "recoil", Spot(0.56f, 0f, 0.9f, 0.4f, Heat.WithAlpha(0.45f)), Hidden);
        b.Part("barrel", "recoil", Box(0.46f, 0f, 0.76f, 0.17f, Iron, IronShade, 0.3f));
        b.Part("barrel_shine", "recoil", Flat(0.46f, 0.04f, 0.62f, 0.035f, Steel, 1f));
        b.Part("heat", "recoil", Flat(0.56f, 0f, 0.6f, 0.15f, Heat, 0.5f), Hidden);
        b.Part("band", "recoil", Box(0.3f, 0f, 0.08f, 0.22f, Steel, SteelShade, 0.3f, Thin));
        b.Part("brake", "recoil", Box(0.86f, 0f, 0.16f, 0.26f, Iron, IronShade, 0.3f));
        b.Part("brake_slot", "recoil", Flat(0.86f, 0f, 0.05f, 0.18f, IronShade));
        b.Part("breech", "breech", Box(0f, 0f, 0.16f, 0.3f, Steel, SteelShade, 0.3f));
        b.Part("turret", Aim, Box(-0.06f, 0.02f, 0.56f, 0.44f, Olive, OliveShade, 0.6f));
        b.Part("turret_plate", Aim, Box(0.02f, 0.04f, 0.3f, 0.22f, Steel, SteelShade, 0.4f, Thin));
        b.Part("turret_rivet_a", Aim, Circle(-0.06f, 0.1f, 0.05f, IronShade, null, 0f));
        b.Part("turret_rivet_b", Aim, Circle(0.1f, 0.1f, 0.05f, IronShade, null, 0f));
        b.Part("turret_shine", Aim, Spot(-0.14f, 0.16f, 0.22f, 0.07f, Shine));
        b.Part("lamp", Aim, Circle(-0.22f, -0.1f, 0.07f, Color.white, null, Thin), LampOn);
        // Drawn after the turret, which therefore cannot cover the shell once it has slid in; the
        // reload switches it off at 0.58, before the breech closes at 0.7.
        b.Part("shell", "shell", Box(0f, 0f, 0.26f, 0.12f, Brass, BrassShade, 0.5f, Thin), Hidden);
        b.Part("shell_tip", "shell", Circle(0.13f, 0f, 0.1f, IronShade, null, Thin), Hidden);
        b.Part("puff", "puff", Puff(0f, 0f, 0.38f, Smoke), Hidden);
        Flash(b, 0.5f);

        // The barrel is laid on its target for a moment, then the shot and the recoil.
        const float lay = 0.15f;
        // Keys are offset by lay = 0.15, so the shot comes at 0.15, the event at 0.17 and full
        // recoil at 0.19. Flash and puff have an extra zero key at 0.14: without it they would
        // fade in from time 0, while the barrel is still being laid.
        var attack = new AnimationBuilder(State.Attack, lay + 0.5f)
            .Translate("recoil", Curve.Smooth, (lay, 0f, 0f), (lay + 0.04f, -0.24f, 0f), (lay + 0.4f, 0f, 0f))
            .Translate(Aim, Curve.Smooth, (lay, 0f, 0f), (lay + 0.04f, -0.05f, 0.02f), (lay + 0.25f, 0f, 0f))
            .Scale("base", Curve.Smooth, (lay, 1f, 1f), (lay + 0.05f, 1.08f, 0.9f), (lay + 0.2f, 0.98f, 1.03f), (lay + 0.35f, 1f, 1f))
            .Alpha("flash", (0f, 0f), (lay - 0.01f, 0f), (lay, 1f), (lay + 0.1f, 0f))
            .Alpha("flash_core", (0f, 0f), (lay - 0.01f, 0f), (lay, 1f), (lay + 0.07f, 0f))
            .Scale("flash_bone", (lay, 0.6f, 0.6f), (lay + 0.04f, 1.3f, 1.2f), (lay + 0.1f, 1f, 0.6f))
            .Translate("puff", (lay, 0f, 0f), (lay + 0.5f, 0.3f, 0.35f))
            .Scale("puff", Curve.Smooth, (lay, 0.3f, 0.3f), (lay + 0.5f, 1.8f, 1.8f))
            .Alpha("puff", (0f, 0f), (lay - 0.01f, 0f), (lay, 0.9f), (lay + 0.5f, 0f))
            .Alpha("heat", (lay, 0.35f), (lay + 0.5f, 0.2f))
            .Alpha("heat_glow", (lay, 0.35f), (lay + 0.5f, 0.2f))
            .Event(lay + 0.02f, Key_Animation.Event.OnAttack);

        // Heat starts at 0.3, near the 0.2 on which the attack ends, so the barrel does not go
        // cold in between, and stops at 0.8, where the idle overheat begins.
        var overheat = new AnimationBuilder(State.Overheat, 0.6f)
            .Alpha("heat", Curve.Smooth, (0f, 0.3f), (0.6f, 0.8f))
            .Alpha("heat_glow", Curve.Smooth, (0f, 0.3f), (0.6f, 0.8f))
            .Color("lamp", Curve.Stepped, (0f, LampOn), (0.2f, LampOff));
        SteamPuffs(overheat, 0.6f, 0.1f);

        var idleOverheat = new AnimationBuilder(State.IdleOverheat, 0.8f)
            .Alpha("heat", Curve.Smooth, (0f, 0.8f), (0.4f, 0.55f), (0.8f, 0.8f))
            .Alpha("heat_glow", Curve.Smooth, (0f, 0.8f), (0.4f, 0.55f), (0.8f, 0.8f))
            .Color("lamp", Curve.Stepped, (0f, LampOff), (0.4f, LampOff.Shade(0.5f)), (0.8f, LampOff));
        SteamPuffs(idleOverheat, 0.8f, 0f);

        // Reload: the breech swings back, a shell slides in, the breech closes with a thump.
        var recharge = new AnimationBuilder(State.Recharge, 0.9f)
            .Translate("breech", Curve.Smooth, (0f, 0f, 0f), (0.15f, -0.14f, 0.06f), (0.6f, -0.14f, 0.06f), (0.7f, 0f, 0f))
            .Rotate("breech", Curve.Smooth, (0f, 0f), (0.15f, 30f), (0.6f, 30f), (0.7f, 0f))
            .Translate("shell", Curve.Smooth, (0f, 0f, 0.1f), (0.2f, 0f, 0.1f), (0.45f, 0.24f, -0.32f), (0.6f, 0.5f, -0.32f))
            .Rotate("shell", Curve.Smooth, (0f, 20f), (0.2f, 20f), (0.45f, 0f))
            .Alpha("shell", Curve.Stepped, (0f, 0f), (0.15f, 1f), (0.58f, 0f))
            .Alpha("shell_tip", Curve.Stepped, (0f, 0f), (0.15f, 1f), (0.58f, 0f))
            .Translate(Aim, Curve.Smooth, (0f, 0f, 0f), (0.7f, 0f, 0f), (0.74f, 0f, -0.03f), (0.85f, 0f, 0f))
            .Alpha("heat", Curve.Smooth, (0f, 0.4f), (0.6f, 0f))
            .Alpha("heat_glow", Curve.Smooth, (0f, 0.4f), (0.6f, 0f))
            .Color("lamp", Curve.Stepped, (0f, LampOff), (0.72f, LampOn));

        return Finish(b, Idle(1.6f), attack, overheat, idleOverheat, recharge);
    }

    /// <summary>A dome generator: it adds to the truck's health and shows it as a humming bubble.</summary>
    public static SkeletonData Shield() => _cache.Get("shield");

    private static SkeletonData BuildShield()
    {
        var b = new FigureBuilder("shield");
        Mount(b, Steel, SteelShade);
        // Bubble and ring hang from base at 0.5, the same height as aim (0.3 + 0.2), so they are
        // centred on the dish's pivot but do not turn with it.
        b.Bone("bubble", "base", 0f, 0.5f);
        b.Bone("ring", "base", 0f, 0.5f);
        b.Bone(Aim, "housing_bone", 0f, 0.2f);
        b.Bone("orb", Aim, 0.18f, 0f);
        b.Bone(Muzzle, Aim, 0.3f, 0f);
        Steam(b, 0.1f, 0.3f);

        b.Part("coil_low", "base", Box(0f, 0.36f, 0.44f, 0.08f, Energy, EnergyDeep, 0.5f, Thin));
        b.Part("column", "base", Box(0f, 0.36f, 0.26f, 0.3f, Iron, IronShade, 0.3f));
        b.Part("coil_high", "base", Box(0f, 0.44f, 0.36f, 0.07f, Energy, EnergyDeep, 0.5f, Thin));
        b.Part("arm", Aim, Box(0.06f, 0f, 0.22f, 0.09f, Steel, SteelShade, 0.4f, Thin));
        b.Part("dish", Aim, Poly(Steel, SteelShade, FigureShapes.Line, 0.08f, -0.2f, 0.16f, -0.2f, 0.2f, 0f, 0.16f, 0.2f, 0.08f, 0.2f, 0.12f, 0f));
        b.Part("glow", "orb", Spot(0f, 0f, 0.42f, 0.42f, Energy.WithAlpha(0.35f)));
        b.Part("orb", "orb", Circle(0f, 0f, 0.22f, Energy, EnergyDeep));
        // Same size and place as the orb beneath it, so raising its alpha turns the orb hot
        // without touching the orb itself.
        b.Part("orb_hot", "orb", Circle(0f, 0f, 0.22f, Heat, Palette.DangerDark), Hidden);
        b.Part("orb_shine", "orb", Spot(-0.04f, 0.05f, 0.08f, 0.05f, Color.white));
        b.Part("ring", "ring", Spot(0f, 0f, 1.1f, 0.94f, Energy.WithAlpha(0.35f)), Hidden);
        b.Part("bubble_edge", "bubble", Spot(0f, 0f, 1.16f, 1.0f, Energy.WithAlpha(0.28f)));
        b.Part("bubble", "bubble", Spot(0f, 0.02f, 1.04f, 0.88f, Energy.WithAlpha(0.14f)));
        b.Part("bubble_shine", "bubble", Spot(-0.26f, 0.25f, 0.28f, 0.12f, Color.white.WithAlpha(0.5f)));
        b.Part("bubble_glint", "bubble", Spot(0.32f, -0.2f, 0.1f, 0.06f, Color.white.WithAlpha(0.4f)));
        b.Part("lamp", "base", Circle(0.24f, 0.16f, 0.07f, Color.white, null, Thin), LampOn);
        Flash(b, 0.26f, Energy, Color.white);

        var idle = new AnimationBuilder(State.Idle, 1.2f)
            .Scale("bubble", Curve.Smooth, (0f, 1f, 1f), (0.6f, 1.05f, 1.04f), (1.2f, 1f, 1f))
            .Alpha("bubble_edge", Curve.Smooth, (0f, 0.7f), (0.6f, 1f), (1.2f, 0.7f))
            .Scale("orb", Curve.Smooth, (0f, 1f, 1f), (0.6f, 1.15f, 1.15f), (1.2f, 1f, 1f))
            .Alpha("glow", Curve.Smooth, (0f, 0.5f), (0.6f, 1f), (1.2f, 0.5f));

        var attack = new AnimationBuilder(State.Attack, 0.5f)
            .Scale("ring", (0f, 0.3f, 0.3f), (0.5f, 1.3f, 1.3f))
            .Alpha("ring", (0f, 1f), (0.5f, 0f))
            .Scale("bubble", Curve.Smooth, (0f, 1f, 1f), (0.1f, 1.12f, 1.1f), (0.5f, 1f, 1f))
            .Scale("orb", Curve.Smooth, (0f, 1f, 1f), (0.08f, 1.5f, 1.5f), (0.5f, 1f, 1f))
            .Alpha("flash", (0f, 1f), (0.15f, 0f))
            .Alpha("flash_core", (0f, 1f), (0.1f, 0f))
            .Event(0.08f, Key_Animation.Event.OnAttack);

        // Stepped alpha makes the bubble flicker out: 1, 0.3, 1, 0.2, 0.8 and 0, a tenth apart,
        // while it shrinks towards 0.3 of its size. Shine and glint fade evenly to the same end at
        // 0.5.
        var overheat = new AnimationBuilder(State.Overheat, 0.6f)
            .Scale("bubble", Curve.Smooth, (0f, 1f, 1f), (0.6f, 0.3f, 0.3f))
            .Alpha("bubble", Curve.Stepped, (0f, 1f), (0.1f, 0.3f), (0.2f, 1f), (0.3f, 0.2f), (0.4f, 0.8f), (0.5f, 0f))
            .Alpha("bubble_edge", Curve.Stepped, (0f, 1f), (0.1f, 0.3f), (0.2f, 1f), (0.3f, 0.2f), (0.4f, 0.8f), (0.5f, 0f))
            .Alpha("bubble_shine", (0f, 1f), (0.5f, 0f))
            .Alpha("bubble_glint", (0f, 1f), (0.5f, 0f))
            .Alpha("orb_hot", (0f, 0f), (0.6f, 1f))
            .Color("lamp", Curve.Stepped, (0f, LampOn), (0.3f, LampOff));
        SteamPuffs(overheat, 0.6f, 0.2f);

        // The bubble parts are visible by default, so a key of 0 has to hold each one hidden while
        // the module is down; without these keys the shield would look whole again.
        var idleOverheat = new AnimationBuilder(State.IdleOverheat, 0.8f)
            .Alpha("bubble", (0f, 0f))
            .Alpha("bubble_edge", (0f, 0f))
            .Alpha("bubble_shine", (0f, 0f))
            .Alpha("bubble_glint", (0f, 0f))
            .Alpha("orb_hot", Curve.Stepped, (0f, 1f), (0.3f, 0.4f), (0.4f, 1f))
            .Alpha("glow", (0f, 0.2f))
            .Color("lamp", Curve.Stepped, (0f, LampOff), (0.4f, LampOff.Shade(0.5f)), (0.8f, LampOff));
        SteamPuffs(idleOverheat, 0.8f, 0f);

        // The bubble grows back, a ring of light running out from it.
        var recharge = new AnimationBuilder(State.Recharge, 0.9f)
            .Scale("bubble", Curve.Smooth, (0f, 0.2f, 0.2f), (0.7f, 1.08f, 1.06f), (0.9f, 1f, 1f))
            .Alpha("bubble", (0f, 0f), (0.4f, 1f))
            .Alpha("bubble_edge", (0f, 0f), (0.4f, 1f))
            .Scale("ring", (0f, 0.2f, 0.2f), (0.6f, 0.2f, 0.2f), (0.9f, 1.4f, 1.4f))
            .Alpha("ring", (0f, 0f), (0.6f, 1f), (0.9f, 0f))
            .Scale("orb", Curve.Smooth, (0f, 1f, 1f), (0.3f, 1.3f, 1.3f), (0.6f, 1f, 1f))
            .Alpha("orb_hot", (0f, 1f), (0.4f, 0f))
            .Color("lamp", Curve.Stepped, (0f, LampOff), (0.6f, LampOn));

        return Finish(b, idle, attack, overheat, idleOverheat, recharge);
    }

    // The mount plate and pedestal every module stands on, in the module's own colour.
    private static void Mount(FigureBuilder b, Color paint, Color paintShade)
    {
        // The module's other bones descend from base, so this one scale brings the whole figure to
        // Size and the builders can work in unscaled units. It has to come first, since the bones
        // added later name base or its descendants as parent.
        b.Bone("base", "root", scaleX: Size, scaleY: Size);
        b.Bone("housing_bone", "base", 0f, 0.3f);
        b.Part("plate", "base", Box(0f, 0.06f, 0.8f, 0.13f, Iron, IronShade, 0.5f));
        b.Part("pedestal", "base", Poly(paint, paintShade, FigureShapes.Line, -0.26f, 0.1f, 0.26f, 0.1f, 0.17f, 0.42f, -0.17f, 0.42f));
        b.Part("pedestal_band", "base", Flat(0f, 0.2f, 0.4f, 0.05f, Cream, 1f));
        b.Part("bolt_l", "base", Circle(-0.3f, 0.06f, 0.06f, Steel, null, 0f));
        b.Part("bolt_r", "base", Circle(0.3f, 0.06f, 0.06f, Steel, null, 0f));
    }

    /// <summary>
    /// Adds two hidden puffs for SteamPuffs to move. The 0.46 added to y is the aim height of
    /// minigun and cannon, so their x and y are relative to aim; the bones belong to base, so steam
    /// rises straight up whichever way the barrel points.
    /// </summary>
    private static void Steam(FigureBuilder b, float x, float y)
    {
        b.Bone("steam_a", "base", x, y + 0.46f);
        b.Bone("steam_b", "base", x - 0.12f, y + 0.46f);
        b.Part("steam_a", "steam_a", Puff(0f, 0f, 0.3f, Smoke), Hidden);
        b.Part("steam_b", "steam_b", Puff(0f, 0f, 0.22f, Smoke), Hidden);
    }

    // A star of fire at the muzzle with a white-hot core; hidden until a shot shows it.
    private static void Flash(FigureBuilder b, float size, Color? fire = null, Color? core = null)
    {
        // Needs the muzzle bone to exist already. As its child the flash turns with the barrel;
        // the offset of 0.3 * size, 0.15 for the cannon, puts it ahead of the muzzle.
        b.Bone("flash_bone", Muzzle, size * 0.3f, 0f);
        b.Part("flash", "flash_bone", Star(0f, 0f, size, size * 0.45f, 7, fire ?? Flame, Heat, 0f, 0f), Hidden);
        b.Part("flash_core", "flash_bone", Circle(-size * 0.1f, 0f, size * 0.8f, core ?? FlameCore, null, 0f), Hidden);
    }

    /// <summary>
    /// Shared idle of minigun and cannon: a slight swell peaks at d / 2 and returns to rest at d,
    /// so it repeats cleanly. The lamp dims in steps from 0.8 * d to 0.9 * d, which for 1.2 is 0.96
    /// to 1.08.
    /// </summary>
    private static AnimationBuilder Idle(float d) => new AnimationBuilder(State.Idle, d)
        .Scale("housing_bone", Curve.Smooth, (0f, 1f, 1f), (d / 2f, 1.01f, 1.03f), (d, 1f, 1f))
        .Translate(Aim, Curve.Smooth, (0f, 0f, 0f), (d / 2f, 0f, 0.015f), (d, 0f, 0f))
        .Alpha("lamp", Curve.Stepped, (0f, 1f), (d * 0.8f, 0.35f), (d * 0.9f, 1f));

    // Turns of the barrel cluster over a duration; each barrel's height follows the sine of its angle.
    private static void Spin(AnimationBuilder a, float duration, float turns)
    {
        // Twelve steps give thirteen keys, both ends included. For one turn that is 30 degrees a
        // step, close enough for the keys to trace a sine.
        const int steps = 12;
        for (var i = 0; i < 3; i++)
        {
            var keys = new (float, float, float)[steps + 1];
            for (var k = 0; k <= steps; k++)
            {
                var t = duration * k / steps;
                // Slowing spins ease out: a turn count below one a second reads as winding down.
                var progress = turns > 1f && duration > 0.5f ? 1f - (1f - (float)k / steps) * (1f - (float)k / steps) : (float)k / steps;
                // Easing applies only when turns is above 1 and duration above 0.5, which here is
                // the overheat call: halfway through, progress is 1 - 0.5 * 0.5 = 0.75, or 1.875
                // of 2.5 turns. Otherwise progress is even. Adding i / 3 keeps the barrels a third
                // of a turn apart.
                var angle = (progress * turns + i / 3f) * MathF.Tau;
                // The bone already stands at its resting height, so that is subtracted to leave an
                // offset. At k = 0 it is 0 for every barrel; for barrel 1 after half a turn it is
                // about -0.074 - 0.074, or -0.147.
                keys[k] = (t, 0f, MathF.Sin(angle) * BarrelOrbit - MathF.Sin(i / 3f * MathF.Tau) * BarrelOrbit);
            }
            a.Translate("barrel" + i, keys);
        }
    }

    /// <summary>
    /// Keys both puffs made by Steam, so Steam has to have run on the same figure. Each puff rises,
    /// grows and fades to 0 by d, and start must lie below d. fadeOut only lowers the peak alpha
    /// from 0.85 to 0.4.
    /// </summary>
    private static void SteamPuffs(AnimationBuilder a, float d, float start, bool fadeOut = false)
    {
        var peak = fadeOut ? 0.4f : 0.85f;
        a.Translate("steam_a", (0f, 0f, 0f), (start, 0f, 0f), (d, -0.1f, 0.55f))
            .Scale("steam_a", (0f, 0.3f, 0.3f), (start, 0.3f, 0.3f), (d, 1.5f, 1.5f))
            .Alpha("steam_a", (0f, 0f), (start, peak), (d, 0f));
        // The second puff starts halfway through the time that is left: with d = 1 and start = 0.4
        // that is 0.7.
        var mid = start + (d - start) / 2f;
        a.Translate("steam_b", (0f, 0f, 0f), (mid, 0f, 0f), (d, -0.05f, 0.3f))
            .Scale("steam_b", (0f, 0.3f, 0.3f), (mid, 0.3f, 0.3f), (d, 1.2f, 1.2f))
            .Alpha("steam_b", (0f, 0f), (mid, peak), (d, 0f));
    }

    /// <summary>
    /// Last step of each builder: registers the animations, then builds. The builders pass one
    /// animation for each name in States, so a state added there needs one in all three.
    /// </summary>
    private static SkeletonData Finish(FigureBuilder b, params AnimationBuilder[] animations)
    {
        foreach (var a in animations) b.Animation(a);
        return b.Build();
    }
}
