using Kesh;

/// <summary>The privacy row of the settings: the notice that applies here and the policy in the browser.</summary>
[Collection("World")]
public class PrivacyTests
{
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
        Assert.Equal(opened ? 1 : 0, http.opened.Count);
    }

    [Fact]
    public void The_button_opens_the_policy_and_the_notice_says_nothing_leaves_this_computer()
    {
        var game = new GameFixture().Booted();
        var http = new RecordingHttp();
        Platform.http = http;
        AdsKit.Find("GameCanvas/Windows/Settings").GetComponent<Window>().Open();
        game.host.Step();

        game.host.Click(AdsKit.Find("GameCanvas/Windows/Settings/Panel/Body/Rows/Privacy/Policy"));

        Assert.Equal([SettingsWindow.PrivacyUrl], http.opened);
        Assert.True(AdsKit.Shows("GameCanvas/Windows/Settings/Panel/Body/Rows/Privacy/Local"));
        Assert.False(AdsKit.Shows("GameCanvas/Windows/Settings/Panel/Body/Rows/Privacy/Consent"));
    }
}
