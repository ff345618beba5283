/// <summary>The damage at this level and the next.</summary>
public sealed class Damage_Info : StatPreview_Info
{
    protected override Key_Stat stat => Key_Stat.damage;
}
