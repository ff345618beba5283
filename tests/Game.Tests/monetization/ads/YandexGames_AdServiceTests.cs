/*
 * Feeds action names to the ads bridge by hand and checks two results: the one answer the
 * requester gets and the time scale along the way. A rewarded ad stops time when it opens, an
 * interstitial as soon as it is asked for, and closing releases both. BridgeFixture supplies the
 * bridge, and the adapter is attached to an object before a test runs.
 */
using Engine;
using Kesh;
using Result = Kesh.Ads.Rewarded.Result;

/// <summary>The portal's ads, fed with the bridge's action messages.</summary>
[Collection("World")]
public class YandexGames_AdServiceTests
{
    private readonly BridgeFixture _bridge = new();
    private readonly YandexGames_AdService _adapter = new();

    public YandexGames_AdServiceTests() => new GameObject("YandexGames_AdService", _adapter);

    [Theory]
    [InlineData(new[] { "Opened", "Rewarded", "Closed" }, Result.Success)]
    [InlineData(new[] { "Opened", "Closed" }, Result.NotRewarded)]
    [InlineData(new[] { "Opened", "Failed", "Rewarded", "Closed" }, Result.NotAvailable)]
    [InlineData(new[] { "Failed", "Closed" }, Result.NotAvailable)]
    public void A_rewarded_ad_is_answered_once_it_closes_with_time_stopped_from_opening_to_closing(string[] actions, Result expected)
    {
        var results = new List<Result>();
        _adapter.ShowRewarded(Key_Ad.battle_bonus, results.Add);
        var opened = false;
        foreach (var action in actions)
        {
            _bridge.ads.HTML_OnRewardedAction(action);
            opened |= action == "Opened";
            // Time stands still from Opened up to Closed, so a Failed in between does not restart
            // it. In the row that starts with Failed nothing ever opened, and the scale stays at 1
            // throughout.
            Assert.Equal(opened && action != "Closed" ? 0f : 1f, Time.timeScale);
        }
        Assert.Equal([expected], results);
        // A repeated close neither answers again nor withdraws another requester's stop.
        TimeQueue.AddChange(TimeQueue.TimeType.StopAll);
        _bridge.ads.HTML_OnRewardedAction("Closed");
        Assert.Equal([expected], results);
        Assert.Equal(0f, Time.timeScale);
    }

    [Theory]
    [InlineData(new[] { "Opened", "Closed" }, true)]
    [InlineData(new[] { "Failed", "Closed" }, false)]
    public void An_interstitial_stops_time_at_once_and_answers_whether_it_opened(string[] actions, bool expected)
    {
        var results = new List<bool>();
        _adapter.ShowInterstitial(Key_Ad.inter_end_battle, results.Add);
        // Checked before the first action arrives: the request itself stops time. In the Failed
        // row the stop must still be released by Closed.
        Assert.Equal(0f, Time.timeScale);
        foreach (var action in actions) _bridge.ads.HTML_OnInterstitialAction(action);
        Assert.Equal([expected], results);
        Assert.Equal(1f, Time.timeScale);
    }
}
