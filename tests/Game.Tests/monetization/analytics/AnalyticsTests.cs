/*
 * Runs real battles and upgrades in a booted game and reads back what was recorded. Desktop events
 * go to a file in a temporary folder, which Events parses line by line; test builds are checked
 * through the host's log instead. The last two tests bypass the game's own calls and drive the
 * mobile adapter directly against a recording SDK.
 */
using System.Text.Json;
using Engine;
using Kesh;

/// <summary>The recorded events: what a battle and a camp upgrade send, and the desktop's file of one event a line.</summary>
[Collection("World")]
public class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder and no events
    /// carry over. Dispose removes the folder with its contents.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("analytics-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// The folder is set before Booted runs, so events sent from boot onwards land in this test's
    /// directory.
    /// </summary>
    private GameFixture Boot()
    {
        var game = new GameFixture();
        Platform.dataFolder = _dir;
        return game.Booted();
    }

    /// <summary>
    /// Throws if no event has been written yet, because the file is then missing. A line that is
    /// not valid JSON also fails the test here.
    /// </summary>
    private List<JsonElement> Events() =>
        File.ReadAllLines(Path.Combine(_dir, Desktop_AnalyticsService.fileName)).Select(line => JsonDocument.Parse(line).RootElement).ToList();

    [Theory]
    [InlineData(Battle.FinishType.Victory, "win", 11)]
    [InlineData(Battle.FinishType.Defeat, "lose", 10)]
    [InlineData(Battle.FinishType.Cancel, "leave", 10)]
    public void A_battle_on_wave_10_starts_and_finishes_on_wave_10_whatever_its_end(Battle.FinishType end, string finish, int waveAfter)
    {
        Boot();
        Saves.Int[Key_Save.current_wave].Value = 10;

        Battle.StartBattle();
        Battle.FinishBattle(end);

        // A victory on wave 10 moves the saved wave to 11 during FinishBattle, while level_finish
        // must still say 10. An event that read the save after the move would report 11.
        Assert.Equal(waveAfter, Saves.Int[Key_Save.current_wave].Value);
        var events = Events();
        Assert.Equal(2, events.Count);
        Assert.Equal("level_start", events[0].GetProperty("event").GetString());
        Assert.Equal(10, events[0].GetProperty("number").GetInt32());
        Assert.Equal("level_finish", events[1].GetProperty("event").GetString());
        Assert.Equal(10, events[1].GetProperty("number").GetInt32());
        Assert.Equal(finish, events[1].GetProperty("finish_type").GetString());
    }

    [Fact]
    public void Upgrading_the_fabric_from_3_to_4_sends_its_name_and_new_level()
    {
        Boot();
        var fabric = Saves.Int[Key_Save.level(Key_Id.fabric)];
        fabric.Value = 3;
        // Setting the level to 3 may record an upgrade of its own. Dropping the file leaves just
        // the step from 3 to 4 for Assert.Single; File.Delete does not mind if the file is absent.
        File.Delete(Path.Combine(_dir, Desktop_AnalyticsService.fileName));

        fabric.Value = 4;

        var sent = Assert.Single(Events());
        Assert.Equal("camp_upgrade", sent.GetProperty("event").GetString());
        Assert.Equal("Fabric", sent.GetProperty("building").GetString());
        Assert.Equal(4, sent.GetProperty("level").GetInt32());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_the_game_goes_on()
    {
        var game = Boot();
        // A file standing where the folder should be: every append fails.
        var blocked = Path.Combine(_dir, "blocked");
        File.WriteAllText(blocked, "");
        Platform.dataFolder = blocked;

        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Defeat);
        game.host.Step();

        // The start and the finish both fail to append, yet one warning is expected, so the second
        // failure has to stay silent. Reaching this line also shows that neither failure threw
        // into the battle code.
        Assert.Single(game.host.log, entry => entry.level == LogLevel.Warning && entry.text.Contains(Desktop_AnalyticsService.fileName, StringComparison.Ordinal));
    }

    [Fact]
    public void Test_builds_write_the_events_to_the_log_and_not_to_the_file()
    {
        var game = new GameFixture(testBuild: true);
        Platform.dataFolder = _dir;
        game.Booted();

        Battle.StartBattle();

        Assert.Contains(game.host.log, entry => entry.text == "Editor mode: Event tracked: level_start\nnumber: 1");
        Assert.False(File.Exists(Path.Combine(_dir, Desktop_AnalyticsService.fileName)));
    }

    /// <summary>
    /// Stores the very dictionary it is handed, without copying. That is what lets the copy test
    /// below notice an adapter that passes on the caller's own instance.
    /// </summary>
    private sealed class RecordingSdk : IAnalyticsSdk
    {
        public readonly List<(string name, bool send)> events = [];
        public readonly List<Dictionary<string, object>> parameters = [];
        public void CustomEvent(string name, Dictionary<string, object> parameters, bool sendEventsBuffer)
        {
            events.Add((name, sendEventsBuffer));
            this.parameters.Add(parameters);
        }
    }

    [Fact]
    public void The_mobile_adapter_asks_the_sdk_to_send_at_once_only_for_progress_events()
    {
        Boot();
        var sdk = new RecordingSdk();
        Platform.analyticsSdk = sdk;
        var adapter = new GameObject("Ostrel", new Ostrel_AnalyticsService()).GetComponent<Ostrel_AnalyticsService>();

        foreach (var key in new[] { "tutorial", "level_start", "level_finish", "camp_upgrade", "rate_us" }) adapter.Track(key, []);

        Assert.Equal([("tutorial", true), ("level_start", true), ("level_finish", true), ("camp_upgrade", false), ("rate_us", false)], sdk.events);
    }

    [Fact]
    public void The_sdk_keeps_its_own_copy_of_the_parameters_the_tracker_fills_again_for_the_next_event()
    {
        Boot();
        var sdk = new RecordingSdk();
        Platform.analyticsSdk = sdk;
        var adapter = new GameObject("Ostrel", new Ostrel_AnalyticsService()).GetComponent<Ostrel_AnalyticsService>();
        var lent = new Dictionary<string, object> { ["number"] = 10 };

        adapter.Track("level_start", lent);
        // The caller reuses its dictionary as the tracker does. Had the adapter passed it through,
        // the recorded entry would now read 11 instead of 10.
        lent.Clear();
        lent["number"] = 11;

        Assert.Equal(10, Assert.Single(sdk.parameters)["number"]);
    }
}
