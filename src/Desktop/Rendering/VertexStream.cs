using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Engine.Drawing;
using RColor = Raylib_cs.Color;
using EColor = Engine.Color;

namespace Desktop.Rendering;

/// <summary>
/// Shapes made into pixel points on the processor, their runs in drawing order (<see cref="OrderRuns"/> when
/// they were made in another), before any is sent: the renderer's own work, kept apart from the calls that
/// hand the vertices to the GPU batch (<see cref="Painter.Submit"/>).
/// Shapes wholly outside <see cref="view"/> are left out. Reused from frame to frame, so building allocates
/// nothing once the buffers have grown.
/// </summary>
internal sealed class VertexStream
{
    private Vector2[] _positions = new Vector2[1 << 12];
    private RColor[] _colors = new RColor[1 << 12];
    private VertexRun[] _runs = new VertexRun[256];
    private VertexRun[] _ordered = new VertexRun[256];
    // What runs refer to by place: triangle tables of meshes that are not fans, and sprites.
    private int[][] _tables = new int[64][];
    private Sprite[] _sprites = new Sprite[64];
    private int _tableCount, _spriteCount;
    private int _vertexCount, _runCount;

    /// <summary>Pixels that show, min and max corners; everything by default.</summary>
    public (Vector2 min, Vector2 max) view = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    /// <summary>Every shape's points placed in pixels, each once however many triangles it is a corner of.</summary>
    public ReadOnlySpan<Vector2> positions => new(_positions, 0, _vertexCount);
    /// <summary>Per point; only those of runs that are not <see cref="VertexRun.flat"/> are set.</summary>
    public ReadOnlySpan<RColor> colors => new(_colors, 0, _vertexCount);
    public ReadOnlySpan<VertexRun> runs => new(_runs, 0, _runCount);
    /// <summary>Triangles made, textured quads aside.</summary>
    public int triangleCount { get; private set; }

    public void Clear()
    {
        _vertexCount = 0;
        _runCount = 0;
        triangleCount = 0;
        // Let go of the frame's meshes and sprites: the stream must not keep a removed shape alive.
        Array.Clear(_tables, 0, _tableCount);
        Array.Clear(_sprites, 0, _spriteCount);
        _tableCount = 0;
        _spriteCount = 0;
    }

    /// <summary>The points each corner of the run takes, by index from its start; empty for a fan.</summary>
    public ReadOnlySpan<int> Triangles(in VertexRun run) => run.triangles < 0 ? default : _tables[run.triangles];

    /// <summary>
    /// The point the <paramref name="k"/>-th corner of a run is drawn at, counted from its start, given the run's
    /// <see cref="Triangles"/>.
    /// </summary>
    public static int Corner(ReadOnlySpan<int> triangles, int k) => triangles.IsEmpty ? (k % 3 == 0 ? 0 : k / 3 + k % 3) : triangles[k];

    /// <summary>The run's sprite; only for a textured quad.</summary>
    public Sprite Sprite(in VertexRun run) => _sprites[run.sprite];

    private int Table(int[] triangles)
    {
        if (_tableCount == _tables.Length) Array.Resize(ref _tables, _tables.Length * 2);
        _tables[_tableCount] = triangles;
        return _tableCount++;
    }

    /// <summary>Adds a shape placed by <paramref name="toPixels"/> (its own units to pixels), coloured as drawn.</summary>
    public void AddShape(Shape shape, in Matrix3x2 toPixels, EColor tint, EColor fillColor, float fillPhase, float alpha = 1f)
    {
        if (shape.kind == ShapeKind.Sprite)
        {
            AddSprite(shape.sprite, shape.offset, shape.size, toPixels, Painter.Finished(shape.fill, tint, fillColor, fillPhase, alpha));
            return;
        }
        // Curves get the segments their size on the screen needs: the larger of the axes' scales.
        var pixelsPerUnit = MathF.Sqrt(MathF.Max(toPixels.M11 * toPixels.M11 + toPixels.M12 * toPixels.M12,
            toPixels.M21 * toPixels.M21 + toPixels.M22 * toPixels.M22));
        var mesh = Painter.finest ? Geometry.Of(shape) : Geometry.Of(shape, pixelsPerUnit);
        if (mesh.corners == 0) return;
        var outlined = shape.outlineWidth > 0f && shape.outline.a > 0f;
        var margin = outlined ? shape.outlineWidth / Geometry.MiterLimit : 0f;
        if (!Shows(mesh.min - new Vector2(margin), mesh.max + new Vector2(margin), toPixels)) return;
        if (outlined)
        {
            var outline = Painter.Finished(shape.outline, tint, fillColor, fillPhase, alpha);
            AddFlat(Geometry.Expanded(mesh, shape.outlineWidth), mesh, toPixels, outline);
        }
        var top = Painter.Finished(shape.fill, tint, fillColor, fillPhase, alpha);
        // Two tones that come out as the same bytes draw as one: every point would take that colour.
        var bottom = shape.shade.HasValue ? Painter.Finished(shape.shade.Value, tint, fillColor, fillPhase, alpha) : top;
        if (Same(top, bottom) || mesh.max.Y - mesh.min.Y <= 1e-6f) AddFlat(mesh.points, mesh, toPixels, top);
        else AddShaded(mesh, toPixels, top, bottom);
    }

