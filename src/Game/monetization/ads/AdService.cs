using Kesh.Internal;

namespace Kesh;

/// <summary>A platform's way of showing advertisements; each request is answered exactly once.</summary>
public abstract class AdService : Service
{
    /// <summary>Answers true when the ad was shown and closed, false when none could be shown.</summary>
    public abstract void ShowInterstitial(string key_ad, Action<bool> onSuccess);

    public abstract void ShowRewarded(string key_ad, Action<Ads.Rewarded.Result> onShown);

    public abstract void SetBanner(bool show);

    /// <summary>Esc while this adapter's ad shows: answer as if it was closed. False when nothing of it shows.</summary>
    public virtual bool Back() => false;
}
