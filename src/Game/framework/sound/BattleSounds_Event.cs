using Engine.Tweening;
using Kesh;

/// <summary>The stinger of a won or lost battle, then the coins of its pay as they are credited.</summary>
public sealed class BattleSounds_Event : EventHandler
{
    internal float _coinsDelay = 0.7f;

    private Battle.OnEndBattle _onFinish;
    // The wait for the coins, rerun at every battle's end.
    private Sequence _coinsWait;
    private Action _coins;

    protected override void Subscribe() => Battle.onFinish += _onFinish ??= OnFinish;

    protected override void Unsubscribe() => Battle.onFinish -= _onFinish;

    protected override void OnDestroy() => _coinsWait?.Kill();

    private void OnFinish(Battle.FinishType type)
    {
        if (type == Battle.FinishType.Cancel) return;
        (type == Battle.FinishType.Victory ? GameSounds.victory : GameSounds.defeat).Play();
        // Real time, as the pay is counted up on the reward screen whatever the game's speed.
        _coinsWait = Tweens.Rerun(_coinsWait).AppendInterval(_coinsDelay).AppendCallback(_coins ??= Coins).SetUpdate(true);
    }

    // The pay is recorded by the finish listeners; it is read once they have all run.
    private static void Coins()
    {
        var reward = BattleResult.reward;
        if (reward.money > 0f || reward.gems > 0) GameSounds.coins.Play();
    }
}
