/*
 * Turns a product key into what the player sees of it. Each public method first reduces the key
 * with Key_Product.Origin, so a variant that maps to an origin shares its look. Heroes are
 * recognised by PurchasesHandler.HeroId returning a non-null id, other products by their origin
 * key. The class holds no state; texts come from Localization and gem amounts from Data.promo at
 * the moment of the call.
 */
using Engine.Drawing;
using Kesh;

/// <summary>How a product is shown: its name, its picture and what it contains, in the current language.</summary>
public static class ProductLook
{
    public static string NameKey(string key_product)
    {
        var origin = Key_Product.Origin(key_product);
        if (PurchasesHandler.HeroId(origin) is { } heroId) return "hero_" + heroId + "_name";
        return "product_" + origin;
    }

    public static string Name(string key_product) => Localization.GetString(NameKey(key_product));

    /// <summary>
    /// A key whose origin matches no arm throws, whereas NameKey and Contents build a localization
    /// key from it.
    /// </summary>
    public static Sprite Icon(string key_product) => Key_Product.Origin(key_product) switch
    {
        var hero when PurchasesHandler.HeroId(hero) is { } heroId => HeroPortraits.For(heroId),
        Key_Product.gems_small => StoreIcons.GemPile(0),
        Key_Product.gems_medium => StoreIcons.GemPile(1),
        Key_Product.gems_large => StoreIcons.GemPile(2),
        Key_Product.unlimited_autoplay => StoreIcons.Autoplay,
        Key_Product.no_ads => StoreIcons.NoAds,
        Key_Product.no_ads_autoplay_pack => StoreIcons.NoAds,
        Key_Product.super_kit => StoreIcons.Chest,
        _ => throw new ArgumentException(Monetization_Data.wrongProductMessage + key_product),
    };

    /// <summary>What buying it gives, with the gem icon inline where it gives gems.</summary>
    public static string Contents(string key_product)
    {
        var origin = Key_Product.Origin(key_product);
        return origin switch
        {
            Key_Product.gems_small => Gems(ProductResourceKit.Small),
            Key_Product.gems_medium => Gems(ProductResourceKit.Medium),
            Key_Product.gems_large => Gems(ProductResourceKit.Large),
            Key_Product.super_kit => Gems(ProductResourceKit.SuperKit) + "\n" + Localization.GetString("product_super_kit_desc"),
            _ when PurchasesHandler.HeroId(origin) != null => Localization.GetString("product_hero_desc"),
            _ => Localization.GetString("product_" + origin + "_desc"),
        };
    }

    /// <summary>
    /// Asks Data.promo at each call: if GetGems gives 500, the result is "+500 " followed by the
    /// icon.
    /// </summary>
    private static string Gems(ProductResourceKit kit) => "+" + Data.promo.GetGems(kit) + " " + Util_Text.gemIcon;
}
