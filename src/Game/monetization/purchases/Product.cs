namespace Kesh;

/// <summary>A product of the catalogue: its key, whether buying it adds to a balance, and the price it shows.</summary>
public sealed class Product
{
    public string key;
    public bool consumable;
    /// <summary>The price text the desktop store asks the player to confirm.</summary>
    public string price;

    /// <summary>A struck-out price shown beside its pack, never sold.</summary>
    public bool forSale => !Key_Product.IsCrossout(key);
}
