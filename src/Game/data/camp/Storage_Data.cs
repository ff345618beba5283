using Kesh;

/// <summary>The storage: its upgrade price and how much factory money it holds, by level.</summary>
public sealed class Storage_Data : StatData
{
    /// <summary>Collecting the storage with the bonus pays this many times its money.</summary>
    public const float bonusCollectMultiple = 2f;

    internal BaseCamp_Data _baseCamp;
    internal float _priceCoef;
    internal float _capacityCoef;

    public override float GetOnLevel(Key_Stat key_stat, int level) => key_stat switch
    {
        Key_Stat.upgrade_price => _baseCamp.GetBasePrice(level) * _priceCoef,
        Key_Stat.storage_capacity => _baseCamp.GetBaseMoney(level) * _capacityCoef,
        Key_Stat.bonus_collect_storage_multiple => bonusCollectMultiple,
        _ => WrongKeyException(key_stat),
    };

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.camp_buildings];
        _priceCoef = table.GetFloat(9, Column.C);
        _capacityCoef = table.GetFloat(10, Column.C);
    }
}
