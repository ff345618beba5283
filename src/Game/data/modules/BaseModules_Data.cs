using Kesh;

/// <summary>The base curves that every module's coefficients multiply.</summary>
public sealed class BaseModules_Data : LoadableFromTable
{
    internal IncreasingValue _damage;
    internal IncreasingValue _health;
    internal IncreasingValue _price;

    public float GetBaseDamage(int level) => _damage.GetValue(level);
    public float GetBaseHealth(int level) => _health.GetValue(level);
    public float GetBasePrice(int level) => _price.GetValue(level);

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.modules_common];
        _damage = IncreasingValue.Read(table, 2, Column.B);
        _health = IncreasingValue.Read(table, 3, Column.B);
        _price = IncreasingValue.Read(table, 4, Column.B);
    }
}
