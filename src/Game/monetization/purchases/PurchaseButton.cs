/*
 * Reads the product id at click time, then requests its purchase.
 */
using Kesh;

/// <summary>Buys its product.</summary>
public sealed class PurchaseButton : ButtonHandler
{
    internal ProductContainer _product;

    protected override void OnClick() => Purchases.Purchase(_product.id);
}
