/*
 * Draws and animates the shots, and hands each out through a public method that asks one shared
 * cache for it by name. The first request runs the matching build method; later ones get the same
 * SkeletonData, so a change made to it would show in every user of that shot. A build method
 * starts from FigureBuilder.ForShot, hangs parts on the bones "body" and "trail", and ends with
 * BuildShot, which takes the flight's length and a function that adds its keys. The shells and the
 * rocket share a smoke trail, made by SmokeTrail and moved by Puffs.
 */
using Engine;
using Engine.Drawing;
using Engine.Skeletal;
using static FigureShapes;
using static Palette.Machine;

/// <summary>
/// The shots: small figures pointing along +x with their origin at the hit point and a trail behind
/// them. "Idle" and "Fly" are the same looping flight; "Attack" is the short pop when a shot ends.
/// </summary>
public static class BulletFigures
{
    /// <summary>
    /// SmallFigure.Build calls its flight function once for this name and once for Idle, so such a
    /// function must give the same keys on each call.
    /// </summary>
    public const string Fly = "Fly";

    /// <summary>
    /// Only the methods are stored here; none runs before the first Get for its name. Each string
    /// must match the one its public method passes, case included, or Get throws
    /// KeyNotFoundException with the text below. The lazy keeps exceptions too, so a builder that
    /// throws once, say over an odd number of polygon coordinates, fails again on each later
    /// request.
    /// </summary>
    private static readonly FigureCache _cache = new(
    [
        ("Straight", BuildStraight),
        ("Shell", BuildShell),
        ("ClusterShell", BuildClusterShell),
        ("Fragment", BuildFragment),
        ("Explosive", BuildExplosive),
        ("Through", BuildThrough),
        ("Freezing", BuildFreezing),
    ], name => $"There is no shot figure \"{name}\".");

    /// <summary>A tracer round from the minigun and the heroes' rifles.</summary>
    public static SkeletonData Straight() => _cache.Get("Straight");

    /// <summary>
    /// Parts go in from back to front: the core lies wholly within the round, which would cover it
    /// if added later.
    /// </summary>
    private static SkeletonData BuildStraight()
    {
        var f = FigureBuilder.ForShot("bullet_straight");
        f.Part("trail", "trail", FlatPoly(Flame.WithAlpha(0.55f), 0f, -0.035f, 0f, 0.035f, -0.42f, 0.01f, -0.42f, -0.01f));
        f.Part("glow", "body", Spot(-0.04f, 0f, 0.34f, 0.14f, Flame.WithAlpha(0.35f)));
        f.Part("round", "body", Box(-0.06f, 0f, 0.22f, 0.08f, Brass, BrassShade, 1f, 0.02f));
        f.Part("core", "body", Flat(-0.04f, 0.01f, 0.14f, 0.03f, FlameCore, 1f));
        // The last keys, at the full 0.12 seconds, repeat the first, so the loop closes without a
        // jump. Change the duration and these key times together.
        return f.BuildShot(0.12f, a => a
            .Scale("trail", (0f, 1f, 1f), (0.06f, 1.25f, 0.8f), (0.12f, 1f, 1f))
            .Alpha("glow", (0f, 1f), (0.06f, 0.6f), (0.12f, 1f)));
    }

    /// <summary>A lobbed shell, turning along its arc.</summary>
    public static SkeletonData Shell() => _cache.Get("Shell");

    private static SkeletonData BuildShell()
    {
        var f = FigureBuilder.ForShot("bullet_shell");
        // The smoke goes in first to lie behind the shell. The case's rear edge is at -0.06 - 0.24
        // / 2 = -0.18, so puffs starting at -0.22 appear just behind it.
        SmokeTrail(f, 0.22f);
        f.Part("case", "body", Box(-0.06f, 0f, 0.24f, 0.15f, Iron, IronShade, 0.3f, 0.025f));
        // The nose starts at x 0.05 while the case reaches 0.06, so they overlap by 0.01 and leave
        // no gap.
        f.Part("nose", "body", Poly(Steel, SteelShade, 0.025f, 0.05f, -0.075f, 0.13f, -0.04f, 0.16f, 0f, 0.13f, 0.04f, 0.05f, 0.075f));
        f.Part("band", "body", Flat(-0.02f, 0f, 0.04f, 0.13f, Palette.Danger, 0.3f));
        f.Part("shine", "body", Flat(-0.04f, 0.04f, 0.16f, 0.025f, Steel, 1f));
        // Puffs needs the same duration as BuildShot, since it places its last keys at that time.
        return f.BuildShot(0.3f, a => Puffs(a, 0.3f));
    }

