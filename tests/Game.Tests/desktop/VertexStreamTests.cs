/*
 * Checks VertexStream, which turns shapes into pixel positions, colours and runs of triangles.
 * AddShape appends a shape's transformed points and its runs, an outline's before its fill's, and
 * Clear empties the stream for another drawing. Bounds and Corners read a stream back, so that
 * tests can compare it with sizes worked out by hand or with the mesh from Geometry. Further tests
 * hold the quick paths, Painter.Finished and VertexStream.Place, to the results of the plain ones,
 * and check how OrderRuns rearranges runs.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Drawing;
using EColor = Engine.Color;

public class VertexStreamTests
{
    /// <summary>
    /// There is no shift and no flip of y, so a 2 x 2 shape at the origin covers -10 to 10 both
    /// ways.
    /// </summary>
    private static readonly Matrix3x2 tenPixelsAUnit = Matrix3x2.CreateScale(10f);

    /// <summary>
    /// With no positions the result is inverted, min at float.MaxValue and max at float.MinValue,
    /// so an undrawn shape cannot match an expected box.
    /// </summary>
    private static (Vector2 min, Vector2 max) Bounds(VertexStream stream)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in stream.positions)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    // The triangles' corners in the order they are sent.
    private static Vector2[] Corners(VertexStream stream)
    {
        var corners = new List<Vector2>();
        // A run's indices count from its own first point, so run.start is added to find the
        // position in the whole stream.
        foreach (var run in stream.runs)
            for (var k = 0; k < run.corners; k++) corners.Add(stream.positions[run.start + VertexStream.Corner(stream.Triangles(run), k)]);
        return corners.ToArray();
    }

    /// <summary>
    /// Each call uses a new stream, so old geometry could only come from something kept outside it,
    /// such as with the shape.
    /// </summary>
    private static (Vector2 min, Vector2 max) Drawn(Shape shape, Matrix3x2 toPixels)
    {
        var stream = new VertexStream();
        stream.AddShape(shape, toPixels, EColor.white, EColor.white, 0f);
        return Bounds(stream);
    }

    [Fact]
    public void A_shape_changed_after_it_was_drawn_draws_its_new_geometry()
    {
        var shape = new Shape { kind = ShapeKind.Rectangle, size = new(2, 2) };
        Assert.Equal((new Vector2(-10), new Vector2(10)), Drawn(shape, tenPixelsAUnit));

        shape.size = new(4, 2);
        Assert.Equal((new Vector2(-20, -10), new Vector2(20, 10)), Drawn(shape, tenPixelsAUnit));
        // One unit to the right is 10 pixels: x goes from -20..20 to -10..30, and y stays as it
        // was.
        shape.offset = new(1, 0);
        Assert.Equal((new Vector2(-10, -10), new Vector2(30, 10)), Drawn(shape, tenPixelsAUnit));

        // The same object changes kind, so whatever was kept for the rectangle must give way to
        // the polygon's points.
        shape.kind = ShapeKind.Polygon;
        shape.offset = Vector2.Zero;
        shape.points = [new(0, 0), new(1, 0), new(0, 3)];
        var stream = new VertexStream();
        stream.AddShape(shape, tenPixelsAUnit, EColor.white, EColor.white, 0f);
        Assert.Equal(1, stream.triangleCount);
        Assert.Equal((Vector2.Zero, new Vector2(10, 30)), Bounds(stream));

        // A new array with another number of points: the square of 2 units reaches from 0 to 20
        // pixels.
        shape.points = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        Assert.Equal((Vector2.Zero, new Vector2(20)), Drawn(shape, tenPixelsAUnit));
    }

    /// <summary>
    /// Only the circle has an outline, so it alone takes the outline branch in the test below. The
    /// L-shaped polygon cannot be cut correctly as a simple fan from just any corner.
    /// </summary>
    public static TheoryData<string, Shape> Kinds => new()
    {
        { "circle", new Shape { kind = ShapeKind.Circle, size = new(2, 2), outline = EColor.black, outlineWidth = 0.1f } },
        { "rounded rectangle", new Shape { kind = ShapeKind.RoundedRectangle, size = new(3, 1), roundness = 0.5f } },
        { "ellipse", new Shape { kind = ShapeKind.Ellipse, size = new(3, 1), offset = new(1, 0) } },
        { "line", new Shape { kind = ShapeKind.Line, size = new(2, 0.2f) } },
        { "concave polygon", new Shape { kind = ShapeKind.Polygon, points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] } },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_triangle_of_the_mesh_is_drawn_with_its_corners_in_order(string name, Shape shape)
    {
        // Matrices apply from left to right: rotate, scale with y flipped, then move. A mistake in
        // any of the steps shows up in the corners.
        var toPixels = Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateScale(20f, -20f) * Matrix3x2.CreateTranslation(50, 60);
        var stream = new VertexStream();
        stream.AddShape(shape, toPixels, EColor.white, EColor.white, 0f);
        // The 20 matches the scale in toPixels, so that this mesh has the same points as the one
        // AddShape draws.
        var mesh = Geometry.Of(shape, 20f);
        var expected = new List<Vector2>();
        // The outline uses the fill's triangle indices on the expanded points and comes first, so
        // the fill is painted over it.
        if (shape.outlineWidth > 0f) expected.AddRange(mesh.triangles.Select(i => Vector2.Transform(Geometry.Expanded(mesh, shape.outlineWidth)[i], toPixels)));
        expected.AddRange(mesh.triangles.Select(i => Vector2.Transform(mesh.points[i], toPixels)));
        // The comparison has no tolerance: each corner must match exactly and in sequence.
        Assert.True(expected.SequenceEqual(Corners(stream)), name);
    }

    [Fact]
    public void A_moved_shape_draws_at_its_new_place_and_the_same_shape_twice_in_a_frame_draws_twice()
    {
        var shape = new Shape { kind = ShapeKind.Circle, size = new(2, 2), outline = EColor.black, outlineWidth = 0.1f };
        var stream = new VertexStream();
        stream.AddShape(shape, tenPixelsAUnit, EColor.white, EColor.white, 0f);
        // Copied because the stream is cleared and filled again below.
        var here = stream.positions.ToArray();

        var moved = tenPixelsAUnit * Matrix3x2.CreateTranslation(100, 50);
        stream.Clear();
        stream.AddShape(shape, tenPixelsAUnit, EColor.white, EColor.white, 0f);
        stream.AddShape(shape, moved, EColor.white, EColor.white, 0f);

        Assert.Equal(here.Length * 2, stream.positions.Length);
        // Two drawings of an outline run and a fill run each.
        Assert.Equal(4, stream.runs.Length);
        for (var i = 0; i < here.Length; i++)
        {
            Assert.Equal(here[i], stream.positions[i]);
            // The second drawing's points follow the first's, so point i of the moved copy is at
            // here.Length + i.
            Assert.Equal(here[i] + new Vector2(100, 50), stream.positions[here.Length + i]);
        }
    }

    /// <summary>
    /// A centre at x = 11 puts the left edge at 10 units, or 100 px, which still touches the view;
    /// 11.01 puts it at 100.1 px, outside. A centre at y = 11.1 starts at 101 px, but its outline
    /// of 0.2 units reaches back 2 px to 99.
    /// </summary>
    public static TheoryData<string, Vector2, float, bool> Placements => new()
    {
        // a 2 x 2 square centred here, 10 px a unit, in a view of 0..100 px both ways
        { "inside", new(5, 5), 0f, true },
        { "across the left edge", new(-0.5f, 5), 0f, true },
        { "touching the right edge", new(11, 5), 0f, true },
        { "just past the right edge", new(11.01f, 5), 0f, false },
        { "above", new(5, -2), 0f, false },
        { "below, its outline reaching in", new(5, 11.1f), 0.2f, true },
        { "far off, outlined", new(30, 30), 0.2f, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Shapes_wholly_outside_the_view_are_left_out(string name, Vector2 center, float outline, bool drawn)
    {
        var stream = new VertexStream { view = (Vector2.Zero, new Vector2(100, 100)) };
        var shape = new Shape { kind = ShapeKind.Rectangle, size = new(2, 2), outline = EColor.black, outlineWidth = outline };
        stream.AddShape(shape, tenPixelsAUnit * Matrix3x2.CreateTranslation(center * 10f), EColor.white, EColor.white, 0f);
        // The > binds tighter than the ==, so this compares drawn with whether there are
        // positions.
        Assert.True(drawn == stream.positions.Length > 0, name);
    }

    [Fact]
    public void A_shaded_shape_runs_from_its_fill_at_the_top_to_its_shade_at_the_bottom_and_takes_the_tint()
    {
        var shape = new Shape { kind = ShapeKind.Rectangle, size = new(2, 2), fill = EColor.white, shade = EColor.black };
        // Pixels grow downwards: the shape's top (y = 1) lands at y = -10.
        var toPixels = Matrix3x2.CreateScale(10f, -10f);
        var stream = new VertexStream();
        // Drawn again in other colours (a tint, a hit flash), then as before: the colours kept for the last
        // pair drawn must not stand in for another.
        var looks = new (EColor tint, EColor flash, float phase, (int, int, int) top, (int, int, int) bottom)[]
        {
            (new EColor(1f, 0.5f, 1f), EColor.white, 0f, (255, 128, 255), (0, 0, 0)),
            (EColor.white, EColor.white, 0f, (255, 255, 255), (0, 0, 0)),
            (EColor.white, EColor.red, 0.5f, (255, 128, 128), (128, 0, 0)),
            (new EColor(1f, 0.5f, 1f), EColor.white, 0f, (255, 128, 255), (0, 0, 0)),
        };
        // Half of 255 is 127.5 and comes out as 128. A tint multiplies, so it leaves the black
        // bottom black, while a flash at 0.5 moves both ends half way to red: white to (255, 128,
        // 128) and black to (128, 0, 0).
        foreach (var (tint, flash, phase, top, bottom) in looks)
        {
            stream.Clear();
            stream.AddShape(shape, toPixels, tint, flash, phase);
            var shaded = Assert.Single(stream.runs.ToArray());
            Assert.False(shaded.flat);
            for (var i = 0; i < stream.positions.Length; i++)
            {
                var c = stream.colors[i];
                // The y scale is negative, so points with Y below zero belong to the top and carry
                // the fill, the others the shade.
                Assert.Equal(stream.positions[i].Y < 0 ? top : bottom, (c.R, c.G, c.B));
            }
        }

        // Without a shade one colour serves the whole run and is read from the run itself. A flash
        // at phase 1 replaces the white fill with red.
        shape.shade = null;
        stream.Clear();
        stream.AddShape(shape, toPixels, EColor.white, EColor.red, 1f);
        var run = Assert.Single(stream.runs.ToArray());
        Assert.True(run.flat);
        Assert.Equal((255, 0, 0), (run.color.R, run.color.G, run.color.B));
    }

    /// <summary>
    /// The cases sit where two ways of computing a byte could part: a phase beyond 1, channels
    /// outside 0..1, NaN and infinities, and values such as 1.5 / 255 that lie exactly between two
    /// bytes.
    /// </summary>
    public static TheoryData<string, EColor, EColor, EColor, float, float> Looks => new()
    {
        { "plain", new EColor(0.2f, 0.4f, 0.6f, 0.8f), EColor.white, EColor.white, 0f, 1f },
        { "tinted and faded", new EColor(0.9f, 0.35f, 0.1f), new EColor(0.7f, 1f, 0.5f, 0.6f), EColor.white, 0f, 0.45f },
        { "half a hit flash", new EColor(0.3f, 0.3f, 0.9f, 0.5f), EColor.white, EColor.red, 0.5f, 1f },
        { "flash past its end", new EColor(0.3f, 0.3f, 0.9f), EColor.white, new EColor(0.1f, 0.9f, 0.2f, 0f), 1.7f, 1f },
        { "out of range", new EColor(-0.5f, 1.5f, 300f, -2f), EColor.white, EColor.white, 0f, 1f },
        { "the half way between two bytes", new EColor(0.5f / 255f, 1.5f / 255f, 254.5f / 255f, 127.5f / 255f), EColor.white, EColor.white, 0f, 1f },
        { "not a number", new EColor(float.NaN, 0.5f, float.PositiveInfinity, float.NegativeInfinity), EColor.white, EColor.white, 0f, 1f },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_world_colour_is_the_one_byte_for_byte_the_interface_gives(string name, EColor c, EColor tint, EColor flash, float phase, float alpha)
    {
        // The expected value comes from the two-step path, Finish and then ToRaylib, so the test
        // holds Finished to that path and not to fixed numbers.
        var expected = Painter.ToRaylib(Painter.Finish(c, tint, flash, phase, alpha));
        var got = Painter.Finished(c, tint, flash, phase, alpha);
        Assert.True((expected.R, expected.G, expected.B, expected.A) == (got.R, got.G, got.B, got.A), $"{name}: {(got.R, got.G, got.B, got.A)}");
    }

    [Fact]
    public void Points_are_placed_to_the_bit_as_one_by_one_for_odd_and_even_counts()
    {
        // A fixed seed gives the same points on each run, so a failure can be repeated.
        var random = new Random(3);
        var toPixels = Matrix3x2.CreateRotation(0.7f) * Matrix3x2.CreateScale(37.3f, -41.9f) * Matrix3x2.CreateTranslation(640.25f, 361.7f);
        // The odd counts leave a remainder for code that places several points at a time, and 1 is
        // less than a pair.
        foreach (var count in new[] { 1, 2, 5, 24 })
        {
            var points = new Vector2[count];
            for (var i = 0; i < count; i++) points[i] = new Vector2((float)random.NextDouble() * 3f - 1.5f, (float)random.NextDouble() * 3f - 1.5f);
            var placed = new Vector2[count];
            VertexStream.Place(points, placed, toPixels);
            for (var i = 0; i < count; i++) Assert.Equal(Vector2.Transform(points[i], toPixels), placed[i]);
        }
    }

    [Fact]
    public void Runs_put_in_another_order_keep_each_shape_whole_and_its_outline_under_its_fill()
    {
        var stream = new VertexStream();
        var outlined = new Shape { kind = ShapeKind.Circle, size = new(2, 2), outline = EColor.black, outlineWidth = 0.1f };
        var plain = new Shape { kind = ShapeKind.Rectangle, size = new(2, 2) };
        stream.AddShape(outlined, tenPixelsAUnit, EColor.white, EColor.white, 0f);
        stream.AddShape(plain, tenPixelsAUnit * Matrix3x2.CreateTranslation(50, 0), EColor.white, EColor.white, 0f);
        var made = stream.runs.ToArray();
        var positions = stream.positions.ToArray();

        // Each pair is a shape's first run and its number of runs: (0, 2) is the circle's outline
        // and fill, (2, 1) the rectangle. Order [1, 0] therefore gives runs 2, 0, 1.
        stream.OrderRuns([1, 0], [(0, 2), (2, 1)]);

        Assert.Equal(new[] { made[2], made[0], made[1] }, stream.runs.ToArray());
        // Only the runs move; the positions stay put, so each run's start still points at its own
        // vertices.
        Assert.Equal(positions, stream.positions.ToArray());
        // Naming only shape 1 accounts for one run of three, and an order that would drop runs is
        // refused.
        var error = Assert.Throws<ArgumentException>(() => stream.OrderRuns([1], [(0, 2), (2, 1)]));
        Assert.Contains("1 runs of the 3", error.Message);
    }
}
