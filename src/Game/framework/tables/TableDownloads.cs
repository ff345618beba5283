namespace Kesh.Internal;

/// <summary>
/// The engine-free rules of a download of every sheet: how the tables are indexed, when the load is over,
/// and that the data objects reload only when no sheet failed.
/// </summary>
public static class TableDownloads
{
    public const string dataError = "Table data error!";

    /// <summary>Resets every table for a new download and indexes it by key.</summary>
    public static Dictionary<string, Table> Begin(IEnumerable<Table> tables)
    {
        var byKey = new Dictionary<string, Table>();
        foreach (var table in tables)
        {
            if (!byKey.TryAdd(table.key, table))
                throw new ArgumentException($"Two tables have the key \"{table.key}\".", nameof(tables));
            table.BeginDownload();
        }
        return byKey;
    }

    public static bool AllAccepted(Dictionary<string, Table> tables) => tables.Values.All(table => table.dataAccepted);

    public static bool AnyFailed(Dictionary<string, Table> tables) =>
        tables.Values.Any(table => table.dataAccepted && table.error);

    /// <summary>
    /// Once every table is accepted: reloads the data objects in order and makes the downloaded cells the
    /// tables' own, or raises the data error and changes nothing (neither the objects nor the tables' cells).
    /// </summary>
    public static void Finish(Dictionary<string, Table> tables, IEnumerable<LoadableFromTable> loadables)
    {
        if (AnyFailed(tables)) throw Failed(tables, null);
        var fresh = new Dictionary<string, Table>(tables.Count);
        foreach (var (key, table) in tables)
        {
            if (table.downloadProblem != null) throw Failed(tables, "Table error: " + key + ": " + table.downloadProblem);
            fresh.Add(key, table.Downloaded());
        }
        var problem = TableApply.Apply(fresh, loadables);
        if (problem != null) throw Failed(tables, problem);
        foreach (var table in tables.Values) table.KeepDownload();
    }

    /// <summary>Logs the problem (if it is not logged yet), forgets every download and gives the data error to raise.</summary>
    private static InvalidOperationException Failed(Dictionary<string, Table> tables, string problem)
    {
        if (problem != null) TableLog.Error(problem);
        foreach (var table in tables.Values) table.DropDownload();
        return new InvalidOperationException(dataError);
    }
}
