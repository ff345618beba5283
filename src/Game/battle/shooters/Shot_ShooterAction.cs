using System.Numerics;
using Engine;

/// <summary>
/// A volley on each "On Attack": bullets from the current shot position along the gun arm, each turned by
/// its own random deviation; successive volleys take the shot positions in turn.
/// </summary>
public sealed class Shot_ShooterAction : Component
{
    internal Template _bullet;
    internal ShooterDetector _detector;
    internal List<Transform> _shotPositions = new();
    internal DirectionBone _directionBone;
    internal Stats _stats;
    internal int _bulletsQuantity = 1;
    internal float _deviation;
    internal int _currentShotPositionIndex;
    /// <summary>
    /// Set for a weapon whose shells come down on the ground: they are sent to the arm's aim point (the floor
    /// ahead of the target) instead of the target's body, so they land where the arm is laid.
    /// </summary>
    internal Targeting_ShooterAction _groundTargeting;

    /// <summary>Raised after each volley with the position it left from (muzzle flashes follow it).</summary>
    public event Action<Vector2> onShot;

    public Template bullet => _bullet;

    public void SetBullet(Template bullet) => _bullet = bullet;

    protected override void Awake() => _detector.spineFSM.onSpineEvent += OnSpineEvent;

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName == Key_Animation.Event.OnAttack) Volley();
    }

    public void Volley()
    {
        var target = _groundTargeting != null && _groundTargeting.aimed ? _groundTargeting.target : _detector.lastAttackedUnitPivot;
        var position = BulletVolley.Fire(_bullet, _shotPositions, ref _currentShotPositionIndex, target,
            _detector.team, _directionBone, _stats, _bulletsQuantity, _deviation);
        Engine.Events.Raise(onShot, position, static (l, v) => l(v));
    }

    /// <summary>A vector turned counter-clockwise by degrees.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
