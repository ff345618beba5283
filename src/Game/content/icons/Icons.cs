using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

/// <summary>
/// The interface's inline icons, painted in code at 64 × 64 pixels: a gold coin and a gem. Each pixel
/// is the average of 4 × 4 samples of the layered drawing, which smooths every edge.
/// </summary>
public static class Icons
{
    public const int Size = 64;
    public const int CoinIndex = 0, GemIndex = 1;
    private const int Samples = 4;

    // Painted once per process, on first use from any thread; the pictures never change, so nothing resets them.
    private static readonly Lazy<Sprite> _coin = new(() => Paint("coin", CoinAt)), _gem = new(() => Paint("gem", GemAt)),
        _gear = new(() => Paint("gear", GearAt)), _check = new(() => Paint("check", CheckAt)), _star = new(() => Paint("star", StarAt)),
        _podium = new(() => Paint("podium", PodiumAt)), _hand = new(() => Paint("hand", HandAt)), _ring = new(() => Paint("ring", RingAt));

    public static Sprite Coin => _coin.Value;
    public static Sprite Gem => _gem.Value;
    /// <summary>The settings button's picture: a light gear with eight teeth and a hub hole.</summary>
    public static Sprite Gear => _gear.Value;
    /// <summary>The tutorial's pointing hand: the index finger's tip at the top centre (<see cref="HandTip"/>).</summary>
    public static Sprite Hand => _hand.Value;
    /// <summary>A gold ring with a dark rim: the aim of the ability hint.</summary>
    public static Sprite Ring => _ring.Value;

    /// <summary>Where the hand's fingertip is, as a fraction of the icon from its bottom-left corner.</summary>
    public static readonly Vector2 HandTip = new(0.42f, 0.97f);
    /// <summary>The "on the truck" mark of the hero grid: a white tick with a dark rim.</summary>
    public static Sprite Check => _check.Value;
    /// <summary>A gold star, for ratings; tinted grey it shows a star not chosen.</summary>
    public static Sprite Star => _star.Value;
    /// <summary>The leaderboard's picture: three steps of a winners' podium, the highest in the middle.</summary>
    public static Sprite Podium => _podium.Value;

    /// <summary>Makes the coin and the gem the text icons &lt;sprite=0&gt; and &lt;sprite=1&gt;.</summary>
    public static void Register()
    {
        var list = Text.defaultSprites;
        while (list.Count < 2) list.Add(null);
        list[CoinIndex] = Coin;
        list[GemIndex] = Gem;
    }

    /// <summary>A square sprite of <paramref name="size"/> pixels, painted from a colour at each point of it when first shown.</summary>
    internal static Sprite Paint(string name, Func<Vector2, Color> colorAt, int size = Size) =>
        new(name, size, size, sprite => Fill(sprite, colorAt, size));

    /// <summary>
    /// As <see cref="Paint(string, Func{Vector2, Color}, int)"/>, with the colour function itself made when the
    /// pixels are first read: a picture of a posed figure costs nothing until it shows.
    /// </summary>
    internal static Sprite PaintPrepared(string name, int size, Func<Func<Vector2, Color>> prepare) =>
        new(name, size, size, sprite => Fill(sprite, prepare(), size));

