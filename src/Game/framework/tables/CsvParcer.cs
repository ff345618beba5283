using System.Text;

namespace Kesh;

/// <summary>
/// Turns the spreadsheet service's CSV export into rows of cell texts. It never fails: every text,
/// well-formed or not, gives at least one row of at least one cell. The line break that ends a file (what
/// most editors write) ends the last row rather than starting an empty one, and Windows line ends are read
/// as plain ones.
/// </summary>
public static class CsvParcer
{
    public static List<List<string>> Parce(string text)
    {
        var rows = SplitToRows(text ?? string.Empty);
        var cells = new List<List<string>>(rows.Count);
        foreach (var row in rows) cells.Add(SplitToWords(row));
        return cells;
    }

    /// <summary>Quotes stay in the row text so that the cell split can see them again.</summary>
    public static List<string> SplitToRows(string text)
    {
        var rows = new List<string>();
        var row = new StringBuilder();
        var inQuotes = false;
        foreach (var c in text)
        {
            if (c == '"') inQuotes = !inQuotes;
            if (c == '\n' && !inQuotes)
            {
                if (row.Length > 0 && row[^1] == '\r') row.Length--;
                rows.Add(row.ToString());
                row.Clear();
                continue;
            }
            row.Append(c);
        }
        if (row.Length > 0 && row[^1] == '\r') row.Length--;
        if (row.Length > 0 || rows.Count == 0) rows.Add(row.ToString());
        return rows;
    }

    /// <summary>Quotes are dropped, so a doubled quote inside a quoted cell leaves nothing.</summary>
    public static List<string> SplitToWords(string row)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var inQuotes = false;
        foreach (var c in row)
        {
            if (c == '"')
            {
                inQuotes = !inQuotes;
                continue;
            }
            if (c == ',' && !inQuotes)
            {
                words.Add(word.ToString());
                word.Clear();
                inQuotes = false;
                continue;
            }
            word.Append(c);
        }
        words.Add(word.ToString());
        return words;
    }
}
