using Engine;
using Kesh;

/// <summary>
/// Where the battle aids reach the ads and the store: every rewarded ad, interstitial and store page they
/// ask for goes through here, and every gem price is checked and paid here.
/// </summary>
public static class AidPurchases
{
    /// <summary>Pays the price when the gems cover it; otherwise opens the gem store and changes nothing.</summary>
    public static bool TryPayGems(int price)
    {
        var gems = Saves.Int[Key_Save.gems];
        if (price < 0 || gems.Value < price)
        {
            OpenGemStore();
            return false;
        }
        gems.Value -= price;
        return true;
    }

    /// <summary>Shows the rewarded ad of <paramref name="key_ad"/>; <paramref name="onAnswered"/> hears whether it was watched to the end.</summary>
    public static void ShowRewarded(string key_ad, Action<bool> onAnswered) =>
        Ads.Rewarded.Show(key_ad, true, result => onAnswered?.Invoke(result == Ads.Rewarded.Result.Success));

    /// <summary>Shows the interstitial of <paramref name="key_ad"/> when its cooldown allows; <paramref name="then"/> runs whatever the result.</summary>
    public static void ShowInterstitial(string key_ad, Action then) => Ads.Interstitial.Show(key_ad, false, _ => then?.Invoke());

    public static void OpenGemStore() => Shortfall.Open(Shortfall.Currency.Gems, true);

    public static void OpenItemsStore() => Store.Open(Store.Section.Items, true);
}
