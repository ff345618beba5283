using System.Numerics;
using Kesh;

/// <summary>
/// A walking striker's detector: attacks what its attack range holds once it is inside the battle, otherwise
/// moves towards the unit it detected, otherwise idles.
/// </summary>
public abstract class UnitDetector : Detector
{
    public enum Trigger { Idle = 0, Attack = 1, Move = 2 }

    internal Unit _unit;
    protected Unit _attackedUnit;
    protected Unit _detectedUnit;
    /// <summary>The attacked unit's aim point when it was last confirmed; shots aim at it.</summary>
    public Vector2 lastAttackedUnitPivot;

    private Action _onDetection, _onResearch;

    public Unit unit => _unit;
    public Team team => _unit.team;
    public Unit attackedUnit => _attackedUnit;
    public Unit detectedUnit => _detectedUnit;

    public abstract bool attackedUnitExists { get; }

    public virtual bool detectedUnitExists =>
        _detectedUnit != null && _detectedUnit.alive && _detectedUnit.gameObject.activeInHierarchy;

    public abstract void SetTrigger(Trigger trigger);

    public abstract bool SearchAttackedUnit(out Unit found);

    /// <summary>Enemies always head for the vehicle; allies for the nearest rival.</summary>
    public virtual bool SearchDetectedUnit(out Unit found)
    {
        found = team == Team.Enemies
            ? Vehicle.instance
            : Util_Battle.FindNearestUnit(_unit.position, Util_Battle.GetRivalTeam(team), false);
        return found != null;
    }

    protected override void OnEnable()
    {
        // Cached once so that pooled units subscribe again without building new delegates.
        _onDetection ??= Detect;
        _onResearch ??= Research;
        Repeater.handlers[Key_Repeat.unit_detection].onUpdate += _onDetection;
        Repeater.handlers[Key_Repeat.unit_research_target].onUpdate += _onResearch;
    }

    protected override void OnDisable()
    {
        if (Repeater.handlers.TryGetValue(Key_Repeat.unit_detection, out var detection)) detection.onUpdate -= _onDetection;
        if (Repeater.handlers.TryGetValue(Key_Repeat.unit_research_target, out var research)) research.onUpdate -= _onResearch;
        _attackedUnit = null;
        _detectedUnit = null;
    }

    /// <summary>One detection tick; it runs whether or not a battle is in progress.</summary>
    public void Detect()
    {
        if (_unit.position.X < WorldView.battleRightX)
        {
            if (attackedUnitExists)
            {
                SetTrigger(Trigger.Attack);
                lastAttackedUnitPivot = _attackedUnit.pivot;
                return;
            }
            if (SearchAttackedUnit(out var target))
            {
                _attackedUnit = target;
                SetTrigger(Trigger.Attack);
                lastAttackedUnitPivot = target.pivot;
                return;
            }
            _attackedUnit = null;
        }
        if (detectedUnitExists)
        {
            SetTrigger(Trigger.Move);
            return;
        }
        if (SearchDetectedUnit(out var detected))
        {
            _detectedUnit = detected;
            SetTrigger(Trigger.Move);
            return;
        }
        _detectedUnit = null;
        SetTrigger(Trigger.Idle);
    }

    /// <summary>Re-picks the attacked unit, replacing the current one even while it still stands.</summary>
    public void Research()
    {
        if (SearchAttackedUnit(out var target))
        {
            _attackedUnit = target;
            lastAttackedUnitPivot = target.pivot;
        }
        else _attackedUnit = null;
    }

    protected static bool Stands(Unit u) => u != null && u.alive && u.gameObject.activeInHierarchy;
}
