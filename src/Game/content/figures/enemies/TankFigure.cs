/*
 * Builds the tank's skeleton, shapes and clips in one FigureBuilder. Treads and hull are separate
 * branches under body, so the hull can rock and recoil while the tracks stay level; turret,
 * barrel, muzzle and commander form a chain above the hull. Wheels and cleats are numbered, and
 * the clips find them again by the same composed names. Muzzle flash and smoke are ordinary shapes
 * that start hidden and are shown only by the alpha tracks of Attack and Death. The gun points
 * towards negative x.
 */
using Engine.Skeletal;
using P = Palette.Enemy;

/// <summary>
/// The tank: a chunky sand-coloured tank with a goggled commander in the hatch. Road wheels turn and the
/// tread cleats run while it moves; the turret recoils when it fires point-blank.
/// </summary>
public static class TankFigure
{
    /// <summary>
    /// Count per row. The highest index, Cleats - 1, is also used by the Move clip to find the end
    /// cleat that must fade.
    /// </summary>
    private const int Cleats = 12;
    /// <summary>
    /// Serves as both the spacing of the cleats and the distance Move shifts them in one cycle.
    /// These must be equal, or the tread would jump each time the clip loops.
    /// </summary>
    private const float CleatStep = 0.2f;
    /// <summary>
    /// X positions on the treads bone. The length sets how many wheel bones, wheel shapes and spin
    /// tracks are made, so a wheel can be added here alone.
    /// </summary>
    private static readonly float[] _wheels = [-0.8f, -0.4f, 0f, 0.4f, 0.8f];

