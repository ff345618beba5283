using Kesh;

/// <summary>The lobby theme outside battles and the battle theme during them.</summary>
public sealed class ChangeMusic_Event : EventHandler
{
    internal SoundUnit _lobbyTheme;
    internal SoundUnit _battleTheme;
    /// <summary>Set where the health booster's offer opens a battle: its answer starts the battle theme then.</summary>
    internal bool _boosterStartsBattleTheme;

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

    private void OnBattleStart()
    {
        if (_boosterStartsBattleTheme && Data.promo.vehicleHealthBooster.now) return;
        _battleTheme.Play();
    }

    private void OnBattleFinish(Battle.FinishType type) => _lobbyTheme.Play();
}
