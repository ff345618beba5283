using Kesh;

/// <summary>
/// Offers the repair once per battle, on the first hit that leaves the vehicle under the booster's threshold
/// (from the booster's wave on). The offer closes the other battle windows and ends any aim.
/// </summary>
public sealed class ShowRepairBooster_Event : EventHandler
{
    internal Window _booster;
    internal bool _shown;

    private Action _onStart;
    private Battle.OnEndBattle _onFinish;
    private Unit.OnDamage _onDamage;
    private Vehicle _vehicle;

    public bool shown => _shown;

    protected override void Subscribe()
    {
        _onStart ??= OnStart;
        _onFinish ??= OnFinish;
        Battle.onStart += _onStart;
        Battle.onFinish += _onFinish;
        if (Battle.isBattle) Listen();
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= _onStart;
        Battle.onFinish -= _onFinish;
        StopListening();
    }

    private void OnStart()
    {
        _shown = false;
        Listen();
    }

    private void OnFinish(Battle.FinishType type) => StopListening();

    private void Listen()
    {
        StopListening();
        _vehicle = Vehicle.instance;
        if (_vehicle == null) return;
        _onDamage ??= OnDamage;
        _vehicle.onDamage += _onDamage;
    }

    private void StopListening()
    {
        if (_vehicle != null) _vehicle.onDamage -= _onDamage;
        _vehicle = null;
    }

    private void OnDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        if (_shown || !Battle.isBattle || health <= 0f || !Data.promo.repairBooster.Now(health, maxHealth)) return;
        _shown = true;
        AbilityTargeting.Disable();
        BattleWindows.Close();
        _booster.Open();
    }
}
