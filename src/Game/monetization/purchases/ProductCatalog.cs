/*
 * Looks products up by key in a plain list, scanning from the start on each call.
 */
using Kesh.Internal;

namespace Kesh;

/// <summary>The products the game knows, each with its price text.</summary>
public sealed class ProductCatalog
{
    public const string logName = "Kesh Purchases";

    public List<Product> products = [];

    public bool ProductExists(string key) => products.Exists(p => p.key == key);

    public Product GetProduct(string key)
    {
        // If two entries share a key, the earlier one wins.
        foreach (var product in products)
            if (product.key == key) return product;
        Core.Error.ProductDoesNotExists(logName, key);
        return null;
    }
}
