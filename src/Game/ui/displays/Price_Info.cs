using Engine;
using Kesh;

/// <summary>A price in coins for the entity, coloured by whether the money covers it.</summary>
public abstract class Price_Info : MoneyBound_Info
{
    internal Color _canNotUpgradeColor = Color.red;

    protected abstract float Price(string id);

    protected sealed override void UpdateValue(string id)
    {
        var price = Price(id);
        text.text = Util_Text.coinIcon + price.ToShortNumber();
        text.color = PriceLook.ColorFor(price, _canNotUpgradeColor);
    }
}
