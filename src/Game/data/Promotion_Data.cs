using Kesh;

/// <summary>One timed promotion of a product: when it first appears, how long it lasts, how often it returns.</summary>
public sealed class Promotion_Data : LoadableFromTable
{
    internal string _crossoutProductKey;
    internal int _startFromWave;
    internal float _duration;
    internal float _cooldown;
    internal int _repeats;

    public string crossoutProductKey => _crossoutProductKey;
    public int startFromWave => _startFromWave;
    public int repeats => _repeats;
    public float durationSeconds => _duration * 3600f;
    public float cooldownSeconds => _cooldown * 3600f;

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.promos];
        // Every row naming this product is read, so the last one wins.
        for (var row = 1; row <= table.rows; row++)
        {
            if (table.Get(row, Column.B) != _crossoutProductKey) continue;
            _startFromWave = table.GetInt(row, Column.C);
            _duration = table.GetFloat(row, Column.D);
            _repeats = table.GetInt(row, Column.E);
            _cooldown = table.GetFloat(row, Column.F);
        }
    }
}
