/// <summary>The product a button, price or window is about.</summary>
public sealed class ProductContainer
{
    internal ProductId _productId;
    internal bool _usePromotion;

    public string id => _productId.GetId(_usePromotion);
}
