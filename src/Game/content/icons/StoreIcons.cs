using System.Numerics;
using Engine;
using Engine.Drawing;

/// <summary>
/// The store's pictures, painted in code at 128 × 128 pixels: piles of coins and of gems in three sizes,
/// no-ads, autoplay, double speed and the super kit's chest. The piles are made of the
/// interface's own coin and gem, so a pack looks like what it pays.
/// </summary>
public static class StoreIcons
{
    public const int Size = 128;

    // Painted once per process, on first use from any thread; the pictures never change, so nothing resets them.
    private static readonly Lazy<Sprite>[] _coinPiles = [.. Enumerable.Range(0, 3).Select(i => Paint("coins_" + i, p => PileAt(p, CoinPiles[i], Icons.CoinAt)))];
    private static readonly Lazy<Sprite>[] _gemPiles = [.. Enumerable.Range(0, 3).Select(i => Paint("gems_" + i, p => PileAt(p, GemPiles[i], Icons.GemAt)))];
    private static readonly Lazy<Sprite> _noAds = Paint("no_ads", NoAdsAt), _play = Paint("play", p => ScreenAt(p, 1.6f)),
        _autoplay = Paint("autoplay", AutoplayAt), _speed = Paint("speed", SpeedAt), _chest = Paint("chest", ChestAt);

    /// <summary>Coins in a small (0), medium (1) or large (2) pile.</summary>
    public static Sprite CoinPile(int size) => _coinPiles[Math.Clamp(size, 0, 2)].Value;

    public static Sprite GemPile(int size) => _gemPiles[Math.Clamp(size, 0, 2)].Value;

    /// <summary>
    /// Starts painting, on a worker, the store picture the main screen shows (the costliest to paint), so the
    /// first frame does not wait for it. The program calls this before opening its window.
    /// </summary>
    public static void PaintMainScreenInBackground() => GemPile(0).PaintInBackground();

    public static Sprite NoAds => _noAds.Value;
    /// <summary>A video screen with a play mark: watch an ad.</summary>
    public static Sprite Play => _play.Value;
    public static Sprite Autoplay => _autoplay.Value;
    public static Sprite Speed => _speed.Value;
    public static Sprite Chest => _chest.Value;

    private static Lazy<Sprite> Paint(string name, Func<Vector2, Color> colorAt) => new(() => Icons.Paint(name, colorAt, Size));

    // Each pile lists its pieces from the front to the back: centre and scale of a 64-pixel piece.
    private static readonly (Vector2 at, float scale)[][] CoinPiles =
    [
        [(new(64, 74), 1.3f), (new(44, 54), 1.05f), (new(84, 50), 1.05f)],
        [(new(64, 88), 1.05f), (new(34, 84), 1f), (new(94, 84), 1f), (new(48, 58), 1f), (new(80, 58), 1f), (new(64, 34), 0.95f)],
        [(new(64, 100), 0.9f), (new(30, 98), 0.85f), (new(98, 98), 0.85f), (new(46, 76), 0.85f), (new(82, 76), 0.85f),
         (new(20, 74), 0.75f), (new(108, 74), 0.75f), (new(64, 54), 0.85f), (new(36, 50), 0.75f), (new(92, 50), 0.75f), (new(64, 28), 0.75f)],
    ];

    private static readonly (Vector2 at, float scale)[][] GemPiles =
    [
        [(new(64, 70), 1.4f), (new(40, 60), 1f)],
        [(new(64, 84), 1.1f), (new(34, 76), 0.95f), (new(94, 76), 0.95f), (new(64, 44), 1f)],
        [(new(64, 96), 0.95f), (new(30, 92), 0.85f), (new(98, 92), 0.85f), (new(46, 62), 0.9f), (new(82, 62), 0.9f), (new(64, 32), 0.85f),
         (new(18, 60), 0.7f), (new(110, 60), 0.7f)],
    ];

    private static Color PileAt(Vector2 p, (Vector2 at, float scale)[] pieces, Func<Vector2, Color> pieceAt)
    {
        foreach (var (at, scale) in pieces)
        {
            var c = pieceAt((p - at) / scale + new Vector2(32f, 32f));
            if (c.a > 0f) return c;
        }
        return Color.clear;
    }

    private static readonly Color Outline = Color.Bytes(16, 20, 36);

    // A screen with a play mark under a red ring and bar.
    private static Color NoAdsAt(Vector2 p)
    {
        var c = new Vector2(64f, 64f);
        var local = p - c;
        var d = local.Length();
        if (d >= 46f && d <= 58f) return Color.Bytes(222, 52, 48);
        if (d > 58f && d <= 61f) return Outline;
        // The bar runs from the upper left to the lower right inside the ring.
        var along = (local.X + local.Y) / MathF.Sqrt(2f);
        var across = (local.X - local.Y) / MathF.Sqrt(2f);
        if (d < 46f && MathF.Abs(across) <= 6f) return Color.Bytes(222, 52, 48);
        if (d < 46f && MathF.Abs(across) <= 8.5f && MathF.Abs(along) < 44f) return Outline;
        return ScreenAt(p, 1f);
    }

