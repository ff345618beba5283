using System.Numerics;
namespace Engine.Drawing;

/// <summary>
/// Local outlines and triangles of each shape, made once per shape and kept while the shape lives.
/// Rounded corners, circles and ellipses become polygons; concave polygons are cut into triangles by ear clipping.
/// </summary>
public static class Geometry
{
    /// <summary>
    /// An outline's corner is pushed out by its width over the cosine of half its turn, that cosine kept at or
    /// above this: no point of an outline lies farther than its width over this from the fill.
    /// </summary>
    public const float MiterLimit = 0.35f;

    /// <summary>Segments of a full turn for curves at their finest: a large circle on the screen.</summary>
    public const int MaxSegments = 28;
    private const int MinSegments = 4;
    /// <summary>How far, in pixels, a straight segment may stray from the true curve.</summary>
    private const float Tolerance = 0.3f;
    // Segments come in steps of four, so a shape has at most this many meshes, each made once: a shape shared
    // by a big and a small figure, or one whose size is animated, never rebuilds frame after frame.
    private const int MaxLevels = MaxSegments / 4;

    /// <summary>The shape's mesh at its finest, rebuilt only when its geometry changed.</summary>
    public static ShapeMesh Of(Shape shape) => Of(shape, float.PositiveInfinity);

    /// <summary>
    /// The shape's mesh with curves made of as many segments as the size it is drawn at needs
    /// (<paramref name="pixelsPerUnit"/>: its own units to screen pixels), kept until its geometry changes.
    /// </summary>
    public static ShapeMesh Of(Shape shape, float pixelsPerUnit)
    {
        // The shape holds the mesh it was last drawn with: a shape drawn at one size reads only that mesh. Every
        // mesh of a shape carries what it was made from, so any of them tells whether the geometry changed.
        var last = shape.renderCache as ShapeMesh;
        if (last != null && last.kind == shape.kind && last.size == shape.size && last.offset == shape.offset &&
            last.roundness == shape.roundness && ReferenceEquals(last.sourcePoints, shape.points))
        {
            if (last._lastPixelsPerUnit == pixelsPerUnit) return last;
            var found = AtSegments(last._first!, SegmentsFor(shape, pixelsPerUnit), shape);
            found._lastPixelsPerUnit = pixelsPerUnit;
            shape.renderCache = found;
            return found;
        }
        var mesh = Build(shape, SegmentsFor(shape, pixelsPerUnit));
        mesh._first = mesh;
        mesh._lastPixelsPerUnit = pixelsPerUnit;
        shape.renderCache = mesh;
        return mesh;
    }

    private static ShapeMesh AtSegments(ShapeMesh first, int segments, Shape shape)
    {
        var levels = 0;
        for (var m = first; m != null; m = m.coarser, levels++)
            if (m.segments == segments) return m;
        var made = Build(shape, segments);
        made._first = first;
        if (levels < MaxLevels)
        {
            made.coarser = first.coarser;
            first.coarser = made;
        }
        return made;
    }

    /// <summary>
    /// Segments of a full turn for the shape's curves drawn at this scale: enough that no segment strays
    /// from the curve by more than a third of a pixel, in steps of four, never more than <see cref="MaxSegments"/>.
    /// </summary>
    public static int SegmentsFor(Shape shape, float pixelsPerUnit)
    {
        var radius = shape.kind switch
        {
            ShapeKind.Circle => MathF.Abs(shape.size.X) / 2f,
            ShapeKind.Ellipse => MathF.Max(MathF.Abs(shape.size.X), MathF.Abs(shape.size.Y)) / 2f,
            ShapeKind.RoundedRectangle => CornerRadius(shape.size, shape.roundness),
            _ => 0f,
        };
        if (radius <= 0f) return 0;
        var pixels = radius * pixelsPerUnit;
        if (!(pixels < float.MaxValue) || pixels <= Tolerance) return pixels > Tolerance ? MaxSegments : MinSegments;
        // A chord of a circle of radius R over an angle a strays R(1 - cos(a/2)) from it.
        var n = MathF.PI / MathF.Acos(1f - Tolerance / pixels);
        var stepped = (int)MathF.Ceiling(n / 4f) * 4;
        return Math.Clamp(stepped, MinSegments, MaxSegments);
    }

