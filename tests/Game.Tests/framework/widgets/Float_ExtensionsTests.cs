/*
 * Fixes the text that players see for large numbers and for durations, through the float
 * extensions ToShortNumber and ToTimeString. The decimal separator comes from the current culture,
 * so the number tests set one and restore it in a finally block to keep it from leaking into other
 * tests.
 */
using System.Globalization;
using Kesh;

public class Float_ExtensionsTests
{
    /// <summary>
    /// Below 10000 the fraction is cut off: 9999.9 gives "9 999". From there two decimals are
    /// rounded, after the unit is chosen, so 999999 becomes "1000K" and not "1M".
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(7.9f, "7")]
    [InlineData(999.9f, "999")]
    [InlineData(-1500f, "-1500")]
    [InlineData(1000f, "1 000")]
    [InlineData(1005f, "1 005")]
    [InlineData(1234.5f, "1 234")]
    [InlineData(9999f, "9 999")]
    [InlineData(9999.9f, "9 999")]
    [InlineData(10000f, "10K")]
    [InlineData(12345f, "12.35K")]
    [InlineData(100500f, "100.5K")]
    [InlineData(999999f, "1000K")]
    [InlineData(1000000f, "1M")]
    [InlineData(2500000f, "2.5M")]
    [InlineData(7.25e9f, "7.25B")]
    [InlineData(3e12f, "3T")]
    [InlineData(4.5e15f, "4500T")]
    public void Short_numbers(float value, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try { Assert.Equal(expected, value.ToShortNumber()); }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void Short_numbers_use_the_decimal_separator_of_the_players_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        try { Assert.Equal("12,35K", 12345f.ToShortNumber()); }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// Seconds are cut, not rounded, and hours run on past a day: 360000 / 3600 = 100.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(59f, "00:00:59")]
    [InlineData(59.99f, "00:00:59")]
    [InlineData(60f, "00:01:00")]
    [InlineData(3599f, "00:59:59")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(86399f, "23:59:59")]
    [InlineData(360000f, "100:00:00")]
    public void Time_strings(float seconds, string expected) => Assert.Equal(expected, seconds.ToTimeString());
}
