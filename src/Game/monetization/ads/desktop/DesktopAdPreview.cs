using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// Test builds, where the test adapter answers every request: shows the desktop's own ad panels anyway,
/// so they can be tried and judged. Their answers only reach the log.
/// </summary>
public sealed class DesktopAdPreview : Component
{
    internal Button _rewardedButton;
    internal Button _interstitialButton;

    protected override void Start()
    {
        _rewardedButton.onClick.AddListener(() =>
            Adapter()?.ShowRewarded("preview", result => Debug.Log("Desktop ad preview: rewarded answered " + result + ".")));
        _interstitialButton.onClick.AddListener(() =>
            Adapter()?.ShowInterstitial("preview", shown => Debug.Log("Desktop ad preview: interstitial answered " + shown + ".")));
    }

    private static Desktop_AdService Adapter() => Ads.instance?._services.OfType<Desktop_AdService>().FirstOrDefault();
}
