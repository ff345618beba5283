/*
 * Projects the target's position plus a world offset onto the screen, in Start and again in every
 * LateUpdate. Without a camera, root canvas or target the rectangle stays where it is.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Keeps an interface rectangle over a point of the world as the camera glides and zooms.</summary>
public sealed class ScreenAnchor : Component
{
    internal Transform _target;
    internal Vector2 _worldOffset;

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var camera = GameCamera.Camera ?? Camera.main;
        var rect = GetComponent<RectTransform>();
        var canvas = rect?.rootCanvas;
        if (camera == null || canvas == null || _target == null) return;
        var world = _target.position + _worldOffset;
        var screen = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0f));
        // Anchored to the parent's zero corner, so anchoredPosition is measured from there.
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.pivot = new Vector2(0.5f, 0.5f);
        // Pixels become canvas units: at scale factor 2, x 300 becomes 150.
        rect.anchoredPosition = new Vector2(screen.X, screen.Y) / canvas.scaleFactor;
    }
}
