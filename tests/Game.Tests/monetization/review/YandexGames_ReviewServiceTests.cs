/*
 * Checks that the portal's review dialog adds a full stop to TimeQueue while it is open and takes
 * it away on closing, with the page's callbacks played by hand through the bridge.
 */
using Engine;
using Kesh;
using Kesh.YandexGames;

[Collection("World")]
public class YandexGames_ReviewServiceTests
{
    private readonly BridgeFixture _bridge = new();

    [Fact]
    public void The_portal_dialog_stops_the_game_while_it_shows_and_a_repeated_close_lets_go_once()
    {
        var adapter = new GameObject("Review", new YandexGames_ReviewService()).GetComponent<YandexGames_ReviewService>();
        var calls = new List<string>();
        // A pause from elsewhere is queued first, so the end of the test can show that a repeated
        // close removes nothing but the dialog's own stop.
        TimeQueue.AddChange(TimeQueue.TimeType.Pause);

        adapter.Request(() => calls.Add("opened"), () => calls.Add("closed"));
        Assert.Equal(["review"], _bridge.page.requests);
        _bridge.review.HTML_OnReviewOpened();
        Assert.Contains(TimeQueue.TimeType.StopAll, TimeQueue.timeChanges);

        _bridge.review.HTML_OnReviewClosed();
        _bridge.review.HTML_OnReviewClosed();
        Assert.Equal(["opened", "closed", "closed"], calls);
        Assert.Equal([TimeQueue.TimeType.Pause], TimeQueue.timeChanges);
    }
}
