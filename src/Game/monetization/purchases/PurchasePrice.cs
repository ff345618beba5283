using Engine;
using Engine.UI;
using Kesh;

/// <summary>Writes its product's price into the label on its object.</summary>
public sealed class PurchasePrice : Component
{
    internal ProductContainer _product;

    protected override void Start() => GetComponent<Text>().text = Purchases.GetPriceString(_product.id);
}
