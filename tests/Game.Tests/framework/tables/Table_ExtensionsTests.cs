/*
 * Fixes how GetFloat and GetInt turn cell text into numbers, reading one cell through a small
 * table and checking the log beside the value. Three outcomes are kept apart: a number, -1 without
 * a log line for a blank or a leading minus, and 0 with a logged error for other text that is no
 * number.
 */
using System.Globalization;
using Kesh;

namespace Game.Tests.Framework.Tables;

[Collection(TableLogCollection.name)]
public class Table_ExtensionsTests
{
    /// <summary>
    /// The cell goes into the CSV as it stands, so a value with a comma must bring its own quotes.
    /// It is read back at row 2, column B.
    /// </summary>
    private static Table Cell(string csvCell) => Table.FromCsv("heroes", "id,value\nsniper," + csvCell);

    /// <summary>
    /// A leading minus means "no value": "-5" gives -1, not -5, and even "-abc" logs nothing. A
    /// negative number is written in brackets, so "(2)" gives -2.
    /// </summary>
    [Theory]
    [InlineData("", -1f)]
    [InlineData("-", -1f)]
    [InlineData("-5", -1f)]
    [InlineData("-abc", -1f)]
    [InlineData("12", 12f)]
    [InlineData("1.5", 1.5f)]
    [InlineData("\"1,000.5\"", 1000.5f)]
    [InlineData("7\r", 7f)]
    [InlineData(" 3 ", 3f)]
    [InlineData("(2)", -2f)]
    [InlineData("$4", 4f)]
    [InlineData("1e3", 1000f)]
    public void Floats(string cell, float expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, Cell(cell).GetFloat(2, Column.B));
        Assert.Empty(log.errors);
    }

    /// <summary>
    /// A fraction of zero is accepted, so "12.0" reads as 12, while "12.5" is an error in the test
    /// below.
    /// </summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData("-", -1)]
    [InlineData("-5", -1)]
    [InlineData("12", 12)]
    [InlineData("12.0", 12)]
    [InlineData("\"1,000\"", 1000)]
    [InlineData("7\r", 7)]
    [InlineData("+8", 8)]
    public void Ints(string cell, int expected)
    {
        using var log = new LogCapture();
        Assert.Equal(expected, Cell(cell).GetInt(2, Column.B));
        Assert.Empty(log.errors);
    }

    /// <summary>
    /// 99999999999 is a number but exceeds int's largest value, 2147483647, so as an Int it counts
    /// as an error.
    /// </summary>
    [Theory]
    [InlineData("abc", "Float", "Table heroes: Error parse Float abc, row - 2, column - B.")]
    [InlineData("1.2.3", "Float", "Table heroes: Error parse Float 1.2.3, row - 2, column - B.")]
    [InlineData("abc", "Int", "Table heroes: Error parse Int abc, row - 2, column - B.")]
    [InlineData("12.5", "Int", "Table heroes: Error parse Int 12.5, row - 2, column - B.")]
    [InlineData("99999999999", "Int", "Table heroes: Error parse Int 99999999999, row - 2, column - B.")]
    public void A_non_number_reads_as_zero_and_logs_the_cell(string cell, string kind, string line)
    {
        using var log = new LogCapture();
        var table = Cell(cell);
        // The int result is converted to float, the common type of both branches; zero survives
        // this exactly.
        var value = kind == "Int" ? table.GetInt(2, Column.B) : table.GetFloat(2, Column.B);
        Assert.Equal(0, value);
        Assert.Equal(line, Assert.Single(log.errors));
    }

    [Fact]
    public void The_column_letter_in_the_log_is_the_one_read()
    {
        using var log = new LogCapture();
        // Eleven columns put the bad cell at K, index 10, so a letter off by one would show in the
        // message.
        var table = Table.FromCsv("enemies", "a,b,c,d,e,f,g,h,i,j,k\n1,2,3,4,5,6,7,8,9,10,x");
        Assert.Equal(0, table.GetInt(2, Column.K));
        Assert.Equal("Table enemies: Error parse Int x, row - 2, column - K.", Assert.Single(log.errors));
    }

    [Fact]
    public void The_machine_culture_does_not_change_the_reading()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German uses the comma for decimals and the dot for groups, so a reading by the
            // machine's culture would turn "1.5" into 15.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            using var log = new LogCapture();
            Assert.Equal(1.5f, Cell("1.5").GetFloat(2, Column.B));
            Assert.Equal(1000, Cell("\"1,000\"").GetInt(2, Column.B));
            Assert.Empty(log.errors);
        }
        finally
        {
            // Restored even when an assertion throws, so that later tests do not run under the
            // German culture.
            CultureInfo.CurrentCulture = before;
        }
    }
}
