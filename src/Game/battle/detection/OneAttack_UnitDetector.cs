/// <summary>One attack range: melee strikers and simple shooters.</summary>
public sealed class OneAttack_UnitDetector : UnitDetector
{
    internal Area _attackArea;

    public Area attackArea
    {
        get => _attackArea;
        set => _attackArea = value;
    }

    /// <summary>
    /// Range counts as well as life: once the target leaves the area, Detect searches again on its
    /// next tick.
    /// </summary>
    public override bool attackedUnitExists => Stands(_attackedUnit) && _attackedUnit.detectable.IsDetected(_attackArea);

    public override bool SearchAttackedUnit(out Unit found)
    {
        // Nearest is measured from the area's anchor, not its offset centre; units beyond
        // WorldView.battleRightX are skipped, and a tie keeps the earlier one.
        found = Util_Battle.FindNearestUnit(_attackArea, Util_Battle.GetRivalTeam(team));
        return found != null;
    }

    public override void SetTrigger(Trigger trigger) => SetTrigger(trigger switch
    {
        Trigger.Attack => Key_Animation.Trigger.ToAttack,
        Trigger.Move => Key_Animation.Trigger.ToMove,
        _ => Key_Animation.Trigger.ToIdle,
    });
}
