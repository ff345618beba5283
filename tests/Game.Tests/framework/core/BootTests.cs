/*
 * Boots the whole game through GameFixture and checks the boot screen and the change to the game
 * scene. Creating the fixture sets up the boot scene, host.Step and RunUntil advance it frame by
 * frame, and Booted carries it through to the game, so tests of the boot screen stop short of
 * Booted.
 */
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;
using Kesh.Internal;

[Collection("World")]
public class BootTests
{
    [Fact]
    public void Boots_into_the_game_scene_with_a_drawn_battlefield()
    {
        var game = new GameFixture().Booted();
        Assert.NotNull(Camera.main);
        Assert.True(Renderers.enabled.Count > 3, "renderers: " + Renderers.enabled.Count);
        var entries = new List<UiEntry>();
        UiWalker.Collect(entries);
        Assert.NotEmpty(entries);
    }

    [Fact]
    public void The_boot_screen_lists_every_service_in_order_under_a_translated_label()
    {
        var game = new GameFixture();
        game.host.Step();
        var startup = World.FindFirst<Startup>();
        var list = World.FindFirst<StatusList>();
        // An empty list would let the comparisons below pass without checking anything.
        Assert.NotEmpty(startup.initializables);

        var rowNames = list._container.transform.children.Select(t => t.gameObject.name).ToList();
        Assert.Equal(startup.initializables.Select(s => s.gameObject.name), rowNames);

        // Once the texts are read every row shows its own player-facing label, never its key.
        Assert.True(game.host.RunUntil(() => Localization.ready && list.rows.Values.All(r => r.label.text.Length > 0), 600));
        var labels = startup.initializables.Select(s => list.rows[s].label.text).ToList();
        foreach (var service in startup.initializables)
        {
            var shown = list.rows[service].label.text;
            Assert.NotEqual(StatusList.LabelKey(service), shown);
        }
        // Labels must differ, so two services that share one fallback text would fail here.
        Assert.Equal(labels.Count, labels.Distinct().Count());

        // Every row has turned green by the frame before the game scene replaces the screen.
        Assert.True(game.host.RunUntil(() => startup.initializables.All(s => s.initialized), 600));
        // The services are ready now, but the rows get one more frame to take on the new colour.
        game.host.Step();
        Assert.All(list.rows.Values, row => Assert.Equal(new Color(0, 1, 0), row.label.color));
    }

    [Fact]
    public void The_boot_screen_shows_the_framework_version()
    {
        _ = new GameFixture();
        Assert.Equal("v.1.2.0", World.FindPath("BootCanvas/Version").GetComponent<Text>().text);
        Assert.Equal("v.1.2.0", Core.version);
    }

    [Fact]
    public void Loading_keeps_the_global_objects_and_tells_the_portal_once_that_the_game_is_ready()
    {
        var game = new GameFixture();
        var services = World.FindPath("Services");
        var bridge = World.FindPath("YandexGames");
        var seenAtLoad = new List<(int scene, bool gameCanvas)>();
        // Records the scene and whether the game canvas exists at the moment of the event, as both
        // change soon afterwards.
        Startup.onLoaded += () => seenAtLoad.Add((Scenes.activeScene, World.FindPath("GameCanvas") != null));
        game.host.Step();
        Assert.False(Startup.loaded);
        Assert.Empty(game.page.requests);

        game.Booted();
        // A single entry means the event came once, and (0, false) that it came before the game
        // scene was built.
        Assert.Equal([(0, false)], seenAtLoad);
        // The same objects as before loading, not new ones with the same names.
        Assert.Same(services, World.FindPath("Services"));
        Assert.Same(bridge, World.FindPath("YandexGames"));
        Assert.False(services.destroyed);
        Assert.Null(World.FindPath("BootCanvas"));
        // Comparing the whole list also rules out a second "ready" and any other request.
        Assert.Equal(["ready"], game.page.requests);
    }
}
