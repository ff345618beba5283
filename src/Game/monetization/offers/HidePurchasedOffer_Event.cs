using Engine;
using Kesh;

/// <summary>Closes an offer window once its product is owned, whichever purchase made it so.</summary>
public sealed class HidePurchasedOffer_Event : Component
{
    internal Window _window;
    internal ProductId _product;

    protected override void Awake() => Purchases.onPurchased += OnPurchased;

    protected override void OnDestroy() => Purchases.onPurchased -= OnPurchased;

    private void OnPurchased(string productKey, bool success)
    {
        if (success && PurchasesHandler.ProductPurchased(_product.GetId(false))) _window.Close();
    }
}
