using Kesh;

/// <summary>What a battle on a wave pays, and the waves on which heroes are given.</summary>
public sealed class Rewards_Data : LoadableFromTable
{
    public struct HeroUnlockWave
    {
        public string heroId;
        public int wave;

        public HeroUnlockWave(string heroId, int wave)
        {
            this.heroId = heroId;
            this.wave = wave;
        }
    }

    internal IncreasingValue _money;
    internal float _defeatCoef;
    internal float _bonusCoef;
    internal int _startBonusFromWave;
    internal List<HeroUnlockWave> _heroUnlockWaves = [];

    public int startBonusFromWave => _startBonusFromWave;
    public IReadOnlyList<HeroUnlockWave> heroUnlockWaves => _heroUnlockWaves;

    /// <summary>The money of <see cref="GetWaveReward"/> alone, for prices and texts that only need the sum.</summary>
    public float GetWaveMoney(int wave, bool victory) => victory ? _money.GetValue(wave) : _money.GetValue(wave) * _defeatCoef;

    /// <summary>A defeat pays a share of the money and never a hero; a victory may give the wave's hero.</summary>
    public Reward GetWaveReward(int wave, bool victory)
    {
        var reward = new Reward { money = GetWaveMoney(wave, victory) };
        if (!victory) return reward;
        foreach (var unlock in _heroUnlockWaves)
        {
            if (unlock.wave != wave) continue;
            reward.heroId = unlock.heroId;
            break;
        }
        return reward;
    }

    public Reward GetWaveBonusReward(int wave, bool victory) => new() { money = _money.GetValue(wave) * _bonusCoef };

    /// <summary>At the saved current wave.</summary>
    public bool GetNextUnlockHero(out string heroId, out int wave) =>
        GetNextUnlockHero(SavedProgress.currentWave, out heroId, out wave);

    /// <summary>The first hero in table order still to come at or after the wave; the table order decides, not the smallest wave.</summary>
    public bool GetNextUnlockHero(int currentWave, out string heroId, out int wave)
    {
        foreach (var unlock in _heroUnlockWaves)
        {
            if (unlock.wave < currentWave) continue;
            heroId = unlock.heroId;
            wave = unlock.wave;
            return true;
        }
        heroId = string.Empty;
        wave = 0;
        return false;
    }

    public override void LoadData(Dictionary<string, Table> allTables)
    {
        var table = allTables[Key_Table.rewards];
        _money = new IncreasingValue(table.GetFloat(1, Column.B), table.GetFloat(2, Column.B),
            table.GetInt(3, Column.B), table.GetFloat(4, Column.B));
        _defeatCoef = table.GetFloat(5, Column.B);
        _bonusCoef = table.GetFloat(6, Column.B);
        _startBonusFromWave = table.GetInt(7, Column.B);

        var heroes = allTables[Key_Table.heroes];
        _heroUnlockWaves = new List<HeroUnlockWave>();
        for (var row = Hero_StatData.firstRow; row <= heroes.rows; row++)
        {
            var heroId = heroes.Get(row, Column.A);
            var wave = heroes.Get(row, Column.C);
            if (heroId.Length == 0 || wave.Length == 0 || wave == "-") continue;
            _heroUnlockWaves.Add(new HeroUnlockWave(heroId, heroes.GetInt(row, Column.C)));
        }
    }
}
