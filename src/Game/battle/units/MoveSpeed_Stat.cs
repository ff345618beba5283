/// <summary>Movement speed from the unit's stat data.</summary>
public sealed class MoveSpeed_Stat : Stat
{
    public override StatType statType => StatType.MoveSpeed;
    protected override float GetOriginValue() => data.GetCurrent(Key_Stat.move_speed);
}
