using Kesh.Internal;

namespace Kesh;

/// <summary>A platform adapter that carries out purchases; it answers every purchase exactly once.</summary>
public abstract class PurchaseService : Service
{
    public abstract string GetPriceString(string key_product);

    public abstract void Purchase(string key_product, Action<bool> onSuccess);
}
