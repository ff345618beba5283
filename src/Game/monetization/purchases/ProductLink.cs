/// <summary>Names whatever product another object names.</summary>
public sealed class ProductLink : ProductId
{
    internal ProductId _productId;

    public override string GetId(bool usePromotion) => _productId.GetId(usePromotion);
}
