using Engine;

/// <summary>
/// A unit's volley on its attack's shot event: bullets from the current shot position along the aiming bone,
/// each turned by its own random deviation; successive volleys take the shot positions in turn.
/// </summary>
public sealed class Shot_UnitAction : Component
{
    internal UnitDetector _detector;
    internal DirectionBone _directionBone;
    internal Stats _stats;
    internal Template _bullet;
    internal List<Transform> _shotPositions = new();
    internal int _bulletsQuantity = 1;
    internal float _deviation;
    internal int _currentShotPositionIndex;
    /// <summary>When set, only this state's shot event fires (a unit whose other attack is a blow).</summary>
    internal string _attackState;

    protected override void Awake() => _detector.spineFSM.onSpineEvent += OnSpineEvent;

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != Key_Animation.Event.OnAttack) return;
        if (_attackState != null && stateName != _attackState) return;
        Volley();
    }

    public void Volley() => BulletVolley.Fire(_bullet, _shotPositions, ref _currentShotPositionIndex, _detector.lastAttackedUnitPivot,
        _detector.team, _directionBone, _stats, _bulletsQuantity, _deviation);
}
