/*
 * Sets what a platform's score tables must offer to Leaderboards; both reads answer through a
 * callback, so an adapter may reply at once or later.
 */
using Kesh.Internal;

namespace Kesh;

/// <summary>A platform's score tables.</summary>
public abstract class LeaderboardService : Service
{
    public abstract bool availableForThisPlayer { get; }

    public abstract void SetScore(string leaderboardKey, int score);

    public abstract void GetEntries(string leaderboardKey, Action<List<LeaderboardEntry>> callback);

    public abstract void GetPlayerEntry(string leaderboardKey, Action<LeaderboardEntry> callback);
}
