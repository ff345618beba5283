/*
 * Passes the answers of one booster offer to virtual methods that do nothing unless a subclass
 * overrides them, listening from Awake to OnDestroy.
 */
using Engine;
using Kesh;

/// <summary>What a booster does when its offer is answered; bound to one offer.</summary>
public abstract class BoosterHandler : Component
{
    internal BoosterOffer_Animation _boosterOffer;

    private Action _onConfirmed, _onRejected, _onApplied;

    protected override void Awake()
    {
        // Kept in fields so OnDestroy removes the same delegates. A subclass overriding Awake must
        // call the base.
        _onConfirmed = OnBoosterConfirmed;
        _onRejected = OnBoosterRejected;
        _onApplied = OnBoosterApplied;
        _boosterOffer.onConfirmed += _onConfirmed;
        _boosterOffer.onRejected += _onRejected;
        _boosterOffer.onApplied += _onApplied;
    }

    protected override void OnDestroy()
    {
        _boosterOffer.onConfirmed -= _onConfirmed;
        _boosterOffer.onRejected -= _onRejected;
        _boosterOffer.onApplied -= _onApplied;
    }

    /// <summary>
    /// Follows this component's own enabling, not an event of the offer.
    /// </summary>
    protected override void OnEnable() => OnBoosterShown();

    protected virtual void OnBoosterConfirmed() { }

    protected virtual void OnBoosterShown() { }

    protected virtual void OnBoosterApplied() { }

    protected virtual void OnBoosterRejected() { }
}
