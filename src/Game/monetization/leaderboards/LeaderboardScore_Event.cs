using Kesh;

/// <summary>After each victory the player's score becomes the wave just won (the table keeps the best).</summary>
public sealed class LeaderboardScore_Event : Kesh.EventHandler
{
    private int _battleWave;

    protected override void Subscribe()
    {
        Battle.onStart += OnStart;
        Battle.onFinish += OnFinish;
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= OnStart;
        Battle.onFinish -= OnFinish;
    }

    // Kept from the start: a victory advances the saved wave, maybe before this listener runs.
    private void OnStart() => _battleWave = Battle.currentWave;

    private void OnFinish(Battle.FinishType type)
    {
        if (type == Battle.FinishType.Victory && _battleWave > 0) Leaderboards.SetScore(_battleWave, Key_Leaderboard.main);
        _battleWave = 0;
    }
}
