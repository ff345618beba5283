/// <summary>
/// The web portal page that hosts the game on the web build: the bridge hands its requests to it, and
/// the page answers through the bridge's inbound messages.
/// </summary>
public interface IPortalPage
{
    void GameReady();
    void RequestSaves();
    void SendSaves(string data);
    void ShowRewarded();
    void ShowInterstitial();
    void RequestReview();
}
