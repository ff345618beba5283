/*
 * Starts the built Desktop.dll in a child dotnet process and judges it from outside: by exit code,
 * by the two output streams and by the files it leaves behind. Most tests go through RunScript or
 * RunScriptIn, which write a script into the temporary folder and pass it on to Run and RunWith;
 * Saved, SavedText and TutorialSteps then read the save and the analytics. xUnit makes a new
 * instance for each test, so tests share no folder. Within one test, the data folder's name
 * decides whether two runs continue the same save.
 */
using System.Diagnostics;

/// <summary>Runs the built desktop program headless, as a player's automation script would.</summary>
public class ProgramRunTests : IDisposable
{
    /// <summary>
    /// Real time for one process, not game time. A script with "wait 240" has to end within these
    /// 60 seconds too, so it passes only because a headless run gets through game time faster than
    /// the clock on the wall.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    private readonly string _dir = Directory.CreateTempSubdirectory("program-run-").FullName;

    /// <summary>
    /// xUnit calls this after each test, failed ones included. The delete is recursive because
    /// scripts, saves and logs pile up in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    private static string ProgramPath
    {
        get
        {
            // Game.Tests references the program, so the build puts it beside this assembly.
            var path = Path.Combine(AppContext.BaseDirectory, "Desktop.dll");
            // Without this check dotnet itself would fail on the missing file, and the test would
            // show just an exit code with no hint of the cause.
            Assert.True(File.Exists(path), "the desktop program was not built beside the tests: " + path);
            return path;
        }
    }

    private (int code, string output, string errors) Run(params string[] args) => RunWith(null, args);

    /// <summary>
    /// The adjust callback runs before the arguments are added, so it can edit the child's
    /// environment. An argument it added would land before the program path and be read by dotnet
    /// instead of the program.
    /// </summary>
    private (int code, string output, string errors) RunWith(Action<ProcessStartInfo> adjust, params string[] args)
    {
        // Redirected streams and a changed environment both need UseShellExecute to be off.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        adjust?.Invoke(start);
        start.ArgumentList.Add(ProgramPath);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both reads start before the wait. A child that fills one pipe stops until somebody
        // drains it, so waiting first, or reading one stream to its end before the other, could
        // hang until the limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            // Passing true ends the child's own child processes as well. Assert.Fail throws, so
            // the lines below see only a process that has exited.
            process.Kill(true);
            Assert.Fail("the program did not finish within " + Limit.TotalSeconds + " s");
        }
        process.WaitForExit();
        // Result blocks until each stream has reached its end, so the returned text is complete.
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Tests that use this look for their files under "data". A second call in the same test
    /// overwrites the script but goes on from the save the first one left.
    /// </summary>
    private (int code, string output, string errors) RunScript(params string[] lines) => RunScriptIn("data", lines);

    private (int code, string output, string errors) RunScriptIn(string dataFolder, params string[] lines)
    {
        // The script lies beside the data folder, not inside it: "win" gives win-script.txt next
        // to win. Two folders in one test therefore keep separate scripts.
        var script = Path.Combine(_dir, dataFolder + "-script.txt");
        File.WriteAllLines(script, lines);
        // The expected texts are English, and the fixed seed lets two runs of the same script be
        // compared. The tutorial is always off here, so a test that wants it has to call Run
        // itself.
        return Run("--headless", "--language", "en", "--no-tutorial", "--seed", "1", "--data-dir", Path.Combine(_dir, dataFolder), "--script", script);
    }