    public static SkeletonData Build()
    {
        var paint = P.Tank;
        var camo = P.TankCamo;
        var tread = P.Tread;
        // The smoke bone hangs on body, not on hull or turret, so the puffs rise on their own path
        // while the wreck rocks and the turret flies off. Muzzle sits at the barrel's tip, which
        // lets the flash follow recoil and tilt.
        var f = new FigureBuilder("tank") { line = 0.05f }
            .Bone("body", "root", 0f, 0f)
            .Bone("treads", "body", 0f, 0.3f)
            .Bone("cleatsTop", "treads", 0f, 0.27f)
            .Bone("cleatsBottom", "treads", 0f, -0.27f)
            .Bone("sprocketFront", "treads", -1.08f, 0.02f)
            .Bone("sprocketBack", "treads", 1.08f, 0.02f)
            .Bone("hull", "body", 0f, 0.6f)
            .Bone("pivot", "hull", 0f, 0.3f)
            .Bone("turret", "hull", 0.2f, 0.4f)
            .Bone("barrel", "turret", -0.45f, 0.24f)
            .Bone("muzzle", "barrel", -1.02f, 0f)
            .Bone("commander", "turret", 0.2f, 0.5f)
            .Bone("antenna", "turret", 0.5f, 0.42f)
            .Bone("smoke", "body", 0f, 1.2f);
        for (var i = 0; i < _wheels.Length; i++) f.Bone("wheel" + i, "treads", _wheels[i], -0.02f);

        f.Shadow("root", 2.7f)
            .Box("treadShape", "treads", 0f, 0f, 2.5f, 0.58f, tread.Shade(1.3f), tread, 1f);
        for (var i = 0; i < Cleats; i++)
        {
            // Runs from -1.1 to -1.1 + 11 * 0.2 = 1.1, centred on the tread. The tread box reaches
            // 1.25 to each side, leaving room for most of the extra step the end cleats travel
            // while fading.
            var x = -1.1f + i * CleatStep;
            f.Box("cleatTop" + i, "cleatsTop", x, 0f, 0.09f, 0.07f, tread.Shade(0.7f), null, 0.3f);
            f.Box("cleatBottom" + i, "cleatsBottom", x, 0f, 0.09f, 0.07f, tread.Shade(0.7f), null, 0.3f);
        }
        for (var i = 0; i < _wheels.Length; i++)
        {
            // The two crossed bars make rotation visible on an otherwise plain disc, and the cross
            // looks the same again after each quarter turn.
            f.Circle("wheelShape" + i, "wheel" + i, 0f, 0f, 0.36f, P.Steel, P.SteelDark)
                .Box("wheelSpokeA" + i, "wheel" + i, 0f, 0f, 0.28f, 0.05f, P.SteelDark, null, 0.5f)
                .Box("wheelSpokeB" + i, "wheel" + i, 0f, 0f, 0.05f, 0.28f, P.SteelDark, null, 0.5f)
                .Circle("wheelHub" + i, "wheel" + i, 0f, 0f, 0.1f, camo);
        }
        foreach (var s in new[] { "sprocketFront", "sprocketBack" })
        {
            f.Circle(s + "Shape", s, 0f, 0f, 0.46f, P.Gunmetal, P.Gunmetal.Shade(0.7f))
                .Box(s + "ToothA", s, 0f, 0f, 0.34f, 0.07f, P.Steel, null, 0.4f)
                .Box(s + "ToothB", s, 0f, 0f, 0.07f, 0.34f, P.Steel, null, 0.4f);
        }
        // The order gives the overlaps. The commander and barrel come before turretShape, so the
        // turret covers the barrel's root and the commander sinks behind it when a clip lowers
        // him. The flash and smoke come last, in front of the vehicle, and are hidden so that
        // clips without a track for them show none.
        f.Poly("hullShape", "hull", paint, paint.Shade(0.72f), -1.3f, 0.12f, -1.05f, -0.08f, 1.2f, -0.08f, 1.3f, 0.3f, 1.0f, 0.44f, -0.9f, 0.44f)
            .Box("hullBand", "hull", 0f, 0.06f, 2.3f, 0.08f, camo.Shade(0.8f), null, 1f)
            .Oval("camoA", "hull", -0.5f, 0.28f, 0.42f, 0.14f, camo)
            .Oval("camoB", "hull", 0.55f, 0.22f, 0.5f, 0.16f, camo)
            .Box("antennaShape", "antenna", 0f, 0.42f, 0.03f, 0.84f, P.SteelDark, null, 1f)
            .Poly("pennant", "antenna", Palette.Danger, Palette.DangerDark, 0.015f, 0.84f, 0.3f, 0.76f, 0.015f, 0.68f)
            .Circle("commanderHead", "commander", 0f, 0.1f, 0.26f, P.GunnerSkin, P.GunnerSkin.Shade(0.85f))
            .Poly("commanderCap", "commander", camo.Shade(0.8f), camo.Shade(0.6f), -0.16f, 0.14f, 0.15f, 0.14f, 0.12f, 0.28f, -0.1f, 0.28f)
            .Circle("goggleBack", "commander", -0.03f, 0.12f, 0.08f, P.Flash, P.Fuse)
            .Circle("goggleFront", "commander", -0.12f, 0.12f, 0.08f, P.Flash, P.Fuse)
            .Box("hatch", "commander", 0f, -0.02f, 0.4f, 0.1f, paint.Shade(0.8f), paint.Shade(0.6f), 0.5f)
            .Box("barrelShape", "barrel", -0.5f, 0f, 1f, 0.15f, paint.Shade(0.9f), paint.Shade(0.7f), 0.4f)
            .Box("muzzleBrake", "barrel", -1f, 0f, 0.18f, 0.24f, P.Gunmetal, P.Gunmetal.Shade(0.7f), 0.3f)
            .Box("turretShape", "turret", 0f, 0.22f, 1.1f, 0.5f, paint, paint.Shade(0.75f), 0.7f)
            .Oval("camoC", "turret", 0.15f, 0.28f, 0.4f, 0.14f, camo)
            .Circle("star", "turret", -0.22f, 0.2f, 0.18f, Palette.Danger, Palette.DangerDark)
            .Poly("flash", "muzzle", P.Flash, P.Fuse, 0f, 0.08f, -0.2f, 0.24f, -0.2f, 0.08f, -0.5f, 0f, -0.2f, -0.08f, -0.2f, -0.24f, 0f, -0.08f).Hidden()
            .Spot("flashCore", "muzzle", -0.12f, 0f, 0.2f, 0.14f, P.FlashCore).Hidden()
            .Oval("smokeA", "smoke", 0f, 0f, 0.6f, 0.5f, P.Smoke).Hidden()
            .Oval("smokeB", "smoke", 0.35f, 0.2f, 0.5f, 0.44f, P.Smoke).Hidden()
            .Oval("smokeC", "smoke", -0.3f, 0.25f, 0.44f, 0.4f, P.Smoke).Hidden();

        f.Animation(new AnimationBuilder("Idle", 1f)
            .Sway("hull", 0f, null, [0f, 0.012f, 0f, 0.008f])
            .Sway("turret", 0.2f, null, [0f, 0.006f])
            .Swing("antenna", 0f, -3f, 3f)
            .Swing("commander", 0f, 0f, 8f, 0f, -6f)
            .Sway("commander", 0f, null, [0f, 0.02f]));

        // Top cleats move forward by one step and bottom ones backward, after which each cleat
        // stands where its neighbour began, so the loop has no visible jump. The ends need alpha
        // to hide the wrap: cleatTop0 fades out while leaving at the front as cleatTop11 fades in
        // at the rear, and the bottom row does the reverse. The 0.5 in these keys is the clip
        // length; change them together.
        var move = new AnimationBuilder("Move", 0.5f)
            .Translate("cleatsTop", (0f, 0f, 0f), (0.5f, -CleatStep, 0f))
            .Translate("cleatsBottom", (0f, 0f, 0f), (0.5f, CleatStep, 0f))
            .Alpha("cleatTop0", (0f, 1f), (0.5f, 0f))
            .Alpha("cleatTop" + (Cleats - 1), (0f, 0f), (0.5f, 1f))
            .Alpha("cleatBottom0", (0f, 0f), (0.5f, 1f))
            .Alpha("cleatBottom" + (Cleats - 1), (0f, 1f), (0.5f, 0f))
            .Spin("sprocketFront", 0.25f)
            .Spin("sprocketBack", 0.25f)
            .Sway("hull", 0f, null, [0f, 0.02f, 0f, 0.012f])
            .Swing("hull", 0f, 0f, 0.6f, 0f, -0.6f)
            .Swing("antenna", 0f, 8f, 2f)
            .Sway("commander", 0.3f, null, [0f, 0.02f]);
        // Wheels get the same spin value as the sprockets, keeping the whole running gear in step.
        for (var i = 0; i < _wheels.Length; i++) move.Spin("wheel" + i, 0.25f);
        f.Animation(move);

        // The shot falls at 0.3, where OnAttack fires and the flash appears. Keys that repeat the
        // rest value up to that moment, such as alpha 0 at 0.29, stop the flash or recoil from
        // creeping in from the start. The barrel then kicks back 0.3 in 0.04 seconds, the turret
        // follows by 0.08 and the hull's nose lifts 4 degrees before dipping. The commander is
        // already down by 0.22, and the antenna's leading zeros hold it still until it whips.
        f.Animation(new AnimationBuilder("Attack", 0.8f)
            .Translate("barrel", (0f, 0f, 0f), (0.3f, 0f, 0f), (0.34f, 0.3f, 0f), (0.6f, 0f, 0f), (0.8f, 0f, 0f))
            .Translate("turret", Curve.Smooth, (0f, 0f, 0f), (0.3f, 0f, 0f), (0.36f, 0.08f, 0f), (0.7f, 0f, 0f))
            .Rotate("hull", Curve.Smooth, (0f, 0f), (0.3f, 0f), (0.36f, -4f), (0.5f, 1.5f), (0.65f, 0f))
            .Rotate("barrel", Curve.Smooth, (0f, 0f), (0.25f, -3f), (0.3f, -3f), (0.36f, 4f), (0.8f, 0f))
            .Translate("commander", Curve.Smooth, (0f, 0f, 0f), (0.22f, 0f, -0.18f), (0.6f, 0f, -0.18f), (0.8f, 0f, 0f))
            .Swing("antenna", 0f, 0f, 0f, 0f, 0f, 14f, -10f, 4f, 0f)
            .Alpha("flash", (0f, 0f), (0.29f, 0f), (0.3f, 1f), (0.36f, 1f), (0.4f, 0f))
            .Alpha("flashCore", (0f, 0f), (0.29f, 0f), (0.3f, 1f), (0.34f, 1f), (0.38f, 0f))
            .Scale("muzzle", (0f, 0.6f, 0.6f), (0.3f, 0.6f, 0.6f), (0.34f, 1.3f, 1.2f), (0.4f, 0.9f, 0.9f))
            .Event(0.3f, Key_Animation.Event.OnAttack));

        // The turret is thrown to 0.75 high at 0.35 and drops beside its place by 0.62, taking
        // barrel, antenna and commander along. The hull's burnt colour track carries its own
        // alpha, 1 at 0.5 and 0 at 0.8, matching the Fade window; shift one and the hull vanishes
        // out of step with the rest. The puffs start 0.04 apart and thin out as the smoke bone
        // grows and rises.
        f.Animation(f.Fade(new AnimationBuilder("Death", 0.8f), 0.5f, 0.8f, 1f, 0f)
            .Translate("turret", (0f, 0f, 0f), (0.1f, 0f, 0f), (0.35f, 0.2f, 0.75f), (0.55f, 0.4f, 0.2f), (0.62f, 0.42f, 0.08f), (0.8f, 0.44f, 0.08f))
            .Rotate("turret", (0f, 0f), (0.35f, -25f), (0.55f, -14f), (0.8f, -12f))
            .Rotate("hull", Curve.Smooth, (0f, 0f), (0.1f, 3f), (0.3f, -2f), (0.8f, 0f))
            .Translate("commander", Curve.Smooth, (0f, 0f, 0f), (0.1f, 0f, -0.25f), (0.8f, 0f, -0.25f))
            .Color("hullShape", (0f, Engine.Color.white), (0.3f, new Engine.Color(0.45f, 0.42f, 0.4f)), (0.5f, new Engine.Color(0.45f, 0.42f, 0.4f, 1f)), (0.8f, new Engine.Color(0.45f, 0.42f, 0.4f, 0f)))
            .Scale("smoke", (0f, 0.3f, 0.3f), (0.1f, 0.3f, 0.3f), (0.8f, 2.2f, 2f))
            .Translate("smoke", (0f, 0f, 0f), (0.8f, 0.2f, 0.6f))
            .Alpha("smokeA", (0f, 0f), (0.1f, 1f), (0.8f, 0f))
            .Alpha("smokeB", (0f, 0f), (0.14f, 1f), (0.8f, 0f))
            .Alpha("smokeC", (0f, 0f), (0.18f, 1f), (0.8f, 0f)));

        // Drops in from 1.2 above instead of popping up. It lands at 0.3, squashes to 0.88 height
        // at 0.38, overshoots to 1.02 and settles; the antenna whips only after the landing.
        f.Animation(f.Fade(new AnimationBuilder("Spawn", 0.6f), 0f, 0.2f, 0f, 1f)
            .Translate("body", (0f, 0f, 1.2f), (0.3f, 0f, 0f), (0.6f, 0f, 0f))
            .Scale("body", Curve.Smooth, (0f, 1f, 1f), (0.3f, 1f, 1f), (0.38f, 1.06f, 0.88f), (0.5f, 0.98f, 1.02f), (0.6f, 1f, 1f))
            .Rotate("antenna", Curve.Smooth, (0f, 0f), (0.3f, 0f), (0.38f, 18f), (0.48f, -10f), (0.6f, 0f)));
        return f.Build();
    }
}
