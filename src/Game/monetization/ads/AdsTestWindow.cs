using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Test builds: asks for an interstitial, or for a rewarded ad that adds 3 to the diagnostic counter.</summary>
public sealed class AdsTestWindow : Component
{
    public const int rewardedCount = 3;

    internal Button _interstitialButton;
    internal Button _rewardedButton;

    protected override void Start()
    {
        _interstitialButton.onClick.AddListener(() => Ads.Interstitial.Show("none", false, null));
        _rewardedButton.onClick.AddListener(() => Ads.Rewarded.Show("none", true, OnRewarded));
    }

    private static void OnRewarded(Ads.Rewarded.Result result)
    {
        if (result != Ads.Rewarded.Result.Success) return;
        Saves.Int[Key_Save.test_count].Value += rewardedCount;
    }
}