    /// <summary>Whether any of the box from <paramref name="min"/> to <paramref name="max"/> lands in the view.</summary>
    private bool Shows(Vector2 min, Vector2 max, in Matrix3x2 toPixels)
    {
        // The placed box's centre and half its extent on each axis: the parallelogram's own bounds.
        var half = (max - min) * 0.5f;
        var center = Vector2.Transform(min + half, toPixels);
        var x = MathF.Abs(toPixels.M11) * half.X + MathF.Abs(toPixels.M21) * half.Y;
        var y = MathF.Abs(toPixels.M12) * half.X + MathF.Abs(toPixels.M22) * half.Y;
        return center.X + x >= view.min.X && center.Y + y >= view.min.Y && center.X - x <= view.max.X && center.Y - y <= view.max.Y;
    }

    /// <summary>Triangles over <paramref name="points"/> by index, all in one colour.</summary>
    public void AddFlat(Vector2[] points, int[] triangles, in Matrix3x2 toPixels, RColor color)
    {
        var at = AddPoints(points, toPixels);
        AddRun(new VertexRun { start = at, count = points.Length, corners = triangles.Length, triangles = Table(triangles), sprite = -1, flat = true, color = color });
    }

    // The mesh's triangles over these points (its own or its outline's, one for one), all in one colour. A fan's
    // corners follow from their place (see Corner): its triangles are not read.
    private void AddFlat(Vector2[] points, ShapeMesh mesh, in Matrix3x2 toPixels, RColor color)
    {
        var at = AddPoints(points, toPixels);
        AddRun(new VertexRun { start = at, count = points.Length, corners = mesh.corners, triangles = mesh.fan ? -1 : Table(mesh.triangles), sprite = -1, flat = true, color = color });
    }

    // The points placed in pixels, in order; where they start.
    private int AddPoints(Vector2[] points, in Matrix3x2 toPixels)
    {
        var at = Reserve(points.Length);
        Place(points, new Span<Vector2>(_positions, at, points.Length), toPixels);
        return at;
    }

    /// <summary>
    /// Each point through the matrix, as <see cref="Vector2.Transform(Vector2, Matrix3x2)"/> places it (the same
    /// steps, so the same bits), two points at a time.
    /// </summary>
    internal static void Place(ReadOnlySpan<Vector2> points, Span<Vector2> into, Matrix3x2 m)
    {
        var pairs = points.Length / 2;
        if (pairs > 0)
        {
            var from = MemoryMarshal.Cast<Vector2, float>(points);
            var to = MemoryMarshal.Cast<Vector2, float>(into);
            var x = Vector128.Create(m.M11, m.M12, m.M11, m.M12);
            var y = Vector128.Create(m.M21, m.M22, m.M21, m.M22);
            var z = Vector128.Create(m.M31, m.M32, m.M31, m.M32);
            for (var i = 0; i < pairs; i++)
            {
                var p = Vector128.Create(from.Slice(i * 4, 4));
                var xs = Vector128.Shuffle(p, Vector128.Create(0, 0, 2, 2));
                var ys = Vector128.Shuffle(p, Vector128.Create(1, 1, 3, 3));
                (Vector128.MultiplyAddEstimate(y, ys, x * xs) + z).CopyTo(to.Slice(i * 4, 4));
            }
        }
        if ((points.Length & 1) != 0) into[^1] = Vector2.Transform(points[^1], m);
    }

