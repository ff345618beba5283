namespace Kesh;

/// <summary>
/// A data object stored with the program that can refill its own fields from a set of parsed tables.
/// </summary>
public abstract class LoadableFromTable
{
    /// <summary>Called only once every table of a load has arrived and parsed.</summary>
    public abstract void LoadData(Dictionary<string, Table> allTables);
}
