using Kesh;

/// <summary>A weapon module: base curves times its coefficients, and how long its charge fires and recharges.</summary>
public sealed class Module_StatData : StatData
{
    internal BaseModules_Data _baseModulesData;
    internal float _damageCoef;
    internal float _cooldown;
    internal float _attackDuration;
    internal float _priceCoef;

    public override float GetOnLevel(Key_Stat key_stat, int level) => key_stat switch
    {
        // Module health goes to the vehicle as it is: every module shares one curve.
        Key_Stat.health => _baseModulesData.GetBaseHealth(level),
        Key_Stat.damage => _baseModulesData.GetBaseDamage(level) * _damageCoef,
        Key_Stat.upgrade_price => _baseModulesData.GetBasePrice(level) * _priceCoef,
        Key_Stat.charge_spend_time => _attackDuration,
        Key_Stat.charge_restore_time => _cooldown,
        _ => WrongKeyException(key_stat),
    };

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.modules];
        var row = FindRow(table, id, 2);
        if (row == 0) return;
        _priceCoef = table.GetFloat(row, Column.C);
        _damageCoef = table.GetFloat(row, Column.D);
        _cooldown = table.GetFloat(row, Column.E);
        _attackDuration = table.GetFloat(row, Column.F);
    }
}
