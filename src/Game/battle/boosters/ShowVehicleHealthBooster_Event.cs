using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>At a battle's start, from the booster's wave on: a short wait under an input block, then the health booster's offer.</summary>
public sealed class ShowVehicleHealthBooster_Event : EventHandler
{
    internal Window _offer;
    internal GameObject _raycastBlock;
    internal float _delay = 0.6f;

    private Action _onStart, _show;
    // The wait before the offer, rerun at every battle that opens with it.
    private Sequence _sequence;
    private Battle.OnEndBattle _onFinish;

    /// <summary>Whether this battle opened with the offer (the music then waits for the answer).</summary>
    public static bool offeredThisBattle { get; private set; }

    protected override void Subscribe()
    {
        _onStart ??= OnStart;
        _onFinish ??= OnFinish;
        Battle.onStart += _onStart;
        Battle.onFinish += _onFinish;
    }

    protected override void Unsubscribe()
    {
        Battle.onStart -= _onStart;
        Battle.onFinish -= _onFinish;
        Cut();
    }

    private void OnStart()
    {
        offeredThisBattle = Data.promo.vehicleHealthBooster.now;
        if (!offeredThisBattle) return;
        _raycastBlock?.SetActive(true);
        Tweens.Kill(this);
        _sequence = Tweens.Rerun(_sequence).AppendInterval(_delay).AppendCallback(_show ??= Show).SetTarget(this);
    }

    private void Show()
    {
        _raycastBlock?.SetActive(false);
        if (Battle.isBattle) _offer.Open();
    }

    private void OnFinish(Battle.FinishType type)
    {
        offeredThisBattle = false;
        Cut();
    }

    private void Cut()
    {
        Tweens.Kill(this);
        _raycastBlock?.SetActive(false);
    }

    internal static void ResetStatics() => offeredThisBattle = false;
}
