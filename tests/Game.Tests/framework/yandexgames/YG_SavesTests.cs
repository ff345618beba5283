/*
 * Checks the exchange of save data with the portal page: the player flag, asking for the saved
 * document and sending a new one. Requests go through static calls that register a callback, and
 * the tests answer through the HTML_ methods as the page would. Loading and sending keep separate
 * callbacks.
 */
using Kesh.YandexGames;

[Collection("World")]
public class YG_SavesTests
{
    private readonly BridgeFixture _bridge = new();

    [Fact]
    public void The_player_flag_follows_the_page_with_any_non_zero_as_true()
    {
        Assert.False(YG_Saves.available);
        _bridge.saves.HTML_OnPlayerInitChecked(1);
        Assert.True(YG_Saves.available);
        _bridge.saves.HTML_OnPlayerInitChecked(0);
        Assert.False(YG_Saves.available);
        // The page reports the flag as a number; -3 shows that the test is for non-zero, not for 1
        // or for a positive value.
        _bridge.saves.HTML_OnPlayerInitChecked(-3);
        Assert.True(YG_Saves.available);
    }

    [Fact]
    public void A_save_request_reaches_the_page_and_the_document_reaches_the_latest_caller_each_time()
    {
        var first = new List<string>();
        var latest = new List<string>();
        YG_Saves.RequestSaves(first.Add);
        YG_Saves.RequestSaves(latest.Add);
        Assert.Equal(["saves?", "saves?"], _bridge.page.requests);

        _bridge.saves.HTML_OnSavesReceived("mon: 5 | \n\n\n");
        // An empty document is still an answer and is passed on as it is, like the trailing line
        // breaks above.
        _bridge.saves.HTML_OnSavesReceived("");
        Assert.Empty(first);
        Assert.Equal(["mon: 5 | \n\n\n", ""], latest);
    }

    [Fact]
    public void Sending_hands_the_document_to_the_page_and_reports_its_answer()
    {
        var answers = new List<bool>();
        YG_Saves.SendSaves("gem: 3 | \n\n\n", answers.Add);
        Assert.Equal(["saves!"], _bridge.page.requests);
        Assert.Equal(["gem: 3 | \n\n\n"], _bridge.page.sentSaves);

        _bridge.saves.HTML_OnSavesSent(1);
        _bridge.saves.HTML_OnSavesSent(0);
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void Answers_without_a_pending_request_do_nothing()
    {
        var answers = new List<bool>();
        // With no callback registered, these two calls pass if they do not throw.
        _bridge.saves.HTML_OnSavesReceived("data");
        _bridge.saves.HTML_OnSavesSent(1);

        // Data and sent callbacks are separate: asking for data does not catch a sent answer.
        YG_Saves.RequestSaves(_ => answers.Add(false));
        _bridge.saves.HTML_OnSavesSent(1);
        Assert.Empty(answers);
    }
}
