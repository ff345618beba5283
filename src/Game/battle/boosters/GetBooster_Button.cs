using Kesh;

/// <summary>Takes a booster for its gem price or for a watched ad.</summary>
public sealed class GetBooster_Button : ButtonHandler
{
    public enum BuyType { Ad = 0, Gems = 1 }

    internal BattleBooster _booster;
    internal BuyType _buyType;

    protected override void OnClick()
    {
        if (_buyType == BuyType.Gems) _booster.TakeForGems();
        else _booster.TakeForAd();
    }
}
