using System.Numerics;
using Engine;
using Engine.Skeletal;

/// <summary>
/// Turns an aiming bone (a gun arm) smoothly towards a target direction in the world, keeping its aim
/// the same way round when the figure flips.
/// </summary>
public sealed class DirectionBone : Component
{
    public const float rotationSpeed = 8f;

    internal Flipper _flipper;
    internal SkeletonAnimation _skeleton;
    internal string _boneName;

    private Vector2 _targetDirection;
    private Vector2 _current;
    private bool _hasCurrent;
    private Bone _bone;

    private Bone bone => _bone ??= _skeleton?.skeleton?.FindBone(_boneName);

    /// <summary>World position of the bone.</summary>
    public Vector2 pivot => bone?.worldPosition ?? transform.position;

    /// <summary>Takes the figure's pending pose, as a read of <see cref="pivot"/> would, without placing the bone.</summary>
    public void TakePose() => bone?.skeleton.EnsurePosed();

    /// <summary>The bone's right-pointing axis in the world.</summary>
    public Vector2 currentDirection
    {
        get
        {
            if (_hasCurrent) return _current;
            var b = bone;
            return b == null ? transform.right : Vector2.Normalize(b.worldDirection);
        }
    }

    public Vector2 targetDirection => _targetDirection;

    /// <summary>
    /// The direction the bone is being laid to, or its current one when it has none. Shots leave along it: the
    /// bone turns smoothly, and a shot on the first frames of an attack would otherwise fly where the arm rested.
    /// </summary>
    public Vector2 aimDirection => _targetDirection != Vector2.Zero ? _targetDirection : currentDirection;

    protected override void Awake()
    {
        if (_flipper != null) _flipper.onFlip += OnFlip;
    }

    protected override void OnDestroy()
    {
        if (_flipper != null) _flipper.onFlip -= OnFlip;
    }

    public void LookTo(Vector2 position) => Direct(position - pivot);

    public void Direct(Vector2 direction) =>
        _targetDirection = direction.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);

    protected override void Update()
    {
        if (_targetDirection == Vector2.Zero) return;
        var current = currentDirection;
        if (Vector2.DistanceSquared(current, _targetDirection) < 1e-10f) return;
        var t = Math.Clamp(Time.deltaTime * rotationSpeed, 0f, 1f);
        SetAxis(current + (_targetDirection - current) * t);
    }

    private void OnFlip(Flipper.Side side)
    {
        if (_targetDirection != Vector2.Zero) SetAxis(_targetDirection);
    }

    private void SetAxis(Vector2 axis)
    {
        _current = axis;
        _hasCurrent = true;
        bone?.SetWorldDirection(axis);
    }
}
