using Engine;

/// <summary>Ties its canvas to the world camera on the first frame (world-anchored interface parts).</summary>
public sealed class CanvasCameraConnector : Component
{
    public static Camera worldCamera { get; private set; }

    protected override void Start() => worldCamera = GameCamera.Camera;

    internal static void ResetStatics() => worldCamera = null;
}
