using Kesh;

/// <summary>
/// Offers the no-ads product after a number of shown interstitials: first after the table's first count,
/// then after every further count. The count is kept in memory only and starts over on every launch.
/// </summary>
public sealed class NoAdsOffer_Event : EventHandler
{
    internal Window _offer;
    internal int _showsToOffer;

    public int showsToOffer => _showsToOffer;

    protected override void Awake() => _showsToOffer = GameData.monetization.interstitial.firstNoAdsAfterInterShows;

    protected override void Subscribe() => Ads.Interstitial.onShown += OnInterstitialShown;

    protected override void Unsubscribe() => Ads.Interstitial.onShown -= OnInterstitialShown;

    private void OnInterstitialShown(string key_ad, Ads.Interstitial.Result result)
    {
        if (result != Ads.Interstitial.Result.Success) return;
        if (_showsToOffer-- != 1) return;
        _showsToOffer = GameData.monetization.interstitial.noAdsEveryInterShows;
        _offer.Open();
    }
}
