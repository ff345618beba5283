using Engine;

namespace Kesh;

/// <summary>
/// Ads through the publisher's mobile SDK. A refused request is answered at once and never turned into a
/// success by a later callback; a refused rewarded ad also tells the player none is available.
/// </summary>
public sealed class Ostrel_AdService : AdService
{
    internal GameObject _rewardedNotAvailablePanel;

    private AdSdkCode _interstitialCode = AdSdkCode.Error;
    private AdSdkCode _rewardedCode = AdSdkCode.Error;

    public override bool supported => true;

    public override void Initialize() => StartCoroutine(WaitForSdk());

    private System.Collections.IEnumerator WaitForSdk()
    {
        while (Platform.adSdk is not { ready: true }) yield return null;
        InitCompleted();
    }

    public override void ShowInterstitial(string key_ad, Action<bool> onSuccess)
    {
        _interstitialCode = Platform.adSdk.ShowInterstitial(this, _ =>
        {
            if (_interstitialCode == AdSdkCode.Ok) onSuccess?.Invoke(true);
        }, key_ad);
        if (_interstitialCode != AdSdkCode.Ok) onSuccess?.Invoke(false);
    }

    public override void ShowRewarded(string key_ad, Action<Ads.Rewarded.Result> onShown)
    {
        _rewardedCode = Platform.adSdk.ShowRewarded(this, finished =>
        {
            if (_rewardedCode != AdSdkCode.Ok) return;
            onShown?.Invoke(finished ? Ads.Rewarded.Result.Success : Ads.Rewarded.Result.NotRewarded);
        }, key_ad);
        if (_rewardedCode == AdSdkCode.Ok) return;
        _rewardedNotAvailablePanel?.SetActive(true);
        onShown?.Invoke(Ads.Rewarded.Result.NotAvailable);
    }

    public override void SetBanner(bool show) { }
}
