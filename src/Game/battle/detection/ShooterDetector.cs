using System.Numerics;
using Kesh;

/// <summary>A hero shooter's or module's detector: attacks while a rival is in sight during a battle, idles otherwise.</summary>
public abstract class ShooterDetector : Detector
{
    internal Team _team;
    public Vector2 lastAttackedUnitPivot;
    protected Unit _attackedUnit;

    private Action _onDetection, _onResearch;

    public Team team => _team;
    public Unit attackedUnit => _attackedUnit;
    public bool attackedUnitExists => _attackedUnit != null && _attackedUnit.alive && _attackedUnit.gameObject.activeInHierarchy;

    public abstract bool SearchAttackedUnit(out Unit found);

    protected override void OnEnable()
    {
        _onDetection ??= Detect;
        _onResearch ??= Research;
        Repeater.handlers[Key_Repeat.shooter_detection].onUpdate += _onDetection;
        Repeater.handlers[Key_Repeat.shooter_research_target].onUpdate += _onResearch;
    }

    // The attacked unit is kept: a shooter re-enabled mid-battle goes on with its target.
    protected override void OnDisable()
    {
        if (Repeater.handlers.TryGetValue(Key_Repeat.shooter_detection, out var detection)) detection.onUpdate -= _onDetection;
        if (Repeater.handlers.TryGetValue(Key_Repeat.shooter_research_target, out var research)) research.onUpdate -= _onResearch;
    }

    public void Detect()
    {
        if (!Battle.isBattle) return;
        if (attackedUnitExists)
        {
            SetTrigger(Key_Animation.Trigger.ToAttack);
            return;
        }
        if (SearchAttackedUnit(out var found))
        {
            // A shot can leave before the next re-search: it must not go to where the last target stood.
            _attackedUnit = found;
            lastAttackedUnitPivot = found.pivot;
            SetTrigger(Key_Animation.Trigger.ToAttack);
            return;
        }
        _attackedUnit = null;
        SetTrigger(Key_Animation.Trigger.ToIdle);
    }

    public void Research()
    {
        if (SearchAttackedUnit(out var found))
        {
            _attackedUnit = found;
            lastAttackedUnitPivot = found.pivot;
        }
        else _attackedUnit = null;
    }
}
