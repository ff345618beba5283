/*
 * Checks that review requests reach the page and that its opened and closed answers go to the
 * callbacks of the latest request. Answers that come with no request made are ignored.
 */
using Kesh.YandexGames;

[Collection("World")]
public class YG_ReviewTests
{
    private readonly BridgeFixture _bridge = new();

    [Fact]
    public void A_review_request_reaches_the_page_and_its_opened_and_closed_answers_reach_the_latest_callbacks()
    {
        var calls = new List<string>();
        YG_Review.Request(() => calls.Add("first opened"), () => calls.Add("first closed"));
        YG_Review.Request(() => calls.Add("opened"), () => calls.Add("closed"));
        Assert.Equal(["review", "review"], _bridge.page.requests);

        _bridge.review.HTML_OnReviewOpened();
        _bridge.review.HTML_OnReviewClosed();
        // The second closed answer is delivered too, so answering does not clear the callback.
        _bridge.review.HTML_OnReviewClosed();
        Assert.Equal(["opened", "closed", "closed"], calls);
    }

    [Fact]
    public void Review_answers_without_a_request_do_nothing()
    {
        _bridge.review.HTML_OnReviewOpened();
        _bridge.review.HTML_OnReviewClosed();
        Assert.Empty(_bridge.page.requests);
    }
}