    /// <summary>
    /// The mesh's triangles, each point's colour from <paramref name="top"/> to <paramref name="bottom"/> by its
    /// shade weight. The colours of its points are kept on the mesh for the pair they were made for, so a shape
    /// drawn in the same colours again only copies them.
    /// </summary>
    public void AddShaded(ShapeMesh mesh, in Matrix3x2 toPixels, RColor top, RColor bottom)
    {
        var at = AddPoints(mesh.points, toPixels);
        ShadedColors(mesh, top, bottom).CopyTo(new Span<RColor>(_colors, at, mesh.points.Length));
        AddRun(new VertexRun
        {
            start = at, count = mesh.points.Length, corners = mesh.corners, triangles = mesh.fan ? -1 : Table(mesh.triangles),
            sprite = -1, color = top,
        });
    }

    // The colours of the mesh's points, kept on it (renderCache) with the pair they were made for in two more
    // entries at the end: the mesh and its colours are all that is read for a shape drawn as before.
    private static ReadOnlySpan<RColor> ShadedColors(ShapeMesh mesh, RColor top, RColor bottom)
    {
        var weights = mesh.shadeWeights;
        var n = weights.Length;
        if (mesh.renderCache is RColor[] kept && kept.Length == n + 2 && Same(kept[n], top) && Same(kept[n + 1], bottom))
            return new(kept, 0, n);
        var made = mesh.renderCache is RColor[] old && old.Length == n + 2 ? old : new RColor[n + 2];
        for (var i = 0; i < n; i++)
        {
            var k = weights[i];
            made[i] = new RColor(Lerp(top.R, bottom.R, k), Lerp(top.G, bottom.G, k), Lerp(top.B, bottom.B, k), Lerp(top.A, bottom.A, k));
        }
        made[n] = top;
        made[n + 1] = bottom;
        mesh.renderCache = made;
        return new(made, 0, n);
    }

    private static bool Same(RColor a, RColor b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    /// <summary>A sprite <paramref name="size"/> wide and high centred on <paramref name="center"/>, as a textured quad.</summary>
    public void AddSprite(Sprite sprite, Vector2 center, Vector2 size, in Matrix3x2 toPixels, RColor color)
    {
        if (sprite == null) return;
        var h = size / 2f;
        var at = Reserve(4);
        _positions[at] = Vector2.Transform(center + new Vector2(-h.X, h.Y), toPixels);
        _positions[at + 1] = Vector2.Transform(center + new Vector2(-h.X, -h.Y), toPixels);
        _positions[at + 2] = Vector2.Transform(center + new Vector2(h.X, -h.Y), toPixels);
        _positions[at + 3] = Vector2.Transform(center + new Vector2(h.X, h.Y), toPixels);
        if (_spriteCount == _sprites.Length) Array.Resize(ref _sprites, _sprites.Length * 2);
        _sprites[_spriteCount] = sprite;
        AddRun(new VertexRun { start = at, count = 4, corners = 4, triangles = -1, sprite = _spriteCount++, flat = true, color = color });
    }

    /// <summary>
    /// Puts the runs made so far in another order: <paramref name="runsOf"/> gives each shape's runs as made (the
    /// first and how many), <paramref name="order"/> the shapes in the order to draw them.
    /// </summary>
    public void OrderRuns(ReadOnlySpan<int> order, ReadOnlySpan<(int first, int count)> runsOf)
    {
        if (_ordered.Length < _runs.Length) _ordered = new VertexRun[_runs.Length];
        var at = 0;
        for (var i = 0; i < order.Length; i++)
        {
            var (first, count) = runsOf[order[i]];
            for (var k = 0; k < count; k++) _ordered[at++] = _runs[first + k];
        }
        if (at != _runCount) throw new ArgumentException($"The order names {at} runs of the {_runCount} made.", nameof(order));
        (_runs, _ordered) = (_ordered, _runs);
    }

    private int Reserve(int count)
    {
        var at = _vertexCount;
        if (at + count > _positions.Length)
        {
            var size = Math.Max(at + count, _positions.Length * 2);
            Array.Resize(ref _positions, size);
            Array.Resize(ref _colors, size);
        }
        _vertexCount = at + count;
        return at;
    }

    private void AddRun(in VertexRun run)
    {
        if (_runCount == _runs.Length) Array.Resize(ref _runs, _runs.Length * 2);
        _runs[_runCount++] = run;
        if (!run.isSprite) triangleCount += run.corners / 3;
    }

    private static byte Lerp(byte a, byte b, float k) => (byte)(a + (b - a) * k);
}
