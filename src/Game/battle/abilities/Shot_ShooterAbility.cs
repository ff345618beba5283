using System.Numerics;
using Engine;

/// <summary>
/// A heavy shot: the gun arm is fixed on a point (half a unit beyond where the nearest enemy will be, on the
/// floor, or the chosen point) and the shell leaves on the pose's "On Ability" moment.
/// </summary>
public sealed class Shot_ShooterAbility : ShooterAbility
{
    public const float targetOffsetX = 0.5f;

    internal ShooterDetector _detector;
    internal Transform _shotPosition;
    internal Template _bulletPrefab;
    internal DirectionBone _directionBone;
    internal Targeting_ShooterAction _targeting;
    internal float _elevationAngle;

    private bool _pending;

    public Vector2 targetPosition { get; private set; }

    protected override void Awake() => _detector.spineFSM.onSpineEvent += OnSpineEvent;

    public override ApplyStatus Apply()
    {
        var rivals = Util_Battle.GetRivalTeam(_detector.team);
        var nearest = Util_Battle.FindNearestUnit(_shotPosition.position, rivals, false);
        if (nearest == null) return ApplyStatus.NotAvailable;
        var predicted = Util_Battle.GetPredictedShootingPosition(_directionBone.pivot, nearest);
        Aim(new Vector2(predicted.X + targetOffsetX, BulletLimiter.bulletFloorPositionY));
        return ApplyStatus.Success;
    }

    public override void ApplyAimed(Vector2 target) => Aim(target);

    private void Aim(Vector2 target)
    {
        targetPosition = target;
        var direction = Shot_ShooterAction.Rotate(target - _directionBone.pivot, _elevationAngle);
        _targeting.SetFixedMode(target, direction);
        _pending = true;
        _detector.spineFSM.SetTrigger(Key_Animation.Trigger.ToAbility);
    }

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != Key_Animation.Event.OnAbility || !_pending) return;
        _pending = false;
        Bullet.Create(_bulletPrefab, _shotPosition.position, targetPosition, _directionBone.currentDirection,
            stats.Get(Key_Stat.ability_damage), Util_Battle.GetRivalTeam(_detector.team));
        _targeting.SetAutoMode();
        StartRecharging();
    }
}
