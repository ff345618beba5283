/*
 * Adds a fixed shooting distance to the wave-scaled stats of Unit_EnemyStatData, which still
 * answers every other key.
 */
using Kesh;

/// <summary>An enemy kind that also shoots, from its own distance.</summary>
public sealed class Shooter_EnemyStatData : Unit_EnemyStatData
{
    internal float _shootingDistance;

    public override float GetOnLevel(Key_Stat key_stat, int level) =>
        key_stat == Key_Stat.shooting_distance ? _shootingDistance : base.GetOnLevel(key_stat, level);

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        // The base call loads the coefficients and speed from the same row; skipping it would
        // leave them unset.
        base.LoadData(allTables);
        var table = allTables[Key_Table.enemies];
        var row = FindRow(table, id, 2);
        if (row == 0) return;
        _shootingDistance = table.GetFloat(row, Column.H);
    }
}
