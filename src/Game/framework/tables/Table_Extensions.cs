using System.Globalization;
using Kesh.Internal;

namespace Kesh;

/// <summary>Number reads of table cells. Sheets cannot hold negative numbers: a dash marks an absent value.</summary>
public static class Table_Extensions
{
    public const int absent = -1;

    /// <summary>The invariant rules with a dollar sign, so the machine's own culture never matters.</summary>
    private static readonly NumberFormatInfo _numbers = CreateNumbers();

    public static float GetFloat(this Table table, int row, Column column)
    {
        var text = table.Get(row, column);
        if (IsAbsent(text)) return absent;
        if (float.TryParse(text, NumberStyles.Any, _numbers, out var value)) return value;
        LogParseError(table, "Float", text, row, column);
        return 0;
    }

    /// <summary>A decimal part is accepted only when it is zero: "12.0" reads as 12, "12.5" is an error.</summary>
    public static int GetInt(this Table table, int row, Column column)
    {
        var text = table.Get(row, column);
        if (IsAbsent(text)) return absent;
        if (int.TryParse(text, NumberStyles.Any, _numbers, out var value)) return value;
        LogParseError(table, "Int", text, row, column);
        return 0;
    }

    private static bool IsAbsent(string text) => text.Length == 0 || text[0] == '-';

    private static void LogParseError(Table table, string kind, string text, int row, Column column) =>
        TableLog.Error("Table " + table.key + ": Error parse " + kind + " " + text + ", "
            + string.Format(CultureInfo.InvariantCulture, "row - {0}, column - {1}.", row, column));

    private static NumberFormatInfo CreateNumbers()
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        numbers.CurrencySymbol = "$";
        return NumberFormatInfo.ReadOnly(numbers);
    }
}
