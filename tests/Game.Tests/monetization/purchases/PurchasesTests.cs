/*
 * Checks what a bought product changes in the saves, when a product counts as owned, and what the
 * catalogue says about price and sale. Most tests buy through PurchaseKit.Buy, which goes the
 * player's way through the confirm dialog, and then read the static saves or ask
 * PurchasesHandler.ProductPurchased. Ownership is derived, so a promotion, a pack or a struck-out
 * price can count as owned through the purchase of something else.
 */
using Engine;
using Kesh;

[Collection("World")]
public class PurchasesTests
{
    [Fact]
    public void A_hero_product_never_lowers_a_level_and_its_promotion_twin_unlocks_as_the_product_does()
    {
        var kit = new PurchaseKit();
        Saves.Int[Key_Save.level("sniper")].Value = 3;
        // The two levels stand on either side of what the purchase gives: the 3 must survive,
        // while the 0 must rise to 1.
        Saves.Int[Key_Save.level("daddy")].Value = 0;

        kit.Buy(Key_Product.sniper_hero);
        kit.Buy(Key_Product.daddy_hero_promo);

        Assert.Equal(3, Saves.Int[Key_Save.level("sniper")].Value);
        Assert.Equal(1, Saves.Int[Key_Save.level("daddy")].Value);
        Assert.Equal([(Key_Product.sniper_hero, true), (Key_Product.daddy_hero_promo, true)], kit.answers);
        Assert.True(PurchasesHandler.ProductPurchased(Key_Product.daddy_hero));
        // A promotion nobody bought stays unowned, so the check above cannot pass merely because
        // ownership is true for all promotions.
        Assert.False(PurchasesHandler.ProductPurchased(Key_Product.titan_hero_promo));
    }

    [Fact]
    public void The_super_kit_gives_its_gems_autoplay_speed_and_no_ads_and_owns_its_struck_out_price()
    {
        var kit = new PurchaseKit();
        var gems = PurchaseKit.gems;
        Assert.False(PurchasesHandler.ProductPurchased(Key_Product.super_kit_crossout));

        kit.Buy(Key_Product.super_kit);

        Assert.Equal(gems + Data.promo.GetGems(ProductResourceKit.SuperKit), PurchaseKit.gems);
        Assert.True(PurchaseKit.flag(Key_Save.unlimited_autoplay));
        Assert.True(PurchaseKit.flag(Key_Save.speed_mode.unlimited));
        Assert.False(PurchaseKit.flag(Key_Save.ads_enabled));
        Assert.True(PurchasesHandler.ProductPurchased(Key_Product.super_kit_crossout));
        // The kit subscribes to the commits only after the boot, so commits made while booting
        // cannot satisfy this.
        Assert.True(kit.commits > 0, "a granted purchase is committed");
    }

    [Fact]
    public void The_no_ads_and_autoplay_pack_is_owned_only_once_both_of_its_parts_are()
    {
        var kit = new PurchaseKit();
        kit.Buy(Key_Product.no_ads);
        Assert.False(PurchasesHandler.ProductPurchased(Key_Product.no_ads_autoplay_pack));
        // The promotion key was not bought itself; it counts as owned through no_ads.
        Assert.True(PurchasesHandler.ProductPurchased(Key_Product.no_ads_promo));
        // The second part is bought under its promotion key, which must complete the pack just as
        // the plain key would.
        kit.Buy(Key_Product.unlimited_autoplay_promo);
        Assert.True(PurchasesHandler.ProductPurchased(Key_Product.no_ads_autoplay_pack));
        Assert.True(PurchasesHandler.ProductPurchased(Key_Product.no_ads_autoplay_pack_crossout));
    }

    [Theory]
    [InlineData(Key_Product.gems_small, ProductResourceKit.Small)]
    [InlineData(Key_Product.gems_large, ProductResourceKit.Large)]
    public void A_gem_pack_adds_its_gems_each_time_and_is_never_asked_about_ownership(string key, ProductResourceKit pack)
    {
        var kit = new PurchaseKit();
        var gems = PurchaseKit.gems;
        kit.Buy(key);
        kit.Buy(key);
        // Two purchases give two full packs, so the first one must not block or swallow the
        // second.
        Assert.Equal(gems + 2 * Data.promo.GetGems(pack), PurchaseKit.gems);
        var error = Assert.Throws<ArgumentException>(() => PurchasesHandler.ProductPurchased(key));
        Assert.Equal("Wrong product: " + key, error.Message);
    }

    [Theory]
    [InlineData("gems_huge", "Kesh IAP: Product \"gems_huge\" does not exists!")]
    [InlineData(Key_Product.super_kit_crossout, "Kesh IAP: Product \"super_kit_crossout\" is a struck-out price and is not sold.")]
    [InlineData(Key_Product.None, "Kesh IAP: Product \"None\" does not exists!")]
    public void A_key_that_is_not_sold_raises_before_the_store_is_asked_and_nothing_is_granted(string key, string message)
    {
        var kit = new PurchaseKit();
        var gems = PurchaseKit.gems;
        // The error leaves the Purchase call itself, so even after a step there is no dialog and
        // no answer, not even a false one.
        var error = Assert.Throws<InvalidOperationException>(() => Purchases.Purchase(key));
        Assert.Equal(message, error.Message);
        kit.game.host.Step();
        Assert.False(PurchaseKit.dialog.showing);
        Assert.Empty(kit.answers);
        Assert.Equal(gems, PurchaseKit.gems);
    }

    [Fact]
    public void Every_product_key_has_a_priced_entry_in_the_catalogue_and_only_the_struck_out_prices_are_not_for_sale()
    {
        new PurchaseKit();
        // The first key of the list is left out of the check, so the order of Key_Product.all
        // matters here.
        foreach (var key in Key_Product.all.Skip(1))
        {
            var product = Purchases.catalog.GetProduct(key);
            Assert.False(string.IsNullOrWhiteSpace(product.price), key + " has no price");
            // The key's ending decides: super_kit_crossout needs a price but must not be for sale,
            // while super_kit must be.
            Assert.Equal(!key.EndsWith("_crossout", StringComparison.Ordinal), product.forSale);
            Assert.Equal(key.StartsWith("gems_", StringComparison.Ordinal) || key == Key_Product.super_kit, product.consumable);
        }
    }

    [Fact]
    public void The_price_comes_from_the_catalogue_and_an_unknown_key_has_none()
    {
        // Built only to boot the game, so that the catalogue can be asked.
        new PurchaseKit();
        Assert.Equal(Purchases.catalog.GetProduct(Key_Product.no_ads).price, Purchases.GetPriceString(Key_Product.no_ads));
        Assert.Throws<InvalidOperationException>(() => Purchases.GetPriceString("no_ads_forever"));
    }
}
