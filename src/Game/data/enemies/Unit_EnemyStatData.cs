/*
 * Turns the shared wave curves into one enemy kind's health and damage, using coefficients that
 * LoadData reads from the kind's row.
 */
using Kesh;

/// <summary>An enemy kind: the wave's base curves times its coefficients, and its speed.</summary>
public class Unit_EnemyStatData : StatData
{
    internal BaseEnemies_Data _baseEnemiesData;
    internal float _damageCoef;
    internal float _healthCoef;
    internal float _moveSpeed;

    /// <summary>
    /// For enemies the level is the wave number, which is what the base curves expect; speed does
    /// not depend on it.
    /// </summary>
    public override float GetOnLevel(Key_Stat key_stat, int level) => key_stat switch
    {
        Key_Stat.health => _baseEnemiesData.GetBaseHealth(level) * _healthCoef,
        Key_Stat.damage => _baseEnemiesData.GetBaseDamage(level) * _damageCoef,
        Key_Stat.move_speed => _moveSpeed,
        _ => WrongKeyException(key_stat),
    };

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.enemies];
        var row = FindRow(table, id, 2);
        // An id without a row keeps its present values.
        if (row == 0) return;
        _damageCoef = table.GetFloat(row, Column.F);
        _healthCoef = table.GetFloat(row, Column.G);
        _moveSpeed = table.GetFloat(row, Column.I);
    }
}
