using Engine;
using Kesh;

/// <summary>
/// After a won or lost battle the battle screen turns into the reward screen, on the next frame so the
/// battle result of the same finish is already made. A cancelled battle shows nothing.
/// </summary>
public sealed class OpenBattleReward_Event : EventHandler
{
    internal GameObject _standart;
    internal GameObject _bonus;
    internal GameObject _bonusClose;
    internal GameObject _total;
    internal GameObject _victoryTitle;
    internal GameObject _defeatTitle;

    // The finishes waiting for their frame, in order, so the delayed call needs no closure of its own.
    private readonly Queue<Battle.FinishType> _pending = new();
    private Battle.OnEndBattle _onFinish;
    private Action _openNext;

    protected override void Subscribe() => Battle.onFinish += _onFinish ??= OnFinish;

    protected override void Unsubscribe() => Battle.onFinish -= _onFinish;

    private void OnFinish(Battle.FinishType type)
    {
        if (type == Battle.FinishType.Cancel) return;
        _pending.Enqueue(type);
        DelayedAction.ExecuteNextFrame(_openNext ??= OpenNext);
    }

    private void OpenNext() => Open(_pending.Dequeue());

    private void Open(Battle.FinishType type)
    {
        _standart.SetActive(true);
        _bonus.SetActive(false);
        _bonusClose.SetActive(false);
        _total.SetActive(false);
        _victoryTitle.SetActive(type == Battle.FinishType.Victory);
        _defeatTitle.SetActive(type != Battle.FinishType.Victory);
        Tweener.Run(Key_Tween.battle_reward);
    }
}
