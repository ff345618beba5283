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

    protected override void Subscribe() => Battle.onFinish += OnFinish;

    protected override void Unsubscribe() => Battle.onFinish -= OnFinish;

    private void OnFinish(Battle.FinishType type)
    {
        if (type == Battle.FinishType.Cancel) return;
        DelayedAction.ExecuteNextFrame(() => Open(type));
    }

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
