/*
 * Pins down how CsvParcer.Parce splits text into rows of cells, as a table of named cases run
 * through one theory, with null text checked apart.
 */
using Kesh;

namespace Game.Tests.Framework.Tables;

public class CsvParcerTests
{
    /// <summary>
    /// Each case holds a name, the text and the rows expected. Double quotes never reach a cell,
    /// not even doubled ones, and a final line end adds no row, yet empty text still gives one row
    /// with one empty cell.
    /// </summary>
    public static TheoryData<string, string, string[][]> Cases => new()
    {
        { "plain cells", "id,a,b\nsniper,1,2", [["id", "a", "b"], ["sniper", "1", "2"]] },
        { "quoted comma stays in the cell", "x,\"1,000\",y", [["x", "1,000", "y"]] },
        { "doubled quotes leave nothing", "\"say \"\"hi\"\"\",z", [["say hi", "z"]] },
        { "line feed inside quotes stays in its row", "\"a\nb\",c\nd", [["a\nb", "c"], ["d"]] },
        { "CR LF ends rows like LF, and the final one adds no row", "a,1\r\nb,2\r\n", [["a", "1"], ["b", "2"]] },
        { "a trailing line feed is not a row", "a,b\n", [["a", "b"]] },
        { "empty text", "", [[""]] },
        { "a lone empty line", "\n", [[""]] },
        { "blank line between rows", "a\n\nb", [["a"], [""], ["b"]] },
        { "spaces are kept", " a , b ,", [[" a ", " b ", ""]] },
        { "empty cells", ",,", [["", "", ""]] },
        { "rows may differ in length", "a,b,c\nd", [["a", "b", "c"], ["d"]] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parces(string name, string text, string[][] expected)
    {
        var rows = CsvParcer.Parce(text);
        // The row count is checked first, so the loop below cannot run past the parsed rows, and
        // the message names the case.
        Assert.True(expected.Length == rows.Count, $"{name}: {rows.Count} rows, expected {expected.Length}");
        for (var r = 0; r < expected.Length; r++) Assert.Equal(expected[r], rows[r]);
    }

    [Fact]
    public void Null_text_reads_as_empty() => Assert.Equal([""], Assert.Single(CsvParcer.Parce(null)));
}
