using Kesh;

/// <summary>A stat set with fixed values for battle tests, levelled by a saved level it registers itself.</summary>
internal sealed class FixedStats : StatData
{
    private readonly Dictionary<Key_Stat, float> _values = new();

    public FixedStats(string id, params (Key_Stat key, float value)[] values)
    {
        _id = Id.For(id);
        _levelingType = LevelingType.Level;
        foreach (var (key, value) in values) _values[key] = value;
        if (!Saves.Int.ContainsKey(Key_Save.level(id))) _ = new Saves.ItemInt(Key_Save.level(id), 1);
    }

    public override float GetOnLevel(Key_Stat key_stat, int level) =>
        _values.TryGetValue(key_stat, out var v) ? v : WrongKeyException(key_stat);

    public override void LoadData(Dictionary<string, Table> allTables) { }
}
