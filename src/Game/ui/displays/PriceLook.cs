using Engine;
using Kesh;

/// <summary>How a price reads: white while the player's money covers it, else the warning colour.</summary>
public static class PriceLook
{
    public static Color ColorFor(float price, Color canNotUpgradeColor) =>
        Wallet.money < price ? canNotUpgradeColor : Color.white;

    /// <summary>The value now, then the next level's value in green after " > ".</summary>
    public static string Preview(string current, string next) => current + Util_Text.GreenText(" > " + next);
}
