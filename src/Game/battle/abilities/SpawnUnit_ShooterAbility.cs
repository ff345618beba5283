using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// Calls an ally into the field (at once, or on the pose's "On Ability" moment); the countdown starts when the
/// ally is back in the pool, however long it fought.
/// </summary>
public sealed class SpawnUnit_ShooterAbility : ShooterAbility
{
    internal SpineFSM _spineFSM;
    internal Template _unitPrefab;
    internal bool _momentalUse;

    private Vector2 _spawnPosition;
    private bool _pending;
    private PoolObject _spawned;
    private Action _onReturned;

    /// <summary>The ally while it is out of the pool.</summary>
    public PoolObject spawned => _spawned;

    protected override void Awake() => _spineFSM.onSpineEvent += OnSpineEvent;

    public override ApplyStatus Apply() => Summon(Vehicle.unitSpawnPosition);

    public override void ApplyAimed(Vector2 target) => Summon(target);

    private ApplyStatus Summon(Vector2 spawnPosition)
    {
        _spawnPosition = spawnPosition;
        if (_momentalUse) Spawn();
        else
        {
            _pending = true;
            _spineFSM.SetTrigger(Key_Animation.Trigger.ToAbility);
        }
        return ApplyStatus.Success;
    }

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != Key_Animation.Event.OnAbility || !_pending) return;
        _pending = false;
        Spawn();
    }

    private void Spawn()
    {
        var go = Pool.Get(_unitPrefab, _spawnPosition);
        Follow(go.GetComponent<PoolObject>());
    }

    private void Follow(PoolObject pooled)
    {
        _onReturned ??= OnReturned;
        if (_spawned != null) _spawned.onDisabled -= _onReturned;
        _spawned = pooled;
        _spawned.onDisabled += _onReturned;
    }

    private void OnReturned()
    {
        if (_spawned != null) _spawned.onDisabled -= _onReturned;
        _spawned = null;
        StartRecharging();
    }
}
