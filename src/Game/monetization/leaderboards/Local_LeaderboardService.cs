using Engine.Storage;

namespace Kesh;

/// <summary>
/// The desktop's table, kept on this computer: authored rivals and the player, ranked by score. The player's
/// score is the best ever set (a lower one never replaces it), kept in the preferences.
/// </summary>
public sealed class Local_LeaderboardService : LeaderboardService
{
    public const string playerPrefsScoreKey = Test_LeaderboardService.playerPrefsScoreKey;

    /// <summary>The rivals: names and scores; their ranks follow from the scores.</summary>
    internal List<(string name, int score)> _rivals = [];
    /// <summary>The localization key of the player's own name.</summary>
    internal string _playerNameKey = "leaderboard_you";

    public override bool supported => true;

    public override bool availableForThisPlayer => true;

    public static int playerScore => PlayerPrefs.GetInt(playerPrefsScoreKey, 0);

    public override void Initialize() => InitCompleted();

    public override void SetScore(string leaderboardKey, int score)
    {
        if (score <= playerScore) return;
        PlayerPrefs.SetInt(playerPrefsScoreKey, score);
        // A new best comes with nearly every victory: the write goes to the background writer, which
        // quitting waits for, instead of holding the frame for the disk.
        PlayerPrefs.SaveInBackground(null);
    }

    public override void GetEntries(string leaderboardKey, Action<List<LeaderboardEntry>> callback) => callback?.Invoke(Ranked(out _));

    public override void GetPlayerEntry(string leaderboardKey, Action<LeaderboardEntry> callback)
    {
        var entries = Ranked(out var player);
        callback?.Invoke(entries[player]);
    }

    /// <summary>Highest score first; on equal scores the player stands below the rival already there.</summary>
    private List<LeaderboardEntry> Ranked(out int player)
    {
        player = 0;
        var rows = new List<(string name, int score, bool player)>(_rivals.Count + 1);
        foreach (var (name, score) in _rivals) rows.Add((name, score, false));
        rows.Add((PlayerName(), playerScore, true));
        var order = rows.Select((row, index) => (row, index))
            .OrderByDescending(x => x.row.score).ThenBy(x => x.row.player).ThenBy(x => x.index).ToList();
        var entries = new List<LeaderboardEntry>(order.Count);
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].row.player) player = i;
            entries.Add(new LeaderboardEntry(order[i].row.name, null, order[i].row.score, i + 1));
        }
        return entries;
    }

    private string PlayerName() => Localization.GetString(_playerNameKey);
}
