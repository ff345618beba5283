namespace Kesh;

/// <summary>The score tables; the game keeps one.</summary>
public static class Key_Leaderboard
{
    public const string main = "main";
}
