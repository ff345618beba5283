using System.Numerics;
using Engine;
using Kesh;

/// <summary>Publishes the right edge of the visible world, where enemies enter and targets become real.</summary>
public sealed class WorldView : Component
{
    internal Camera _camera;

    private static Vector2 _normalizedSize = new(2f * 16f / 9f, 2f);
    private static Camera _worldCamera;

    /// <summary>The right edge of the visible world.</summary>
    public static float rightX => _worldCamera == null ? 0f
        : _worldCamera.transform.position.X + _worldCamera.orthographicSize * _normalizedSize.X * 0.5f;

    /// <summary>Two units inside the right edge: units beyond it are not in the battle yet.</summary>
    public static float battleRightX => rightX - 2f;

    protected override void Awake()
    {
        _worldCamera = _camera;
        Measure();
        ScreenStatus.onResolutionChanged += Measure;
    }

    protected override void OnDestroy() => ScreenStatus.onResolutionChanged -= Measure;

    private void Measure()
    {
        var size = _camera.GetWorldSize();
        _normalizedSize = size / _camera.orthographicSize;
    }

    internal static void ResetStatics()
    {
        _normalizedSize = new Vector2(2f * 16f / 9f, 2f);
        _worldCamera = null;
    }
}