    /// <summary>A fat shell that bursts into fragments where it lands.</summary>
    public static SkeletonData ClusterShell() => _cache.Get("ClusterShell");

    private static SkeletonData BuildClusterShell()
    {
        var f = FigureBuilder.ForShot("bullet_cluster");
        SmokeTrail(f, 0.32f);
        f.Part("fin_top", "body", Poly(Iron, IronShade, 0.025f, -0.2f, 0.04f, -0.12f, 0.04f, -0.24f, 0.12f, -0.27f, 0.12f));
        // The top fin with y negated. Mirroring reverses the winding, so the points are listed in
        // the other order to stay counter-clockwise, as Poly expects.
        f.Part("fin_low", "body", Poly(Iron, IronShade, 0.025f, -0.2f, -0.04f, -0.27f, -0.12f, -0.24f, -0.12f, -0.12f, -0.04f));
        f.Part("case", "body", Box(-0.02f, 0f, 0.34f, 0.22f, Palette.Gold, Palette.GoldDark, 0.6f, 0.03f));
        f.Part("stripe_a", "body", FlatPoly(Palette.Ink, -0.12f, -0.1f, -0.06f, -0.1f, -0.02f, 0.1f, -0.08f, 0.1f));
        // The first stripe moved by 0.14 along x. Both stop at y ±0.1, within the case's half
        // height of 0.11.
        f.Part("stripe_b", "body", FlatPoly(Palette.Ink, 0.02f, -0.1f, 0.08f, -0.1f, 0.12f, 0.1f, 0.06f, 0.1f));
        f.Part("nose", "body", Circle(0.14f, 0f, 0.14f, Palette.Danger, Palette.DangerDark, 0.025f));
        f.Part("shine", "body", Spot(-0.04f, 0.06f, 0.18f, 0.04f, Shine));
        return f.BuildShot(0.3f, a => Puffs(a, 0.3f)
            .Rotate("body", Curve.Smooth, (0f, -4f), (0.15f, 4f), (0.3f, -4f)));
    }

    /// <summary>One of the small bombs a cluster shell throws out; it tumbles as it flies.</summary>
    public static SkeletonData Fragment() => _cache.Get("Fragment");

    private static SkeletonData BuildFragment()
    {
        var f = FigureBuilder.ForShot("bullet_fragment");
        f.Part("trail", "trail", FlatPoly(Flame.WithAlpha(0.5f), 0f, -0.03f, 0f, 0.03f, -0.2f, 0f));
        f.Part("bomb", "body", Circle(0f, 0f, 0.15f, Iron, IronShade, 0.02f));
        f.Part("cap", "body", Box(-0.07f, 0f, 0.05f, 0.08f, Palette.Gold, Palette.GoldDark, 0.3f, 0.015f));
        f.Part("spot", "body", Circle(0.02f, 0.02f, 0.05f, Palette.Danger, null, 0f));
        // The turn ends at -360, not 0: that looks the same as the start, so the loop closes while
        // the bomb keeps turning one way. A last key of 0 would spin it back.
        return f.BuildShot(0.3f, a => a
            .Rotate("body", (0f, 0f), (0.15f, -180f), (0.3f, -360f))
            .Alpha("trail", (0f, 1f), (0.15f, 0.5f), (0.3f, 1f)));
    }

    /// <summary>A rocket with a flame behind it that blows up on the first enemy.</summary>
    public static SkeletonData Explosive() => _cache.Get("Explosive");

