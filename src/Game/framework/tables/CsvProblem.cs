namespace Kesh.Internal;

/// <summary>What is wrong with a CSV text, and the sheet cell where it begins.</summary>
public sealed class CsvProblem
{
    public CsvProblem(int row, int column, string reason)
    {
        this.row = row;
        this.column = column;
        this.reason = reason;
    }

    /// <summary>Numbered from 1, as the parsed table numbers its rows.</summary>
    public int row { get; }
    /// <summary>The 0-based cell index within the row.</summary>
    public int column { get; }
    public string reason { get; }

    /// <summary>The column as the sheet names it: A to Z, then AA, AB and so on.</summary>
    public string columnLetter => ColumnLetter(column);

    public static string ColumnLetter(int index)
    {
        var letters = string.Empty;
        for (var n = index + 1; n > 0; n = (n - 1) / 26) letters = (char)('A' + (n - 1) % 26) + letters;
        return letters;
    }
}
