/*
 * Walks through the game's real offer windows as a player would: open one, click its buttons,
 * answer the purchase dialog and step the host so the window catches up. PurchaseKit supplies the
 * booted game and collects each purchase answer as a product key with a success flag. Promotions
 * are started by saving their start wave and moved on by hand with OnRealTimePassed. The last test
 * follows the super offer, which waits for an interstitial before it opens the store.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The offer windows: prices by the product's state, the promotion's label and time, closing once bought, and the super offer.</summary>
[Collection("World")]
public class OfferWindowsTests
{
    private const string Sniper = "GameCanvas/Windows/HeroOffer_sniper";

    private static Window WindowAt(string path) => AdsKit.Find(path).GetComponent<Window>();

    /// <summary>
    /// False both when nothing exists at the path and when the object or one of its parents is
    /// inactive, so a closed window hides its buttons too.
    /// </summary>
    private static bool Shows(string path) => World.FindPath(path) is { activeInHierarchy: true };

    private static void Open(PurchaseKit kit, string path)
    {
        WindowAt(path).Open();
        kit.game.host.Step();
    }

    [Fact]
    public void A_hero_offer_sells_at_the_promotion_price_while_it_runs_then_closes_once_the_hero_is_bought()
    {
        var kit = new PurchaseKit();
        var promotion = Promotion.allPromotions[Key_Product.sniper_hero];
        var state = AdsKit.Find(Sniper).GetComponent<ProductState_Info>();
        Open(kit, Sniper);
        Assert.Equal(ProductState_Info.State.Origin, state.state);
        Assert.True(Shows(Sniper + "/Panel/Body/Buy"));
        Assert.False(Shows(Sniper + "/Panel/Body/PromoBuy"));
        Assert.Equal("$2.99", AdsKit.TextAt(Sniper + "/Panel/Body/Buy/Text").text);

        // Saving the start wave is enough to start the promotion. The step then lets the open
        // window switch from the plain button to the promotion's.
        Saves.Int[Key_Save.current_wave].Value = promotion.data.startFromWave;
        kit.game.host.Step();
        Assert.Equal(ProductState_Info.State.Promo, state.state);
        Assert.False(Shows(Sniper + "/Panel/Body/Buy"));
        Assert.True(Shows(Sniper + "/Panel/Body/PromoBuy"));
        Assert.Equal("$1.49", AdsKit.TextAt(Sniper + "/Panel/Body/PromoBuy/Text").text);
        Assert.Equal("$2.99", AdsKit.TextAt(Sniper + "/Panel/Body/Crossout/Price").text);
        Assert.Equal("-50%", AdsKit.TextAt(Sniper + "/Panel/Body/Picture/PromoLabel/Text").text);
        Assert.Equal("24:00:00", AdsKit.TextAt(Sniper + "/Panel/Body/PromoTimer/Time").text);
        // 24 hours are 86400 seconds; minus 3725 leaves 82675, which is 22 hours, 57 minutes and
        // 55 seconds. The label is read without a host step, so it has to follow the promotion
        // directly.
        promotion.OnRealTimePassed(3725f);
        Assert.Equal("22:57:55", AdsKit.TextAt(Sniper + "/Panel/Body/PromoTimer/Time").text);

        // The run ends: back at the usual price.
        promotion.OnRealTimePassed(24 * 3600f);
        Assert.Equal(ProductState_Info.State.Origin, state.state);
        Assert.True(Shows(Sniper + "/Panel/Body/Buy"));

        kit.game.host.Click(AdsKit.Find(Sniper + "/Panel/Body/Buy"));
        kit.game.host.Click(PurchaseKit.DialogButton("Buy").gameObject);
        kit.game.host.Step();

        Assert.Equal([(Key_Product.sniper_hero, true)], kit.answers);
        Assert.Equal(ProductState_Info.State.Purchased, state.state);
        // The window must have left the queue by itself: nothing in the test closes it.
        Assert.DoesNotContain(WindowAt(Sniper), WindowQueue.queue);
    }

    [Fact]
    public void Buying_the_promotion_twin_also_closes_the_offer_and_a_failed_purchase_leaves_it_open()
    {
        var kit = new PurchaseKit(testBuild: true);
        Saves.Int[Key_Save.current_wave].Value = Promotion.allPromotions[Key_Product.no_ads].data.startFromWave;
        Open(kit, "GameCanvas/Windows/NoAdsOffer");

        kit.game.host.Click(AdsKit.Find("GameCanvas/Windows/NoAdsOffer/Panel/Body/PromoBuy"));
        kit.game.host.Click(PurchaseKit.DialogButton("Fail").gameObject);
        kit.game.host.Step();
        Assert.Contains(WindowAt("GameCanvas/Windows/NoAdsOffer"), WindowQueue.queue);

        kit.game.host.Click(AdsKit.Find("GameCanvas/Windows/NoAdsOffer/Panel/Body/PromoBuy"));
        kit.game.host.Click(PurchaseKit.DialogButton("Buy").gameObject);
        kit.game.host.Step();
        // Both answers carry the promotion's key, not no_ads. The window belongs to no_ads, so it
        // has to accept the twin as its own product being bought.
        Assert.Equal([(Key_Product.no_ads_promo, false), (Key_Product.no_ads_promo, true)], kit.answers);
        Assert.DoesNotContain(WindowAt("GameCanvas/Windows/NoAdsOffer"), WindowQueue.queue);
    }

    [Fact]
    public void A_product_without_a_promotion_label_is_named_in_the_error()
    {
        new GameFixture().Booted();
        var error = Assert.Throws<KeyNotFoundException>(() => GameData.monetization.GetPromotionLabel("gems_small"));
        Assert.Equal("Wrong key: gems_small", error.Message);
    }

    [Fact]
    public void The_coin_offer_pays_its_coins_for_gems_and_with_too_few_gems_opens_the_gem_store()
    {
        var kit = new PurchaseKit();
        const string path = "GameCanvas/Windows/MoneyOffer";
        var price = Data.promo.GetGemsToCoinsPrice(ProductResourceKit.Large);
        // Exactly the price, so the purchase must go through at equality and leave 0 gems for the
        // second attempt below.
        Saves.Int[Key_Save.gems].Value = price;
        var money = Saves.Float[Key_Save.money].Value;
        Open(kit, path);
        Assert.Contains(Data.promo.GetMoney(ProductResourceKit.Large).ToShortNumber(), AdsKit.TextAt(path + "/Panel/Body/Pitch").text);

        kit.game.host.Click(AdsKit.Find(path + "/Panel/Body/Buy"));
        Assert.Equal(0, PurchaseKit.gems);
        Assert.Equal(money + Data.promo.GetMoney(ProductResourceKit.Large), Saves.Float[Key_Save.money].Value);
        Assert.False(Shows(path));

        Open(kit, path);
        kit.game.host.Click(AdsKit.Find(path + "/Panel/Body/Buy"));
        Assert.False(Shows(path));
        Assert.True(Store.opened);
        // The refused attempt must not take the balance below zero.
        Assert.Equal(0, PurchaseKit.gems);
    }

    [Fact]
    public void The_super_offer_opens_the_store_on_the_kit_after_wins_at_waves_1_6_11_once_the_interstitial_is_answered()
    {
        var kit = new PurchaseKit();
        // The coin offer listens to the same return from battle and is switched off so it cannot
        // mix with the super offer.
        World.FindPath("Offers/Money")!.SetActive(false);
        var super = AdsKit.Find("Offers/Super").GetComponent<SuperOffer_Event>();
        var shown = new List<int>();
        for (var wave = 1; wave <= 12; wave++)
        {
            BattleResult.finishedWave = wave;
            BattleResult.finishType = Battle.FinishType.Victory;
            Tweener.Run(Key_Tween.main_from_battle);
            // The win alone must not open the store. It opens during the interstitial call that
            // follows, once that has been answered.
            Assert.False(Store.opened);
            Ads.Interstitial.Show(Key_Ad.inter_end_battle, false, null);
            if (Store.opened)
            {
                shown.Add(wave);
                Assert.Equal("Super", Store.instance.swipeMenu.currentTabName);
            }
            // Holds on waves without an offer as well. A request left waiting would open the store
            // after some later, unrelated interstitial.
            Assert.False(super.waiting);
            Store.Close();
            while (WindowQueue.top != null) WindowQueue.CloseLast();
        }
        Assert.Equal([1, 6, 11], shown);

        kit.Buy(Key_Product.super_kit);
        // 16 is the next wave in the series 1, 6, 11, and the finish type is still Victory from
        // the loop. The purchase is therefore what keeps the store closed.
        BattleResult.finishedWave = 16;
        Tweener.Run(Key_Tween.main_from_battle);
        Ads.Interstitial.Show(Key_Ad.inter_end_battle, false, null);
        Assert.False(Store.opened);
    }
}
