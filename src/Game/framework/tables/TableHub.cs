namespace Kesh;

/// <summary>Groups data objects so that one entry in a loader's list reloads them all, in order.</summary>
public sealed class TableHub : LoadableFromTable
{
    internal List<LoadableFromTable> _loadables = [];

    public IReadOnlyList<LoadableFromTable> loadables => _loadables;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        foreach (var loadable in _loadables) loadable.LoadData(allTables);
    }
}
