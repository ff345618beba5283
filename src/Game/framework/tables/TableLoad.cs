namespace Kesh;

/// <summary>The outcome of parsing a whole set of tables: every table, or the one reason none is used.</summary>
public sealed class TableLoad
{
    private TableLoad(Dictionary<string, Table> tables, string error)
    {
        this.tables = tables;
        this.error = error;
    }

    public bool success => error == null;
    /// <summary>Every parsed table by key; empty when the load failed.</summary>
    public Dictionary<string, Table> tables { get; }
    /// <summary>Names the table, and the row and column where it can; null on success.</summary>
    public string error { get; }

    public static TableLoad Succeeded(Dictionary<string, Table> tables) => new(tables, null);

    public static TableLoad Failed(string error) => new([], error);
}
