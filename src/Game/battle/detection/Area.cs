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

    /// <summary>Strictly inside; the centre mirrors when the anchor itself is flipped.</summary>
    public bool Inside(Vector2 p)
    {
        var anchor = relativePosition;
        var scale = _relativePoint.localScale;
        var cx = anchor.X + (scale.X < 0 ? -_offset.X : _offset.X);
        var cy = anchor.Y + (scale.Y < 0 ? -_offset.Y : _offset.Y);
        return MathF.Abs(cx - p.X) < _size.X / 2f && MathF.Abs(cy - p.Y) < _size.Y / 2f;
    }
}
