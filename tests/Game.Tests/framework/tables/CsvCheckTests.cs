/*
 * Checks that CsvCheck.Find returns null for well-quoted text and otherwise reports the cell where
 * the quoting goes wrong, and that CsvProblem turns a column index into spreadsheet letters.
 */
using Kesh.Internal;

namespace Game.Tests.Framework.Tables;

public class CsvCheckTests
{
    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("a,b\nc,d\n")]
    [InlineData("x,\"1,000\",y")]
    [InlineData("\"say \"\"hi\"\"\",z")]
    [InlineData("\"a\nb\",c")]
    [InlineData("\"a\"\r\n\"b\"\r\n")]
    [InlineData("\"a\"\r")]
    [InlineData("\"\",\"\"")]
    public void Well_quoted_text_has_no_problem(string text) => Assert.Null(CsvCheck.Find(text));

    /// <summary>
    /// Rows count from 1 and columns from 0, so 2, 1 is cell B2. In the third case the line feed
    /// inside quotes does not start a row, so the mistake on the third line of text is still in row
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc,\"1,000\nd", 2, 1, "never closed")]
    [InlineData("a,b\nc,5\"x", 2, 1, "inside a cell that does not begin with one")]
    [InlineData("\"a\nb\",c\nd,\"e\"f", 2, 1, "after the closing double quote")]
    [InlineData("a,b,c,d,e,f,g,h,i,j,k,l,m,n,o,p,q,r,s,t,u,v,w,x,y,z,\"open", 1, 26, "never closed")]
    public void A_quoting_mistake_is_found_at_its_cell(string text, int row, int column, string reason)
    {
        var problem = CsvCheck.Find(text);
        Assert.NotNull(problem);
        Assert.Equal((row, column), (problem.row, problem.column));
        Assert.Contains(reason, problem.reason);
    }

    /// <summary>
    /// Two letters run out at 26 + 26 * 26 - 1 = 701, so 702 is the first index with three.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(25, "Z")]
    [InlineData(26, "AA")]
    [InlineData(27, "AB")]
    [InlineData(701, "ZZ")]
    [InlineData(702, "AAA")]
    public void Column_letters_go_on_past_Z(int index, string letters) =>
        Assert.Equal(letters, CsvProblem.ColumnLetter(index));
}
