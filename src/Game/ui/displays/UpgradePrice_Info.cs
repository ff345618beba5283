using Engine;
using Kesh;

/// <summary>The current upgrade price with the coin icon, in the warning colour while the money falls short.</summary>
public sealed class UpgradePrice_Info : MoneyBound_Info
{
    internal Color _canNotUpgradeColor = Color.red;

    protected override void UpdateValue(string id)
    {
        var price = Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price);
        text.text = Util_Text.coinIcon + price.ToShortNumber();
        text.color = Wallet.money < price ? _canNotUpgradeColor : Color.white;
    }
}
