/*
 * Passes score calls from the game to the platform's LeaderboardService through static methods, so
 * callers such as LeaderboardWindow need no reference to the manager. OnInitialized publishes the
 * instance, and the adapter is then looked up afresh on each call. While there is no instance or
 * no matching adapter, scores are dropped and reads return without invoking their callback.
 */
using Kesh.Internal;

namespace Kesh;

/// <summary>Score tables: the player's score goes in, the table's rows come out.</summary>
public sealed class Leaderboards : Manager
{
    public const string logName = "Kesh Leaderboards";

    public static Leaderboards instance { get; private set; }

    public static LeaderboardService service => instance?.supportedService as LeaderboardService;

    public static bool availableForThisPlayer => service?.availableForThisPlayer ?? false;

    public override string managerName => logName;

    protected override void OnInitialized()
    {
        instance = this;
        base.OnInitialized();
    }

    protected override void OnDestroy()
    {
        // Clears only its own registration, so destroying an older manager leaves a newer one in
        // place.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// The score comes first here, while the adapter takes the table's key first.
    /// </summary>
    public static void SetScore(int score, string leaderboardKey)
    {
        var adapter = service;
        if (adapter == null) return;
        adapter.SetScore(leaderboardKey, score);
        // Put together only for a log that shows it: a score is set at every victory.
        if (instance._debugLogs) instance.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Set {0} to leaderboard {1}", score, leaderboardKey));
    }

    public static void GetEntries(Action<List<LeaderboardEntry>> callback, string leaderboardKey)
    {
        var adapter = service;
        if (adapter == null) return;
        instance.Log("Get entries");
        adapter.GetEntries(leaderboardKey, entries =>
        {
            callback?.Invoke(entries);
            // An adapter may answer after the manager is destroyed, so the instance is checked
            // again here.
            instance?.Log("On entries received");
        });
    }

    public static void GetPlayerEntry(Action<LeaderboardEntry> callback, string leaderboardKey)
    {
        var adapter = service;
        if (adapter == null) return;
        instance.Log("Get player entry");
        adapter.GetPlayerEntry(leaderboardKey, entry =>
        {
            callback?.Invoke(entry);
            instance?.Log("On player entry received");
        });
    }

    internal static void ResetStatics() => instance = null;
}
