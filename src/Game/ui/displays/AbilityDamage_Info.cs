/// <summary>The ability damage at this level and the next.</summary>
public sealed class AbilityDamage_Info : StatPreview_Info
{
    protected override Key_Stat stat => Key_Stat.ability_damage;
}
