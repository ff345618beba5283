using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// The hero leaves the vehicle and fights on foot: after the "Ability" pose its shooter figure is empty and its
/// unit takes the field; when the unit falls the hero is back on the vehicle and the countdown starts.
/// </summary>
public sealed class SelfSpawn_ShooterAbility : ShooterAbility
{
    internal SpineFSM _spineFSM;
    internal Template _unitPrefab;

    private Vector2 _spawnPosition;
    private bool _pending;
    private Unit _unit;
    private Action _onUnitDeath;
    private Battle.OnEndBattle _onFinish;

    /// <summary>The hero's unit while it is in the field.</summary>
    public Unit unit => _unit;

    protected override void Awake() => _spineFSM.onExit += OnStateExit;

    protected override void OnEnable()
    {
        base.OnEnable();
        _onFinish ??= _ => OnBattleFinish();
        Battle.onFinish += _onFinish;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Battle.onFinish -= _onFinish;
        Release();
    }

    public override ApplyStatus Apply() => Leap(Vehicle.unitSpawnPosition);

    public override void ApplyAimed(Vector2 target) => Leap(target);

    private ApplyStatus Leap(Vector2 spawnPosition)
    {
        _spawnPosition = spawnPosition;
        _pending = true;
        _spineFSM.SetTrigger(Key_Animation.Trigger.ToAbility);
        return ApplyStatus.Success;
    }

    private void OnStateExit(string stateName)
    {
        if (stateName != Key_Animation.State.Ability || !_pending || !Battle.isBattle) return;
        _pending = false;
        _unit = Pool.Get(_unitPrefab, _spawnPosition).GetComponent<Unit>();
        _onUnitDeath ??= OnUnitDeath;
        _unit.onDeath += _onUnitDeath;
        SetShown(false);
    }

    private void OnUnitDeath()
    {
        Release();
        StartRecharging();
    }

    // A hero still in the field when the battle ends is back on the vehicle for the next one; its countdown
    // does not start (the next battle start makes the ability ready anyway).
    private void OnBattleFinish()
    {
        _pending = false;
        Release();
    }

    private void Release()
    {
        if (_unit == null) return;
        _unit.onDeath -= _onUnitDeath;
        _unit = null;
        SetShown(true);
        _spineFSM.SetTrigger(Key_Animation.Trigger.ToReturn);
    }

    private void SetShown(bool shown)
    {
        var skeleton = _spineFSM.skeletonAnimation;
        if (skeleton != null) skeleton.color = skeleton.color.WithAlpha(shown ? 1f : 0f);
    }
}
