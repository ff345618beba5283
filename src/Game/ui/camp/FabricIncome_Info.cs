/// <summary>The fabric's income per hour, with the next level's income in green.</summary>
public sealed class FabricIncome_Info : StatPreview_Info
{
    protected override Key_Stat stat => Key_Stat.fabric_hour_income;
}
