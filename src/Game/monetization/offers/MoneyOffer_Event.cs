/*
 * Counts lost battles down in memory, one per main_from_battle tween after a defeat, and opens the
 * offer when the count runs out.
 */
using Kesh;

/// <summary>Offers coins after every few lost battles; the count starts over on each launch.</summary>
public sealed class MoneyOffer_Event : Kesh.EventHandler
{
    internal int _showEveryFail;
    internal Window _offer;
    internal int _failsToShowLeft;

    public int failsToShowLeft => _failsToShowLeft;

    protected override void Awake() => _failsToShowLeft = _showEveryFail;

    protected override void Subscribe() => Tweener.onTweenRun += OnTweenRun;

    protected override void Unsubscribe() => Tweener.onTweenRun -= OnTweenRun;

    private void OnTweenRun(string key_tween)
    {
        if (key_tween != Key_Tween.main_from_battle || BattleResult.finishType != Battle.FinishType.Defeat) return;
        // With _showEveryFail at 3 the count is 3, then 2, then 1: two defeats return here and the
        // third opens the offer. At 1 or less each defeat opens it.
        if (_failsToShowLeft-- > 1) return;
        _failsToShowLeft = _showEveryFail;
        _offer.Open();
    }
}
