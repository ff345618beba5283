using Engine;

/// <summary>Strikes the attacked unit on the attack animation's hit event.</summary>
public sealed class MeleeAttack_UnitAction : Component
{
    internal UnitDetector _detector;
    internal Stats _stats;
    /// <summary>When set, only this state's hit strikes (a unit whose other attack is a shot).</summary>
    internal string _attackState;

    private SpineFSM.OnSpineEvent _onSpineEvent;

    protected override void OnEnable()
    {
        _onSpineEvent ??= OnSpineEvent;
        _detector.spineFSM.onSpineEvent += _onSpineEvent;
    }

    protected override void OnDisable() => _detector.spineFSM.onSpineEvent -= _onSpineEvent;

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != Key_Animation.Event.OnAttack) return;
        if (_attackState != null && stateName != _attackState) return;
        if (!_detector.attackedUnitExists) return;
        _detector.attackedUnit.ApplyDamage(_stats.Get(Key_Stat.damage), DamageType.MeleeHit);
    }
}
