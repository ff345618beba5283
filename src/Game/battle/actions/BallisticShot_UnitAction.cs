using System.Numerics;
using Engine;

/// <summary>
/// A lobbed shell at the authored moment: launched at a fixed angle towards the attacked unit, landing
/// somewhere within a spread around its height; the shell's own actions find the speed that gets it there.
/// </summary>
public sealed class BallisticShot_UnitAction : Component
{
    internal Unit _unit;
    internal UnitDetector _detector;
    internal Stats _stats;
    internal Template _bullet;
    internal Transform _shotPosition;
    internal float _angle;
    internal float _spread;
    internal ActionTrigger _trigger;
    /// <summary>When set, the moment counts only in this state (a unit whose other attack is a blow).</summary>
    internal string _attackState;

    protected override void Awake() => _trigger.SetAction(OnMoment);

    private void OnMoment()
    {
        if (_attackState == null || _trigger.spineFSM.currentState?.name == _attackState) Shot();
    }

    public void Shot()
    {
        var direction = Shot_ShooterAction.Rotate(Vector2.UnitX, _angle);
        var pivot = _detector.lastAttackedUnitPivot;
        var target = new Vector2(pivot.X, Rng.Range(pivot.Y - _spread / 2f, pivot.Y + _spread / 2f));
        var position = _shotPosition.position;
        if (target.X < position.X) direction.X = -direction.X;
        Bullet.Create(_bullet, position, target, direction, _stats.Get(Key_Stat.damage), Util_Battle.GetRivalTeam(_unit.team));
    }
}
