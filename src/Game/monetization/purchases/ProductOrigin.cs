using Kesh;

/// <summary>A product and the twin sold in its place during its promotion.</summary>
public sealed class ProductOrigin : ProductId
{
    internal string _originProduct = Key_Product.None;
    internal string _promotionProduct = Key_Product.None;

    public override string GetId(bool usePromotion) => usePromotion ? _promotionProduct : _originProduct;
}
