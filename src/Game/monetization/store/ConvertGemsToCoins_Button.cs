using Kesh;

/// <summary>Buys a coin pack with gems; too few gems open the gem section instead and change nothing.</summary>
public sealed class ConvertGemsToCoins_Button : ButtonHandler
{
    internal ProductResourceKit _kit;

    protected override void OnClick() => Convert(_kit);

    public static void Convert(ProductResourceKit kit)
    {
        var price = Data.promo.GetGemsToCoinsPrice(kit);
        var gems = Saves.Int[Key_Save.gems];
        if (gems.Value < price)
        {
            Store.Open(Store.Section.Gems, true);
            return;
        }
        gems.Value -= price;
        Saves.Float[Key_Save.money].Value += Data.promo.GetMoney(kit);
    }
}
