/*
 * Drives the store's confirm dialog in a booted game and checks what the player sees and which
 * answers come back. Each test builds a PurchaseKit, asks for a product or buys it, and steps the
 * host before looking at the result. The kit gathers the answers from Purchases.onPurchased, so
 * their number and order can be compared as one list. Balances and flags come from the static
 * saves, so the starting gems are read after the kit has booted the game.
 */
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class PurchaseDialogTests
{
    [Fact]
    public void The_dialog_shows_the_product_its_contents_and_the_catalogue_price_above_every_window()
    {
        var kit = new PurchaseKit();
        Purchases.Purchase(Key_Product.gems_medium);
        kit.game.host.Step();

        var card = PurchaseDialog.CanvasName + "/PurchaseDialog/Card/";
        Assert.Equal("Pouch of gems", Plain(card + "Name"));
        Assert.Equal("+" + Data.promo.GetGems(ProductResourceKit.Medium), Plain(card + "Contents").Trim());
        Assert.Equal(Purchases.catalog.GetProduct(Key_Product.gems_medium).price, Plain(card + "Price"));
        Assert.Contains("never charged", Plain(card + "Note"));
        Assert.True(World.FindPath(PurchaseDialog.CanvasName).GetComponent<Canvas>().sortingOrder >
                    World.FindPath("GameCanvas").GetComponent<Canvas>().sortingOrder);
        // The kit was built without testBuild, so the button must not exist at all: FindPath gives
        // null for it, where a hidden object would still be found.
        Assert.Null(World.FindPath(card + "Fail"));
    }

    /// <summary>
    /// "Cancel" and "Close" double as the names of buttons on the card, while "Escape" is picked
    /// out in the test and sent as a key.
    /// </summary>
    public static TheoryData<string> Declines => new() { "Cancel", "Close", "Escape" };

    [Theory]
    [MemberData(nameof(Declines))]
    public void Cancel_close_and_Esc_decline_silently_once_and_grant_nothing(string how)
    {
        var kit = new PurchaseKit();
        var gems = PurchaseKit.gems;
        Purchases.Purchase(Key_Product.gems_small);
        kit.game.host.Step();
        if (how == "Escape") kit.game.host.PressKey(KeyCode.Escape);
        else kit.game.host.Click(PurchaseKit.DialogButton(how).gameObject);
        kit.game.host.Step();

        Assert.False(PurchaseKit.dialog.showing);
        // One entry in the list proves both halves: the decline is reported as false, and only
        // once.
        Assert.Equal([(Key_Product.gems_small, false)], kit.answers);
        Assert.Equal(gems, PurchaseKit.gems);
        // The Esc went to the dialog alone; a second one finds nothing of it left.
        Assert.False(PurchaseKit.dialog.Back());
    }

    [Fact]
    public void A_request_is_answered_exactly_once_and_a_second_request_while_one_shows_is_declined()
    {
        var kit = new PurchaseKit();
        var gems = PurchaseKit.gems;
        Purchases.Purchase(Key_Product.gems_small);
        kit.game.host.Step();
        Purchases.Purchase(Key_Product.gems_large);
        var buy = PurchaseKit.DialogButton("Buy");
        buy.Press();
        buy.Press();
        kit.game.host.Step();

        // The refusal of gems_large comes first although it was asked second, because it is
        // answered while gems_small still waits for Buy. The two presses in one frame give a
        // single true.
        Assert.Equal([(Key_Product.gems_large, false), (Key_Product.gems_small, true)], kit.answers);
        Assert.Equal(gems + Data.promo.GetGems(ProductResourceKit.Small), PurchaseKit.gems);
    }

    [Fact]
    public void A_test_build_adds_a_fail_button_that_answers_failure()
    {
        var kit = new PurchaseKit(testBuild: true);
        Purchases.Purchase(Key_Product.no_ads);
        kit.game.host.Step();
        kit.game.host.Click(PurchaseKit.DialogButton("Fail").gameObject);
        Assert.Equal([(Key_Product.no_ads, false)], kit.answers);
        // The flag runs against the product: owning no_ads means ads_enabled is false, so true
        // here shows that nothing was granted.
        Assert.True(PurchaseKit.flag(Key_Save.ads_enabled));
    }

    [Fact]
    public void A_purchase_window_closes_through_the_window_stack_when_its_product_is_bought()
    {
        var kit = new PurchaseKit();
        var layer = World.FindPath("GameCanvas/Windows");
        var below = WindowBuilder.Create(layer, "Below", "settings_title", new System.Numerics.Vector2(800, 600));
        var offer = WindowBuilder.Create(layer, "Offer", "offer_no_ads_title", new System.Numerics.Vector2(800, 600));
        var product = new ProductContainer { _productId = offer.window.gameObject.Add(new ProductOrigin { _originProduct = Key_Product.no_ads }) };
        offer.window.gameObject.Add(new ClosePurchaseWindow_Event { _product = product });
        below.window.Open();
        offer.window.Open();
        kit.game.host.Step();

        // Another product is bought first, to show that the offer compares keys and does not close
        // on just any purchase.
        kit.Buy(Key_Product.unlimited_autoplay);
        Assert.True(offer.window.gameObject.activeSelf);
        kit.Buy(Key_Product.no_ads);
        Assert.False(offer.window.gameObject.activeSelf);
        Assert.Same(below.window, WindowQueue.top);
    }

    private static string Plain(string path) => RichText.Plain(World.FindPath(path).GetComponent<Text>().text);
}
