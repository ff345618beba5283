using System.Numerics;
using Engine;

/// <summary>
/// Aims the gun arm: at the detector's target with a lead for its walk, or, for an aimed ability, along a
/// fixed direction. Without a target the arm rests pointing right.
/// </summary>
public sealed class Targeting_ShooterAction : Component
{
    public enum Mode { Auto = 0, Fixed = 1 }

    internal ShooterDetector _detector;
    internal DirectionBone _directionBone;
    internal Flipper _flipper;
    internal bool _floorTargeting;
    /// <summary>Degrees the arm is raised above the line to its aim point, towards the sky: a lobbed weapon's arc.</summary>
    internal float _elevationAngle;
    internal SpineStateList _triggerStates;
    internal Mode _currentMode;
    internal Vector2 _fixedTarget;
    internal Vector2 _fixedDirection;
    internal Vector2 _target;
    private bool _aimed;
    private Battle.OnEndBattle _onFinish;

    public Mode currentMode => _currentMode;
    /// <summary>The last aim point.</summary>
    public Vector2 target => _target;
    /// <summary>Whether <see cref="target"/> has been set by aiming at a target at least once.</summary>
    public bool aimed => _aimed;

    protected override void OnEnable()
    {
        _onFinish ??= _ => SetAutoMode();
        Battle.onFinish += _onFinish;
    }

    protected override void OnDisable() => Battle.onFinish -= _onFinish;

    public void SetAutoMode() => _currentMode = Mode.Auto;

    public void SetFixedMode(Vector2 target, Vector2 direction)
    {
        _currentMode = Mode.Fixed;
        _fixedTarget = target;
        _fixedDirection = direction;
    }

    // The bone's pivot is read only where it is needed: reading a bone poses the figure.
    protected override void Update()
    {
        if (_currentMode == Mode.Fixed)
        {
            Face(_fixedTarget.X > _directionBone.pivot.X);
            _directionBone.Direct(_fixedDirection);
            return;
        }
        if (_detector.attackedUnitExists && _triggerStates.stateNow)
        {
            var unit = _detector.attackedUnit;
            var bonePivot = _directionBone.pivot;
            Face(unit.pivot.X > bonePivot.X);
            var aim = Util_Battle.GetPredictedShootingPosition(bonePivot, unit);
            if (_floorTargeting) aim.Y = BulletLimiter.bulletFloorPositionY;
            _target = aim;
            _aimed = true;
            if (_elevationAngle == 0f) _directionBone.LookTo(aim);
            else _directionBone.Direct(Elevate(aim - bonePivot, _elevationAngle));
            return;
        }
        _directionBone.Direct(Vector2.UnitX);
    }

    /// <summary>The direction turned up by the angle, clockwise when it points left so that it still rises.</summary>
    public static Vector2 Elevate(Vector2 direction, float degrees) =>
        Shot_ShooterAction.Rotate(direction, direction.X < 0f ? -degrees : degrees);

    private void Face(bool right) => _flipper?.LookToSide(right ? Flipper.Side.Right : Flipper.Side.Left);
}
