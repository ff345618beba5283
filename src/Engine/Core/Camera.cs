using System.Numerics;

namespace Engine;

/// <summary>
/// An orthographic camera: it sees <see cref="orthographicSize"/> world units above and below its position,
/// and as far to the sides as the screen's aspect allows. Viewport (0,0) is the bottom-left corner, (1,1)
/// the top-right; screen points are pixels from the bottom-left.
/// </summary>
public sealed class Camera : Component
{
    public static Camera? main { get; internal set; }

    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.45f, 0.7f, 0.9f);

    public float aspect => Screen.width / (float)Screen.height;

    protected internal override void OnEnable()
    {
        if (main == null) main = this;
    }

    protected internal override void OnDisable()
    {
        if (main == this) main = null;
    }

    public Vector2 halfExtents => new(orthographicSize * aspect, orthographicSize);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = transform.position;
        var h = halfExtents;
        return new Vector3((world.X - p.X) / (2 * h.X) + 0.5f, (world.Y - p.Y) / (2 * h.Y) + 0.5f, world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var p = transform.position;
        var h = halfExtents;
        return new Vector3(p.X + (viewport.X - 0.5f) * 2 * h.X, p.Y + (viewport.Y - 0.5f) * 2 * h.Y, viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Screen.width, v.Y * Screen.height, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / Screen.width, screen.Y / Screen.height, screen.Z));

    /// <summary>World to pixels for drawing: y grows downwards, as the window's pixels do.</summary>
    public Matrix3x2 WorldToPixelMatrix()
    {
        var p = transform.position;
        var scale = Screen.height / (2f * orthographicSize);
        return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateScale(scale, -scale) *
               Matrix3x2.CreateTranslation(Screen.width / 2f, Screen.height / 2f);
    }
}
