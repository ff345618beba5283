using Engine;

namespace Kesh;

/// <summary>
/// The desktop's ads: an in-window panel over everything, with a countdown for rewarded ads and a card of
/// one of the game's own store items for interstitials. One ad shows at a time.
/// </summary>
public sealed class Desktop_AdService : AdService
{
    internal RewardedAd_Panel _rewardedPanel;
    internal InterstitialAd_Panel _interstitialPanel;

    public override bool supported => true;

    public bool showing => _rewardedPanel.showing || _interstitialPanel.showing;

    /// <summary>
    /// One ad at a time, and none while the player has made the interface transparent: the panel would be
    /// invisible yet stop the game and take every click.
    /// </summary>
    public bool available => !showing && !InterfaceHideMode.hidden;

    public override void Initialize() => InitCompleted();

    public override void ShowRewarded(string key_ad, Action<Ads.Rewarded.Result> onShown)
    {
        if (!available)
        {
            onShown?.Invoke(Ads.Rewarded.Result.NotAvailable);
            return;
        }
        _rewardedPanel.Show(onShown);
    }

    public override void ShowInterstitial(string key_ad, Action<bool> onSuccess)
    {
        if (!available)
        {
            onSuccess?.Invoke(false);
            return;
        }
        _interstitialPanel.Show(onSuccess);
    }

    /// <summary>The desktop window has no banner area; there is nothing to show or hide.</summary>
    public override void SetBanner(bool show) { }

    public override bool Back()
    {
        if (_rewardedPanel.showing) return _rewardedPanel.Back();
        if (_interstitialPanel.showing) return _interstitialPanel.Back();
        return false;
    }

    // The panels may be hidden when the focus changes, so the adapter, always enabled, hands it on.
    protected override void OnApplicationFocus(bool focused)
    {
        _rewardedPanel.focused = focused;
        _interstitialPanel.focused = focused;
    }
}
