/*
 * Builds six short battle effects as skeletons made of bones, flat shapes and keyframes. A public
 * method asks the shared _cache for its effect by name, and the cache's table ties that name to a
 * private Build method. Each Build method starts from FigureBuilder.ForShot, hangs its bones and
 * parts on "body" and "trail", and ends in BuildPlay with the length and the keys. Bones and parts
 * are found by string, so a name used in the keys must match the one given when the part or bone
 * was added.
 */
using Engine;
using Engine.Skeletal;
using static FigureShapes;
using static Palette.Machine;

/// <summary>
/// One-shot battle effects, each a figure with the single animation "Play" that ends with every part
/// faded out, so the effect can go back to its pool when the animation completes.
/// </summary>
public static class EffectFigures
{
    public const string Play = "Play";

    /// <summary>
    /// These keys must equal the strings that the public methods pass to Get. They are separate
    /// from the snake_case ids in All, which call the public methods and so go through this cache
    /// too.
    /// </summary>
    private static readonly FigureCache _cache = new(
    [
        ("MuzzleFlash", BuildMuzzleFlash),
        ("HitSpark", BuildHitSpark),
        ("Explosion", BuildExplosion),
        ("FreezeBurst", BuildFreezeBurst),
        ("DustPuff", BuildDustPuff),
        ("CoinSparkle", BuildCoinSparkle),
    ], name => $"There is no effect figure \"{name}\".");

    /// <summary>The fire at a barrel's end; it points along +x.</summary>
    public static SkeletonData MuzzleFlash() => _cache.Get("MuzzleFlash");

    /// <summary>
    /// Flare, tongue and core share the "body" bone, so one scale track stretches them together
    /// while each fades on its own. The core is gone at 0.07, the tongue at 0.08 and the flare at
    /// 0.12, so the flash cools from the middle outwards. The tongue's tip at x 0.5 reaches 0.6 at
    /// the 1.2 peak.
    /// </summary>
    private static SkeletonData BuildMuzzleFlash()
    {
        var f = FigureBuilder.ForShot("fx_muzzle_flash");
        f.Part("flare", "body", Star(0.14f, 0f, 0.32f, 0.12f, 7, Flame, Heat, 0f, 0f));
        f.Part("tongue", "body", FlatPoly(Flame, 0f, -0.08f, 0.5f, 0f, 0f, 0.08f));
        f.Part("core", "body", Circle(0.08f, 0f, 0.2f, FlameCore, null, 0f));
        return f.BuildPlay(0.12f, a => a
            .Scale("body", (0f, 0.5f, 0.6f), (0.04f, 1.2f, 1.1f), (0.12f, 0.8f, 0.3f))
            .Alpha("flare", (0f, 1f), (0.12f, 0f))
            .Alpha("tongue", (0f, 1f), (0.08f, 0f))
            .Alpha("core", (0f, 1f), (0.07f, 0f)));
    }

    /// <summary>A bullet striking: a white star and sparks flying out.</summary>
    public static SkeletonData HitSpark() => _cache.Get("HitSpark");

    private static SkeletonData BuildHitSpark()
    {
        var f = FigureBuilder.ForShot("fx_hit_spark");
        const int sparks = 6;
        for (var i = 0; i < sparks; i++)
        {
            // Steps of 60 degrees with 18 more on odd sparks give 0, 78, 120, 198, 240 and 318, so
            // the gaps alternate between 78 and 42 and the burst looks less regular.
            var angle = i * 360f / sparks + (i % 2) * 18f;
            f.Bone("spark" + i, "body", 0f, 0f, angle);
            // The streak lies along its bone's own x axis, so the bone's angle alone aims it.
            f.Part("spark" + i, "spark" + i, Flat(0.12f, 0f, 0.16f, 0.04f, i % 2 == 0 ? Flame : FlameCore, 1f));
        }
        f.Part("star", "body", Star(0f, 0f, 0.2f, 0.07f, 4, FlameCore, null, 0f, 45f));
        f.Part("ring", "trail", Spot(0f, 0f, 0.3f, 0.3f, Flame.WithAlpha(0.5f)));
        return f.BuildPlay(0.25f, a =>
        {
            // Uses the same constant as the loop that made the bones, so changing the count keeps
            // the spark names and their keys in step.
            for (var i = 0; i < sparks; i++)
                a.Translate("spark" + i, (0f, 0f, 0f), (0.25f, 0.22f, 0f))
                    .Scale("spark" + i, (0f, 1.2f, 1f), (0.25f, 0.3f, 0.5f))
                    .Alpha("spark" + i, (0f, 1f), (0.25f, 0f));
            return a
                .Scale("body", (0f, 0.6f, 0.6f), (0.06f, 1.1f, 1.1f), (0.25f, 1f, 1f))
                .Rotate("body", (0f, 0f), (0.25f, 20f))
                .Alpha("star", (0f, 1f), (0.12f, 0f))
                .Scale("trail", (0f, 0.5f, 0.5f), (0.2f, 1.6f, 1.6f))
                .Alpha("ring", (0f, 1f), (0.2f, 0f));
        });
    }

