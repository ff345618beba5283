using Engine;

/// <summary>Plays the attack faster or slower with the attack speed (slowed by a freeze).</summary>
public sealed class SetAttackAnimationTimeScale_BattleAction : Component
{
    internal SpineFSM _spineFSM;
    internal Stat _attackSpeed;
    internal string _attackState = Key_Animation.State.Attack;
    private bool _activated;

    protected override void OnEnable()
    {
        if (_activated) return;
        _activated = true;
        _attackSpeed.onChanged += Apply;
        Apply();
    }

    private void Apply() => _spineFSM.SetTimeScale(_attackState, _attackSpeed.value);
}
