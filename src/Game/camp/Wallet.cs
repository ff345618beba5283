using Kesh;

/// <summary>Paying with money or gems: the balance is compared with the price first, and a shortfall opens the store and changes nothing.</summary>
public static class Wallet
{
    public static float money => Saves.Float[Key_Save.money].Value;
    public static int gems => Saves.Int[Key_Save.gems].Value;

    /// <summary>Upgrade buttons open the coin section at once rather than swiping to it.</summary>
    public static bool TryPayMoney(float price)
    {
        var item = Saves.Float[Key_Save.money];
        if (item.Value < price)
        {
            Shortfall.Open(Shortfall.Currency.Coins, false);
            return false;
        }
        item.Value -= price;
        return true;
    }

    public static bool TryPayGems(int price)
    {
        var item = Saves.Int[Key_Save.gems];
        if (item.Value < price)
        {
            Shortfall.Open(Shortfall.Currency.Gems, false);
            return false;
        }
        item.Value -= price;
        return true;
    }
}
