namespace Kesh;

/// <summary>The texts of every localization table: key in column A, then Russian, English and Turkish.</summary>
public sealed class Strings_LocalizedData : LocalizedData<String_Translation>
{
    /// <summary>Raised after a load has replaced the texts and rebuilt the lookup.</summary>
    public event Action onLoaded;

    /// <summary>
    /// Reads the tables in their listed order. The new texts are checked before anything changes, so a
    /// sheet with a repeated key leaves the shown texts as they were.
    /// </summary>
    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var list = new List<String_Translation>();
        foreach (var name in Key_Table.localization_tables)
        {
            if (!allTables.TryGetValue(name, out var table))
                throw new InvalidOperationException("Localization: the table " + name + " is missing from the load.");
            for (var row = 2; row <= table.rows; row++)
                list.Add(new String_Translation(Cell(table, row, Column.A), Cell(table, row, Column.B), Cell(table, row, Column.C), Cell(table, row, Column.D))
                {
                    table = name,
                    row = row,
                });
        }
        var lookup = Build(list);
        _translations = list;
        translations = lookup;
        onLoaded?.Invoke();
    }

    // A short row (a key with no Turkish yet) reads as empty cells rather than failing the whole load.
    private static string Cell(Table table, int row, Column column)
    {
        try
        {
            return table.Get(row, column);
        }
        catch (ArgumentOutOfRangeException)
        {
            return "";
        }
    }
}
