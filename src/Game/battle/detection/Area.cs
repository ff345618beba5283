using System.Numerics;
using Engine;

/// <summary>An axis-aligned rectangle anchored to a scene point; it moves and mirrors with the anchor.</summary>
public sealed class Area
{
    internal Vector2 _size;
    internal Vector2 _offset;
    internal Transform _relativePoint;

    public Area() { }

    public Area(Transform anchor, Vector2 size, Vector2 offset = default)
    {
        _relativePoint = anchor;
        _size = size;
        _offset = offset;
    }

    public Vector2 size => _size;
    public Vector2 offset => _offset;
    public Vector2 relativePosition => _relativePoint.position;
    public float leftBorderX => relativePosition.X + _offset.X - _size.X / 2f;
    public float rightBorderX => relativePosition.X + _offset.X + _size.X / 2f;

    public void SetSizeX(float x) => _size = new Vector2(x, _size.Y);

    /// <summary>The middle of the rectangle; it mirrors when the anchor itself is flipped.</summary>
    public Vector2 center
    {
        get
        {
            var anchor = relativePosition;
            var scale = _relativePoint.localScale;
            return new Vector2(anchor.X + (scale.X < 0 ? -_offset.X : _offset.X), anchor.Y + (scale.Y < 0 ? -_offset.Y : _offset.Y));
        }
    }

    /// <summary>Strictly inside.</summary>
    public bool Inside(Vector2 p)
    {
        var c = center;
        return MathF.Abs(c.X - p.X) < _size.X / 2f && MathF.Abs(c.Y - p.Y) < _size.Y / 2f;
    }

    /// <summary>Whether the rectangle shares some inside with the box from <paramref name="min"/> to <paramref name="max"/>; touching edges do not count.</summary>
    public bool Overlaps(Vector2 min, Vector2 max)
    {
        var c = center;
        var half = _size / 2f;
        return c.X - half.X < max.X && min.X < c.X + half.X && c.Y - half.Y < max.Y && min.Y < c.Y + half.Y;
    }
}
