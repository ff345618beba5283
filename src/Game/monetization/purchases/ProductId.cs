using Engine;

/// <summary>Names a product on a scene object, or its promotion twin while a promotion runs.</summary>
public abstract class ProductId : Component
{
    public abstract string GetId(bool usePromotion);
}
