using Kesh;

/// <summary>
/// Offers the rating window on the way back from a won battle late enough in the game, at most once per
/// configured number of days and never again once the game is rated.
/// </summary>
public sealed class ShowRateUs_Event : Kesh.EventHandler
{
    internal Window _rateUsPanel;

    protected override void Subscribe() => Tweener.onTweenRun += OnTweenRun;

    protected override void Unsubscribe() => Tweener.onTweenRun -= OnTweenRun;

    private void OnTweenRun(string key_tween)
    {
        if (key_tween != Key_Tween.main_from_battle) return;
        if (Saves.Bool[Key_Save.game_rated].Value) return;
        var victory = BattleResult.finishType == Battle.FinishType.Victory;
        if (!GameData.monetization.RateUsNow(BattleResult.finishedWave, victory)) return;
        _rateUsPanel.Open();
        RateUsClock.Write(RealTime.clock());
    }
}
