/*
 * Clicks through the cheat panel in a test build of the booted game and checks its effect on the
 * saves, the tables and the panel itself. Most tests begin with Opened, which clicks the corner
 * button as often as CheatPanel demands, and then press buttons by their path under the panel's
 * root. The level buttons act on a static list of selected ids that the select buttons fill and
 * empty, so it can outlive a rebuilt scene. The tables folder is static too and is cleared after
 * each test.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The cheat panel of test builds, driven by clicks in the booted game.</summary>
[Collection("World")]
public class CheatPanelTests : IDisposable
{
    private const string root = "GameCanvas/Cheats/";

    /// <summary>
    /// Runs after each test, so the temporary folder set by the reload test cannot become a source
    /// of tables for another.
    /// </summary>
    public void Dispose() => Platform.tablesFolder = null;

    private static GameObject At(string path) => World.FindPath(root + path);

    private static GameFixture Opened()
    {
        var game = new GameFixture(testBuild: true).Booted();
        // The count is read from the panel, so the tests using this helper keep working if it
        // changes.
        for (var i = 0; i < CheatPanel.clicksForOpen; i++) game.host.Click(At("OpenCheats"));
        Assert.True(At("Panel").activeInHierarchy);
        return game;
    }

    [Fact]
    public void Clicks_one_to_four_do_nothing_the_fifth_opens_the_sixth_closes()
    {
        var game = new GameFixture(testBuild: true).Booted();
        var open = At("OpenCheats");
        // The numbers are written out here, unlike in Opened, so this test fails if the panel no
        // longer opens at the fifth click.
        for (var click = 1; click <= 4; click++)
        {
            game.host.Click(open);
            Assert.False(At("Panel").activeSelf, "opened at click " + click);
        }
        game.host.Click(open);
        Assert.True(At("Panel").activeSelf);
        Assert.True(At("Fade").activeSelf);
        Assert.True(At("OpenCheats/Text").activeSelf);
        Assert.True(open.GetComponent<Image>().color.a > 0f);

        // Closing takes a single click, not another five.
        game.host.Click(open);
        Assert.False(At("Panel").activeSelf);
        Assert.False(At("Fade").activeSelf);
        Assert.Equal(0f, open.GetComponent<Image>().color.a);
    }

    [Fact]
    public void A_product_build_has_no_cheat_panel()
    {
        new GameFixture().Booted();
        Assert.False(World.FindPath("GameCanvas/Cheats").activeSelf);
    }

    /// <summary>
    /// The result is held at 1: 4 - 10 = -6 becomes 1, 4 - 3 lands on 1 exactly, and 4 - 2 and 1 +
    /// 1 give 2 untouched.
    /// </summary>
    [Theory]
    [InlineData(4, -10, 1)]
    [InlineData(4, -3, 1)]
    [InlineData(4, -2, 2)]
    [InlineData(1, 1, 2)]
    public void Waves_move_by_the_step_but_never_below_the_first(int wave, int add, int expected)
    {
        new GameFixture(testBuild: true).Booted();
        Saves.Int[Key_Save.current_wave].Value = wave;
        // The step is applied directly, so no button has to be found or clicked.
        AddWave_Button.Apply(add);
        Assert.Equal(expected, Saves.Int[Key_Save.current_wave].Value);
    }

    [Fact]
    public void Levels_change_for_owned_ids_of_the_selected_families_only_and_a_family_selected_twice_then_once_stays_once()
    {
        var game = Opened();
        var heroes = At("Panel/SelectHeroes");
        // These are the save entries themselves, not numbers, so reading Value later shows what
        // the clicks did.
        var owned = Saves.Int[Key_Save.level(Key_Id.simple_female)];
        var notOwned = Saves.Int[Key_Save.level(Key_Id.raider)];
        owned.Value = 3;
        // Level 0 means not owned. The raider belongs to the selected family all the same, which
        // makes it the id that must not be raised.
        Assert.Equal(0, notOwned.Value);

        game.host.Click(heroes);
        // A second button of the same family: each id stands twice, and deselecting it takes one copy off.
        var twin = new GameObject("Twin").AddComponent<Button>().gameObject;
        var twinSelect = twin.AddComponent<SelectEntityForAddLevels_Button>();
        // Gives the new components a step to start before the click is invoked.
        game.host.Step();
        twin.GetComponent<Button>().onClick.Invoke();
        Assert.Equal(2, SelectEntityForAddLevels_Button.addLevelsForIds.Count(id => id == Key_Id.raider));
        twin.GetComponent<Button>().onClick.Invoke();
        // The copy from the first button must remain; removing all copies would deselect the
        // family while that button is still on.
        Assert.Single(SelectEntityForAddLevels_Button.addLevelsForIds, id => id == Key_Id.raider);
        Assert.False(twinSelect.selected);

        game.host.Click(At("Panel/LevelUp"));
        // The level goes from 3 to 4, while the raider stays at 0 although it is on the list.
        Assert.Equal(4, owned.Value);
        Assert.Equal(0, notOwned.Value);
        // Five steps down from 4 would reach -1, but the level stops at 1, so the cheat cannot
        // take an owned hero away.
        for (var i = 0; i < 5; i++) game.host.Click(At("Panel/LevelDown"));
        Assert.Equal(1, owned.Value);
        // The vehicle was not selected, so none of the clicks may have moved it.
        Assert.Equal(1, Saves.Int[Key_Save.level(Key_Id.vehicle)].Value);

        game.host.Click(heroes);
        Assert.Empty(SelectEntityForAddLevels_Button.addLevelsForIds);
    }

    [Fact]
    public void After_a_progress_delete_the_rebuilt_panel_starts_with_nothing_selected()
    {
        var game = Opened();
        // Fills the static list before the delete; without this the later check for an empty list
        // would prove nothing.
        game.host.Click(At("Panel/SelectVehicle"));
        Saves.Int[Key_Save.current_wave].Value = 7;
        Saves.Float[Key_Save.money].Value = 5000f;

        game.host.Click(At("Panel/DeleteProgress"));
        // A new game plays the tutorial, whose first battle slides in; the panel is usable once it has.
        game.host.RunSeconds(1f);

        Assert.Equal(GameScene.Index, Scenes.activeScene);
        Assert.Equal(1, Saves.Int[Key_Save.current_wave].Value);
        Assert.Empty(SelectEntityForAddLevels_Button.addLevelsForIds);
        // One selection of the new panel levels the truck once, not twice.
        for (var i = 0; i < CheatPanel.clicksForOpen; i++) game.host.Click(At("OpenCheats"));
        game.host.Click(At("Panel/SelectVehicle"));
        game.host.Click(At("Panel/LevelUp"));
        // The level starts at 1, so one selection gives 2. A selection left over from the old
        // panel would put the id on the list twice and give 3.
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.vehicle)].Value);
    }

    [Fact]
    public void Money_is_added_as_a_multiple_of_the_waves_victory_money_and_cleared()
    {
        var game = Opened();
        Saves.Int[Key_Save.current_wave].Value = 3;
        var money = Saves.Float[Key_Save.money];
        money.Value = 1f;
        game.host.Click(At("Panel/AddMoney"));
        // The starting 1 shows that the money is added and not set; the rest is ten times the
        // victory money of wave 3.
        Assert.Equal(1f + Data.rewards.GetWaveReward(3, true).money * 10f, money.Value, 3);
        game.host.Click(At("Panel/ClearMoney"));
        Assert.Equal(0f, money.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_table_button_turns_green_after_a_reload_and_red_after_a_failed_one(bool folderExists)
    {
        var game = Opened();
        // Lets a failed load get as far as colouring the button, without its exception ending the
        // test.
        game.host.throwOnException = false;
        var folder = Directory.CreateTempSubdirectory("cheat-tables-").FullName;
        try
        {
            if (folderExists)
            {
                // Both content folders are copied flat into one. File.Copy does not overwrite, so
                // a file name present in both would make the test fail here.
                foreach (var sub in new[] { "tables", "localization" })
                foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, sub)))
                    File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }
            else Directory.Delete(folder);
            // Must be set before the click, as the reload looks for its tables there.
            Platform.tablesFolder = folder;
            var button = At("Panel/LoadTables");

            game.host.Click(button);

            Assert.Equal(folderExists ? LoadTableData_Button.loaded : LoadTableData_Button.failed, button.GetComponent<Button>().baseColor);
        }
        finally
        {
            // The failing case has already deleted the folder, and deleting a missing one would
            // raise.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Without_any_source_for_tables_the_button_shows_the_failure()
    {
        var game = Opened();
        game.host.throwOnException = false;
        // No tables folder is set in this test, so the click finds nothing to load from.
        var button = At("Panel/LoadTables");
        game.host.Click(button);
        Assert.Equal(LoadTableData_Button.failed, button.GetComponent<Button>().baseColor);
    }

    [Fact]
    public void The_frame_counter_shows_the_frames_of_the_last_second()
    {
        var game = Opened();
        game.host.Click(At("Panel/FPSButton"));
        Assert.True(At("FPS").activeSelf);
        // Slightly more than two seconds, so a full second has been counted before the text is
        // read.
        game.host.RunSeconds(2.05f);
        // 60 frames of a 60th of a second each: the 61st (or, with rounding, the 60th) crosses the second.
        Assert.InRange(int.Parse(At("FPS").GetComponent<Text>().text, System.Globalization.CultureInfo.InvariantCulture), 60, 61);
        game.host.Click(At("Panel/FPSButton"));
        Assert.False(At("FPS").activeSelf);
    }
}
