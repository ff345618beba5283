using Kesh;

/// <summary>
/// A stat at the entity's level followed by the next level's value in green ("x > y"). With
/// <see cref="_forUnit"/> the stats of the hero's fighter on foot are read, at the hero's level.
/// </summary>
public abstract class StatPreview_Info : LevelBound_Info
{
    internal bool _forUnit;

    protected abstract Key_Stat stat { get; }

    internal Key_Stat shownStat => stat;

    protected override void UpdateValue(string id) => text.text = Preview(id, stat, _forUnit);

    public static string Preview(string id, Key_Stat stat, bool forUnit = false)
    {
        var stats = Data.GetStats(forUnit ? id + StatData.meleeSuffix : id);
        var level = SavedProgress.Level(id);
        return PriceLook.Preview(stats.GetOnLevel(stat, level), stats.GetOnLevel(stat, level + 1));
    }
}
