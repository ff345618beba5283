using Kesh.Internal;

namespace Kesh;

/// <summary>
/// Reloads data objects from a set of tables all or nothing: each object is first loaded as a copy, and only
/// when every copy loaded without an error (a missing cell, a number that does not read) are the objects
/// themselves reloaded. On a failure nothing has changed and the error names the table, row and column.
/// </summary>
public static class TableApply
{
    /// <summary>Null when every object loaded; otherwise the first problem, and no object was changed.</summary>
    public static string Apply(Dictionary<string, Table> tables, IEnumerable<LoadableFromTable> loadables)
    {
        var list = loadables.ToList();
        var problem = Trial(tables, list);
        if (problem != null) return problem;
        foreach (var loadable in list) loadable.LoadData(tables);
        return null;
    }

    private static string Trial(Dictionary<string, Table> tables, List<LoadableFromTable> loadables)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        string first = null;
        var previous = TableLog.error;
        // A cell that does not read is logged by the readers and read as 0: in a trial it fails the load.
        TableLog.error = text => first ??= text;
        try
        {
            foreach (var loadable in loadables)
            {
                DataClone.Of(loadable, copies).LoadData(tables);
                if (first != null) return first;
            }
        }
        catch (Exception e)
        {
            // Whatever stops a copy would stop the real object halfway, so it fails the load.
            return first ?? e.Message;
        }
        finally
        {
            TableLog.error = previous;
        }
        return first;
    }
}
