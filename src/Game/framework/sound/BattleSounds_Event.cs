using System.Collections;
using Engine;
using Kesh;

/// <summary>The stinger of a won or lost battle, then the coins of its pay as they are credited.</summary>
public sealed class BattleSounds_Event : EventHandler
{
    internal float _coinsDelay = 0.7f;

    protected override void Subscribe() => Battle.onFinish += OnFinish;

    protected override void Unsubscribe() => Battle.onFinish -= OnFinish;

    private void OnFinish(Battle.FinishType type)
    {
        if (type == Battle.FinishType.Cancel) return;
        (type == Battle.FinishType.Victory ? GameSounds.victory : GameSounds.defeat).Play();
        StartCoroutine(Coins());
    }

    private IEnumerator Coins()
    {
        // The pay is recorded by the finish listeners; read it once they have all run.
        yield return new WaitForSecondsRealtime(_coinsDelay);
        var reward = BattleResult.reward;
        if (reward.money > 0f || reward.gems > 0) GameSounds.coins.Play();
    }
}
