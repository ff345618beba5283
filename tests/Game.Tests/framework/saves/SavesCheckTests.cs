/*
 * Works the panel that testers use to see that saves survive a restart, through the same clicks a
 * person would make. A restart is a new GameFixture on the same preferences, and after that on a
 * new Preferences that reads the file. The second test checks that an ordinary build keeps the
 * panel and its button switched off and does not create the counter's key.
 */
using Engine;
using Engine.Storage;
using Engine.UI;
using Kesh;

[Collection("World")]
public class SavesCheckTests
{
    private const string PanelPath = "GameCanvas/SavesCheck";

    private const string TogglePath = "GameCanvas/TestPanels";

    /// <summary>
    /// Looks the text up at each call, because a restart builds a new world and an object kept from
    /// before would belong to the old one.
    /// </summary>
    private static string CounterText() => World.FindPath(PanelPath + "/Counter").GetComponent<Text>().text;

    [Fact]
    public void A_tester_raises_the_counter_and_sees_it_survive_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("saves-restart-").FullName;
        try
        {
            var prefs = new Preferences(Path.Combine(folder, "prefs.json"));
            var game = new GameFixture(testBuild: true, prefs: prefs).Booted();
            // Hidden until asked for, so it covers none of the game's own buttons.
            Assert.False(World.FindPath(PanelPath).activeInHierarchy);
            game.host.Click(World.FindPath(TogglePath));
            Assert.True(World.FindPath(PanelPath).activeInHierarchy);
            Assert.Equal("Counter = 0", CounterText());
            Assert.Equal(new Color(0, 1, 0), World.FindPath(PanelPath + "/Ads").GetComponent<Image>().color);

            game.host.Click(World.FindPath(PanelPath + "/IncreaseTestCount"));
            game.host.Click(World.FindPath(PanelPath + "/IncreaseTestCount"));
            // Written straight to the store, not by a click: the panel must follow by itself and
            // turn the green mark red.
            Saves.Bool[Key_Save.ads_enabled].Value = false;
            Assert.Equal("Counter = 2", CounterText());
            Assert.Equal(new Color(1, 0, 0), World.FindPath(PanelPath + "/Ads").GetComponent<Image>().color);
            Saves.Commit();
            // Commit only starts the write, so the file is complete only after this wait.
            prefs.WaitForWrites();

            // The counter is a stored value now, so 2 has to win over its start value of 0.
            game = new GameFixture(testBuild: true, prefs: prefs).Booted();
            game.host.Click(World.FindPath(TogglePath));
            Assert.Equal(2, Saves.Int[Key_Save.test_count].Value);
            Assert.Equal("Counter = 2", CounterText());
            Assert.False(Saves.Bool[Key_Save.ads_enabled].Value);

            // The file itself, read as the next start of the program would.
            new GameFixture(testBuild: true, prefs: new Preferences(prefs.path)).Booted();
            Assert.Equal(2, Saves.Int[Key_Save.test_count].Value);
        }
        finally
        {
            PlayerPrefs.Reset();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_product_build_shows_no_check_panel_and_has_no_counter()
    {
        new GameFixture().Booted();
        // The panel is still found by its path: it exists in this build but is inactive.
        Assert.False(World.FindPath(PanelPath).activeSelf);
        Assert.False(World.FindPath(TogglePath).activeSelf);
        Assert.False(Saves.Int.ContainsKey(Key_Save.test_count));
    }
}
