using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Turns a set of CSV texts, one per table key, into tables, all or nothing: the data objects are reloaded
/// only after every text has parsed, so one broken table leaves every object as it was.
/// </summary>
public static class TableTexts
{
    public static TableLoad Parse(IReadOnlyDictionary<string, string> textByKey)
    {
        var tables = new Dictionary<string, Table>(textByKey.Count);
        // In key order, so that the table named when several are broken is always the same one.
        foreach (var (key, text) in textByKey.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var problem = CsvCheck.Find(text);
            if (problem != null)
                return TableLoad.Failed(
                    $"Table {key}, row {problem.row}, column {problem.columnLetter}: {problem.reason}.");
            tables.Add(key, Table.FromCsv(key, text));
        }
        return TableLoad.Succeeded(tables);
    }

    /// <summary>Parses every text, then reloads the data objects in order; on a failure logs it and reloads none.</summary>
    public static TableLoad Reload(IReadOnlyDictionary<string, string> textByKey, IEnumerable<LoadableFromTable> loadables) =>
        Apply(Parse(textByKey), loadables);

    /// <summary>Reloads the data objects in order from a successful load; logs a failed one and reloads none.</summary>
    public static TableLoad Apply(TableLoad load, IEnumerable<LoadableFromTable> loadables)
    {
        if (!load.success)
        {
            TableLog.Error(load.error);
            return load;
        }
        foreach (var loadable in loadables) loadable.LoadData(load.tables);
        return load;
    }
}
