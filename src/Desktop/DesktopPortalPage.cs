using Engine;

namespace Desktop;

/// <summary>
/// The desktop program runs outside the web portal; the bridge stays idle and every request it would
/// send is only noted in the log.
/// </summary>
internal sealed class DesktopPortalPage : IPortalPage
{
    private static void Note(string what) => Debug.Log("Web portal: not in this build, " + what + " not sent.");

    public void GameReady() => Note("game ready");
    public void RequestSaves() => Note("save request");
    public void SendSaves(string data) => Note("save upload");
    public void ShowRewarded() => Note("rewarded ad");
    public void ShowInterstitial() => Note("interstitial ad");
    public void RequestReview() => Note("review request");
}
