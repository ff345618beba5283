namespace Kesh.Internal;

/// <summary>
/// Finds quoting mistakes that the forgiving parser would silently turn into wrong cells: a hand-edited
/// file is checked with this before it may replace anything. Rows are counted the way the parser splits
/// them, so a line feed inside quotes stays in its row.
/// </summary>
public static class CsvCheck
{
    private enum State { CellStart, Plain, Quoted, AfterQuote }

    /// <summary>The first problem in the text, or null when every cell is well quoted.</summary>
    public static CsvProblem Find(string text)
    {
        text ??= string.Empty;
        var state = State.CellStart;
        int row = 1, column = 0, openRow = 1, openColumn = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            switch (state)
            {
                case State.CellStart:
                case State.Plain:
                    if (c == '"')
                    {
                        if (state == State.Plain)
                            return new CsvProblem(row, column,
                                "a double quote inside a cell that does not begin with one (write the whole cell in quotes and double the quote)");
                        state = State.Quoted;
                        openRow = row;
                        openColumn = column;
                    }
                    else if (c == ',') { column++; state = State.CellStart; }
                    else if (c == '\n') { row++; column = 0; state = State.CellStart; }
                    else state = State.Plain;
                    break;
                case State.Quoted:
                    if (c != '"') break;
                    if (i + 1 < text.Length && text[i + 1] == '"') i++;
                    else state = State.AfterQuote;
                    break;
                case State.AfterQuote:
                    if (c == ',') { column++; state = State.CellStart; }
                    else if (c == '\n') { row++; column = 0; state = State.CellStart; }
                    else if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n') break;
                    else if (c == '\r' && i + 1 == text.Length) break;
                    else return new CsvProblem(row, column, "text after the closing double quote of the cell");
                    break;
            }
        }
        return state == State.Quoted
            ? new CsvProblem(openRow, openColumn, "the double quote that opens this cell is never closed")
            : null;
    }
}
