using Engine;

/// <summary>
/// The enemy side of a battle: builds the wave when a battle starts, spawns it and stops when it ends.
/// The last one created is the one the game talks to.
/// </summary>
public abstract class EnemySpawner : Component
{
    public delegate void OnWaveGenerated_Delegate(float commonHealth);

    public static event OnWaveGenerated_Delegate onWaveGenerated;
    public static event Unit.OnDamage onUnitDamage;

    internal EnemyWave enemyWave;

    public static EnemySpawner instance { get; private set; }

    protected override void Awake()
    {
        instance = this;
        Battle.onStart += GenerateWave;
        Battle.onFinish += OnFinish;
    }

    protected override void OnDestroy()
    {
        Battle.onStart -= GenerateWave;
        Battle.onFinish -= OnFinish;
        if (instance == this) instance = null;
    }

    /// <summary>Holds the spawning for a while (the repair booster).</summary>
    public static void PauseWave(float duration) => instance.DelayWave(duration);

    public abstract void GenerateWave();
    public abstract void StopWave();
    public abstract void SpawnNext();
    public abstract void DelayWave(float duration);

    protected static void RaiseWaveGenerated(float commonHealth) => Engine.Events.Raise(onWaveGenerated, commonHealth, static (l, v) => l(v));

    protected static void RaiseUnitDamage(float appliedDamage, float health, float maxHealth, DamageType damageType) =>
        Engine.Events.Raise(onUnitDamage, (appliedDamage, health, maxHealth, damageType), static (l, a) => l(a.appliedDamage, a.health, a.maxHealth, a.damageType));

    private void OnFinish(Battle.FinishType finishType) => StopWave();

    internal static void ResetStatics()
    {
        onWaveGenerated = null;
        onUnitDamage = null;
        instance = null;
    }
}
