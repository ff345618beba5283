using System.Numerics;
using Engine;

/// <summary>The battlefield's limits: the box bullets live in, the floor shells fall to, and the line shooters see up to.</summary>
public sealed class BulletLimiter : Component
{
    internal Area _bulletArea;
    internal float _bulletFloorY;
    internal float _shooterDetectLineX;

    private static BulletLimiter _instance;

    public static Area bulletArea => _instance?._bulletArea;
    public static float bulletFloorPositionY => _instance == null ? 0f : _instance.transform.position.Y + _instance._bulletFloorY;
    public static float shooterDetectLineX => _instance == null ? float.MaxValue : _instance.transform.position.X + _instance._shooterDetectLineX;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    internal static void ResetStatics() => _instance = null;
}
