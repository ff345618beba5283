/*
 * Answers at once from the rows set in its fields, whichever table key is asked for. Only the
 * player's score moves: SetScore stores it and GetPlayerEntry lays it over the fixed row, while
 * the rank and the listed entries stay as set.
 */
using Engine.Storage;

namespace Kesh;

/// <summary>Test builds: a fixed table and player row, the player's score kept in the preferences.</summary>
public sealed class Test_LeaderboardService : LeaderboardService
{
    /// <summary>
    /// Local_LeaderboardService reads and writes the same preference, so both adapters share one
    /// stored score.
    /// </summary>
    public const string playerPrefsScoreKey = "lb_score";

    internal bool _useInBuild;
    internal bool _playerRegistered = true;
    internal LeaderboardEntry _playerEntry;
    internal List<LeaderboardEntry> _entries = [];

    public override bool supported => _useInBuild || Environment.editor;

    public override bool availableForThisPlayer => _playerRegistered;

    public override void Initialize() => InitCompleted();

    public override void SetScore(string leaderboardKey, int score)
    {
        // The newest score replaces the stored one, even when it is lower.
        PlayerPrefs.SetInt(playerPrefsScoreKey, score);
        PlayerPrefs.Save();
    }

    public override void GetEntries(string leaderboardKey, Action<List<LeaderboardEntry>> callback) => callback?.Invoke(_entries);

    public override void GetPlayerEntry(string leaderboardKey, Action<LeaderboardEntry> callback) =>
        callback?.Invoke(_playerEntry with { score = PlayerPrefs.GetInt(playerPrefsScoreKey, 0) });
}
