using Kesh;

/// <summary>The lobby theme outside battles and the battle theme during them.</summary>
public sealed class ChangeMusic_Event : EventHandler
{
    internal SoundUnit _lobbyTheme;
    internal SoundUnit _battleTheme;

    protected override void Awake() => _lobbyTheme.Play();

    protected override void Subscribe()
    {
        Battle.onStart += OnBattleStart;
        Battle.onFinish += OnBattleFinish;
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= OnBattleStart;
        Battle.onFinish -= OnBattleFinish;
    }

    private void OnBattleStart() => _battleTheme.Play();

    private void OnBattleFinish(Battle.FinishType type) => _lobbyTheme.Play();
}