    /// <summary>A value of the save document kept in the data folder's preferences.</summary>
    private float Saved(string dataFolder, string key) =>
        float.Parse(SavedText(dataFolder, key), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The save is a text inside the JSON, under strings and data, made of "key: value | " entries.
    /// A missing key fails the test instead of giving an empty value.
    /// </summary>
    private string SavedText(string dataFolder, string key)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(_dir, dataFolder, "preferences.json")));
        var document = json.RootElement.GetProperty("strings").GetProperty("data").GetString()!;
        // The key must start a line or follow a space, so a longer key that merely ends in the
        // same letters does not match. The value stops at a space or a bar: "mon: 500 | " gives
        // "500". The key enters the pattern unescaped, so it must hold no regex signs.
        var match = System.Text.RegularExpressions.Regex.Match(document, @"(?m)(?:^| )" + key + @": ([^ |]*)");
        Assert.True(match.Success, key + " is not in the save document");
        return match.Groups[1].Value;
    }

    /// <summary>A data folder whose save document starts on a wave with some money, everything else at its start value.</summary>
    private void SaveAt(string dataFolder, int wave, float money)
    {
        // Has to run before the program does, as it replaces the whole preferences file. Wave 5
        // with 500 money becomes "cw: 5 | ", a new line, then "mon: 500 | ". The invariant culture
        // keeps the decimal point on every machine.
        Directory.CreateDirectory(Path.Combine(_dir, dataFolder));
        var document = "cw: " + wave + " | \nmon: " + money.ToString(System.Globalization.CultureInfo.InvariantCulture) + " | \n\n";
        File.WriteAllText(Path.Combine(_dir, dataFolder, "preferences.json"),
            System.Text.Json.JsonSerializer.Serialize(new { strings = new { data = document }, ints = new { } }));
    }

    /// <summary>
    /// Loads the tables that lie beside the tests, so expected amounts follow the data and need no
    /// edit here when a reward changes.
    /// </summary>
    private static Rewards_Data ShippedRewards()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "tables");
        var tables = new[] { Kesh.Key_Table.rewards, Kesh.Key_Table.heroes }
            .ToDictionary(k => k, k => Kesh.Table.FromCsv(k, File.ReadAllText(Path.Combine(folder, k + ".csv"))));
        var rewards = new Rewards_Data();
        rewards.LoadData(tables);
        return rewards;
    }

    /// <summary>
    /// Both streams go into the failure text, because the exit code alone does not tell which
    /// script line failed.
    /// </summary>
    private static void AssertRan((int code, string output, string errors) run) =>
        Assert.True(run.code == 0, $"exit code {run.code}\n{run.output}\n{run.errors}");

    [Fact]
    public void Winning_the_first_wave_shows_the_reward_screen_and_Accept_returns_to_the_main_screen_with_the_money_saved()
    {
        AssertRan(RunScriptIn("win",
            "wait 1", "click GameCanvas/Main/StartBattle", "wait 120",
            "expect GameCanvas/Reward/VictoryTitle Victory!", "expect-text Collect",
            "click GameCanvas/Reward/Standard/Accept", "wait 2",
            "expect GameCanvas/Main/StartBattle/Text Battle!", "quit"));
        // The saved money must equal the reward exactly, which holds only while a new game starts
        // with none and nothing else pays or charges during the run.
        Assert.Equal(ShippedRewards().GetWaveReward(1, true).money, Saved("win", "mon"));
        Assert.Equal(2f, Saved("win", "cw"));
    }

    [Fact]
    public void After_the_first_win_the_player_upgrades_the_truck_and_a_hero_and_seats_the_new_hero_beside_the_first()
    {
        AssertRan(RunScriptIn("loop",
            "wait 1", "click GameCanvas/Main/StartBattle", "wait 120",
            "click GameCanvas/Reward/Standard/Accept", "wait 2",
            "click GameCanvas/Main/Upgrades", "wait 2",
            "click GameCanvas/Sheet/Panel/vehicle/Content/Upgrade", "wait 1",
            "click GameCanvas/Sheet/Panel/Tabs/Heroes", "wait 1",
            "click GameCanvas/Sheet/Panel/heroes/Content/Grid/simple_female", "wait 1",
            "click GameCanvas/Sheet/Panel/hero/Content/Buttons/Upgrade", "wait 1",
            "expect GameCanvas/Sheet/Panel/hero/Content/Left/Level Level 2",
            "click GameCanvas/Sheet/Panel/Tabs/Heroes", "wait 1",
            "click GameCanvas/Sheet/Panel/heroes/Content/Grid/raider", "wait 1",
            "click GameCanvas/Sheet/Panel/hero/Content/Buttons/Take", "wait 1",
            "click Vehicle/Interface/Slot1", "wait 1",
            "expect-text On the truck", "key Escape", "wait 2", "quit"));
        // One Upgrade click each takes the truck and the hero to level 2. The click on Slot1 shows
        // up in the save as vs_0_1, while the first hero must still be in vs_0_0.
        Assert.Equal(2f, Saved("loop", "l_vehicle"));
        Assert.Equal(2f, Saved("loop", "l_simple_female"));
        Assert.Equal("raider", SavedText("loop", "vs_0_1"));
        Assert.Equal("simple_female", SavedText("loop", "vs_0_0"));
    }

    /// <summary>
    /// Plays the same battle twice from equal saves with the same seed, and only the answer to the
    /// bonus offer differs. Whatever the battle itself pays cancels out: if declining ends at 500 +
    /// r, watching the ad must end at 500 + r + bonus.
    /// </summary>
    [Fact]
    public void From_the_bonus_wave_the_watched_ad_adds_exactly_the_bonus_to_the_saved_money()
    {
        var rewards = ShippedRewards();
        var wave = rewards.startBonusFromWave;
        // The wait after Accept is short because the next click, which differs between the runs,
        // is on the bonus screen that follows.
        string[] start = ["wait 1", "click GameCanvas/Main/StartBattle", "wait 240", "click GameCanvas/Reward/Standard/Accept", "wait 0.5"];
        string[] end = ["wait 2", "expect GameCanvas/Main/StartBattle/Text Battle!", "quit"];
        SaveAt("declined", wave, 500f);
        SaveAt("bonus", wave, 500f);
        AssertRan(RunScriptIn("declined", [.. start, "click GameCanvas/Reward/BonusClose", .. end]));
        AssertRan(RunScriptIn("bonus", [.. start, "click GameCanvas/Reward/Bonus/GetBonus", "wait 6",
            "click AdsCanvas/RewardedAd/Card/Collect", "wait 0.5", "click GameCanvas/Reward/Total/Close", .. end]));

        var bonus = rewards.GetWaveBonusReward(wave, true).money;
        // With a bonus of zero the comparison below would hold even if the ad paid nothing.
        Assert.True(bonus > 0f);
        // Compared to three decimals, since float sums added up in a different order may differ in
        // their last digits.
        Assert.Equal(Saved("declined", "mon") + bonus, Saved("bonus", "mon"), 3);
    }

    [Fact]
    public void The_tutorial_script_plays_a_new_game_to_the_tutorials_end_and_the_next_start_has_no_tutorial()
    {
        // SHOTS in the script stands for a folder. Replacing it with the temporary one keeps what
        // the script writes there out of the build output.
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "EndToEnd", "tutorial.txt"))
            .Select(l => l.Replace("SHOTS", _dir, StringComparison.Ordinal)).ToArray();
        var script = Path.Combine(_dir, "tutorial.txt");
        File.WriteAllLines(script, lines);
        var data = Path.Combine(_dir, "tutorial-data");
        // Calls Run directly because RunScriptIn would switch the tutorial off.
        AssertRan(Run("--headless", "--language", "en", "--seed", "1", "--data-dir", data, "--script", script));
        var steps = TutorialSteps(data);
        Assert.Equal("start_battle", steps[0]);
        Assert.Equal("completed", steps[^1]);
        Assert.Equal(2f, Saved("tutorial-data", "cw"));

        // The same data folder again: the main view at once, no battle of its own, the progress kept.
        var again = Path.Combine(_dir, "again.txt");
        File.WriteAllLines(again, ["wait 2", "expect GameCanvas/Main/Wave/Text Wave 2", "expect GameCanvas/Main/StartBattle/Text Battle!", "quit"]);
        AssertRan(Run("--headless", "--language", "en", "--seed", "1", "--data-dir", data, "--script", again));
        // The analytics file still holds the first run's steps, so an equal list means the second
        // start recorded no further tutorial step.
        Assert.Equal(steps, TutorialSteps(data));
    }

    /// <summary>The tutorial steps the data folder's analytics file recorded, in order.</summary>
    private static List<string> TutorialSteps(string data) =>
        File.ReadAllLines(Path.Combine(data, "analytics.jsonl"))
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement)
            .Where(e => e.GetProperty("event").GetString() == "tutorial")
            .Select(e => e.GetProperty("step").GetString())
            .ToList();

    [Fact]
    public void A_script_whose_checks_hold_ends_with_exit_code_0()
    {
        var (code, output, errors) = RunScript("wait 1", "click GameCanvas/Main/StartBattle", "wait 1", "expect GameCanvas/Battle/WaveLabel/Text Wave 1", "quit");
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
        // Finding the log under "data" also shows that the program obeyed --data-dir.
        Assert.True(File.Exists(Path.Combine(_dir, "data", "log.txt")), "no log in the data folder");
    }

    [Fact]
    public void A_failing_expect_ends_with_a_non_zero_exit_code_and_says_which_line()
    {
        var (code, _, errors) = RunScript("wait 0.5", "expect GameCanvas/Main/StartBattle/Text WAVE 999", "quit");
        Assert.NotEqual(0, code);
        Assert.Contains("line 2", errors);
        Assert.Contains("WAVE 999", errors);
    }

    [Fact]
    public void A_run_without_sound_says_so_once_and_plays_a_battle_through()
    {
        var (code, output, errors) = RunScript("wait 0.5", "click GameCanvas/Main/StartBattle", "wait 20", "quit");
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
        var log = File.ReadAllLines(Path.Combine(_dir, "data", "log.txt"));
        // Assert.Single fails on no match as well as on two, so the notice must appear and must
        // not repeat during the battle.
        Assert.Single(log, line => line.Contains("runs silent", StringComparison.Ordinal));
    }

    [Fact]
    public void A_battle_played_through_leaves_its_start_and_finish_in_the_data_folder()
    {
        var (code, output, errors) = RunScript("wait 0.5", "click GameCanvas/Main/StartBattle", "wait 30", "quit");
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
        var lines = File.ReadAllLines(Path.Combine(_dir, "data", "analytics.jsonl"))
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement).ToList();
        // Each line of the file is a JSON document of its own. Exactly one start and one finish
        // are allowed, so a second battle beginning within the 30 seconds would fail the test.
        var start = Assert.Single(lines, e => e.GetProperty("event").GetString() == "level_start");
        Assert.Equal(1, start.GetProperty("number").GetInt32());
        var finish = Assert.Single(lines, e => e.GetProperty("event").GetString() == "level_finish");
        Assert.Equal(1, finish.GetProperty("number").GetInt32());
        // Either outcome is accepted, as this test is about the record and not about who wins.
        Assert.Contains(finish.GetProperty("finish_type").GetString(), new[] { "win", "lose" });
    }

    [Fact]
    public void From_a_save_at_the_camp_wave_a_script_opens_the_camp_and_starts_a_building_upgrade()
    {
        // This first run is there just to make the program write a complete save, which is then
        // edited and loaded by the second run.
        var (code, output, errors) = RunScript("wait 0.5", "quit");
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
        // The new save, moved on to the wave the camp opens at and given money.
        var prefs = Path.Combine(_dir, "data", "preferences.json");
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(prefs))!;
        var data = json["strings"]!["data"]!.GetValue<string>();
        // The entry must begin the text or follow "| ", and $1 puts that separator back.
        data = System.Text.RegularExpressions.Regex.Replace(data, @"(^|\| )cw: \d+", "$1cw: 6");
        // The pattern takes everything up to the next bar, including the space before it, so the
        // replacement ends in a space: "mon: 120 | " becomes "mon: 50000 | ".
        data = System.Text.RegularExpressions.Regex.Replace(data, @"(^|\| )mon: [^|]*", "$1mon: 50000 ");
        json["strings"]!["data"] = data;
        File.WriteAllText(prefs, json.ToJsonString());
        // A backup could still hold the values from before the edit. File.Delete does nothing when
        // there is none.
        File.Delete(prefs + ".bak");

        const string page = "GameCanvas/Sheet/Panel/fabric/Content/";
        (code, output, errors) = RunScript("wait 0.5", "click GameCanvas/Main/OpenCamp", "wait 1.5", "click GameCanvas/Camp/Buildings/fabric", "wait 1.5",
            "expect " + page + "Level/Value 1", "click " + page + "Upgrade/Idle/UpgradeButton", "wait 0.5",
            "expect " + page + "Upgrade/Building/SkipGems/Caption Finish now", "quit");
        Assert.True(code == 0, $"exit code {code}\n{output}\n{errors}");
    }

    [Fact]
    public void Help_lists_the_options_and_exits_0()
    {
        var (code, output, _) = Run("--help");
        Assert.Equal(0, code);
        // The list is kept by hand, so a new option is not checked until it is added here.
        foreach (var option in new[] { "--headless", "--data-dir", "--script", "--screenshot", "--test-build", "--no-tutorial", "--language", "--seed", "--help" })
            Assert.Contains(option, output);
    }

    public static TheoryData<string, string[], string> BadStarts => new()
    {
        { "unknown command", ["jump 3"], "line 1: unknown command" },
        { "wait without seconds", ["wait"], "line 1: \"wait\" wants" },
        { "wait far too long", ["wait 1e30"], "line 1: \"wait\" wants" },
        { "negative frames", ["# a comment", "frames -1"], "line 2: \"frames\" wants" },
        { "unknown key", ["key Hyperspace"], "line 1: unknown key" },
    };

    [Theory]
    [MemberData(nameof(BadStarts))]
    public void A_bad_script_is_named_in_one_line_and_exits_64_before_the_game_starts(string name, string[] lines, string message)
    {
        var (code, output, errors) = RunScript(lines);
        Assert.True(code == 64, $"{name}: exit code {code}\n{output}\n{errors}");
        Assert.Contains(message, errors);
        // Exit code 64 with no crash text and no crash file tells a refused script from a game
        // that broke while running it.
        Assert.DoesNotContain("stopped because of an error", errors);
        // Directory.GetFiles throws when the folder is missing, and a refused start need not have
        // created it, so Exists is asked first.
        Assert.False(Directory.Exists(Path.Combine(_dir, "data")) && Directory.GetFiles(Path.Combine(_dir, "data"), "crash-*").Length > 0);
    }

    [Fact]
    public void A_script_that_is_missing_or_a_folder_a_data_folder_that_is_a_file_and_at_NaN_exit_64()
    {
        var file = Path.Combine(_dir, "a-file");
        File.WriteAllText(file, "");
        // Every case goes through Run, since the arguments themselves are what is wrong. "NaN"
        // parses as a float, so a check that the text is a number would not stop it.
        foreach (var (args, message) in new[]
                 {
                     (new[] { "--headless", "--script", Path.Combine(_dir, "missing.txt") }, "cannot be read"),
                     (new[] { "--headless", "--script", _dir }, "is a folder"),
                     (new[] { "--headless", "--data-dir", file }, "is a file"),
                     (new[] { "--headless", "--screenshot", "x.png", "--at", "NaN" }, "--at wants"),
                 })
        {
            var (code, _, errors) = Run(args);
            Assert.True(code == 64, string.Join(" ", args) + $": exit code {code}\n{errors}");
            Assert.Contains(message, errors);
        }
    }

    [Fact]
    public void Without_a_display_the_window_says_one_is_needed_and_exits_69()
    {
        // On other systems the test passes without checking anything, because these two variables
        // decide about a display only on Linux.
        if (!OperatingSystem.IsLinux()) return;
        var (code, _, errors) = RunWith(start =>
        {
            // Changes the child's environment alone. Both must go, as either could still lead to a
            // display, X11 or Wayland.
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }, "--data-dir", Path.Combine(_dir, "data"));
        // 69 keeps a missing display apart from the 64 of bad arguments, and the message must name
        // --headless as the way out.
        Assert.Equal(69, code);
        Assert.Contains("needs a display", errors);
        Assert.Contains("--headless", errors);
    }
}
