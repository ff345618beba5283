namespace Kesh;

/// <summary>What a new player starts with, from the "start_values" table, and the promotions whose timers are saved.</summary>
public sealed class StartSaveValues : LoadableFromTable
{
    internal float _money;
    internal int _gems;
    internal int _autoplays;
    internal float _speedModeTime;
    internal List<Promotion_Data> _promotionsData = [];

    public float money => _money;
    public int gems => _gems;
    public int autoplays => _autoplays;
    /// <summary>Seconds; the sheet gives minutes.</summary>
    public float speedModeTime => _speedModeTime;
    public IReadOnlyList<Promotion_Data> promotionsData => _promotionsData;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        if (!allTables.TryGetValue(Key_Table.start_values, out var table))
            throw new KeyNotFoundException("The start values need the table " + Key_Table.start_values + ", which was not loaded.");
        _money = table.GetFloat(3, Column.B);
        _gems = table.GetInt(6, Column.B);
        _autoplays = table.GetInt(9, Column.B);
        _speedModeTime = table.GetFloat(12, Column.B) * 60f;
    }
}
