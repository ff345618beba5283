/*
 * Works out the state afresh on each refresh, from PurchasesHandler and the promotion, and
 * switches the lists of objects to match. The base Info drives it: enabling subscribes and then
 * refreshes, while disabling or destroying unsubscribes. The promotion is looked up by product key
 * on first need and then kept.
 */
using Engine;
using Kesh;

/// <summary>
/// Shows what fits a product's state: bought, on promotion (its twin sold in its place while a run lasts),
/// or at its own price. Any purchase, and any change of the promotion, refreshes it.
/// </summary>
public sealed class ProductState_Info : Info
{
    public enum State { Origin = 0, Promo = 1, Purchased = 2 }

    internal ProductId _productId;
    internal List<GameObject> _enableIfOrigin = [];
    internal List<GameObject> _enableIfPurchased = [];
    internal List<GameObject> _enableIfPromo = [];
    internal bool _hasPromotion;

    private Promotion _promotion;

    private string key => _productId.GetId(false);

    public State state
    {
        get
        {
            // The order decides: a bought product reads as Purchased even while its promotion is
            // still available.
            if (PurchasesHandler.ProductPurchased(key)) return State.Purchased;
            if (_hasPromotion && promotion.available) return State.Promo;
            return State.Origin;
        }
    }

    private Promotion promotion => _promotion ??= Promotion.allPromotions.TryGetValue(key, out var found)
        ? found
        : throw new InvalidOperationException(gameObject.path + ": the product \"" + key + "\" is shown with its promotion, but no promotion of that product exists.");

    protected override void Subscribe()
    {
        Purchases.onPurchased += OnPurchased;
        if (_hasPromotion) promotion.onStateChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Purchases.onPurchased -= OnPurchased;
        // Tests the field, not the property, so unsubscribing never starts the lookup, which can
        // throw; Info calls this on disable and again on destroy.
        if (_promotion != null) _promotion.onStateChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var now = state;
        foreach (var item in _enableIfOrigin) item.SetActive(now == State.Origin);
        foreach (var item in _enableIfPurchased) item.SetActive(now == State.Purchased);
        // Without a promotion the promo objects are left in whatever active state they had.
        if (!_hasPromotion) return;
        foreach (var item in _enableIfPromo) item.SetActive(now == State.Promo);
    }

    private void OnPurchased(string productKey, bool success) => UpdateValue();
}
