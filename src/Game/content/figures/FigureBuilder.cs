using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>
/// Authors a figure of outlined two-tone shapes over <see cref="SkeletonBuilder"/>. It remembers which
/// parts are shown, so whole-figure fades can key every one of them; parts marked hidden (flashes,
/// dust) start transparent and are left to the animations that show them.
/// </summary>
public sealed class FigureBuilder
{
    /// <summary>Outline width for figures of ordinary size, in world units.</summary>
    public const float Line = 0.035f;

    private readonly SkeletonBuilder _skeleton;
    private readonly List<(string name, string bone, Shape shape, bool hidden)> _parts = [];
    private readonly List<AnimationBuilder> _animations = [];

    /// <summary>Outline width of the shapes added from now on.</summary>
    public float line = Line;

    public FigureBuilder(string name) => _skeleton = new SkeletonBuilder(name);

    public FigureBuilder Bone(string name, string parent, float x, float y, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        _skeleton.Bone(name, parent, x, y, rotation, scaleX, scaleY);
        return this;
    }

    public FigureBuilder Part(string name, string bone, Shape shape, bool hidden = false)
    {
        foreach (var p in _parts)
            if (p.name == name) throw new ArgumentException($"Figure part \"{name}\" is added twice.", nameof(name));
        _parts.Add((name, bone, shape, hidden));
        return this;
    }

    public FigureBuilder Box(string name, string bone, float x, float y, float w, float h, Color fill, Color? shade = null, float round = 0.45f) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(w, h), offset = new Vector2(x, y), roundness = round }, fill, shade));

    public FigureBuilder Circle(string name, string bone, float x, float y, float d, Color fill, Color? shade = null) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.Circle, size = new Vector2(d, d), offset = new Vector2(x, y) }, fill, shade));

    public FigureBuilder Oval(string name, string bone, float x, float y, float w, float h, Color fill, Color? shade = null) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y) }, fill, shade));

    /// <summary>A polygon from x, y pairs, counter-clockwise.</summary>
    public FigureBuilder Poly(string name, string bone, Color fill, Color? shade, params float[] xy) =>
        Part(name, bone, Outlined(new Shape { kind = ShapeKind.Polygon, points = Points(xy) }, fill, shade));

    /// <summary>An oval without outline: a shine, a cheek, a glow.</summary>
    public FigureBuilder Spot(string name, string bone, float x, float y, float w, float h, Color fill) =>
        Part(name, bone, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(w, h), offset = new Vector2(x, y), fill = fill });

    /// <summary>A polygon without outline.</summary>
    public FigureBuilder FlatPoly(string name, string bone, Color fill, params float[] xy) =>
        Part(name, bone, new Shape { kind = ShapeKind.Polygon, points = Points(xy), fill = fill });

    /// <summary>The soft shadow on the ground under the figure.</summary>
    public FigureBuilder Shadow(string bone, float width, float x = 0f) =>
        Part("shadow", bone, new Shape { kind = ShapeKind.Ellipse, size = new Vector2(width, width * 0.22f), offset = new Vector2(x, 0f), fill = new Color(0.05f, 0.06f, 0.12f, 0.3f) });

    /// <summary>Starts the last added part transparent; animations show it.</summary>
    public FigureBuilder Hidden()
    {
        var last = _parts[^1];
        _parts[^1] = (last.name, last.bone, last.shape, true);
        return this;
    }

    public FigureBuilder Animation(AnimationBuilder animation)
    {
        _animations.Add(animation);
        return this;
    }

    /// <summary>Keys the alpha of every shown part from <paramref name="from"/> to <paramref name="to"/> between two times.</summary>
    public AnimationBuilder Fade(AnimationBuilder animation, float start, float end, float from, float to)
    {
        foreach (var p in _parts)
            if (!p.hidden) animation.Alpha(p.name, (start, from), (end, to));
        return animation;
    }

    public SkeletonData Build()
    {
        foreach (var p in _parts) _skeleton.Part(p.name, p.bone, p.shape, p.hidden ? Color.white.WithAlpha(0f) : Color.white);
        foreach (var a in _animations) _skeleton.Animation(a);
        return _skeleton.Build();
    }

    private Shape Outlined(Shape shape, Color fill, Color? shade)
    {
        shape.fill = fill;
        shape.shade = shade;
        shape.outline = Palette.Outline;
        shape.outlineWidth = line;
        return shape;
    }

    private static Vector2[] Points(float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0) throw new ArgumentException("A polygon needs at least three x, y pairs.", nameof(xy));
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return points;
    }
}
