/*
 * Exercises the key that reloads tables in a booted game. Except where no folder is wanted, a test
 * copies the stored tables into a temporary folder, edits some, boots on the stored ones and only
 * then points Platform.tablesFolder at the copies and presses the key. Results are read from Data
 * and from the host's log. A reload takes all the tables or none, and the key works only in a test
 * build.
 */
using Engine;
using Kesh;

/// <summary>
/// Classes of one xUnit collection run one after another, which matters here because Platform,
/// Input and Data are static and shared.
/// </summary>
[Collection("World")]
public class ReloadTablesKeyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's edited files.
    /// </summary>
    private readonly string _designer = Directory.CreateTempSubdirectory("designer-").FullName;

    public void Dispose()
    {
        // Static settings outlive the instance; left set, they would point the next test at a
        // deleted folder.
        Platform.tablesFolder = null;
        Platform.tablesFolderHelp = null;
        Directory.Delete(_designer, true);
    }

    private void CopyContent()
    {
        // Flattens two content folders into one. File.Copy without overwrite throws if both hold a
        // file of the same name.
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, "tables")))
            File.Copy(file, Path.Combine(_designer, Path.GetFileName(file)));
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, "localization")))
            File.Copy(file, Path.Combine(_designer, Path.GetFileName(file)));
    }

    private void Edit(string table, Func<string, string> change)
    {
        // The file must already be there, so CopyContent comes first. A Replace that finds nothing
        // changes nothing, without an error.
        var path = Path.Combine(_designer, table + ".csv");
        File.WriteAllText(path, change(File.ReadAllText(path)));
    }

    private static void PressF5(GameFixture game)
    {
        // The key is down for one step and up for the next, so a second call would be a new press.
        Input.SetKey(ReloadTables_Key.key, true);
        game.host.Step();
        Input.SetKey(ReloadTables_Key.key, false);
        game.host.Step();
    }

    [Fact]
    public void Tables_saved_by_an_editor_with_a_final_line_break_or_windows_line_ends_reload_whole()
    {
        CopyContent();
        var vehicle = (Vehicle_StatData)null;
        foreach (var file in Directory.GetFiles(_designer))
        {
            // Leaves exactly one final line break. Files whose names start with "w" also get
            // Windows line ends inside: "a\nb\n" becomes "a\r\nb\n".
            var text = File.ReadAllText(file).TrimEnd('\n');
            File.WriteAllText(file, (Path.GetFileName(file).StartsWith('w') ? text.Replace("\n", "\r\n") : text) + "\n");
        }
        Edit("rewards", t => t.Replace("money start,100", "money start,777"));
        var game = new GameFixture(true).Booted();
        vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        // Read before the reload as the reference; no test edit touches this figure, only the line
        // ends around it.
        var moreHeroes = vehicle.GetMoreLevel(Vehicle_StatData.MoreFor.HeroSlots, 1);
        Platform.tablesFolder = _designer;

        PressF5(game);

        // 777 proves the designer's folder was read, because the game booted on 100.
        Assert.Equal(777f, Data.rewards.GetWaveReward(1, true).money);
        Assert.Equal(moreHeroes, vehicle.GetMoreLevel(Vehicle_StatData.MoreFor.HeroSlots, 1));
        Assert.Contains(game.host.log, l => l.text == "Tables: reloaded.");
        game.host.Step(30);
    }

    /// <summary>
    /// The first two texts are well-formed CSV with a header and rows, the third is empty and the
    /// last is a web page; each must stop the whole reload.
    /// </summary>
    [Theory]
    [InlineData("vehicle_slots", "stage start level,hero slots,module places,note\nfirst,1,1,\n")]
    [InlineData("start_values", "start values,value\n,\nmoney,0\n")]
    [InlineData("waves", "")]
    [InlineData("heroes", "<html><body>Sign in</body></html>")]
    public void A_reload_with_one_broken_table_changes_no_data_and_names_the_table(string broken, string text)
    {
        CopyContent();
        // A valid edit beside the broken table: if tables were taken one by one, the money would
        // become 777 instead of staying 100.
        Edit("rewards", t => t.Replace("money start,100", "money start,777"));
        Edit(broken, _ => text);
        var game = new GameFixture(true).Booted();
        // Lets the failure reach the log, where the assertions look for it, instead of ending the
        // step.
        game.host.throwOnException = false;
        Platform.tablesFolder = _designer;

        PressF5(game);

        Assert.Equal(100f, Data.rewards.GetWaveReward(1, true).money);
        var errors = game.host.log.Where(l => l.level >= LogLevel.Error).ToList();
        var error = Assert.Single(errors);
        Assert.Contains(broken, error.text);
        Assert.DoesNotContain(game.host.log, l => l.text == "Tables: reloaded.");
    }

    [Fact]
    public void F5_without_a_designers_folder_says_how_to_set_one()
    {
        var game = new GameFixture(true).Booted();
        game.host.throwOnException = false;
        Platform.tablesFolderHelp = "Set FOLDER_VARIABLE to a folder.";

        PressF5(game);

        var error = Assert.Single(game.host.log, l => l.level == LogLevel.Error);
        Assert.Contains("no designer's folder is set", error.text);
        Assert.Contains("Set FOLDER_VARIABLE to a folder.", error.text);
    }

    [Theory]
    [InlineData(true, 777f)]
    [InlineData(false, 100f)]
    public void F5_reloads_the_designers_tables_in_test_builds_only(bool testBuild, float expectedMoney)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, "tables")))
            File.Copy(file, Path.Combine(_designer, Path.GetFileName(file)));
        foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.path, "localization")))
            File.Copy(file, Path.Combine(_designer, Path.GetFileName(file)));
        var rewards = Path.Combine(_designer, "rewards.csv");
        File.WriteAllText(rewards, File.ReadAllText(rewards).Replace("money start,100", "money start,777"));

        var game = new GameFixture(testBuild).Booted();
        // Both builds start from 100, so a difference at the end comes from the key press alone.
        Assert.Equal(100f, Data.rewards.GetWaveReward(1, true).money);
        Platform.tablesFolder = _designer;
        Input.SetKey(ReloadTables_Key.key, true);
        game.host.Step();
        Input.SetKey(ReloadTables_Key.key, false);
        game.host.Step();

        Assert.Equal(expectedMoney, Data.rewards.GetWaveReward(1, true).money);
    }
}
