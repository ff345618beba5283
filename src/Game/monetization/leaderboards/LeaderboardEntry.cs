using Engine.Drawing;

namespace Kesh;

/// <summary>One row of a score table.</summary>
public readonly record struct LeaderboardEntry(string playerName, Sprite avatar, int score, int rank);
