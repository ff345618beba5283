/*
 * Checks how ad answers that the portal page sends as text reach the game. A Show call puts a
 * request on the fake page and registers a callback; the tests then call the HTML_ methods in the
 * page's place, which turn the text into an action and pass it on. Each kind of ad has its own
 * callback, which a newer request replaces and an answer does not clear.
 */
using Kesh.YandexGames;
using static Kesh.YandexGames.YG_Ads;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other. The tests need that,
/// because the bridge works through static state such as Platform.portalPage.
/// </summary>
[Collection("World")]
public class YG_AdsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts with reset statics and
    /// an empty request list.
    /// </summary>
    private readonly BridgeFixture _bridge = new();

    [Fact]
    public void A_rewarded_ad_reaches_the_page_and_each_reported_event_reaches_the_callback_in_order()
    {
        var seen = new List<RewardedAction>();
        ShowRewarded(seen.Add);
        Assert.Equal(["rewarded"], _bridge.page.requests);

        _bridge.ads.HTML_OnRewardedAction("Opened");
        _bridge.ads.HTML_OnRewardedAction("Rewarded");
        _bridge.ads.HTML_OnRewardedAction("Closed");
        Assert.Equal([RewardedAction.Opened, RewardedAction.Rewarded, RewardedAction.Closed], seen);
    }

    /// <summary>
    /// Enum.TryParse would accept "2" as a numeric value, so this case pins down that names alone
    /// count. Wrong case, unknown, empty and null text still call the callback, with Opened.
    /// </summary>
    [Theory]
    [InlineData("Opened", RewardedAction.Opened)]
    [InlineData("Closed", RewardedAction.Closed)]
    [InlineData("Rewarded", RewardedAction.Rewarded)]
    [InlineData("Failed", RewardedAction.Failed)]
    [InlineData("2", RewardedAction.Opened)]
    [InlineData("rewarded", RewardedAction.Opened)]
    [InlineData("Skipped", RewardedAction.Opened)]
    [InlineData("", RewardedAction.Opened)]
    [InlineData(null, RewardedAction.Opened)]
    public void Rewarded_action_names_are_read_in_exact_case_and_anything_else_is_Opened(string text, RewardedAction expected)
    {
        var seen = new List<RewardedAction>();
        ShowRewarded(seen.Add);
        _bridge.ads.HTML_OnRewardedAction(text);
        Assert.Equal([expected], seen);
    }

    /// <summary>
    /// "Rewarded" is a valid answer for the other kind of ad, but here it falls back to Opened like
    /// unknown text.
    /// </summary>
    [Theory]
    [InlineData("Opened", InterstitialAction.Opened)]
    [InlineData("Closed", InterstitialAction.Closed)]
    [InlineData("Failed", InterstitialAction.Failed)]
    [InlineData("1", InterstitialAction.Opened)]
    [InlineData("Rewarded", InterstitialAction.Opened)]
    public void Interstitial_action_names_are_read_the_same_way(string text, InterstitialAction expected)
    {
        var seen = new List<InterstitialAction>();
        ShowInterstitial(seen.Add);
        Assert.Equal(["interstitial"], _bridge.page.requests);
        _bridge.ads.HTML_OnInterstitialAction(text);
        Assert.Equal([expected], seen);
    }

    [Fact]
    public void A_second_request_takes_over_the_callback_and_the_first_caller_is_never_answered()
    {
        var first = new List<RewardedAction>();
        var second = new List<RewardedAction>();
        ShowRewarded(first.Add);
        ShowRewarded(second.Add);
        _bridge.ads.HTML_OnRewardedAction("Rewarded");

        Assert.Empty(first);
        Assert.Equal([RewardedAction.Rewarded], second);
        // The page is asked twice; the second call replaces the callback, not the request.
        Assert.Equal(["rewarded", "rewarded"], _bridge.page.requests);
    }

    [Fact]
    public void The_two_kinds_of_ad_keep_separate_callbacks()
    {
        var rewarded = new List<RewardedAction>();
        var interstitial = new List<InterstitialAction>();
        ShowRewarded(rewarded.Add);
        ShowInterstitial(interstitial.Add);

        _bridge.ads.HTML_OnInterstitialAction("Closed");
        Assert.Empty(rewarded);
        Assert.Equal([InterstitialAction.Closed], interstitial);
    }

    [Fact]
    public void Messages_without_a_pending_request_do_nothing()
    {
        _bridge.ads.HTML_OnRewardedAction("Rewarded");
        _bridge.ads.HTML_OnInterstitialAction("Closed");
        Assert.Empty(_bridge.page.requests);
    }

    [Fact]
    public void The_callback_stays_until_replaced_so_a_late_repeat_reaches_it_again()
    {
        var seen = new List<InterstitialAction>();
        ShowInterstitial(seen.Add);
        _bridge.ads.HTML_OnInterstitialAction("Closed");
        // Ten frames pass between the two answers, so the callback is shown to outlive the frame
        // in which it was first used.
        _bridge.host.Step(10);
        _bridge.ads.HTML_OnInterstitialAction("Closed");
        Assert.Equal([InterstitialAction.Closed, InterstitialAction.Closed], seen);
    }
}