    /// <summary>A blast on the ground: flash, fireball, a ring, flying chunks and smoke rising; drawn upright.</summary>
    public static SkeletonData Explosion() => _cache.Get("Explosion");

    private static SkeletonData BuildExplosion()
    {
        // The length is named because later keys are worked out from it, such as d - 0.02 and d *
        // 0.7; the fixed times below must stay under it.
        const float d = 0.6f;
        var f = FigureBuilder.ForShot("fx_explosion");
        // Hidden at rest; its alpha track is what brings the ring into view.
        f.Part("ring", "trail", Spot(0f, 0f, 1.6f, 0.5f, Color.white.WithAlpha(0.55f)), hidden: true);
        float[] puffX = [-0.35f, 0.3f, -0.05f, 0.15f];
        float[] puffY = [0.25f, 0.3f, 0.55f, 0.15f];
        for (var i = 0; i < puffX.Length; i++)
        {
            f.Bone("smoke" + i, "body", puffX[i], puffY[i]);
            // Each puff has its own bone, so they can start one after another. The sizes shrink
            // from 0.5 to 0.35.
            f.Part("smoke" + i, "smoke" + i, Blob(0f, 0f, 0.5f - i * 0.05f, 5, Color.Bytes(206, 204, 212), Color.Bytes(150, 148, 160), 0.03f), hidden: true);
        }
        f.Bone("fire", "body", 0f, 0.3f);
        // Three nested blobs and the flash share the "fire" bone and so grow and turn as one, but
        // have separate alpha tracks that let the hot centre go first.
        f.Part("fire", "fire", Blob(0f, 0f, 0.95f, 7, Heat, Palette.DangerDark, 0.035f));
        f.Part("fire_mid", "fire", Blob(0.04f, 0.06f, 0.64f, 6, Flame, Heat, 0f));
        f.Part("fire_core", "fire", Circle(0.06f, 0.1f, 0.34f, FlameCore, null, 0f));
        for (var i = 0; i < 3; i++)
        {
            f.Bone("chunk" + i, "body", 0f, 0.3f);
            f.Part("chunk" + i, "chunk" + i, Box(0f, 0f, 0.14f, 0.1f, Iron, IronShade, 0.3f, 0.02f));
        }
        // Added after the fireball and the chunks so that it covers them while it lasts, up to
        // 0.08.
        f.Part("flash", "fire", Star(0f, 0f, 0.95f, 0.45f, 9, Color.white, null, 0f));
        return f.BuildPlay(d, a =>
        {
            // The outlined fire blob doesn't fade: its stepped alpha holds 1 until 0.58, and the
            // bone has already shrunk to zero at 0.5. A gradual fade would let the outline show
            // through the fill. The parts without an outline fade normally.
            a.Scale("fire", Curve.Smooth, (0f, 0.3f, 0.3f), (0.12f, 1.15f, 1.1f), (0.3f, 0.95f, 0.95f), (0.5f, 0f, 0f))
                .Rotate("fire", (0f, 0f), (0.5f, 25f))
                .Translate("fire", (0f, 0f, 0f), (d, 0f, 0.25f))
                .Alpha("fire", Curve.Stepped, (0f, 1f), (d - 0.02f, 0f))
                .Alpha("fire_mid", (0f, 1f), (0.25f, 0.9f), (0.42f, 0f))
                .Alpha("fire_core", (0f, 1f), (0.2f, 0f))
                .Alpha("flash", (0f, 1f), (0.08f, 0f))
                .Scale("trail", (0f, 0.2f, 0.2f), (0.3f, 1.4f, 1.4f))
                .Alpha("ring", (0f, 1f), (0.3f, 0f));
            for (var i = 0; i < puffX.Length; i++)
            {
                // Starts run 0.08, 0.13, 0.18 and 0.23. They must stay below d * 0.7, which is
                // 0.42, or the scale keys would fall out of time order.
                var start = 0.08f + i * 0.05f;
                // Offsets are added to the bone's resting place: puff 0 rests at x -0.35 and
                // drifts a further -0.21 while rising 0.5. Stepped alpha switches it on at its
                // start, and it shrinks before it is switched off.
                a.Translate("smoke" + i, Curve.Smooth, (0f, 0f, 0f), (start, 0f, 0f), (d, puffX[i] * 0.6f, 0.5f + i * 0.1f))
                    .Scale("smoke" + i, Curve.Smooth, (0f, 0.3f, 0.3f), (start, 0.5f, 0.5f), (d * 0.7f, 1.3f, 1.3f), (d, 0.2f, 0.2f))
                    .Alpha("smoke" + i, Curve.Stepped, (0f, 0f), (start, 1f), (d - 0.02f, 0f));
            }
            // Sideways reach and top height for each chunk, one entry per pass of the loop below.
            // Chunk 0 goes through (-0.4, 0.7) and (-0.68, 0.56) to (-0.8, -0.2); as its bone
            // rests at 0.3, it ends 0.1 above the ground line. It keeps full size until 0.45, then
            // shrinks to nothing.
            float[] dx = [-0.8f, 0.7f, 0.2f];
            float[] peak = [0.7f, 0.9f, 1.1f];
            for (var i = 0; i < 3; i++)
                a.Translate("chunk" + i, (0f, 0f, 0f), (0.2f, dx[i] * 0.5f, peak[i]), (0.4f, dx[i] * 0.85f, peak[i] * 0.8f), (d, dx[i], -0.2f))
                    .Rotate("chunk" + i, (0f, 0f), (d, 540f * (i % 2 == 0 ? 1f : -1f)))
                    .Scale("chunk" + i, (0f, 1f, 1f), (d * 0.75f, 1f, 1f), (d, 0f, 0f));
            return a;
        });
    }

