/*
 * Covers the local leaderboard from score to screen. Scores come in through a won battle or
 * Leaderboards.SetScore, and are then read back from the service, from a reloaded preferences file
 * or from the texts of the open window. The window test builds its own list of rivals and works
 * out the expected place from it, so it does not depend on particular rival scores.
 */
using Engine.Storage;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The local leaderboard: the player's best wave, its place among the rivals, and the window's rows.</summary>
[Collection("World")]
public class LeaderboardTests
{
    private const string Content = "GameCanvas/Windows/Leaderboard/Panel/Body/View/Content";

    /// <summary>
    /// Reads the names in child order, which is the order of the rows, so an index in this array is
    /// also a row index. A row without a Name object throws.
    /// </summary>
    private static string[] Names(Transform content) =>
        content.children.Select(row => row.gameObject.Find("Name")!.GetComponent<Text>().text).ToArray();

    [Fact]
    public void Each_victory_sets_the_wave_won_and_a_lower_score_never_replaces_the_best()
    {
        new GameFixture().Booted();
        Saves.Int[Key_Save.current_wave].Value = 42;
        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Victory);
        Assert.Equal(42, Local_LeaderboardService.playerScore);

        // The win moved the saved wave on, so this lost battle is fought on a higher wave than 42.
        // The score must not follow it, nor drop to the 5 set below.
        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Defeat);
        Leaderboards.SetScore(5, Key_Leaderboard.main);
        Assert.Equal(42, Local_LeaderboardService.playerScore);
    }

    [Fact]
    public void A_new_best_reaches_the_file_once_the_writes_settle()
    {
        var folder = Directory.CreateTempSubdirectory("leaderboard-").FullName;
        try
        {
            var path = Path.Combine(folder, "prefs.json");
            new GameFixture(prefs: new Preferences(path)).Booted();
            Leaderboards.SetScore(31, Key_Leaderboard.main);
            // Writing may still be under way when SetScore returns. Without this wait the second
            // Preferences could read the file too early.
            PlayerPrefs.store.WaitForWrites();
            // A separate Preferences over the same path reads what is on disk, not the value the
            // running game holds in memory.
            Assert.Equal(31, new Preferences(path).GetInt(Local_LeaderboardService.playerPrefsScoreKey));
        }
        finally
        {
            // PlayerPrefs is static and outlives the test, so it is reset even when an assertion
            // fails, and before its folder is deleted.
            PlayerPrefs.Reset();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_window_ranks_the_player_among_the_rivals_and_reopening_adds_no_rows()
    {
        var game = new GameFixture().Booted();
        Leaderboards.SetScore(50, Key_Leaderboard.main);
        var window = AdsKit.Find("GameCanvas/Windows/Leaderboard").GetComponent<Window>();
        var rivals = LeaderboardRivals.Create();

        window.Open();
        game.host.Step();
        window.Close();
        window.Open();
        game.host.Step();

        var content = AdsKit.Find(Content).transform;
        Assert.Equal(rivals.Count + 1, content.childCount);
        var scores = content.children.Select(row => int.Parse(row.gameObject.Find("Score")!.GetComponent<Text>().text)).ToArray();
        Assert.Equal(scores.OrderByDescending(s => s), scores);
        var place = Array.IndexOf(Names(content), "You");
        // Rivals with an equal score stand above the player. If three rivals have 50 or more, the
        // player's zero-based index is 3 and the rank shown below is 4.
        Assert.Equal(rivals.Count(r => r.score >= 50), place);
        Assert.True(content.GetChild(place).gameObject.Find("Highlight")!.activeSelf);
        Assert.Equal((place + 1).ToString(), AdsKit.TextAt("GameCanvas/Windows/Leaderboard/Panel/Body/PlayerRow/Rank/Text").text);
        Assert.Equal("50", AdsKit.TextAt("GameCanvas/Windows/Leaderboard/Panel/Body/PlayerRow/Score").text);
    }

    [Fact]
    public void The_test_adapter_answers_its_table_and_the_stored_score()
    {
        new GameFixture(testBuild: true).Booted();
        Leaderboards.SetScore(7, Key_Leaderboard.main);
        LeaderboardEntry player = default;
        List<LeaderboardEntry> entries = null;

        Leaderboards.GetPlayerEntry(e => player = e, Key_Leaderboard.main);
        Leaderboards.GetEntries(e => entries = e, Key_Leaderboard.main);

        // The entry and the list are read right after the calls with no host step between, so the
        // adapter has to call back synchronously.
        Assert.Equal(7, player.score);
        Assert.Equal(["Alpha", "Bravo", "Charlie"], entries.Select(e => e.playerName));
        Assert.True(Leaderboards.availableForThisPlayer);
    }
}
