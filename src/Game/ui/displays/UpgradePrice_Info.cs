using Kesh;

/// <summary>The entity's current upgrade price in coins, coloured by whether the money covers it.</summary>
public sealed class UpgradePrice_Info : Price_Info
{
    protected override float Price(string id) => Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price);
}
