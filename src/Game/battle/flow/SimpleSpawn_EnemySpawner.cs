using System.Numerics;
using Engine;
using Engine.Tweening;

/// <summary>
/// Spawns the wave on a timer around its own place and declares victory once the wave's combined health
/// is practically gone.
/// </summary>
public sealed class SimpleSpawn_EnemySpawner : EnemySpawner
{
    public const float epsilonPart = 0.00005f;

    internal float _startDelay;
    internal float _spawnCooldown;
    internal Vector2 _positionRandom;

    // The one running now: the wait before the first spawn, then the spawn loop. Each is rerun at every
    // wave, so a battle start makes no garbage; the loop starts from the wait's callback, so they are two.
    private Sequence _spawnSequence;
    private Sequence _startWait;
    private Sequence _spawnLoop;
    private Action _startSpawnLoop, _spawnNext;
    private Unit.OnDamage _onUnitDamage;
    private float _commonHealth;
    private float _maxCommonHealth;

    public float commonHealth => _commonHealth;
    public float maxCommonHealth => _maxCommonHealth;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _spawnSequence?.Kill();
    }

    public override void GenerateWave()
    {
        enemyWave.GenerateWave(Battle.currentWave, out _commonHealth);
        RaiseWaveGenerated(_commonHealth);
        _maxCommonHealth = _commonHealth;
        _spawnSequence?.Kill();
        // The start delay is real time; the loop after it follows the game's speed.
        _spawnSequence = _startWait = Tweens.Rerun(_startWait).AppendInterval(_startDelay)
            .AppendCallback(_startSpawnLoop ??= StartSpawnLoop).SetUpdate(true);
    }

    public override void StopWave() => _spawnSequence?.Kill();

    public override void SpawnNext()
    {
        foreach (var unit in enemyWave.SpawnNext())
        {
            unit.onDamage += _onUnitDamage ??= OnUnitDamage;
            var offset = new Vector2(Rng.Range(-_positionRandom.X, _positionRandom.X), Rng.Range(-_positionRandom.Y, _positionRandom.Y));
            unit.transform.position = transform.position + offset;
            unit.transform.z = 0f;
        }
    }

    public override void DelayWave(float duration)
    {
        // A handle on this run: by the time the delay ends, the sequence may be running another wave.
        var paused = _spawnSequence?.handle;
        paused?.Pause();
        Tweens.Sequence().AppendInterval(duration).AppendCallback(() => paused?.Play());
    }

    private void StartSpawnLoop() =>
        _spawnSequence = _spawnLoop = Tweens.Rerun(_spawnLoop).AppendCallback(_spawnNext ??= SpawnNext)
            .AppendInterval(_spawnCooldown).SetLoops(-1);

    private void OnUnitDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        RaiseUnitDamage(appliedDamage, health, maxHealth, damageType);
        _commonHealth -= appliedDamage;
        if (_commonHealth <= _maxCommonHealth * epsilonPart) Battle.FinishBattle(Battle.FinishType.Victory);
    }
}
