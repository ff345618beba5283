/*
 * Turns the portal's series of ad actions into one answer per request. Initialization completes
 * only once YG_Sdk reports readiness. Each request then keeps its progress in local variables
 * captured by its callback: earlier actions only set flags, and Closed releases the stopped time
 * and sends the answer.
 */
using Kesh.YandexGames;

namespace Kesh;

/// <summary>
/// Ads through the web portal's bridge. The game's time and sound stand still while the portal's ad is
/// up; a portal that reports a failure answers NotAvailable once it closes.
/// </summary>
public sealed class YandexGames_AdService : AdService
{
    public override bool supported => Environment.platform == Environment.Platform.WebGL;

    public override void Initialize() => StartCoroutine(WaitForPortal());

    private System.Collections.IEnumerator WaitForPortal()
    {
        while (!YG_Sdk.available) yield return null;
        InitCompleted();
    }

    public override void ShowInterstitial(string key_ad, Action<bool> onSuccess)
    {
        // Time stops at the request, before the ad opens, so Closed removes the change whether or
        // not Opened came.
        TimeQueue.AddChange(TimeQueue.TimeType.StopAll);
        // Stays false if Closed comes without Opened, which Ads.Interstitial reports as
        // NotAvailable.
        var shown = false;
        var open = true;
        YG_Ads.ShowInterstitial(action =>
        {
            // A repeated Closed must neither withdraw a second time nor answer twice.
            if (!open) return;
            switch (action)
            {
                case YG_Ads.InterstitialAction.Opened:
                    shown = true;
                    break;
                case YG_Ads.InterstitialAction.Closed:
                    open = false;
                    TimeQueue.RemoveChange(TimeQueue.TimeType.StopAll);
                    onSuccess?.Invoke(shown);
                    break;
            }
        });
    }

    public override void ShowRewarded(string key_ad, Action<Ads.Rewarded.Result> onShown)
    {
        var rewarded = false;
        var error = false;
        var stopped = false;
        var open = true;
        YG_Ads.ShowRewarded(action =>
        {
            if (!open) return;
            switch (action)
            {
                case YG_Ads.RewardedAction.Opened:
                    // A repeated Opened must not add a second time change, since Closed removes
                    // just one.
                    if (stopped) break;
                    stopped = true;
                    TimeQueue.AddChange(TimeQueue.TimeType.StopAll);
                    break;
                case YG_Ads.RewardedAction.Rewarded:
                    rewarded = true;
                    break;
                case YG_Ads.RewardedAction.Failed:
                    error = true;
                    break;
                case YG_Ads.RewardedAction.Closed:
                    open = false;
                    // Unlike the interstitial, time stops only on Opened, so a Closed without it
                    // has nothing to remove.
                    if (stopped) TimeQueue.RemoveChange(TimeQueue.TimeType.StopAll);
                    // A failure outranks a reward: Opened, Rewarded, Failed, Closed gives
                    // NotAvailable, while the same series without Failed gives Success.
                    onShown?.Invoke(error ? Ads.Rewarded.Result.NotAvailable
                        : rewarded ? Ads.Rewarded.Result.Success : Ads.Rewarded.Result.NotRewarded);
                    break;
            }
        });
    }

    public override void SetBanner(bool show) { }
}
