/*
 * Measures the view as the absolute X and Y distances between two opposite viewport corners in
 * world space, ignoring their Z difference.
 */
using System.Numerics;
using Engine;

namespace Kesh;

public static class Camera_Extensions
{
    /// <summary>The world-space size of what the camera sees.</summary>
    public static Vector2 GetWorldSize(this Camera camera)
    {
        var a = camera.ViewportToWorldPoint(new Vector3(0, 0, 0));
        var b = camera.ViewportToWorldPoint(new Vector3(1, 1, 1));
        return new Vector2(MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
