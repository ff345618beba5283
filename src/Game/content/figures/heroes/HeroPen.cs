using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// Draws a hero figure: outlined two-tone shapes on a skeleton. Parts are kept until the figure is
/// built, so every bone exists by then and a whole-figure fade can key each part that shows.
/// </summary>
public sealed class HeroPen
{
    /// <summary>How much darker the lower half of a part is.</summary>
    public const float Tone = 0.8f;

    private readonly SkeletonBuilder _skeleton;
    private readonly List<(string name, string bone, Shape shape, bool hidden)> _parts = [];
    private readonly List<AnimationBuilder> _animations = [];

    /// <summary>Outline width of the shapes added from now on, in world units.</summary>
    public float line = 0.024f;

    public HeroPen(string name) => _skeleton = new SkeletonBuilder(name);

    public HeroPen Bone(string name, string parent, float x, float y, float rotation = 0f, float scale = 1f)
    {
        _skeleton.Bone(name, parent, x, y, rotation, scale, scale);
        return this;
    }

    public HeroPen Box(string name, string bone, float x, float y, float w, float h, Color fill, float round = 0.45f, float tone = Tone) =>
        Add(name, bone, Lined(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round }, fill, tone));

    public HeroPen Ball(string name, string bone, float x, float y, float d, Color fill, float tone = Tone) =>
        Add(name, bone, Lined(new Shape { kind = ShapeKind.Circle, size = new Vector2(d, d), offset = new Vector2(x, y) }, fill, tone));

    public HeroPen Oval(string name, string bone, float x, float y, float w, float h, Color fill, float tone = Tone) =>
        Add(name, bone, Lined(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y) }, fill, tone));

    /// <summary>A polygon from x, y pairs in either winding.</summary>
    public HeroPen Poly(string name, string bone, Color fill, params float[] xy) =>
        Add(name, bone, Lined(new Shape { kind = ShapeKind.Polygon, points = Points(xy) }, fill, Tone));

    /// <summary>An oval with no outline and one tone: an eye, a cheek, a shine, a glow.</summary>
    public HeroPen Spot(string name, string bone, float x, float y, float w, float h, Color fill) =>
        Add(name, bone, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y), fill = fill });

    public HeroPen FlatBox(string name, string bone, float x, float y, float w, float h, Color fill, float round = 0.45f) =>
        Add(name, bone, new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round, fill = fill });

    public HeroPen FlatPoly(string name, string bone, Color fill, params float[] xy) =>
        Add(name, bone, new Shape { kind = ShapeKind.Polygon, points = Points(xy), fill = fill });

    /// <summary>
    /// An elliptic arc from <paramref name="from"/> to <paramref name="to"/> degrees (counter-clockwise),
    /// closed straight or through <paramref name="extra"/> x, y pairs: hair, domes, brims.
    /// </summary>
    public HeroPen Arc(string name, string bone, Color fill, float cx, float cy, float rx, float ry, float from, float to, params float[] extra) =>
        Poly(name, bone, fill, ArcPoints(cx, cy, rx, ry, from, to, extra));

    /// <summary>An arc like <see cref="Arc"/> without outline: swooshes and trails.</summary>
    public HeroPen FlatArc(string name, string bone, Color fill, float cx, float cy, float rx, float ry, float from, float to, params float[] extra) =>
        FlatPoly(name, bone, fill, ArcPoints(cx, cy, rx, ry, from, to, extra));

    private static float[] ArcPoints(float cx, float cy, float rx, float ry, float from, float to, float[] extra)
    {
        const int steps = 16;
        var xy = new float[(steps + 1) * 2 + extra.Length];
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            xy[i * 2] = cx + MathF.Cos(a) * rx;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * ry;
        }
        Array.Copy(extra, 0, xy, (steps + 1) * 2, extra.Length);
        return xy;
    }

    /// <summary>A star of <paramref name="tips"/> points, outlined: flashes and sparkles.</summary>
    public HeroPen Star(string name, string bone, float x, float y, float outer, float inner, int tips, Color fill, Color outline, float turn = 0f)
    {
        var xy = new float[tips * 4];
        for (var i = 0; i < tips * 2; i++)
        {
            var a = turn * MathF.PI / 180f + i * MathF.PI / tips;
            var r = i % 2 == 0 ? outer : inner;
            xy[i * 2] = x + MathF.Cos(a) * r;
            xy[i * 2 + 1] = y + MathF.Sin(a) * r;
        }
        var shape = new Shape { kind = ShapeKind.Polygon, points = Points(xy), fill = fill, outline = outline, outlineWidth = line * 0.8f };
        return Add(name, bone, shape);
    }

    /// <summary>The soft shadow on the ground under a figure standing on foot.</summary>
    public HeroPen Shadow(string bone, float width) =>
        Spot("shadow", bone, 0f, 0f, width, width * 0.2f, new Color(0.05f, 0.06f, 0.12f, 0.3f));

    /// <summary>Starts the last added part transparent; the animations that need it show it.</summary>
    public HeroPen Hidden()
    {
        var last = _parts[^1];
        _parts[^1] = (last.name, last.bone, last.shape, true);
        return this;
    }

    public HeroPen Animation(AnimationBuilder animation)
    {
        _animations.Add(animation);
        return this;
    }

    /// <summary>The parts that show in the setup pose, in draw order.</summary>
    public IEnumerable<string> ShownParts()
    {
        foreach (var p in _parts)
            if (!p.hidden) yield return p.name;
    }

    /// <summary>Keys every shown part's alpha from 1 to 0 between two times.</summary>
    public AnimationBuilder FadeOut(AnimationBuilder animation, float start, float end)
    {
        foreach (var name in ShownParts()) animation.Alpha(name, Curve.Smooth, (start, 1f), (end, 0f));
        return animation;
    }

    /// <summary>Keys every shown part's alpha from 0 to 1 between two times.</summary>
    public AnimationBuilder FadeIn(AnimationBuilder animation, float start, float end)
    {
        foreach (var name in ShownParts()) animation.Alpha(name, (start, 0f), (end, 1f));
        return animation;
    }

    public SkeletonData Build()
    {
        foreach (var (name, bone, shape, hidden) in _parts)
            _skeleton.Part(name, bone, shape, hidden ? Color.white.WithAlpha(0f) : Color.white);
        foreach (var a in _animations) _skeleton.Animation(a);
        return _skeleton.Build();
    }

    private HeroPen Add(string name, string bone, Shape shape)
    {
        foreach (var p in _parts)
            if (p.name == name) throw new ArgumentException($"Hero figure part \"{name}\" is drawn twice.", nameof(name));
        _parts.Add((name, bone, shape, false));
        return this;
    }

    private Shape Lined(Shape shape, Color fill, float tone)
    {
        shape.fill = fill;
        shape.shade = tone < 1f ? fill.Shade(tone) : null;
        shape.outline = Palette.Hero.Ink;
        shape.outlineWidth = line;
        return shape;
    }

    // Counter-clockwise, as the shape expects, whichever way the figure code listed them.
    private static Vector2[] Points(float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0)
            throw new ArgumentException($"A polygon needs at least three x, y pairs, not {xy.Length} numbers.", nameof(xy));
        var pts = new Vector2[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        var area = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area < 0f) Array.Reverse(pts);
        return pts;
    }
}
