using Engine.UI;
using Kesh;

/// <summary>A coin pack's card: the money it pays at the current wave and its price in gems.</summary>
public sealed class CoinPack_Info : Info
{
    internal ProductResourceKit _kit;
    internal Text _money;
    internal Text _price;

    private Saves.ItemInt _wave;

    protected override void Subscribe()
    {
        _wave = Saves.Int[Key_Save.current_wave];
        _wave.onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        if (_wave != null) _wave.onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        _money.text = "+" + Data.promo.GetMoney(_kit).ToShortNumber() + " " + Util_Text.coinIcon;
        _price.text = Data.promo.GetGemsToCoinsPrice(_kit) + " " + Util_Text.gemIcon;
    }
}
