/// <summary>The shrapnel damage at this level and the next.</summary>
public sealed class FragmentsDamage_Info : StatPreview_Info
{
    protected override Key_Stat stat => Key_Stat.fragments_damage;
}
