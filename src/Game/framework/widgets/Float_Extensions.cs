namespace Kesh;

/// <summary>Number and time texts of the interface.</summary>
public static class Float_Extensions
{
    public static readonly string[] names = { "", "K", "M", "B", "T" };

    /// <summary>999 → "999", 1234.5 → "1 234", 12345 → "12.35K", 2500000 → "2.5M" (the locale's decimal separator).</summary>
    public static string ToShortNumber(this float v)
    {
        if (v < 1000f) return ((int)v).ToString();
        if (v < 10000f) return ((int)(v / 1000f)).ToString() + " " + ((int)(v % 1000f)).ToString("000");
        return Suffixed(v, "0.##");
    }

    /// <summary>v in thousands, millions and so on, written with <paramref name="pattern"/> and the suffix.</summary>
    internal static string Suffixed(float v, string pattern)
    {
        var index = 0;
        while (v >= 1000f && index < names.Length - 1)
        {
            v /= 1000f;
            index++;
        }
        return v.ToString(pattern) + names[index];
    }

    /// <summary>Whole seconds as hours:minutes:seconds, two digits each at least: 3725 → "01:02:05".</summary>
    public static string ToTimeString(this float v)
    {
        var s = (int)v;
        var hours = s / 3600;
        var minutes = s / 60 - hours * 60;
        var seconds = s % 60;
        return Pad(hours) + ":" + Pad(minutes) + ":" + Pad(seconds);
    }

    private static string Pad(int n)
    {
        var text = n.ToString();
        return text.Length == 1 ? "0" + text : text;
    }
}