    private static SkeletonData BuildExplosive()
    {
        var f = FigureBuilder.ForShot("bullet_rocket");
        SmokeTrail(f, 0.24f);
        // The flame's root meets the rear edge of the tube, at -0.03 - 0.3 / 2 = -0.18. It hangs
        // on the trail bone so that it can flicker without stretching the rocket.
        f.Part("flame", "trail", Poly(Flame, Heat, 0.02f, -0.18f, -0.045f, -0.18f, 0.045f, -0.4f, 0f));
        f.Part("flame_core", "trail", FlatPoly(FlameCore, -0.18f, -0.022f, -0.18f, 0.022f, -0.3f, 0f));
        f.Part("fin_top", "body", Poly(Iron, IronShade, 0.02f, -0.18f, 0.04f, -0.08f, 0.04f, -0.2f, 0.12f));
        f.Part("fin_low", "body", Poly(Iron, IronShade, 0.02f, -0.18f, -0.04f, -0.2f, -0.12f, -0.08f, -0.04f));
        f.Part("tube", "body", Box(-0.03f, 0f, 0.3f, 0.1f, Paint, PaintShade, 0.4f, 0.025f));
        f.Part("nose", "body", Poly(Cream, CreamShade, 0.025f, 0.1f, -0.05f, 0.17f, -0.03f, 0.21f, 0f, 0.17f, 0.03f, 0.1f, 0.05f));
        f.Part("band", "body", Flat(0.04f, 0f, 0.03f, 0.09f, Cream, 0.2f));
        f.Part("shine", "body", Flat(-0.04f, 0.025f, 0.2f, 0.02f, Color.white.WithAlpha(0.45f), 1f));
        // Keys stand at quarters of the 0.16 seconds. Length grows as width shrinks, and the two
        // stretches differ (1.2 and 1.15), which keeps the flicker from looking even.
        return f.BuildShot(0.16f, a => Puffs(a, 0.16f)
            .Scale("trail", (0f, 1f, 1f), (0.04f, 1.2f, 0.85f), (0.08f, 0.9f, 1.1f), (0.12f, 1.15f, 0.9f), (0.16f, 1f, 1f)));
    }

    /// <summary>A bolt of energy that passes through every enemy in its way.</summary>
    public static SkeletonData Through() => _cache.Get("Through");

    private static SkeletonData BuildThrough()
    {
        var f = FigureBuilder.ForShot("bullet_through");
        f.Part("trail", "trail", FlatPoly(Energy.WithAlpha(0.45f), 0f, -0.06f, 0f, 0.06f, -0.55f, 0.015f, -0.55f, -0.015f));
        f.Part("glow", "body", Spot(-0.04f, 0f, 0.5f, 0.22f, Energy.WithAlpha(0.35f)));
        f.Part("bolt", "body", Poly(Energy, EnergyDeep, 0.025f, -0.22f, 0f, -0.04f, -0.07f, 0.2f, 0f, -0.04f, 0.07f));
        f.Part("core", "body", FlatPoly(Color.white, -0.14f, 0f, -0.02f, -0.03f, 0.13f, 0f, -0.02f, 0.03f));
        // Body and trail pulse against each other: at 0.06 the bolt is long and thin (1.06 by 0.8)
        // while the trail is short and wide (0.85 by 1.2).
        return f.BuildShot(0.12f, a => a
            .Scale("body", (0f, 1f, 1f), (0.06f, 1.06f, 0.8f), (0.12f, 1f, 1f))
            .Scale("trail", (0f, 1f, 1f), (0.06f, 0.85f, 1.2f), (0.12f, 1f, 1f))
            .Alpha("glow", (0f, 0.7f), (0.06f, 1f), (0.12f, 0.7f)));
    }

    /// <summary>A shard of ice that freezes what stands round its hit.</summary>
    public static SkeletonData Freezing() => _cache.Get("Freezing");

