using Kesh;

/// <summary>
/// The damage, health and price curves of a family (heroes or modules) that each member's coefficients
/// multiply: rows 2, 3 and 4 of the family's common table, from column B.
/// </summary>
public abstract class BaseCurves_Data : LoadableFromTable
{
    internal IncreasingValue _damage;
    internal IncreasingValue _health;
    internal IncreasingValue _price;

    protected abstract string tableKey { get; }

    public float GetBaseDamage(int level) => _damage.GetValue(level);
    public float GetBaseHealth(int level) => _health.GetValue(level);
    public float GetBasePrice(int level) => _price.GetValue(level);

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[tableKey];
        _damage = IncreasingValue.Read(table, 2, Column.B);
        _health = IncreasingValue.Read(table, 3, Column.B);
        _price = IncreasingValue.Read(table, 4, Column.B);
    }
}
