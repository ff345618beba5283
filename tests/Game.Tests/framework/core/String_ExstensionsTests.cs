/*
 * Pins ExtractInt to the first unbroken run of digits: "wave12b3" gives 12, not 123, and text
 * without digits, or null, gives 0.
 */
using Kesh;

public class String_ExstensionsTests
{
    [Theory]
    [InlineData("wave12b3", 12)]
    [InlineData("abcd12e3", 12)]
    [InlineData("12a34", 12)]
    [InlineData("x7", 7)]
    [InlineData("007y", 7)]
    [InlineData("", 0)]
    [InlineData("wave", 0)]
    [InlineData(null, 0)]
    public void The_first_run_of_digits_is_the_number(string text, int expected) =>
        Assert.Equal(expected, text.ExtractInt());
}