    /// <summary>
    /// How far from its own origin any point the shape draws can lie, its outline included; measured again only
    /// when what it depends on changed (a polygon's points are taken as unchanged while they are the same array,
    /// as for its mesh).
    /// </summary>
    public static float Reach(Shape shape)
    {
        if (shape._reachOutline == shape.outlineWidth && shape._reachKind == shape.kind && shape._reachSize == shape.size &&
            shape._reachOffset == shape.offset && ReferenceEquals(shape._reachPoints, shape.points))
            return shape._reach;
        var reach = MeasureReach(shape);
        shape._reach = reach;
        shape._reachOutline = shape.outlineWidth;
        shape._reachKind = shape.kind;
        shape._reachSize = shape.size;
        shape._reachOffset = shape.offset;
        shape._reachPoints = shape.points;
        return reach;
    }

    private static float MeasureReach(Shape shape)
    {
        Vector2 center, half;
        switch (shape.kind)
        {
            case ShapeKind.Polygon:
                var mesh = Of(shape);
                if (mesh.points.Length == 0) return 0f;
                center = (mesh.min + mesh.max) / 2f;
                half = (mesh.max - mesh.min) / 2f;
                break;
            case ShapeKind.Circle:
                center = shape.offset;
                half = new Vector2(MathF.Abs(shape.size.X) / 2f);
                break;
            case ShapeKind.Line:
                center = shape.offset + new Vector2(shape.size.X / 2f, 0f);
                half = new Vector2(MathF.Abs(shape.size.X), MathF.Abs(shape.size.Y)) / 2f;
                break;
            default:
                center = shape.offset;
                half = new Vector2(MathF.Abs(shape.size.X), MathF.Abs(shape.size.Y)) / 2f;
                break;
        }
        var outline = shape.kind != ShapeKind.Sprite && shape.outlineWidth > 0f ? shape.outlineWidth / MiterLimit : 0f;
        return center.Length() + half.Length() + outline;
    }

    private static float CornerRadius(Vector2 size, float roundness) =>
        Math.Clamp(roundness, 0f, 1f) * MathF.Min(MathF.Abs(size.X), MathF.Abs(size.Y)) / 2f;

    private static ShapeMesh Build(Shape s, int segments)
    {
        var pts = s.kind switch
        {
            ShapeKind.Circle => Ellipse(s.offset, new Vector2(s.size.X, s.size.X) / 2f, segments),
            ShapeKind.Ellipse => Ellipse(s.offset, s.size / 2f, segments),
            ShapeKind.RoundedRectangle => Rounded(s.offset, s.size, s.roundness, segments),
            ShapeKind.Polygon => Offset(s.points ?? Array.Empty<Vector2>(), s.offset),
            ShapeKind.Line => Box(s.offset + new Vector2(s.size.X / 2f, 0), new Vector2(MathF.Abs(s.size.X), s.size.Y)),
            _ => Box(s.offset, s.size),
        };
        var mesh = new ShapeMesh
        {
            points = pts, kind = s.kind, size = s.size, offset = s.offset, roundness = s.roundness, sourcePoints = s.points, segments = segments,
            triangles = s.kind == ShapeKind.Polygon ? EarClip(pts) : Fan(pts.Length),
            fan = s.kind != ShapeKind.Polygon && pts.Length >= 3,
        };
        mesh.corners = mesh.triangles.Length;
        mesh.min = new Vector2(float.MaxValue);
        mesh.max = new Vector2(float.MinValue);
        foreach (var p in pts)
        {
            mesh.min = Vector2.Min(mesh.min, p);
            mesh.max = Vector2.Max(mesh.max, p);
        }
        var span = mesh.max.Y - mesh.min.Y;
        mesh.shadeWeights = new float[pts.Length];
        if (span > 1e-6f)
            for (var i = 0; i < pts.Length; i++) mesh.shadeWeights[i] = (mesh.max.Y - pts[i].Y) / span;
        return mesh;
    }

