using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// Builds a wave from the enemy kinds and hands out its enemies one tick at a time: a group part when its
/// trigger is reached, otherwise one single enemy of a kind picked at random among those left.
/// </summary>
public sealed class EnemyWave
{
    /// <summary>A kind that comes one enemy at a time.</summary>
    public sealed class SmallEnemyType
    {
        internal EnemyOnWave_Data _enemyOnWaveData;
        internal int _left;
        internal int _quantity;

        public SmallEnemyType(EnemyOnWave_Data enemyOnWaveData, int quantity)
        {
            _enemyOnWaveData = enemyOnWaveData;
            Reset(quantity);
        }

        /// <summary>Ready for a new wave with this many to come.</summary>
        internal void Reset(int quantity)
        {
            _quantity = quantity;
            _left = quantity;
        }

        public bool isFinish => _left <= 0;
        public int quantity => _quantity;
        public float commonHealth => KindHealth(_enemyOnWaveData) * _quantity;

        public bool CanSpawn() => _left > 0;

        public Unit SpawnNext()
        {
            _left--;
            return Spawn(_enemyOnWaveData);
        }
    }

    /// <summary>A kind that comes in parts, each once few enough of the wave's single enemies remain.</summary>
    public sealed class GroupEnemyType
    {
        internal EnemyOnWave_Data _enemyOnWaveData;
        internal int _partIndex;
        internal List<EnemyOnWave_Data.SpawnPart> _spawnParts;

        public GroupEnemyType(EnemyOnWave_Data enemyOnWaveData, List<EnemyOnWave_Data.SpawnPart> spawnParts)
        {
            _enemyOnWaveData = enemyOnWaveData;
            Reset(spawnParts);
        }

        /// <summary>Ready for a new wave with these parts, none of them come yet.</summary>
        internal void Reset(List<EnemyOnWave_Data.SpawnPart> spawnParts)
        {
            _spawnParts = spawnParts;
            _partIndex = 0;
        }

        public bool isFinish => _partIndex >= _spawnParts.Count;

        public int quantity
        {
            get
            {
                var sum = 0;
                foreach (var part in _spawnParts) sum += part.quantity;
                return sum;
            }
        }
        public float commonHealth => KindHealth(_enemyOnWaveData) * quantity;

        /// <param name="share">The part of the wave's single enemies still alive, 0 to 1.</param>
        public bool CanSpawn(float share)
        {
            if (isFinish) return false;
            // No single enemies on the wave gives no share at all: every part may come.
            if (float.IsNaN(share)) share = 0f;
            return _spawnParts[_partIndex].smallEnemiesPercentageTrigger >= (int)(share * 100f);
        }

        /// <summary>Spawns the next part into <paramref name="units"/> (emptied first) and returns it.</summary>
        public List<Unit> SpawnNextPart(List<Unit> units)
        {
            var part = _spawnParts[_partIndex++];
            units.Clear();
            for (var i = 0; i < part.quantity; i++) units.Add(Spawn(_enemyOnWaveData));
            return units;
        }
    }

    internal List<EnemyOnWave_Data> _wavesData = new();
    internal int _startSmallEnemiesQuantity;
    internal int _currentSmallEnemiesQuantity;
    internal List<SmallEnemyType> _smallEnemies = new();
    internal List<GroupEnemyType> _groupEnemies = new();

    private readonly List<SmallEnemyType> _pick = new();
    // Each kind's entry is made once and set anew for every wave, since a wave is generated at every battle start.
    private readonly Dictionary<EnemyOnWave_Data, SmallEnemyType> _smallOf = new();
    private readonly Dictionary<EnemyOnWave_Data, GroupEnemyType> _groupOf = new();
    // Every tick answers in this one list: spawning goes on all battle, and each answer is read at once.
    private readonly List<Unit> _spawned = new();
    private readonly Action _onSmallDeath;

    public EnemyWave() => _onSmallDeath = () => _currentSmallEnemiesQuantity--;


    public int startSmallEnemiesQuantity => _startSmallEnemiesQuantity;
    public int currentSmallEnemiesQuantity => _currentSmallEnemiesQuantity;
    public IReadOnlyList<SmallEnemyType> smallEnemies => _smallEnemies;
    public IReadOnlyList<GroupEnemyType> groupEnemies => _groupEnemies;

    public void GenerateWave(int wave, out float commonHealth)
    {
        _smallEnemies.Clear();
        _groupEnemies.Clear();
        _startSmallEnemiesQuantity = 0;
        commonHealth = 0f;
        foreach (var data in _wavesData)
        {
            if (!data.IsSpawningOnWave(wave)) continue;
            if (data.isGroupEnemy)
            {
                var parts = data.GetSpawnPartsOnWave(wave);
                if (_groupOf.TryGetValue(data, out var group)) group.Reset(parts);
                else _groupOf[data] = group = new GroupEnemyType(data, parts);
                _groupEnemies.Add(group);
                commonHealth += group.commonHealth;
            }
            else
            {
                var quantity = data.GetSmallEnemyQuantityOnWave(wave);
                if (_smallOf.TryGetValue(data, out var small)) small.Reset(quantity);
                else _smallOf[data] = small = new SmallEnemyType(data, quantity);
                _smallEnemies.Add(small);
                _startSmallEnemiesQuantity += small.quantity;
                commonHealth += small.commonHealth;
            }
        }
        _currentSmallEnemiesQuantity = _startSmallEnemiesQuantity;
    }

    /// <summary>
    /// The enemies of one tick: at most one group part, else one single enemy, else none. The list is the
    /// wave's own and is refilled by the next tick.
    /// </summary>
    public List<Unit> SpawnNext()
    {
        var share = _currentSmallEnemiesQuantity / (float)_startSmallEnemiesQuantity;
        foreach (var group in _groupEnemies)
        {
            if (!group.CanSpawn(share)) continue;
            var units = group.SpawnNextPart(_spawned);
            if (group.isFinish) _groupEnemies.Remove(group);
            return units;
        }

        _pick.Clear();
        foreach (var small in _smallEnemies)
            if (small.CanSpawn()) _pick.Add(small);
        _spawned.Clear();
        if (_pick.Count == 0) return _spawned;

        // Every kind left is equally likely, however many of it remain.
        var type = _pick[Rng.Range(0, _pick.Count)];
        var unit = type.SpawnNext();
        unit.onDeath += _onSmallDeath;
        if (type.isFinish) _smallEnemies.Remove(type);
        _spawned.Add(unit);
        return _spawned;
    }

    private static float KindHealth(EnemyOnWave_Data data)
    {
        if (data.unitStats == null)
            throw new InvalidOperationException("Enemy " + data.id + " has no stats to value its health on the wave.");
        return data.unitStats.Get(Key_Stat.health);
    }

    private static Unit Spawn(EnemyOnWave_Data data)
    {
        if (data.prefab == null)
            throw new InvalidOperationException("Enemy " + data.id + " has no template to spawn.");
        var go = Pool.Get(data.prefab, Vector2.Zero);
        return go.GetComponent<Unit>()
            ?? throw new InvalidOperationException("The template " + data.prefab.name + " of enemy " + data.id + " has no unit on its root.");
    }
}
