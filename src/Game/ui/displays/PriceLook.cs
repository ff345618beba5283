using Engine;
using Kesh;

/// <summary>How a price reads: white while the player's money covers it, else the warning colour.</summary>
public static class PriceLook
{
    /// <summary>Decimals added at most to tell two close values apart.</summary>
    public const int maxExtraDecimals = 3;

    public static Color ColorFor(float price, Color canNotUpgradeColor) =>
        Wallet.money < price ? canNotUpgradeColor : Color.white;

    /// <summary>The value now, then the next level's value in green after " > ".</summary>
    public static string Preview(string current, string next) => current + Util_Text.GreenText(" > " + next);

    /// <summary>
    /// Both values as short numbers. When rounding makes two different values read alike ("4 > 4" for 4.3 and
    /// 4.6), both get the fewest decimals that show the change.
    /// </summary>
    public static string Preview(float current, float next)
    {
        string a = current.ToShortNumber(), b = next.ToShortNumber();
        for (var decimals = 1; a == b && current != next && decimals <= maxExtraDecimals; decimals++)
        {
            a = Precise(current, decimals);
            b = Precise(next, decimals);
        }
        return Preview(a, b);
    }

    /// <summary>The short number's form with <paramref name="decimals"/> more decimals (trailing zeros dropped).</summary>
    private static string Precise(float v, int decimals)
    {
        var pattern = "0." + new string('#', decimals);
        if (v < 1000f) return v.ToString(pattern);
        if (v < 10000f)
        {
            var rounded = Math.Round((double)v, decimals);
            var thousands = (long)(rounded / 1000d);
            return thousands.ToString() + " " + (rounded - thousands * 1000d).ToString("000." + new string('#', decimals));
        }
        return Float_Extensions.Suffixed(v, "0.##" + new string('#', decimals));
    }
}