    /// <summary>The outline pushed outwards by a distance (for outlines drawn behind the fill).</summary>
    public static Vector2[] Expanded(ShapeMesh mesh, float by)
    {
        if (mesh.expandedBy == by && mesh.expanded != null) return mesh.expanded;
        var pts = mesh.points;
        var n = pts.Length;
        var result = new Vector2[n];
        var area = SignedArea(pts);
        var sign = area >= 0 ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var prev = pts[(i + n - 1) % n];
            var cur = pts[i];
            var next = pts[(i + 1) % n];
            var e1 = Vector2.Normalize(cur - prev + new Vector2(1e-9f, 0));
            var e2 = Vector2.Normalize(next - cur + new Vector2(1e-9f, 0));
            var n1 = new Vector2(e1.Y, -e1.X) * sign;
            var n2 = new Vector2(e2.Y, -e2.X) * sign;
            var miter = n1 + n2;
            var len = miter.Length();
            if (len < 1e-4f) { result[i] = cur + n1 * by; continue; }
            miter /= len;
            var dot = MathF.Max(MiterLimit, Vector2.Dot(miter, n1));
            result[i] = cur + miter * (by / dot);
        }
        mesh.expanded = result;
        mesh.expandedBy = by;
        return result;
    }

    private static Vector2[] Box(Vector2 c, Vector2 size)
    {
        var h = size / 2f;
        return new[] { c + new Vector2(-h.X, -h.Y), c + new Vector2(h.X, -h.Y), c + new Vector2(h.X, h.Y), c + new Vector2(-h.X, h.Y) };
    }

    private static Vector2[] Ellipse(Vector2 c, Vector2 r, int segments)
    {
        var pts = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var a = i * MathF.Tau / segments;
            pts[i] = c + new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y);
        }
        return pts;
    }

    public static Vector2[] Rounded(Vector2 c, Vector2 size, float roundness) => Rounded(c, size, roundness, MaxSegments);

    /// <summary>A rounded rectangle whose corners are quarter turns of a curve of <paramref name="segments"/> a full turn.</summary>
    public static Vector2[] Rounded(Vector2 c, Vector2 size, float roundness, int segments)
    {
        var w = MathF.Abs(size.X); var h = MathF.Abs(size.Y);
        var r = CornerRadius(size, roundness);
        if (r <= 1e-5f) return Box(c, new Vector2(w, h));
        // A quarter of the turn's segments a corner, at most five (the finest corner).
        var perCorner = Math.Clamp((segments + 3) / 4, 1, 5) + 1;
        var pts = new Vector2[perCorner * 4];
        var centers = new[]
        {
            c + new Vector2(w / 2 - r, -h / 2 + r), c + new Vector2(w / 2 - r, h / 2 - r),
            c + new Vector2(-w / 2 + r, h / 2 - r), c + new Vector2(-w / 2 + r, -h / 2 + r),
        };
        var k = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var start = -MathF.PI / 2 + corner * MathF.PI / 2;
            for (var i = 0; i < perCorner; i++)
            {
                var a = start + i * (MathF.PI / 2) / (perCorner - 1);
                pts[k++] = centers[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
        }
        return pts;
    }

    private static Vector2[] Offset(Vector2[] pts, Vector2 by)
    {
        var result = new Vector2[pts.Length];
        for (var i = 0; i < pts.Length; i++) result[i] = pts[i] + by;
        return result;
    }

    private static int[] Fan(int n)
    {
        if (n < 3) return Array.Empty<int>();
        var tris = new int[(n - 2) * 3];
        for (var i = 0; i < n - 2; i++) { tris[i * 3] = 0; tris[i * 3 + 1] = i + 1; tris[i * 3 + 2] = i + 2; }
        return tris;
    }

    private static float SignedArea(Vector2[] pts)
    {
        var a = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var p = pts[i]; var q = pts[(i + 1) % pts.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2f;
    }

    private static int[] EarClip(Vector2[] pts)
    {
        var n = pts.Length;
        if (n < 3) return Array.Empty<int>();
        var idx = new List<int>(n);
        var ccw = SignedArea(pts) > 0;
        for (var i = 0; i < n; i++) idx.Add(ccw ? i : n - 1 - i);
        var tris = new List<int>((n - 2) * 3);
        var guard = 0;
        while (idx.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < idx.Count; i++)
            {
                int a = idx[(i + idx.Count - 1) % idx.Count], b = idx[i], c = idx[(i + 1) % idx.Count];
                if (Cross(pts[a], pts[b], pts[c]) <= 1e-9f) continue;
                var inside = false;
                foreach (var j in idx)
                {
                    if (j == a || j == b || j == c) continue;
                    if (InTriangle(pts[j], pts[a], pts[b], pts[c])) { inside = true; break; }
                }
                if (inside) continue;
                tris.Add(a); tris.Add(b); tris.Add(c);
                idx.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (idx.Count == 3) { tris.Add(idx[0]); tris.Add(idx[1]); tris.Add(idx[2]); }
        return tris.ToArray();
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0;
}
