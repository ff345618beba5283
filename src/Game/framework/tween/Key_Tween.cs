namespace Kesh;

/// <summary>Names of the tweener's groups: the screen changes of the game.</summary>
public static class Key_Tween
{
    public const string upgrades = "upgrades";
    public const string camp = "camp";
    public const string battle = "battle";
    public const string main = "main";
    public const string main_from_battle = "main_from_battle";
    public const string battle_reward = "battle_reward";
}