    /// <summary>A freezing shot breaking: ice crystals burst out over a ring of frost.</summary>
    public static SkeletonData FreezeBurst() => _cache.Get("FreezeBurst");

    private static SkeletonData BuildFreezeBurst()
    {
        const float d = 0.5f;
        var f = FigureBuilder.ForShot("fx_freeze_burst");
        f.Part("frost", "trail", Spot(0f, 0f, 1.4f, 1.4f, Ice.WithAlpha(0.35f)));
        const int shards = 7;
        for (var i = 0; i < shards; i++)
        {
            f.Bone("shard" + i, "body", 0f, 0f, i * 360f / shards + 10f);
            // The crystal runs from 0.06 to 0.36 along its bone, leaving a small gap at the centre
            // for the flake.
            f.Part("shard" + i, "shard" + i, Poly(Ice, IceShade, 0.02f, 0.06f, 0f, 0.16f, -0.06f, 0.36f, 0f, 0.16f, 0.06f));
        }
        // A bone of its own lets the flake hold its size until 0.25 and then shrink, apart from
        // the shards, while still following the turn of "body".
        f.Bone("flake_bone", "body", 0f, 0f);
        f.Part("flake", "flake_bone", Star(0f, 0f, 0.3f, 0.1f, 6, Color.white, IceShade, 0.02f));
        f.Part("flake_core", "flake_bone", Circle(0f, 0f, 0.14f, Ice, IceShade, 0.02f));
        return f.BuildPlay(d, a =>
        {
            // The outlined shards and flake vanish by scaling to zero at d; only the frost, which
            // has no outline, fades by alpha.
            for (var i = 0; i < shards; i++)
                a.Translate("shard" + i, Curve.Smooth, (0f, 0f, 0f), (0.3f, 0.3f, 0f))
                    .Scale("shard" + i, Curve.Smooth, (0f, 0.3f, 0.6f), (0.1f, 1.1f, 1f), (0.3f, 1f, 1f), (d, 0f, 0f));
            return a
                .Rotate("body", Curve.Smooth, (0f, 0f), (d, 40f))
                .Scale("body", Curve.Smooth, (0f, 0.4f, 0.4f), (0.12f, 1.15f, 1.15f), (0.3f, 1f, 1f), (d, 0.6f, 0.6f))
                .Scale("flake_bone", Curve.Smooth, (0f, 1f, 1f), (0.25f, 1f, 1f), (d, 0f, 0f))
                .Scale("trail", Curve.Smooth, (0f, 0.2f, 0.2f), (0.35f, 1.3f, 1.3f))
                .Alpha("frost", (0f, 1f), (d, 0f));
        });
    }

