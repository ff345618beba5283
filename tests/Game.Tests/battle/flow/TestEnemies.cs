using Engine;
using Kesh;

/// <summary>Enemy kinds for wave tests: pooled units of a fixed health, with the schedule written inline.</summary>
internal static class TestEnemies
{
    private sealed class FixedStats : StatData
    {
        public float health;

        public override float GetOnLevel(Key_Stat key_stat, int level) =>
            key_stat == Key_Stat.health ? health : WrongKeyException(key_stat);

        public override void LoadData(Dictionary<string, Table> allTables) { }
    }

    public static Template UnitTemplate(string id) => new("Enemy_" + id, () =>
        new GameObject("Enemy_" + id, new Unit { _team = Team.Enemies }, new PoolObject()));

    /// <summary>A single-enemy kind on every wave from 1 with the quantity.</summary>
    public static EnemyOnWave_Data Small(string id, int quantity, float health = 10f) => Kind(id, health, data =>
        data._smallEnemyParams = [new EnemyOnWave_Data.SmallEnemyParams(1, quantity)]);

    /// <summary>A group kind on every wave from 1; each part is (quantity, trigger percentage).</summary>
    public static EnemyOnWave_Data Group(string id, float health, params (int quantity, int trigger)[] parts) => Kind(id, health, data =>
    {
        data._isGroupEnemy = true;
        data._groupEnemyParams = [new EnemyOnWave_Data.GroupEnemyParams(1, [.. parts.Select(p => new EnemyOnWave_Data.SpawnPart(p.quantity, p.trigger))])];
    });

    private static EnemyOnWave_Data Kind(string id, float health, Action<EnemyOnWave_Data> schedule)
    {
        var stats = new FixedStats { _id = Id.For(id), _levelingType = StatData.LevelingType.Wave, health = health };
        var data = new EnemyOnWave_Data
        {
            _id = Id.For(id),
            _prefab = UnitTemplate(id),
            _unitStats = new Unit_Stats { _data = stats },
            _startOnWave = 1,
            _endOnWave = 1000,
            _waveInterval = 1,
        };
        schedule(data);
        return data;
    }

    /// <summary>Gives every spawned unit its full health, as the units' start action does in the game.</summary>
    public static List<Unit> Alive(List<Unit> units, float health = 10f)
    {
        foreach (var unit in units) unit.SetAlive(health, true);
        return units;
    }
}
