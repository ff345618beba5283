using Kesh;

/// <summary>
/// Pays a finished battle and, on victory, advances the saved wave. Must be subscribed before anything
/// that reads the wave after a finish, which then sees it already advanced.
/// </summary>
public sealed class MakeBattleResult_Event : EventHandler
{
    protected override void Subscribe() => Battle.onFinish += OnFinish;

    protected override void Unsubscribe() => Battle.onFinish -= OnFinish;

    private static void OnFinish(Battle.FinishType type)
    {
        // A cancelled battle leaves the previous result standing.
        if (type == Battle.FinishType.Cancel) return;
        var wave = Battle.currentWave;
        var reward = Data.rewards.GetWaveReward(wave, type == Battle.FinishType.Victory);
        BattleResult.reward = reward;
        BattleResult.finishedWave = wave;
        BattleResult.finishType = type;
        reward.Accept();
        if (type == Battle.FinishType.Victory) Saves.Int[Key_Save.current_wave].Value += 1;
    }
}
