/*
 * Checks that the SDK flag and the language, both read through static members, follow what the
 * page last reported.
 */
using Kesh.YandexGames;

[Collection("World")]
public class YG_SdkTests
{
    private readonly BridgeFixture _bridge = new();

    [Fact]
    public void The_sdk_is_available_only_after_a_non_zero_check()
    {
        // A check that reports 0 is an answer too, and leaves the SDK unavailable.
        _bridge.sdk.HTML_OnSdkInitChecked(0);
        Assert.False(YG_Sdk.available);
        _bridge.sdk.HTML_OnSdkInitChecked(1);
        Assert.True(YG_Sdk.available);
    }

    [Fact]
    public void The_language_is_nothing_until_received_then_the_last_text_received()
    {
        Assert.Null(YG_Sdk.GetLanguage());
        _bridge.sdk.HTML_OnLanguageReceived("ru");
        _bridge.sdk.HTML_OnLanguageReceived("tr");
        Assert.Equal("tr", YG_Sdk.GetLanguage());
    }
}
