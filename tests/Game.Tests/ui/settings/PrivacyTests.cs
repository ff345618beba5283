/*
 * Checks which addresses the privacy button passes to the browser, and what the privacy row shows
 * without and with a policy address. Both tests boot a game and then put a RecordingHttp into the
 * static Platform.http, so an opened address lands in a list. The second test goes through the
 * real window: it opens the settings, reads the row, closes them, sets an address, opens them
 * again and clicks.
 */
using Kesh;

/// <summary>The privacy row of the settings: the notice that applies here and the policy in the browser.</summary>
[Collection("World")]
public class PrivacyTests
{
    /// <summary>
    /// Get never calls done, so a caller waiting for an answer gets none; only OpenInBrowser leaves
    /// a trace.
    /// </summary>
    private sealed class RecordingHttp : IHttpClient
    {
        public readonly List<string> opened = [];
        public void Get(string url, Action<HttpResult> done) { }
        public void DeliverCompleted() { }
        public void OpenInBrowser(string url) => opened.Add(url);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("privacy.html", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string url, bool opened)
    {
        new GameFixture().Booted();
        var http = new RecordingHttp();
        Platform.http = http;

        Assert.Equal(opened, OpenPrivacy_Button.Open(url));
        // The returned value alone would not show that a refused address stayed away from the
        // browser, so the calls are counted too.
        Assert.Equal(opened ? 1 : 0, http.opened.Count);
    }

    private const string Row = "GameCanvas/Windows/Settings/Panel/Body/Rows/Privacy";

    [Fact]
    public void Without_a_published_policy_the_settings_show_the_notice_alone_and_with_one_the_button_opens_it()
    {
        var game = new GameFixture().Booted();
        var http = new RecordingHttp();
        Platform.http = http;
        var settings = AdsKit.Find("GameCanvas/Windows/Settings").GetComponent<Window>();
        settings.Open();
        game.host.Step();

        // The shipped start values name no policy: nothing to open, the notice says where the statistics stay.
        Assert.Equal("", OpenPrivacy_Button.policyUrl);
        Assert.False(AdsKit.Shows(Row + "/Policy"));
        Assert.True(AdsKit.Shows(Row + "/Local"));
        Assert.False(AdsKit.Shows(Row + "/Consent"));
        Assert.Empty(http.opened);

        settings.Close();
        game.host.Step(60);
        Saves.instance.startValues._privacyPolicyUrl = "https://example.org/privacy";
        settings.Open();
        game.host.Step();
        game.host.Click(AdsKit.Find(Row + "/Policy"));

        Assert.Equal(["https://example.org/privacy"], http.opened);
        Assert.True(AdsKit.Shows(Row + "/Local"));
    }
}
