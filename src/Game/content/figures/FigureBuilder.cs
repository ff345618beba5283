using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// The one way figures are authored: outlined two-tone shapes on bones, over <see cref="SkeletonBuilder"/>.
/// Parts are kept until the figure is built, so every bone exists by then and a whole-figure fade can key
/// each part that shows; parts marked hidden (flashes, dust) start transparent and are left to the
/// animations that show them. The pen (<see cref="line"/>, <see cref="outline"/>, <see cref="tone"/>) is
/// set once per figure: <see cref="ForHero"/> gives the heroes' finer, warmer, shaded line.
/// </summary>
public sealed class FigureBuilder
{
    /// <summary>Outline width for enemies and other figures of ordinary size, in world units.</summary>
    public const float Line = 0.035f;
    /// <summary>The heroes' outline width: they stand smaller on the truck, so they take a finer line.</summary>
    public const float HeroLine = 0.024f;
    /// <summary>How much darker the lower half of a hero's part is.</summary>
    public const float HeroTone = 0.8f;
    /// <summary>The round corners of a box, as a share of its shorter side.</summary>
    public const float Round = 0.45f;
    /// <summary>The ground shadow's depth as a share of its width.</summary>
    public const float ShadowDepth = 0.22f;

    private static readonly Color ShadowColor = new(0.05f, 0.06f, 0.12f, 0.3f);
    private static readonly Color Hide = Color.white.WithAlpha(0f);

    private readonly SkeletonBuilder _skeleton;
    // Each part with the colour it starts in: white shows it, clear hides it until an animation shows it.
    private readonly List<(string name, string bone, Shape shape, Color setup)> _parts = [];
    private readonly List<AnimationBuilder> _animations = [];

    /// <summary>Outline width of the shapes added from now on.</summary>
    public float line = Line;
    /// <summary>Outline colour of the shapes added from now on.</summary>
    public Color outline = Palette.Outline;
    /// <summary>For shapes given no shade: below 1 the lower half is the fill darkened by this much; 1 leaves them one tone.</summary>
    public float tone = 1f;

    public FigureBuilder(string name) => _skeleton = new SkeletonBuilder(name);

    /// <summary>A hero's figure: the heroes' ink outline, a finer line and a shaded lower half on every part.</summary>
    public static FigureBuilder ForHero(string name, float line = HeroLine) =>
        new(name) { line = line, outline = Palette.Hero.Ink, tone = HeroTone };

    public FigureBuilder Bone(string name, string parent = SkeletonBuilder.RootName, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        _skeleton.Bone(name, parent, x, y, rotation, scaleX, scaleY);
        return this;
    }

    public FigureBuilder Part(string name, string bone, Shape shape, bool hidden = false) =>
        Part(name, bone, shape, hidden ? Hide : Color.white);

    /// <summary>Adds a part that starts tinted <paramref name="setup"/>; a transparent one counts as hidden.</summary>
    public FigureBuilder Part(string name, string bone, Shape shape, Color setup)
    {
        foreach (var p in _parts)
            if (p.name == name) throw new ArgumentException($"Figure part \"{name}\" is added twice.", nameof(name));
        _parts.Add((name, bone, shape, setup));
        return this;
    }

