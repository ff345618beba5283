/*
 * Answers health, damage and speed from its own coefficients and passes other keys to the linked
 * Hero_StatData, which throws or reports the wrong ones through its own fallback.
 */
using Kesh;

/// <summary>A hero's form on foot: its own health, damage and speed; everything else is its hero's.</summary>
public sealed class HeroUnit_StatData : StatData
{
    internal BaseHeroes_Data _baseHeroesData;
    internal Hero_StatData _heroData;
    internal float _damageCoef;
    internal float _healthCoef;
    internal float _moveSpeed;

    public override float GetOnLevel(Key_Stat key_stat, int level) => key_stat switch
    {
        Key_Stat.health => _baseHeroesData.GetBaseHealth(level) * _healthCoef,
        Key_Stat.damage => _baseHeroesData.GetBaseDamage(level) * _damageCoef,
        Key_Stat.move_speed => _moveSpeed,
        _ => _heroData.GetOnLevel(key_stat, level),
    };

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.heroes];
        // The suffix is stripped because this form has no row of its own: its figures sit in
        // further columns of the hero's row.
        var row = FindRow(table, id.Replace(meleeSuffix, string.Empty), Hero_StatData.firstRow);
        if (row == 0) return;
        _moveSpeed = table.GetFloat(row, Column.L);
        _healthCoef = table.GetFloat(row, Column.N);
        _damageCoef = table.GetFloat(row, Column.O);
    }
}