    /// <summary>Dust kicked up on the road, spreading sideways.</summary>
    public static SkeletonData DustPuff() => _cache.Get("DustPuff");

    private static SkeletonData BuildDustPuff()
    {
        const float d = 0.45f;
        var f = FigureBuilder.ForShot("fx_dust_puff");
        // Resting places and sideways drifts are matched by index and need equal lengths. Puff 0
        // starts at -0.22 and drifts -0.35, ending at -0.57.
        float[] xs = [-0.22f, 0.2f, 0f, -0.05f];
        float[] dx = [-0.35f, 0.35f, 0.08f, -0.12f];
        var dust = Color.Bytes(214, 188, 150);
        for (var i = 0; i < xs.Length; i++)
        {
            // Integer division puts puffs 0 and 1 at height 0.08 and puffs 2 and 3 at 0.18.
            f.Bone("dust" + i, "body", xs[i], 0.08f + (i / 2) * 0.1f);
            f.Part("dust" + i, "dust" + i, Circle(0f, 0f, 0.32f - i * 0.04f, dust, dust.Shade(0.82f), 0.025f));
        }
        return f.BuildPlay(d, a =>
        {
            // No alpha keys are needed, because each puff swells until 0.27 and then scales to
            // zero at d.
            for (var i = 0; i < xs.Length; i++)
                a.Translate("dust" + i, Curve.Smooth, (0f, 0f, 0f), (d, dx[i], 0.14f + i * 0.04f))
                    .Scale("dust" + i, Curve.Smooth, (0f, 0.4f, 0.35f), (0.15f, 1f, 0.9f), (d * 0.6f, 1.2f, 1.1f), (d, 0f, 0f));
            return a;
        });
    }

    /// <summary>Glints twinkling round a coin that is picked up or earned.</summary>
    public static SkeletonData CoinSparkle() => _cache.Get("CoinSparkle");

    private static SkeletonData BuildCoinSparkle()
    {
        const float d = 0.5f;
        var f = FigureBuilder.ForShot("fx_coin_sparkle");
        f.Part("glow", "trail", Spot(0f, 0f, 0.7f, 0.7f, Palette.Gold.WithAlpha(0.35f)));
        float[] xs = [0f, -0.28f, 0.3f, 0.12f];
        float[] ys = [0.05f, 0.22f, 0.16f, -0.24f];
        // A glint lasts 0.28 from its start, so 0.22 is the latest start that still ends within
        // the 0.5 length.
        float[] starts = [0f, 0.08f, 0.16f, 0.22f];
        for (var i = 0; i < xs.Length; i++)
        {
            f.Bone("glint" + i, "body", xs[i], ys[i]);
            f.Part("glint" + i, "glint" + i, Star(0f, 0f, i == 0 ? 0.26f : 0.15f, i == 0 ? 0.06f : 0.035f, 4, i % 2 == 0 ? Color.white : Palette.Gold), hidden: true);
        }
        return f.BuildPlay(d, a =>
        {
            for (var i = 0; i < xs.Length; i++)
            {
                var s = starts[i];
                // The alpha climbs during the wait before s, but the scale stays zero until then,
                // so nothing shows early. The glint then swells to 1.1 in 0.12, turns 45 degrees
                // and is gone at s + 0.28. The closing key at d keeps it at zero.
                a.Scale("glint" + i, Curve.Smooth, (0f, 0f, 0f), (s, 0f, 0f), (s + 0.12f, 1.1f, 1.1f), (s + 0.28f, 0f, 0f), (d, 0f, 0f))
                    .Rotate("glint" + i, (0f, 0f), (s, 0f), (s + 0.28f, 45f))
                    .Alpha("glint" + i, (0f, 0f), (s, 1f), (s + 0.2f, 1f), (s + 0.28f, 0f));
            }
            return a
                .Scale("trail", Curve.Smooth, (0f, 0.3f, 0.3f), (0.2f, 1.1f, 1.1f), (d, 1.3f, 1.3f))
                .Alpha("glow", (0f, 1f), (d, 0f));
        });
    }

    /// <summary>Every effect by name, for galleries and checks.</summary>
    public static IReadOnlyList<(string id, Func<SkeletonData> build)> All =>
    [
        ("muzzle_flash", MuzzleFlash), ("hit_spark", HitSpark), ("explosion", Explosion),
        ("freeze_burst", FreezeBurst), ("dust_puff", DustPuff), ("coin_sparkle", CoinSparkle),
    ];
}
