using Engine;
using Kesh;

/// <summary>
/// One booster offered in a battle: its gem price and ad key, and the one ad request it may have running.
/// An ad's answer takes the booster only while the same offer is still open in the same battle.
/// </summary>
public sealed class BattleBooster : Component
{
    public enum Type { VehicleHealth = 0, Repair = 1 }

    internal Type _type;
    internal BoosterOffer_Animation _offerAnimation;

    private int _offerNumber;
    private bool _adRunning;
    private Action _onAnswered, _onTaken;
    private Battle.OnEndBattle _onFinish;

    public Type type => _type;
    public BoosterOffer_Animation offer => _offerAnimation;
    public int gemPrice => _type == Type.VehicleHealth ? Data.promo.vehicleHealthBooster.gemPrice : Data.promo.repairBooster.gemPrice;
    public string adKey => _type == Type.VehicleHealth ? Key_Ad.vehicle_health_booster : Key_Ad.repair_booster;
    public bool adRunning => _adRunning;

    protected override void Awake()
    {
        _onAnswered = Forget;
        _onTaken = OnTaken;
        _onFinish = _ => Forget();
        _offerAnimation.onConfirmed += _onTaken;
        _offerAnimation.onRejected += _onAnswered;
        Battle.onFinish += _onFinish;
    }

    protected override void OnDestroy() => Battle.onFinish -= _onFinish;

    /// <summary>Pays the gem price and takes the booster; nothing when the offer is answered already or the gems fall short.</summary>
    public void TakeForGems()
    {
        if (!_offerAnimation.open) return;
        if (Saves.Int[Key_Save.gems].Value < gemPrice || !AidPurchases.TryPayGems(gemPrice)) return;
        _offerAnimation.Take();
    }

    /// <summary>Asks for the booster's ad, one request at a time; a watched ad takes it if the offer still waits.</summary>
    public void TakeForAd()
    {
        if (!_offerAnimation.open || _adRunning) return;
        _adRunning = true;
        var number = _offerNumber;
        AidPurchases.ShowRewarded(adKey, watched =>
        {
            if (number != _offerNumber) return;
            _adRunning = false;
            if (watched && _offerAnimation.open) _offerAnimation.Take();
        });
    }

    private void OnTaken()
    {
        GameSounds.boosterTaken.Play();
        Forget();
    }

    /// <summary>Drops the running ad request: its answer no longer takes anything.</summary>
    private void Forget()
    {
        _offerNumber++;
        _adRunning = false;
    }
}
