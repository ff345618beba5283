using Kesh;

/// <summary>The per-level lists that every camp building shares, scaled by each building's own factors.</summary>
public sealed class BaseCamp_Data : LoadableFromTable
{
    public const int listLevels = 10;

    internal int _campUnlockedFromWave = 5;
    internal ListValue _price;
    internal ListValue _money;
    /// <summary>Seconds; the sheet gives minutes.</summary>
    public ListValue buildingTimes;
    internal ListValue _skipBuildingGemPrices;
    internal ListValue _skipBuildingMinutesForAd;

    public int campUnlockedFromWave => _campUnlockedFromWave;

    public float GetBasePrice(int level) => _price.Get(level);
    public float GetBaseMoney(int level) => _money.Get(level);

    /// <summary>Gems to finish the building's running upgrade now: falls with the time left, never to 0 while time remains.</summary>
    public int GetCurrentSkipBuildingPrice(string id)
    {
        var level = SavedProgress.Level(id);
        var gems = (int)_skipBuildingGemPrices.Get(level);
        var left = Saves.Float[Key_Save.building_time_left(id)].Value;
        var total = buildingTimes.Get(level);
        return (int)Math.Ceiling(gems * left / total);
    }

    /// <summary>Minutes of the building's upgrade that one rewarded ad removes.</summary>
    public float GetCurrentSkipMinutesForAd(string id) => _skipBuildingMinutesForAd.Get(SavedProgress.Level(id));

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.camp_common];
        _campUnlockedFromWave = table.GetInt(2, Column.J);
        _price = ListValue.ReadColumn(table, Column.B, 2, listLevels);
        _money = ListValue.ReadColumn(table, Column.C, 2, listLevels);
        var minutes = ListValue.ReadColumn(table, Column.D, 2, listLevels);
        buildingTimes = new ListValue(minutes.addForLevelExcess * 60f, minutes.levelValues.ConvertAll(value => value * 60f));
        _skipBuildingGemPrices = ListValue.ReadColumn(table, Column.E, 2, listLevels);
        _skipBuildingMinutesForAd = ListValue.ReadColumn(table, Column.F, 2, listLevels);
    }
}
