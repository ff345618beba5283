using Engine;
using Kesh;

/// <summary>A product card that is bought once: the buy button gives way to an owned mark when the product is owned.</summary>
public sealed class ProductState_Info : Info
{
    internal ProductContainer _product;
    internal GameObject _buyButton;
    internal GameObject _ownedMark;

    protected override void Subscribe() => Purchases.onPurchased += OnPurchased;

    protected override void Unsubscribe() => Purchases.onPurchased -= OnPurchased;

    public override void UpdateValue()
    {
        var owned = PurchasesHandler.ProductPurchased(_product.id);
        _buyButton.SetActive(!owned);
        _ownedMark.SetActive(owned);
    }

    private void OnPurchased(string productKey, bool success) => UpdateValue();
}
