/// <summary>Attack animation speed: 1 unless something (a freeze) scales it.</summary>
public sealed class AttackSpeed_Stat : Stat
{
    public override StatType statType => StatType.AttackSpeed;
    protected override float GetOriginValue() => 1f;
}
