using Engine;
using Kesh;

/// <summary>The entity's current upgrade price in coins, coloured by whether the money covers it.</summary>
public sealed class UpgradePrice_Info : IdInfo
{
    internal Color _canNotUpgradeColor = Color.red;

    protected override void Subscribe(string id)
    {
        Saves.Float[Key_Save.money].onChanged += UpdateValue;
        Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;
    }

    protected override void Unsubscribe(string id)
    {
        Saves.Float[Key_Save.money].onChanged -= UpdateValue;
        Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;
    }

    protected override void UpdateValue(string id)
    {
        var price = Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price);
        text.text = Util_Text.coinIcon + price.ToShortNumber();
        text.color = PriceLook.ColorFor(price, _canNotUpgradeColor);
    }
}
