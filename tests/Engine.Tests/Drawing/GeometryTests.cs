/*
 * Checks the meshes that Geometry makes from shapes: that triangles cover the outline, that curves
 * get enough points for their size on screen, and that remembered meshes and reaches follow a
 * shape when it changes. Shapes are mutable and Geometry.Of can return a mesh it made before, so
 * several checks compare references: the same object for an unchanged shape and scale, another
 * once a property differs.
 */
using System.Numerics;
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class GeometryTests
{
    /// <summary>
    /// Shoelace formula: the cross products of neighbouring points are summed, with the modulo
    /// closing the outline, then halved. The absolute value makes the winding irrelevant: (0,0),
    /// (1,0), (0,1) sums to 1 and gives 0.5 either way round.
    /// </summary>
    private static float Area(ReadOnlySpan<Vector2> p)
    {
        var a = 0f;
        for (var i = 0; i < p.Length; i++) a += p[i].X * p[(i + 1) % p.Length].Y - p[(i + 1) % p.Length].X * p[i].Y;
        return MathF.Abs(a) / 2f;
    }

    public static TheoryData<string, Shape, float> Shapes => new()
    {
        { "square", new Shape { kind = ShapeKind.Rectangle, size = new(2, 2) }, 4f },
        // An L: concave, so a fan from one corner would spill outside it.
        { "concave L", new Shape { kind = ShapeKind.Polygon, points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)] }, 3f },
        { "clockwise L", new Shape { kind = ShapeKind.Polygon, points = [new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0), new(0, 0)] }, 3f },
        { "circle", new Shape { kind = ShapeKind.Circle, size = new(2, 2) }, MathF.PI },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangles_cover_the_outline_exactly(string name, Shape shape, float area)
    {
        var mesh = Geometry.Of(shape);
        var covered = 0f;
        for (var i = 0; i < mesh.triangles.Length; i += 3)
            covered += Area([mesh.points[mesh.triangles[i]], mesh.points[mesh.triangles[i + 1]], mesh.points[mesh.triangles[i + 2]]]);

        // Triangle areas are added unsigned, so one that spilled outside or overlapped another
        // would push the sum above the outline's own area.
        Assert.True(MathF.Abs(covered - Area(mesh.points)) < 1e-3f, name + ": triangles cover " + covered);
        // The 2% allowance is for the circle, whose straight chords enclose a little less than pi;
        // about 3.08 still passes.
        Assert.True(MathF.Abs(area - covered) / area < 0.02f, name + ": area " + covered + ", expected " + area);
    }

    [Fact]
    public void A_mesh_is_made_again_only_when_its_shape_changes()
    {
        var shape = new Shape { kind = ShapeKind.RoundedRectangle, size = new(2, 1) };
        var first = Geometry.Of(shape);
        Assert.Same(first, Geometry.Of(shape));

        shape.size = new(3, 1);
        var second = Geometry.Of(shape);
        Assert.NotSame(first, second);
        Assert.All(second.points, p => Assert.InRange(p.X, -1.5f - 1e-4f, 1.5f + 1e-4f));

        // Asked again at the size it was last drawn at, a changed shape is made again too.
        var drawn = Geometry.Of(shape, 40f);
        Assert.Same(drawn, Geometry.Of(shape, 40f));
        shape.roundness = 0f;
        Assert.Equal(4, Geometry.Of(shape, 40f).points.Length);
        shape.kind = ShapeKind.Circle;
        Assert.Equal(Geometry.SegmentsFor(shape, 40f), Geometry.Of(shape, 40f).points.Length);
    }

    [Theory]
    [InlineData(ShapeKind.Circle, 1f)]
    [InlineData(ShapeKind.RoundedRectangle, 0.5f)]
    public void Curves_get_the_segments_their_size_on_screen_needs_and_no_chord_strays_a_third_of_a_pixel(ShapeKind kind, float roundness)
    {
        var shape = new Shape { kind = kind, size = new(2, 2), roundness = roundness };
        // Half the size is 1, the circle's radius; a roundness of 0.5 leaves a corner arc of
        // radius 0.5, centred at 1 - 0.5 = 0.5 on both axes.
        var radius = kind == ShapeKind.Circle ? 1f : 0.5f;
        var centre = kind == ShapeKind.Circle ? Vector2.Zero : new Vector2(0.5f, 0.5f);
        var previous = 0;
        foreach (var pixelsPerUnit in new[] { 0.5f, 3f, 12f, 40f, 2000f })
        {
            var mesh = Geometry.Of(shape, pixelsPerUnit);
            Assert.Same(mesh, Geometry.Of(shape, pixelsPerUnit));
            Assert.True(mesh.points.Length >= previous, pixelsPerUnit + " px a unit: fewer points than a smaller size");
            previous = mesh.points.Length;
            // A mesh with as many points as the one made without a scale is left out: that count
            // is the ceiling, so the pixel limit need not hold there.
            if (mesh.points.Length == Geometry.Of(shape).points.Length) continue;
            // The corner of the first quadrant: chords between its points, against the true arc.
            for (var i = 0; i < mesh.points.Length; i++)
            {
                var a = mesh.points[i];
                var b = mesh.points[(i + 1) % mesh.points.Length];
                if (a.X < centre.X - 1e-4f || a.Y < centre.Y - 1e-4f || b.X < centre.X - 1e-4f || b.Y < centre.Y - 1e-4f) continue;
                // The middle of a chord is where it lies furthest inside the arc. At 40 pixels a
                // unit, 0.3 pixels is 0.0075 units, which for radius 1 takes about 26 even chords
                // in a full circle.
                var stray = (radius - Vector2.Distance((a + b) / 2f, centre)) * pixelsPerUnit;
                Assert.True(stray <= 0.3f + 1e-3f, pixelsPerUnit + " px a unit: a chord strays " + stray + " px");
            }
        }
        Assert.Equal(Geometry.Of(shape).points.Length, previous);
        // Every size asked for stays made while the shape is unchanged, and drawn at two sizes in turn, each
        // finds its own.
        var small = Geometry.Of(shape, 3f);
        var large = Geometry.Of(shape, 2000f);
        Assert.NotSame(small, large);
        Assert.Same(small, Geometry.Of(shape, 3f));
        Assert.Same(large, Geometry.Of(shape, 2000f));
        Assert.Same(small, Geometry.Of(shape, 3f));
    }

    private static Shape Box() => new() { kind = ShapeKind.Rectangle, size = new(2, 1) };
    private static Shape Triangle() => new() { kind = ShapeKind.Polygon, points = [new(0, 0), new(1, 0), new(0, 1)] };

    /// <summary>
    /// Each row has a factory, not a shape, so the test can build two equal shapes and apply the
    /// change to both.
    /// </summary>
    public static TheoryData<string, Func<Shape>, Action<Shape>> ReachChanges => new()
    {
        { "made larger", Box, s => s.size = new(5, 1) },
        { "moved", Box, s => s.offset = new(3, 0) },
        { "outlined", Box, s => s.outlineWidth = 0.4f },
        { "made a line", Box, s => s.kind = ShapeKind.Line },
        { "made a polygon", Box, s => { s.kind = ShapeKind.Polygon; s.points = [new(0, 0), new(4, 0), new(0, 4)]; } },
        { "given new points", Triangle, s => s.points = [new(0, 0), new(3, 0), new(0, 3)] },
    };

    [Theory]
    [MemberData(nameof(ReachChanges))]
    public void A_shape_changed_after_its_reach_was_measured_reaches_as_a_new_one_would(string name, Func<Shape> made, Action<Shape> change)
    {
        var shape = made();
        // Measured before the change, so a reach remembered from here would be out of date
        // afterwards.
        var before = Geometry.Reach(shape);
        change(shape);
        var fresh = made();
        change(fresh);
        var expected = Geometry.Reach(fresh);
        Assert.True(expected != before, name + ": the change must reach elsewhere to show anything");
        Assert.True(expected == Geometry.Reach(shape), name);
    }
}
