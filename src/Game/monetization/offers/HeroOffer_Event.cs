using Kesh;

/// <summary>
/// Offers a hero the player has not unlocked, on the way back from a won battle: at its start wave and every
/// few waves after, counted by the wave just won.
/// </summary>
public sealed class HeroOffer_Event : Kesh.EventHandler
{
    internal IdHandler _heroId;
    internal int _startFromWave;
    internal int _showEveryWave;
    internal Window _offer;

    protected override void Subscribe() => Tweener.onTweenRun += OnTweenRun;

    protected override void Unsubscribe() => Tweener.onTweenRun -= OnTweenRun;

    private void OnTweenRun(string key_tween)
    {
        if (key_tween != Key_Tween.main_from_battle || BattleResult.finishType != Battle.FinishType.Victory) return;
        if (!OfferRules.HeroLocked(_heroId.value)) return;
        if (OfferRules.Due(BattleResult.finishedWave, _startFromWave, _showEveryWave)) _offer.Open();
    }
}
