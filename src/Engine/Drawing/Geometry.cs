using System.Numerics;
namespace Engine.Drawing;

/// <summary>
/// Local outlines and triangles of each shape, made once per shape and kept while the shape lives.
/// Rounded corners, circles and ellipses become polygons; concave polygons are cut into triangles by ear clipping.
/// </summary>
public static class Geometry
{
    /// <summary>The shape's mesh, rebuilt only when its geometry changed.</summary>
    public static ShapeMesh Of(Shape shape)
    {
        if (shape.renderCache is ShapeMesh mesh && mesh.kind == shape.kind && mesh.size == shape.size &&
            mesh.offset == shape.offset && mesh.roundness == shape.roundness && ReferenceEquals(mesh.sourcePoints, shape.points))
            return mesh;
        mesh = Build(shape);
        shape.renderCache = mesh;
        return mesh;
    }

    private static ShapeMesh Build(Shape s)
    {
        var pts = s.kind switch
        {
            ShapeKind.Circle => Ellipse(s.offset, new Vector2(s.size.X, s.size.X) / 2f, 28),
            ShapeKind.Ellipse => Ellipse(s.offset, s.size / 2f, 28),
            ShapeKind.RoundedRectangle => Rounded(s.offset, s.size, s.roundness),
            ShapeKind.Polygon => Offset(s.points ?? Array.Empty<Vector2>(), s.offset),
            ShapeKind.Line => Box(s.offset + new Vector2(s.size.X / 2f, 0), new Vector2(MathF.Abs(s.size.X), s.size.Y)),
            _ => Box(s.offset, s.size),
        };
        var mesh = new ShapeMesh
        {
            points = pts, kind = s.kind, size = s.size, offset = s.offset, roundness = s.roundness, sourcePoints = s.points,
            triangles = s.kind == ShapeKind.Polygon ? EarClip(pts) : Fan(pts.Length),
        };
        mesh.minY = float.MaxValue; mesh.maxY = float.MinValue;
        foreach (var p in pts) { mesh.minY = MathF.Min(mesh.minY, p.Y); mesh.maxY = MathF.Max(mesh.maxY, p.Y); }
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
            var dot = MathF.Max(0.35f, Vector2.Dot(miter, n1));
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

    public static Vector2[] Rounded(Vector2 c, Vector2 size, float roundness)
    {
        var w = MathF.Abs(size.X); var h = MathF.Abs(size.Y);
        var r = Math.Clamp(roundness, 0f, 1f) * MathF.Min(w, h) / 2f;
        if (r <= 1e-5f) return Box(c, new Vector2(w, h));
        const int perCorner = 6;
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
