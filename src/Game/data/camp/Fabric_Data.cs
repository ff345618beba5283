/*
 * Prices the upgrade and the hourly income by multiplying the shared camp curves in _baseCamp by
 * two factors of its own, so both objects must be loaded before GetOnLevel is asked.
 */
using Kesh;

/// <summary>The factory: its upgrade price and the money it earns per hour, by level.</summary>
public sealed class Fabric_Data : StatData
{
    internal BaseCamp_Data _baseCamp;
    internal float _priceCoef;
    internal float _hourIncomeCoef;

    public override float GetOnLevel(Key_Stat key_stat, int level) => key_stat switch
    {
        Key_Stat.upgrade_price => _baseCamp.GetBasePrice(level) * _priceCoef,
        Key_Stat.fabric_hour_income => _baseCamp.GetBaseMoney(level) * _hourIncomeCoef,
        _ => WrongKeyException(key_stat),
    };

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        // Storage_Data and Training_Data read fixed cells of this same sheet.
        var table = allTables[Key_Table.camp_buildings];
        _priceCoef = table.GetFloat(3, Column.C);
        _hourIncomeCoef = table.GetFloat(4, Column.C);
    }
}
