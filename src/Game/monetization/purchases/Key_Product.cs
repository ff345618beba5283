namespace Kesh;

/// <summary>The product keys; each constant's value is its name.</summary>
public static class Key_Product
{
    public const string None = "None";
    public const string gems_small = "gems_small";
    public const string gems_medium = "gems_medium";
    public const string gems_large = "gems_large";
    public const string sniper_hero = "sniper_hero";
    public const string sniper_hero_promo = "sniper_hero_promo";
    public const string daddy_hero = "daddy_hero";
    public const string daddy_hero_promo = "daddy_hero_promo";
    public const string titan_hero = "titan_hero";
    public const string titan_hero_promo = "titan_hero_promo";
    public const string unlimited_autoplay = "unlimited_autoplay";
    public const string unlimited_autoplay_promo = "unlimited_autoplay_promo";
    public const string no_ads = "no_ads";
    public const string no_ads_promo = "no_ads_promo";
    public const string no_ads_autoplay_pack = "no_ads_autoplay_pack";
    public const string no_ads_autoplay_pack_crossout = "no_ads_autoplay_pack_crossout";
    public const string super_kit = "super_kit";
    public const string super_kit_crossout = "super_kit_crossout";

    public const string promoSuffix = "_promo";
    public const string crossoutSuffix = "_crossout";

    /// <summary>"None" and then every product, the choice list of product fields.</summary>
    public static readonly IReadOnlyList<string> all =
    [
        None, gems_small, gems_medium, gems_large, sniper_hero, sniper_hero_promo, daddy_hero, daddy_hero_promo,
        titan_hero, titan_hero_promo, unlimited_autoplay, unlimited_autoplay_promo, no_ads, no_ads_promo,
        no_ads_autoplay_pack, no_ads_autoplay_pack_crossout, super_kit, super_kit_crossout,
    ];

    /// <summary>The product a promotion twin stands in for; any other key is its own.</summary>
    public static string Origin(string key) =>
        key.EndsWith(promoSuffix, StringComparison.Ordinal) ? key[..^promoSuffix.Length] : key;

    /// <summary>A struck-out price shown beside a pack; never sold.</summary>
    public static bool IsCrossout(string key) => key.EndsWith(crossoutSuffix, StringComparison.Ordinal);
}
