/// <summary>A close attack ("Attack") when the target stands in the melee range, a ranged one ("Attack_2") otherwise.</summary>
public sealed class MeleeAndRangedAttack_UnitDetector : UnitDetector
{
    internal Area _meleeAttackArea;
    internal Area _rangedAttackArea;

    public Area meleeAttackArea => _meleeAttackArea;

    public Area rangedAttackArea
    {
        get => _rangedAttackArea;
        set => _rangedAttackArea = value;
    }

    /// <summary>
    /// Either area is enough, so a target that steps out of melee range into ranged range is kept.
    /// </summary>
    public override bool attackedUnitExists =>
        Stands(_attackedUnit) && (_attackedUnit.detectable.IsDetected(_meleeAttackArea) || _attackedUnit.detectable.IsDetected(_rangedAttackArea));

    public override bool SearchAttackedUnit(out Unit found)
    {
        var rival = Util_Battle.GetRivalTeam(team);
        // The ranged area is searched only when the melee one finds nobody.
        found = Util_Battle.FindNearestUnit(_meleeAttackArea, rival) ?? Util_Battle.FindNearestUnit(_rangedAttackArea, rival);
        return found != null;
    }

    /// <summary>
    /// Tests the footing point against the melee box, not IsDetected: a Wide_Detectable unit above
    /// the box can be found through it yet gets ToAttack_2. Detect stores the target first, since a
    /// null one also gives ToAttack_2.
    /// </summary>
    public override void SetTrigger(Trigger trigger) => SetTrigger(trigger switch
    {
        Trigger.Attack => _attackedUnit != null && _meleeAttackArea.Inside(_attackedUnit.position)
            ? Key_Animation.Trigger.ToAttack
            : Key_Animation.Trigger.ToAttack_2,
        Trigger.Move => Key_Animation.Trigger.ToMove,
        _ => Key_Animation.Trigger.ToIdle,
    });
}
