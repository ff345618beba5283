/// <summary>Records what the game asks of the portal page; tests answer through the bridge's inbound messages.</summary>
public sealed class FakePortalPage : IPortalPage
{
    public readonly List<string> requests = new();
    public readonly List<string> sentSaves = new();

    public void GameReady() => requests.Add("ready");
    public void RequestSaves() => requests.Add("saves?");
    public void SendSaves(string data) { requests.Add("saves!"); sentSaves.Add(data); }
    public void ShowRewarded() => requests.Add("rewarded");
    public void ShowInterstitial() => requests.Add("interstitial");
    public void RequestReview() => requests.Add("review");
}
