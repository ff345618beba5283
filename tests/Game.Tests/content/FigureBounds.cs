/*
 * Measures where a posed figure lies by carrying its parts' shape points through their bones'
 * LocalToWorld. Posed makes the skeleton and computes its world transforms; Of and Overlaps read
 * those transforms, so they must be up to date before either is called. Of folds the points from
 * Corners into a surrounding box. Overlaps takes the ordered points from Outline instead and tests
 * them, and the edges between them, against a given box.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Skeletal;

/// <summary>Where a figure's parts reach as posed, from their shapes' corners and points.</summary>
internal static class FigureBounds
{
    public static (Vector2 min, Vector2 max) Of(Skeleton skeleton, Func<Part, bool> include)
    {
        // The box starts inside out, so the first point replaces both ends. If no part is included
        // it is returned that way, with min above max.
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
        // A new skeleton per call lets the caller turn bones without disturbing an earlier pose.
        var skeleton = new Skeleton(data);
        if (animation != null) data.GetAnimation(animation).Apply(skeleton, time);
        // The identity root puts the figure at the origin. A caller that wants it elsewhere
        // updates the world transforms again with its own matrix.
        skeleton.UpdateWorldTransforms(Matrix3x2.Identity);
        return skeleton;
    }

    /// <summary>
    /// A part scaled to almost nothing counts as hidden: the determinant is the factor by which the
    /// bone scales area, so 0.005 by 0.005 gives 0.000025 and is hidden, while 0.1 by 0.1 gives
    /// 0.01 and is shown.
    /// </summary>
    public static bool IsShown(Part part)
    {
        if (!part.visible || part.attachment == null || part.color.a <= 0.01f) return false;
        var m = part.bone.world;
        return MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) > 1e-4f;
    }

    /// <summary>Whether any shown and included part's outline, as posed, overlaps the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static bool Overlaps(Skeleton skeleton, Vector2 min, Vector2 max, Func<Part, bool> include)
    {
        foreach (var part in skeleton.parts)
        {
            if (!IsShown(part) || !include(part)) continue;
            var outline = Outline(part.attachment).Select(part.bone.LocalToWorld).ToArray();
            if (outline.Length == 0) continue;
            if (outline.Any(p => Inside(p, min, max))) return true;
            // The remainder closes the outline: four points give the edges 0-1, 1-2, 2-3 and 3-0.
            for (var i = 0; i < outline.Length; i++)
                if (Crosses(outline[i], outline[(i + 1) % outline.Length], min, max)) return true;
        }
        return false;
    }

    private static bool Inside(Vector2 p, Vector2 min, Vector2 max) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;

    // Clips the segment to the box (Liang-Barsky): something left means it crosses.
    private static bool Crosses(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        // Points of the segment are a + t * d, and t0 to t1 is the stretch still inside. From (-1,
        // 0) to (3, 0) with a box from (0, -1) to (2, 1), the left side raises t0 to 0.25 and the
        // right side lowers t1 to 0.75, so it crosses.
        var d = b - a;
        float t0 = 0f, t1 = 1f;
        bool Clip(float p, float q)
        {
            // A segment parallel to this side has no crossing point to divide for; it lies wholly
            // within the side or wholly beyond it.
            if (MathF.Abs(p) < 1e-9f) return q >= 0f;
            var r = q / p;
            if (p < 0f) { if (r > t1) return false; if (r > t0) t0 = r; }
            else { if (r < t0) return false; if (r < t1) t1 = r; }
            return true;
        }
        return Clip(-d.X, a.X - min.X) && Clip(d.X, max.X - a.X) && Clip(-d.Y, a.Y - min.Y) && Clip(d.Y, max.Y - a.Y);
    }

    /// <summary>A shape's outline in its bone's space; round shapes as sixteen points.</summary>
    private static IEnumerable<Vector2> Outline(Shape s)
    {
        if (s.kind is ShapeKind.Polygon or ShapeKind.Line)
        {
            // Missing points give an empty outline, which Overlaps skips.
            foreach (var p in s.points ?? []) yield return p + s.offset;
            yield break;
        }
        if (s.kind is ShapeKind.Circle or ShapeKind.Ellipse)
        {
            // A circle takes its diameter from size.X alone; an ellipse uses both.
            var r = (s.kind == ShapeKind.Circle ? new Vector2(s.size.X, s.size.X) : s.size) / 2f;
            for (var i = 0; i < 16; i++) yield return s.offset + r * new Vector2(MathF.Cos(i * MathF.Tau / 16f), MathF.Sin(i * MathF.Tau / 16f));
            yield break;
        }
        var h = s.size / 2f;
        // The corners go round the rectangle, because Overlaps joins neighbours into edges;
        // another order would test the diagonals.
        yield return s.offset + new Vector2(-h.X, -h.Y);
        yield return s.offset + new Vector2(h.X, -h.Y);
        yield return s.offset + new Vector2(h.X, h.Y);
        yield return s.offset + new Vector2(-h.X, h.Y);
    }

    /// <summary>
    /// Corners come in no particular order, which is enough for a minimum and maximum but not for
    /// edges. Round shapes give the corners of their surrounding rectangle.
    /// </summary>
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
