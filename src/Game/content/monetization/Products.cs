/*
 * Builds the product catalogue, pairing each key with a price text and a consumable flag.
 * CreateCatalog makes a new catalogue on each call, using Consumable and Once to set that flag.
 * Prices are literal strings and none is computed from another, so a change to one leaves its
 * promo and crossout entries as they were.
 */
using Kesh;

/// <summary>The catalogue of products the game sells, with the price texts the desktop store shows.</summary>
public static class Products
{
    public static ProductCatalog CreateCatalog() => new()
    {
        products =
        [
            Consumable(Key_Product.gems_small, "$0.99"),
            Consumable(Key_Product.gems_medium, "$4.99"),
            Consumable(Key_Product.gems_large, "$9.99"),
            Once(Key_Product.sniper_hero, "$2.99"),
            Once(Key_Product.sniper_hero_promo, "$1.49"),
            Once(Key_Product.daddy_hero, "$3.99"),
            Once(Key_Product.daddy_hero_promo, "$1.99"),
            Once(Key_Product.titan_hero, "$4.99"),
            Once(Key_Product.titan_hero_promo, "$1.99"),
            Once(Key_Product.unlimited_autoplay, "$4.99"),
            Once(Key_Product.unlimited_autoplay_promo, "$2.99"),
            Once(Key_Product.no_ads, "$3.99"),
            Once(Key_Product.no_ads_promo, "$1.99"),
            Once(Key_Product.no_ads_autoplay_pack, "$5.99"),
            // Shown struck out beside the pack: what its parts cost apart.
            Once(Key_Product.no_ads_autoplay_pack_crossout, "$8.99"),
            Consumable(Key_Product.super_kit, "$14.99"),
            Once(Key_Product.super_kit_crossout, "$49.99"),
        ],
    };

    private static Product Consumable(string key, string price) => new() { key = key, consumable = true, price = price };

    /// <summary>
    /// Promo and crossout entries are products with keys of their own; StoreScreen.Crossout uses
    /// the crossout keys to show a struck price.
    /// </summary>
    private static Product Once(string key, string price) => new() { key = key, consumable = false, price = price };
}
