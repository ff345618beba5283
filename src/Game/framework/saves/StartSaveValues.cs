namespace Kesh;

/// <summary>What a new player starts with, from the "start_values" table, and the promotions whose timers are saved.</summary>
public sealed class StartSaveValues : LoadableFromTable
{
    internal float _money;
    internal int _gems;
    internal int _autoplays;
    internal float _speedModeTime;
    internal float _maxOfflineDays = defaultMaxOfflineDays;

    public const float defaultMaxOfflineDays = 30f;
    private const int maxOfflineRow = 15;
    internal List<Promotion_Data> _promotionsData = [];

    public float money => _money;
    public int gems => _gems;
    public int autoplays => _autoplays;
    /// <summary>Seconds; the sheet gives minutes.</summary>
    public float speedModeTime => _speedModeTime;
    public IReadOnlyList<Promotion_Data> promotionsData => _promotionsData;
    /// <summary>The most offline time one start credits, so a clock set far back cannot pay out years.</summary>
    public double maxOfflineSeconds => _maxOfflineDays * 86400.0;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        if (!allTables.TryGetValue(Key_Table.start_values, out var table))
            throw new KeyNotFoundException("The start values need the table " + Key_Table.start_values + ", which was not loaded.");
        _money = table.GetFloat(3, Column.B);
        _gems = table.GetInt(6, Column.B);
        _autoplays = table.GetInt(9, Column.B);
        _speedModeTime = table.GetFloat(12, Column.B) * 60f;
        // Tables saved before the cap existed lack its row and keep the usual cap.
        _maxOfflineDays = table.rows >= maxOfflineRow ? table.GetFloat(maxOfflineRow, Column.B) : defaultMaxOfflineDays;
        if (!(_maxOfflineDays >= 0f)) _maxOfflineDays = defaultMaxOfflineDays;
    }
}
