/*
 * Works out enemy health and damage for a wave from start values, per-wave additions and a list of
 * wave segments. LoadData fills all of these from two tables and must run first; CalculateStat
 * then walks the segments anew on each call and caches nothing. Unit_EnemyStatData multiplies the
 * results by the coefficients of its own enemy kind.
 */
using Kesh;

/// <summary>
/// The base health and damage of an enemy on a wave. The waves are cut into segments; entering a segment
/// multiplies the value once by the segment's factor, and each wave of it adds the base addition times
/// the segment's multiplier.
/// </summary>
public sealed class BaseEnemies_Data : LoadableFromTable
{
    public enum StatType { Health = 0, Damage = 1 }

    public struct WaveChange
    {
        public int wave;
        public float plus;
        public float healthCoef;
        public float damageCoef;

        public WaveChange(int wave, float plus, float healthCoef, float damageCoef)
        {
            this.wave = wave;
            this.plus = plus;
            this.healthCoef = healthCoef;
            this.damageCoef = damageCoef;
        }

        public readonly float Coef(StatType type) => type == StatType.Health ? healthCoef : damageCoef;
    }

    internal float _startDamage;
    internal float _addDamage;
    internal float _startHealth;
    internal float _addHealth;
    /// <summary>
    /// Must be in ascending wave order, because CalculateStat takes the difference of neighbouring
    /// waves as a segment's length.
    /// </summary>
    internal List<WaveChange> _waveChanges = [];

    public IReadOnlyList<WaveChange> waveChanges => _waveChanges;

    public float GetBaseDamage(int wave) => CalculateStat(StatType.Damage, wave);
    public float GetBaseHealth(int wave) => CalculateStat(StatType.Health, wave);

    /// <summary>
    /// With health 100, addition 10 and segments at wave 1 (plus 1, factor 1) and wave 5 (plus 2,
    /// factor 1.5), wave 7 has six steps: four give 100 * 1 + 10 * 4 = 140, two give 140 * 1.5 + 10
    /// * 2 * 2 = 250.
    /// </summary>
    public float CalculateStat(StatType type, int wave)
    {
        var health = type == StatType.Health;
        var value = health ? _startHealth : _startDamage;
        var add = health ? _addHealth : _addDamage;
        // Wave 1 takes no steps and returns the start value untouched, so a segment's factor first
        // shows on the wave after its starting one.
        var remaining = wave - 1;
        var n = _waveChanges.Count;
        var i = 0;
        while (remaining > 0 && i < n - 1)
        {
            var k = Math.Min(_waveChanges[i + 1].wave - _waveChanges[i].wave, remaining);
            value = value * _waveChanges[i].Coef(type) + add * _waveChanges[i].plus * k;
            remaining -= k;
            i++;
        }
        // The last segment has no successor to bound it, so it takes all the steps that are left.
        if (remaining > 0)
        {
            if (n == 0) throw new InvalidOperationException($"The table {Key_Table.waves} has no wave rows, so wave {wave} has no enemy stats.");
            value = value * _waveChanges[n - 1].Coef(type) + add * _waveChanges[n - 1].plus * remaining;
        }
        return value;
    }

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var common = allTables[Key_Table.enemies_common];
        _startDamage = common.GetFloat(2, Column.B);
        _addDamage = common.GetFloat(2, Column.C);
        _startHealth = common.GetFloat(3, Column.B);
        _addHealth = common.GetFloat(3, Column.C);
        var waves = allTables[Key_Table.waves];
        // A fresh list keeps a second load from appending to the rows of the first.
        _waveChanges = new List<WaveChange>();
        for (var row = 2; row <= waves.rows; row++)
            _waveChanges.Add(new WaveChange(waves.GetInt(row, Column.A), waves.GetFloat(row, Column.B),
                waves.GetFloat(row, Column.C), waves.GetFloat(row, Column.D)));
    }
}
