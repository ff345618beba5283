using System.Numerics;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>Where a figure's parts reach as posed, from their shapes' corners and points.</summary>
internal static class FigureBounds
{
    public static (Vector2 min, Vector2 max) Of(Skeleton skeleton, Func<Part, bool> include)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in skeleton.parts)
        {
            if (part.attachment == null || !include(part)) continue;
            foreach (var p in Corners(part.attachment))
            {
                var w = part.bone.LocalToWorld(p);
                min = Vector2.Min(min, w);
                max = Vector2.Max(max, w);
            }
        }
        return (min, max);
    }

    public static Skeleton Posed(SkeletonData data, string animation = null, float time = 0f)
    {
        var skeleton = new Skeleton(data);
        if (animation != null) data.GetAnimation(animation).Apply(skeleton, time);
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        return skeleton;
    }

    public static bool IsShown(Part part)
    {
        if (!part.visible || part.attachment == null || part.color.a <= 0.01f) return false;
        var m = part.bone.world;
        return MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) > 1e-4f;
    }

    private static IEnumerable<Vector2> Corners(Shape s)
    {
        if (s.kind == ShapeKind.Polygon)
        {
            foreach (var p in s.points) yield return p + s.offset;
            yield break;
        }
        var h = (s.kind == ShapeKind.Circle ? new Vector2(s.size.X, s.size.X) : s.size) / 2f;
        yield return s.offset - h;
        yield return s.offset + h;
        yield return s.offset + new Vector2(h.X, -h.Y);
        yield return s.offset + new Vector2(-h.X, h.Y);
    }
}
