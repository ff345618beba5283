using Engine;

/// <summary>Plays the walk faster or slower with the move speed, so the feet keep to the ground.</summary>
public sealed class SetMoveAnimationTimeScale_UnitAction : Component
{
    internal SpineFSM _spineFSM;
    internal Stat _moveSpeed;
    internal float _animScaleWhileNormalizedSpeed = 1f;
    private bool _activated;

    protected override void OnEnable()
    {
        if (_activated) return;
        _activated = true;
        _moveSpeed.onChanged += Apply;
        Apply();
    }

    private void Apply() => _spineFSM.SetTimeScale(Key_Animation.State.Move, _moveSpeed.value * _animScaleWhileNormalizedSpeed);
}
