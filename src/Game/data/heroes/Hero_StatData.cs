/*
 * Computes a hero's stats from the shared base curves, fixed ability timings and a list of extra
 * ability parameters. GetOnLevel tries the built-in keys first and then the parameters. The
 * parameters' keys and multiplicators are set up before LoadData, which replaces just their
 * numbers with cells from the table. HeroUnit_StatData falls back on this class for keys it does
 * not handle.
 */
using Engine;
using Kesh;

/// <summary>A hero's shooter: base curves times its own coefficients, and the parameters of its ability.</summary>
public sealed class Hero_StatData : StatData
{
    public struct AbilityParameter
    {
        /// <summary>
        /// Names the base curve that scales the value; None leaves it the same on every level.
        /// </summary>
        public enum Multiplicator { None = 0, BaseDamage = 1, BaseHealth = 2 }

        internal Key_Stat _statKey;
        internal float _value;
        internal Multiplicator _multiplicator;

        public AbilityParameter(Key_Stat statKey, Multiplicator multiplicator, float value = 0)
        {
            _statKey = statKey;
            _multiplicator = multiplicator;
            _value = value;
        }

        public readonly Key_Stat statKey => _statKey;
        public readonly Multiplicator multiplicator => _multiplicator;
        public readonly float value => _value;

        /// <summary>
        /// Changes only the copy it is called on, since this is a struct; a list element has to be
        /// stored back afterwards.
        /// </summary>
        public void LoadValue(float value) => _value = value;

        /// <summary>
        /// A value of 0.5 with BaseDamage gives 20 on a level whose base damage is 40.
        /// </summary>
        public readonly float GetValue(BaseHeroes_Data baseHeroesData, int level) => _multiplicator switch
        {
            Multiplicator.BaseDamage => _value * baseHeroesData.GetBaseDamage(level),
            Multiplicator.BaseHealth => _value * baseHeroesData.GetBaseHealth(level),
            _ => _value,
        };
    }

    /// <summary>The heroes table gives each hero two rows: its own, then the row of its ability parameters.</summary>
    public const int firstRow = 3;

    internal BaseHeroes_Data _baseHeroesData;
    internal float _priceCoef;
    internal float _damageCoef;
    internal float _abilityCooldown;
    internal float _abilityDuration;
    internal float _abilityDamageCoef;
    internal List<AbilityParameter> _abilityParameters = [];

    public IReadOnlyList<AbilityParameter> abilityParameters => _abilityParameters;

    public override float GetOnLevel(Key_Stat key_stat, int level)
    {
        if (_baseHeroesData == null) Debug.LogError("The hero " + id + " has no base heroes data.");
        switch (key_stat)
        {
            case Key_Stat.damage: return _baseHeroesData.GetBaseDamage(level) * _damageCoef;
            case Key_Stat.ability_damage: return _baseHeroesData.GetBaseDamage(level) * _abilityDamageCoef;
            case Key_Stat.ability_cooldown: return _abilityCooldown;
            case Key_Stat.upgrade_price: return _baseHeroesData.GetBasePrice(level) * _priceCoef;
            case Key_Stat.ability_duration: return _abilityDuration;
        }
        // The first parameter with the key wins, and one that repeats a key of the switch above is
        // never reached.
        foreach (var parameter in _abilityParameters)
            if (parameter.statKey == key_stat) return parameter.GetValue(_baseHeroesData, level);
        return WrongKeyException(key_stat);
    }

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.heroes];
        var row = FindRow(table, id, firstRow);
        if (row == 0) return;
        _priceCoef = table.GetFloat(row, Column.D);
        _damageCoef = table.GetFloat(row, Column.E);
        _abilityCooldown = table.GetFloat(row, Column.G);
        _abilityDuration = table.GetFloat(row, Column.H);
        _abilityDamageCoef = table.GetFloat(row, Column.I);
        // Only the first two parameters have cells; later ones keep their authored values.
        for (var i = 0; i < _abilityParameters.Count && i < 2; i++)
        {
            var parameter = _abilityParameters[i];
            // The parameter cells are in the row below the hero's own, column J for the first and
            // K for the second.
            parameter.LoadValue(table.GetFloat(row + 1, i == 0 ? Column.J : Column.K));
            // The indexer returned a copy, so without this assignment the loaded value would be
            // lost.
            _abilityParameters[i] = parameter;
        }
    }
}
