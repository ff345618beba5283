using Engine;

namespace Kesh;

/// <summary>
/// Grants a bought product to the save store and answers whether a non-consumable one is owned; ownership
/// is read back from what the grant wrote, never stored on its own. A promotion twin grants and counts as
/// its product.
/// </summary>
public static class PurchasesHandler
{
    /// <summary>Writes what the product gives; the caller commits. The struck-out prices and unknown keys give nothing.</summary>
    public static void HandlePurchase(string key_product)
    {
        Debug.Log("Earning product: " + key_product);
        switch (key_product)
        {
            case Key_Product.gems_small: AddGems(ProductResourceKit.Small); break;
            case Key_Product.gems_medium: AddGems(ProductResourceKit.Medium); break;
            case Key_Product.gems_large: AddGems(ProductResourceKit.Large); break;
            case Key_Product.sniper_hero or Key_Product.sniper_hero_promo:
            case Key_Product.daddy_hero or Key_Product.daddy_hero_promo:
            case Key_Product.titan_hero or Key_Product.titan_hero_promo:
                UnlockHero(HeroId(key_product));
                break;
            case Key_Product.unlimited_autoplay or Key_Product.unlimited_autoplay_promo: unlimitedAutoplay.Value = true; break;
            case Key_Product.no_ads or Key_Product.no_ads_promo: adsEnabled.Value = false; break;
            case Key_Product.no_ads_autoplay_pack:
                adsEnabled.Value = false;
                unlimitedAutoplay.Value = true;
                break;
            case Key_Product.super_kit:
                AddGems(ProductResourceKit.SuperKit);
                unlimitedAutoplay.Value = true;
                unlimitedSpeedMode.Value = true;
                adsEnabled.Value = false;
                break;
        }
    }

    /// <summary>Whether a non-consumable product is owned. The gem packs add to a balance and are never owned: asking is an error.</summary>
    public static bool ProductPurchased(string key_product) => key_product switch
    {
        Key_Product.sniper_hero or Key_Product.sniper_hero_promo or
        Key_Product.daddy_hero or Key_Product.daddy_hero_promo or
        Key_Product.titan_hero or Key_Product.titan_hero_promo => Saves.Int[Key_Save.level(HeroId(key_product))].Value > 0,
        Key_Product.unlimited_autoplay or Key_Product.unlimited_autoplay_promo => unlimitedAutoplay.Value,
        Key_Product.no_ads or Key_Product.no_ads_promo => !adsEnabled.Value,
        Key_Product.no_ads_autoplay_pack or Key_Product.no_ads_autoplay_pack_crossout => unlimitedAutoplay.Value && !adsEnabled.Value,
        Key_Product.super_kit or Key_Product.super_kit_crossout =>
            !adsEnabled.Value && unlimitedAutoplay.Value && unlimitedSpeedMode.Value,
        _ => throw new ArgumentException(Monetization_Data.wrongProductMessage + key_product),
    };

    /// <summary>The hero a hero product unlocks ("sniper_hero_promo" → "sniper"), or null for other products.</summary>
    public static string HeroId(string key_product)
    {
        var at = key_product.IndexOf("_hero", StringComparison.Ordinal);
        return at > 0 ? key_product[..at] : null;
    }

    private static Saves.ItemBool unlimitedAutoplay => Saves.Bool[Key_Save.unlimited_autoplay];
    private static Saves.ItemBool adsEnabled => Saves.Bool[Key_Save.ads_enabled];
    private static Saves.ItemBool unlimitedSpeedMode => Saves.Bool[Key_Save.speed_mode.unlimited];

    private static void AddGems(ProductResourceKit kit) => Saves.Int[Key_Save.gems].Value += Data.promo.GetGems(kit);

    // Never lowers a level: only a hero not yet unlocked is lifted to 1.
    private static void UnlockHero(string heroId)
    {
        var level = Saves.Int[Key_Save.level(heroId)];
        if (level.Value <= 0) level.Value = 1;
    }
}