    public FigureBuilder Box(string name, string bone, float x, float y, float w, float h, Color fill, Color? shade = null, float round = Round, float? tone = null) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round }, fill, shade, tone));

    public FigureBuilder Circle(string name, string bone, float x, float y, float d, Color fill, Color? shade = null, float? tone = null) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.Circle, size = new Vector2(d, d), offset = new Vector2(x, y) }, fill, shade, tone));

    public FigureBuilder Oval(string name, string bone, float x, float y, float w, float h, Color fill, Color? shade = null, float? tone = null) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y) }, fill, shade, tone));

    /// <summary>A polygon from x, y pairs, in either winding.</summary>
    public FigureBuilder Poly(string name, string bone, Color fill, Color? shade, params float[] xy) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.Polygon, points = Points(xy) }, fill, shade, null));

    /// <summary>A polygon from x, y pairs, shaded by the pen's tone.</summary>
    public FigureBuilder Poly(string name, string bone, Color fill, params float[] xy) => Poly(name, bone, fill, null, xy);

    /// <summary>An oval without outline and of one tone: an eye, a cheek, a shine, a glow.</summary>
    public FigureBuilder Spot(string name, string bone, float x, float y, float w, float h, Color fill) =>
        Part(name, bone, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y), fill = fill });

    public FigureBuilder FlatBox(string name, string bone, float x, float y, float w, float h, Color fill, float round = Round) =>
        Part(name, bone, new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round, fill = fill });

    /// <summary>A polygon without outline.</summary>
    public FigureBuilder FlatPoly(string name, string bone, Color fill, params float[] xy) =>
        Part(name, bone, new Shape { kind = ShapeKind.Polygon, points = Points(xy), fill = fill });

    /// <summary>
    /// An elliptic arc from <paramref name="from"/> to <paramref name="to"/> degrees (counter-clockwise),
    /// closed straight or through <paramref name="extra"/> x, y pairs: hair, domes, brims.
    /// </summary>
    public FigureBuilder Arc(string name, string bone, Color fill, float cx, float cy, float rx, float ry, float from, float to, params float[] extra) =>
        Poly(name, bone, fill, ArcPoints(cx, cy, rx, ry, from, to, extra));

    /// <summary>An arc like <see cref="Arc"/> without outline: swooshes and trails.</summary>
    public FigureBuilder FlatArc(string name, string bone, Color fill, float cx, float cy, float rx, float ry, float from, float to, params float[] extra) =>
        FlatPoly(name, bone, fill, ArcPoints(cx, cy, rx, ry, from, to, extra));

    /// <summary>A star of <paramref name="tips"/> points with its own outline colour: flashes and sparkles.</summary>
    public FigureBuilder Star(string name, string bone, float x, float y, float outer, float inner, int tips, Color fill, Color outlineColor, float turn = 0f)
    {
        var xy = new float[tips * 4];
        for (var i = 0; i < tips * 2; i++)
        {
            var a = turn * MathF.PI / 180f + i * MathF.PI / tips;
            var r = i % 2 == 0 ? outer : inner;
            xy[i * 2] = x + MathF.Cos(a) * r;
            xy[i * 2 + 1] = y + MathF.Sin(a) * r;
        }
        // A star's rays are thin, so its line is too.
        return Part(name, bone, new Shape { kind = ShapeKind.Polygon, points = Points(xy), fill = fill, outline = outlineColor, outlineWidth = line * 0.8f });
    }

    /// <summary>The soft shadow on the ground under the figure.</summary>
    public FigureBuilder Shadow(string bone, float width, float x = 0f, float depth = ShadowDepth) =>
        Part("shadow", bone, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(width, width * depth), offset = new Vector2(x, 0f), fill = ShadowColor });

    /// <summary>Starts the last added part transparent; animations show it.</summary>
    public FigureBuilder Hidden()
    {
        var last = _parts[^1];
        _parts[^1] = (last.name, last.bone, last.shape, Hide);
        return this;
    }

    public FigureBuilder Animation(AnimationBuilder animation)
    {
        _animations.Add(animation);
        return this;
    }

    /// <summary>The parts that show in the setup pose, in draw order.</summary>
    public IEnumerable<string> ShownParts()
    {
        foreach (var p in _parts)
            if (p.setup.a > 0f) yield return p.name;
    }

    /// <summary>Keys the alpha of every shown part from <paramref name="from"/> to <paramref name="to"/> between two times.</summary>
    public AnimationBuilder Fade(AnimationBuilder animation, float start, float end, float from, float to)
    {
        foreach (var name in ShownParts()) animation.Alpha(name, (start, from), (end, to));
        return animation;
    }

    /// <summary>Eases every shown part out, from 1 to 0 between two times.</summary>
    public AnimationBuilder FadeOut(AnimationBuilder animation, float start, float end)
    {
        foreach (var name in ShownParts()) animation.Alpha(name, Curve.Smooth, (start, 1f), (end, 0f));
        return animation;
    }

    /// <summary>Keys every shown part's alpha from 0 to 1 between two times.</summary>
    public AnimationBuilder FadeIn(AnimationBuilder animation, float start, float end) => Fade(animation, start, end, 0f, 1f);

    /// <summary>The bones every shot and effect starts with: "body" and "trail" at the origin.</summary>
    public const string Body = "body", Trail = "trail";

    /// <summary>A shot or an effect: a figure that starts with the bones <see cref="Body"/> and <see cref="Trail"/>.</summary>
    public static FigureBuilder ForShot(string name) => new FigureBuilder(name).Bone(Body).Bone(Trail);

    /// <summary>A shot: looping "Idle" and "Fly" made by <paramref name="flight"/>, and the "Attack" pop.</summary>
    public SkeletonData BuildShot(float flightDuration, Func<AnimationBuilder, AnimationBuilder> flight)
    {
        Animation(flight(new AnimationBuilder(Key_Animation.State.Idle, flightDuration)));
        Animation(flight(new AnimationBuilder(BulletFigures.Fly, flightDuration)));
        const float pop = 0.15f;
        // Outlined shapes shrink away rather than fade, so no outline shows through a faint fill.
        var attack = new AnimationBuilder(Key_Animation.State.Attack, pop)
            .Scale(Body, Curve.Smooth, (0f, 1f, 1f), (pop * 0.3f, 1.5f, 1.5f), (pop, 0f, 0f))
            .Scale(Trail, (0f, 1f, 1f), (pop * 0.5f, 0f, 0f));
        foreach (var p in ShownParts()) attack.Alpha(p, Curve.Stepped, (0f, 1f), (pop, 0f));
        return Animation(attack).Build();
    }

    /// <summary>An effect: the one animation "Play", not looping.</summary>
    public SkeletonData BuildPlay(float duration, Func<AnimationBuilder, AnimationBuilder> play) =>
        Animation(play(new AnimationBuilder(EffectFigures.Play, duration))).Build();

    public SkeletonData Build()
    {
        foreach (var p in _parts) _skeleton.Part(p.name, p.bone, p.shape, p.setup);
        foreach (var a in _animations) _skeleton.Animation(a);
        return _skeleton.Build();
    }

    private Shape Outlined(Shape shape, Color fill, Color? shade, float? partTone)
    {
        var t = partTone ?? tone;
        shape.fill = fill;
        shape.shade = shade ?? (t < 1f ? fill.Shade(t) : null);
        shape.outline = outline;
        shape.outlineWidth = line;
        return shape;
    }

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
