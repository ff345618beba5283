using System.Numerics;
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class GeometryTests
{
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

        Assert.True(MathF.Abs(covered - Area(mesh.points)) < 1e-3f, name + ": triangles cover " + covered);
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
    }
}