    private static SkeletonData BuildFreezing()
    {
        var f = FigureBuilder.ForShot("bullet_ice");
        f.Part("trail", "trail", FlatPoly(Ice.WithAlpha(0.5f), 0f, -0.05f, 0f, 0.05f, -0.4f, 0f));
        // Star's line defaults to 0, so the sparkles get a plain fill without an outline.
        f.Part("frost_a", "trail", Star(-0.2f, 0.06f, 0.06f, 0.02f, 4, Color.white));
        f.Part("frost_b", "trail", Star(-0.32f, -0.05f, 0.05f, 0.018f, 4, Color.white));
        f.Part("shard", "body", Poly(Ice, IceShade, 0.025f, -0.16f, 0f, -0.08f, -0.07f, 0.06f, -0.06f, 0.2f, 0f, 0.06f, 0.06f, -0.08f, 0.07f));
        f.Part("facet", "body", FlatPoly(Color.white.WithAlpha(0.8f), -0.08f, 0.055f, 0.06f, 0.045f, 0.17f, 0f, -0.02f, 0.01f));
        f.Part("facet_low", "body", FlatPoly(IceShade.Shade(0.85f), -0.06f, -0.05f, 0.06f, -0.045f, 0.16f, -0.005f, 0f, -0.01f));
        // Stepped keys hold their value until the next one, so the sparkles swap brightness at
        // 0.12 and again when the loop restarts; no closing key is needed.
        return f.BuildShot(0.24f, a => a
            .Alpha("frost_a", Curve.Stepped, (0f, 1f), (0.12f, 0.2f))
            .Alpha("frost_b", Curve.Stepped, (0f, 0.2f), (0.12f, 1f))
            .Rotate("body", Curve.Smooth, (0f, -3f), (0.12f, 3f), (0.24f, -3f)));
    }

    /// <summary>Every shot by name, for galleries and checks.</summary>
    public static IReadOnlyList<(string id, Func<SkeletonData> build)> All =>
    [
        ("straight", Straight), ("shell", Shell), ("cluster_shell", ClusterShell), ("fragment", Fragment),
        ("explosive", Explosive), ("through", Through), ("freezing", Freezing),
    ];

    /// <summary>
    /// Adds the bones and parts that Puffs animates by name, so a shot that uses Puffs must call
    /// this first. Both bones start at the same point, back units behind the origin, and Puffs
    /// moves them from there.
    /// </summary>
    private static void SmokeTrail(FigureBuilder f, float back)
    {
        f.Bone("puff_a", "trail", -back, 0f);
        f.Bone("puff_b", "trail", -back, 0f);
        f.Part("puff_a", "puff_a", Puff(0f, 0f, 0.13f, Smoke));
        f.Part("puff_b", "puff_b", Puff(0f, 0f, 0.1f, Smoke));
    }

    // Two puffs leave the tail in turn, grow and fade.
    private static AnimationBuilder Puffs(AnimationBuilder a, float d)
    {
        // The second puff runs half a cycle behind the first, so it begins midway, at -0.11 with
        // alpha 0.45. At h it has two keys for the same time, and their order matters: the first
        // ends the old puff at alpha 0, the second starts a new one at the tail with 0.9. With d =
        // 0.3 that happens at 0.15. Its keys at d equal those at 0, while the first puff restarts
        // at the loop's seam, where it has faded out.
        var h = d / 2f;
        return a
            .Translate("puff_a", (0f, 0f, 0f), (d, -0.22f, 0.02f))
            .Scale("puff_a", (0f, 0.6f, 0.6f), (d, 1.5f, 1.5f))
            .Alpha("puff_a", (0f, 0.9f), (d, 0f))
            .Translate("puff_b", (0f, -0.11f, 0.01f), (h, -0.22f, 0.02f), (h, 0f, 0f), (d, -0.11f, 0.01f))
            .Scale("puff_b", (0f, 1f, 1f), (h, 1.5f, 1.5f), (h, 0.6f, 0.6f), (d, 1f, 1f))
            .Alpha("puff_b", (0f, 0.45f), (h, 0f), (h, 0.9f), (d, 0.45f));
    }
}
