/// <summary>The health at this level and the next.</summary>
public sealed class Health_Info : StatPreview_Info
{
    protected override Key_Stat stat => Key_Stat.health;
}
