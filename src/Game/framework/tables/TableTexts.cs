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
            var cells = CsvParcer.Parce(text);
            var shape = ShapeProblem(text, cells);
            if (shape != null) return TableLoad.Failed($"Table {key}: {shape}.");
            tables.Add(key, Table.FromCells(key, cells));
        }
        return TableLoad.Succeeded(tables);
    }

    /// <summary>
    /// What makes a text no table at all: nothing in it, a header with no rows below it, or a web page
    /// (an error or sign-in page answered in place of the sheet). The rows are the text already parsed.
    /// </summary>
    public static string ShapeProblem(string text, List<List<string>> rows)
    {
        var trimmed = (text ?? "").TrimStart('\uFEFF', ' ', '\t', '\r', '\n');
        if (trimmed.Length == 0) return "the sheet is empty";
        if (trimmed[0] == '<') return "a web page came in place of the sheet (is the document shared, and the sheet id right?)";
        for (var i = 1; i < rows.Count; i++)
            if (rows[i].Any(cell => cell.Trim().Length > 0)) return null;
        return "the sheet has a header but no rows below it";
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
        var problem = TableApply.Apply(load.tables, loadables);
        if (problem == null) return load;
        TableLog.Error(problem);
        return TableLoad.Failed(problem);
    }
}
