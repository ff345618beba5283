/// <summary>
/// The publisher's ad SDK of the mobile build: each request answers a code at once and, when the ad was
/// shown, calls its callback later on the frame thread.
/// </summary>
public interface IAdSdk
{
    bool ready { get; }

    /// <summary>The callback comes when the interstitial is dismissed; its argument carries nothing the game uses.</summary>
    AdSdkCode ShowInterstitial(object owner, Action<bool> onDismissed, string placement);

    /// <summary>The callback says whether the ad was watched to the end.</summary>
    AdSdkCode ShowRewarded(object owner, Action<bool> onFinished, string placement);
}