    // A rounded blue screen with a white play mark, scaled about the centre.
    private static Color ScreenAt(Vector2 p, float scale)
    {
        var c = new Vector2(64f, 64f);
        var q = c + (p - c) / scale;
        var box = RoundBox(q - c, new Vector2(30f, 22f), 7f);
        if (box <= -3f / scale)
        {
            if (Icons.Inside(PlayMark, q)) return Color.white;
            return Color.Lerp(Color.Bytes(60, 120, 220), Color.Bytes(110, 180, 250), 1f - p.Y / Size);
        }
        if (box <= 0f) return Outline;
        return Color.clear;
    }

    private static readonly Vector2[] PlayMark = [new(56f, 52f), new(76f, 64f), new(56f, 76f)];

    // A play mark inside a looping arrow.
    private static Color AutoplayAt(Vector2 p)
    {
        var local = p - new Vector2(64f, 64f);
        var d = local.Length();
        var angle = MathF.Atan2(local.Y, local.X);
        // The loop leaves a gap at the upper right where the arrow head sits.
        var inGap = angle > -1.2f && angle < -0.35f;
        if (Icons.Inside(ArrowHead, p)) return Color.Bytes(255, 206, 64);
        if (Icons.EdgeDistance(ArrowHead, p) < 3f) return Outline;
        if (!inGap && d >= 40f && d <= 52f) return Color.Lerp(Color.Bytes(255, 176, 40), Color.Bytes(255, 222, 96), 1f - p.Y / Size);
        if (!inGap && (d > 52f && d <= 55f || d >= 37f && d < 40f)) return Outline;
        if (Icons.Inside(BigPlay, p)) return Color.Lerp(Color.Bytes(80, 190, 80), Color.Bytes(150, 230, 110), 1f - p.Y / Size);
        if (Icons.EdgeDistance(BigPlay, p) < 3f) return Outline;
        return Color.clear;
    }

    private static readonly Vector2[] ArrowHead = [new(80f, 14f), new(108f, 30f), new(80f, 46f)];
    private static readonly Vector2[] BigPlay = [new(52f, 42f), new(84f, 64f), new(52f, 86f)];

    // Two chevrons, fast forward.
    private static Color SpeedAt(Vector2 p)
    {
        var light = 1f - p.Y / Size;
        foreach (var shape in SpeedMarks)
        {
            if (Icons.Inside(shape, p)) return Color.Lerp(Color.Bytes(40, 160, 230), Color.Bytes(120, 220, 255), light);
            if (Icons.EdgeDistance(shape, p) < 3.5f) return Outline;
        }
        return Color.clear;
    }

    private static readonly Vector2[][] SpeedMarks =
    [
        [new(14f, 28f), new(62f, 64f), new(14f, 100f)],
        [new(62f, 28f), new(112f, 64f), new(62f, 100f)],
    ];

    // A wooden chest with gold bands and a lock, its lid open on a glow.
    private static Color ChestAt(Vector2 p)
    {
        var local = p - new Vector2(64f, 74f);
        var body = RoundBox(local, new Vector2(48f, 32f), 8f);
        var lid = RoundBox(p - new Vector2(64f, 36f), new Vector2(50f, 14f), 8f);
        if (lid <= 0f)
        {
            if (lid > -3f) return Outline;
            return MathF.Abs(p.X - 64f) < 8f ? Color.Bytes(255, 204, 64) : Color.Bytes(170, 96, 50);
        }
        if (body <= 0f)
        {
            if (body > -3f) return Outline;
            var lock_ = RoundBox(p - new Vector2(64f, 66f), new Vector2(9f, 11f), 3f);
            if (lock_ <= 0f) return lock_ > -2f ? Outline : Color.Bytes(255, 226, 120);
            if (MathF.Abs(p.X - 64f) < 8f || MathF.Abs(p.X - 26f) < 5f || MathF.Abs(p.X - 102f) < 5f) return Color.Bytes(238, 176, 40);
            return Color.Lerp(Color.Bytes(130, 70, 36), Color.Bytes(186, 108, 58), 1f - p.Y / Size);
        }
        // Light rising between the lid and the body.
        if (p.Y > 46f && p.Y < 50f && MathF.Abs(p.X - 64f) < 44f) return Color.Bytes(255, 240, 170);
        return Color.clear;
    }

    /// <summary>Signed distance to a rounded box centred at the origin: negative inside.</summary>
    private static float RoundBox(Vector2 p, Vector2 half, float radius)
    {
        var q = new Vector2(MathF.Abs(p.X), MathF.Abs(p.Y)) - half + new Vector2(radius);
        return new Vector2(MathF.Max(q.X, 0f), MathF.Max(q.Y, 0f)).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
