/*
 * Checks that the ready marker reports to the page when its object becomes active.
 */
using Engine;
using Kesh.YandexGames;

[Collection("World")]
public class YG_GameReadyTests
{
    private readonly BridgeFixture _bridge = new();

    [Fact]
    public void Enabling_the_marker_tells_the_page_the_game_is_ready()
    {
        var marker = new GameObject("GameReady");
        // Deactivated first, so that adding the component does not enable it yet.
        marker.SetActive(false);
        marker.Add(new YG_GameReady());
        Assert.Empty(_bridge.page.requests);

        marker.SetActive(true);
        Assert.Equal(["ready"], _bridge.page.requests);
    }
}
