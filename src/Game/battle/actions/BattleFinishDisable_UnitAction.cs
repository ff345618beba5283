using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>Clears the unit off the field when a battle ends: at once on cancel, a second later otherwise.</summary>
public sealed class BattleFinishDisable_UnitAction : Component
{
    public const float delay = 1f;

    internal PoolObject _poolObject;

    private Battle.OnEndBattle _onFinish;
    private Action _disable;
    // Rerun at every battle's end, so the units clearing off the field make no garbage.
    private Sequence _clear;

    protected override void OnEnable()
    {
        _onFinish ??= OnFinish;
        Battle.onFinish += _onFinish;
    }

    protected override void OnDisable() => Battle.onFinish -= _onFinish;

    private void OnFinish(Battle.FinishType finishType)
    {
        if (finishType == Battle.FinishType.Cancel)
        {
            _poolObject.Disable();
            return;
        }
        _disable ??= _poolObject.Disable;
        _clear = Tweens.Rerun(_clear).AppendInterval(delay).AppendCallback(_disable);
    }
}