    private static void Fill(Sprite sprite, Func<Vector2, Color> colorAt, int size)
    {
        const float step = 1f / Samples;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            float r = 0f, g = 0f, b = 0f, a = 0f;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var c = colorAt(new Vector2(x + (sx + 0.5f) * step, y + (sy + 0.5f) * step));
                r += c.r * c.a; g += c.g * c.a; b += c.b * c.a; a += c.a;
            }
            sprite.SetPixel(x, y, a <= 0f ? Color.clear : new Color(r / a, g / a, b / a, a / (Samples * Samples)));
        }
        sprite.version++;
    }

    // Rows run downwards: y grows towards the bottom of the icon.
    internal static Color CoinAt(Vector2 p)
    {
        var c = new Vector2(32f, 32f);
        var d = Vector2.Distance(p, c);
        var light = 1f - p.Y / Size;
        if (d > 30.5f) return Color.clear;
        if (d > 27.5f) return Color.Bytes(96, 52, 14);
        if (d > 23f) return Color.Lerp(Color.Bytes(214, 136, 26), Color.Bytes(255, 200, 70), light);
        if (d > 21f) return Color.Bytes(176, 104, 20);
        var face = Color.Lerp(Color.Bytes(236, 160, 36), Color.Bytes(255, 218, 96), light);
        var local = p - c;
        if (InStar(local - new Vector2(0f, 1.6f), 12.5f, 5.4f)) face = Color.Bytes(196, 118, 22);
        if (InStar(local, 12.5f, 5.4f)) face = Color.Lerp(Color.Bytes(255, 214, 90), Color.Bytes(255, 246, 196), light);
        // The shine: a tilted oval at the upper left of the face.
        var s = Rotate(p - new Vector2(22f, 20f), 40f);
        if (s.X * s.X / 49f + s.Y * s.Y / 6.25f <= 1f) face = Color.Lerp(face, Color.white, 0.75f);
        return face;
    }

    private static Color CheckAt(Vector2 p)
    {
        // Two strokes, short down-right then long up-right (rows grow downwards).
        var d = MathF.Min(SegmentDistance(p, new Vector2(12f, 34f), new Vector2(26f, 48f)), SegmentDistance(p, new Vector2(26f, 48f), new Vector2(52f, 16f)));
        if (d > 9f) return Color.clear;
        return d > 6f ? Color.Bytes(20, 26, 44) : Color.white;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private static Color GearAt(Vector2 p)
    {
        var local = p - new Vector2(32f, 32f);
        var d = local.Length();
        // Eight teeth: the rim reaches out where the angle falls on a tooth, with slanted flanks.
        var angle = MathF.Atan2(local.Y, local.X);
        var sector = MathF.Tau / 8f;
        var a = MathF.Abs(((angle % sector) + sector) % sector - sector / 2f) / (sector / 2f);
        var outer = a < 0.45f ? 29f : a < 0.7f ? 29f - (a - 0.45f) / 0.25f * 7f : 22f;
        if (d > outer + 2.2f || d < 8.5f) return Color.clear;
        if (d > outer || d < 10.5f) return Color.Bytes(20, 26, 44);
        var light = 1f - p.Y / Size;
        var body = Color.Lerp(Color.Bytes(150, 162, 190), Color.Bytes(236, 240, 250), light);
        return d > 15f && d < 17f ? Color.Lerp(body, Color.Bytes(90, 100, 130), 0.6f) : body;
    }

    // Capsules and a rounded palm, each with a dark rim; the shade darkens towards the wrist.
    private static Color HandAt(Vector2 p)
    {
        var finger = Capsule(p, new Vector2(27f, 6f), new Vector2(27f, 34f), 6.5f);
        var knuckles = MathF.Min(Capsule(p, new Vector2(36f, 28f), new Vector2(36f, 36f), 5.5f),
            MathF.Min(Capsule(p, new Vector2(44f, 30f), new Vector2(44f, 37f), 5.2f), Capsule(p, new Vector2(51f, 33f), new Vector2(51f, 39f), 4.6f)));
        var thumb = Capsule(p, new Vector2(14f, 36f), new Vector2(22f, 46f), 5.5f);
        var palm = RoundedBox(p, new Vector2(38f, 46f), new Vector2(16f, 13f), 7f);
        var cuff = RoundedBox(p, new Vector2(38f, 60f), new Vector2(13f, 4f), 2f);
        var hand = MathF.Min(MathF.Min(finger, knuckles), MathF.Min(thumb, palm));
        const float rim = 2.2f;
        if (cuff <= 0f) return cuff > -rim ? Color.Bytes(16, 20, 36) : Color.Bytes(70, 150, 220);
        if (hand > 0f) return Color.clear;
        if (hand > -rim) return Color.Bytes(16, 20, 36);
        var light = 1f - p.Y / Size;
        // Creases where the folded fingers meet.
        if (MathF.Abs(knuckles) < 0.8f && palm < -1f) return Color.Bytes(190, 150, 120);
        return Color.Lerp(Color.Bytes(236, 196, 164), Color.Bytes(255, 236, 214), light);
    }

    private static Color RingAt(Vector2 p)
    {
        var d = Vector2.Distance(p, new Vector2(32f, 32f));
        if (d > 31f || d < 22f) return Color.clear;
        return d > 29f || d < 24f ? Color.Bytes(16, 20, 36) : Color.Bytes(255, 214, 90);
    }

    private static float Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    private static float RoundedBox(Vector2 p, Vector2 centre, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static Color StarAt(Vector2 p)
    {
        var local = p - new Vector2(32f, 34f);
        if (!InStar(local, 31f, 13.5f)) return Color.clear;
        if (!InStar(local, 27f, 11f)) return Color.Bytes(96, 52, 14);
        var light = 1f - p.Y / Size;
        return Color.Lerp(Color.Bytes(232, 150, 30), Color.Bytes(255, 232, 120), light);
    }

    private static Color PodiumAt(Vector2 p)
    {
        // Left, middle and right steps: their tops, from the top of the icon.
        ReadOnlySpan<float> tops = [28f, 10f, 38f];
        var step = p.X < 22f ? 0 : p.X < 42f ? 1 : 2;
        if (p.X < 2f || p.X > 62f || p.Y < tops[step] || p.Y > 60f) return Color.clear;
        var left = step == 0 ? 2f : step == 1 ? 22f : 42f;
        var right = left + 20f;
        var edge = MathF.Min(MathF.Min(p.X - left, right - p.X), MathF.Min(p.Y - tops[step], 60f - p.Y));
        if (edge < 2.5f) return Color.Bytes(20, 26, 44);
        var light = 1f - p.Y / Size;
        return step == 1
            ? Color.Lerp(Color.Bytes(232, 150, 30), Color.Bytes(255, 226, 110), light)
            : Color.Lerp(Color.Bytes(130, 142, 170), Color.Bytes(220, 226, 240), light);
    }

    private static readonly Vector2[] GemOutline =
    [
        new(10f, 24f), new(21f, 10f), new(43f, 10f), new(54f, 24f), new(32f, 56f),
    ];

    private static readonly (Vector2[] facet, Color color)[] GemFacets =
    [
        ([new(10f, 24f), new(21f, 10f), new(24f, 24f)], Color.Bytes(70, 206, 214)),
        ([new(21f, 10f), new(43f, 10f), new(40f, 24f), new(24f, 24f)], Color.Bytes(150, 246, 232)),
        ([new(43f, 10f), new(54f, 24f), new(40f, 24f)], Color.Bytes(40, 150, 196)),
        ([new(10f, 24f), new(24f, 24f), new(32f, 56f)], Color.Bytes(84, 214, 214)),
        ([new(24f, 24f), new(32f, 24f), new(32f, 56f)], Color.Bytes(120, 234, 226)),
        ([new(32f, 24f), new(40f, 24f), new(32f, 56f)], Color.Bytes(52, 176, 204)),
        ([new(40f, 24f), new(54f, 24f), new(32f, 56f)], Color.Bytes(30, 110, 166)),
    ];

    // The outline's bounds (left, top, right, bottom) widened by more than its rim.
    private static readonly Vector4 GemBox = new(10f - 2f, 10f - 2f, 54f + 2f, 56f + 2f);

    internal static Color GemAt(Vector2 pixel)
    {
        // The facets are laid out a little small; the icon shows them enlarged about its centre.
        var p = new Vector2(32f, 33f) + (pixel - new Vector2(32f, 32f)) / 1.14f;
        // Well outside the outline's box nothing is drawn: piles ask every piece at every sample.
        if (p.X < GemBox.X || p.Y < GemBox.Y || p.X > GemBox.Z || p.Y > GemBox.W) return Color.clear;
        var inside = Inside(GemOutline, p);
        var edge = EdgeDistance(GemOutline, p);
        if (!inside && edge > 1.5f) return Color.clear;
        if (!inside || edge <= 1.1f) return Color.Bytes(16, 44, 74);
        var color = Color.Bytes(60, 190, 210);
        foreach (var (facet, c) in GemFacets)
            if (Inside(facet, p)) { color = c; break; }
        // Thin light seams between the facets.
        foreach (var (facet, _) in GemFacets)
            if (EdgeDistance(facet, p) < 0.6f) { color = Color.Lerp(color, Color.white, 0.35f); break; }
        var local = p - new Vector2(25f, 17f);
        if (InStar(local, 6.5f, 1.4f, 4)) color = Color.white;
        return color;
    }

    internal static bool InStar(Vector2 p, float outer, float inner, int rays = 5)
    {
        // Pointing up: angle measured from the upward axis (rows grow downwards).
        var angle = MathF.Atan2(p.X, -p.Y);
        var sector = MathF.Tau / rays;
        var a = MathF.Abs(((angle % sector) + sector) % sector - sector / 2f);
        // Folded into one half ray: the tip on the y axis, the inner corner half a sector aside.
        var phi = sector / 2f - a;
        var q = new Vector2(MathF.Sin(phi), MathF.Cos(phi)) * p.Length();
        var tip = new Vector2(0f, outer);
        var corner = new Vector2(MathF.Sin(sector / 2f), MathF.Cos(sector / 2f)) * inner;
        return Cross(corner - tip, q - tip) * Cross(corner - tip, -tip) >= 0f;
    }

    internal static bool Inside(Vector2[] poly, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    internal static float EdgeDistance(Vector2[] poly, Vector2 p)
    {
        var best = float.MaxValue;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[j];
            var ab = poly[i] - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
