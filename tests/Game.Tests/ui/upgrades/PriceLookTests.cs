/*
 * Checks that PriceLook.Preview adds decimals only until the present and the next value read
 * differently.
 */
using System.Globalization;

public class PriceLookTests
{
    /// <summary>
    /// In the K row the values become 12.345 and 12.347, which part only at the third decimal, so
    /// all three are shown.
    /// </summary>
    [Theory]
    [InlineData(4.3f, 5.6f, "4", "5")]                // different whole numbers: no decimals
    [InlineData(4.3f, 4.6f, "4.3", "4.6")]
    [InlineData(4.02f, 4.04f, "4.02", "4.04")]
    [InlineData(4f, 4.5f, "4", "4.5")]
    [InlineData(999.96f, 999.99f, "999.96", "999.99")]
    [InlineData(1234.2f, 1234.7f, "1 234.2", "1 234.7")]
    [InlineData(12345f, 12347f, "12.345K", "12.347K")]
    [InlineData(4f, 4f, "4", "4")]                    // no change reads as none
    [InlineData(4.0001f, 4.0002f, "4", "4")]          // beyond three more decimals it stays as rounded
    public void A_preview_shows_as_many_decimals_as_tell_the_two_values_apart(float now, float next, string shownNow, string shownNext)
    {
        // The expected texts use a decimal point, so the culture is fixed for the call; finally
        // puts the old one back even when the assertion throws.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try { Assert.Equal(shownNow + "<color=green> > " + shownNext + "</color>", PriceLook.Preview(now, next)); }
        finally { CultureInfo.CurrentCulture = culture; }
    }
}
