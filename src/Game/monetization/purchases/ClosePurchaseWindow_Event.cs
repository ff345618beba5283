using Kesh;

/// <summary>Closes its purchase window once its product is bought.</summary>
public sealed class ClosePurchaseWindow_Event : EventHandler
{
    internal ProductContainer _product;
    internal Window _window;

    protected override void Subscribe() => Purchases.onPurchased += OnPurchased;

    protected override void Unsubscribe() => Purchases.onPurchased -= OnPurchased;

    // Through the window stack, so the window beneath comes back.
    private void OnPurchased(string productKey, bool success)
    {
        if (success && productKey == _product.id) (_window ?? GetComponent<Window>()).Close();
    }
}
