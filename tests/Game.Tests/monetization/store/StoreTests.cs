/*
 * Plays the store screen in a booted game: opening on a section, switching tabs, paying gems for
 * coins, pausing a battle and showing what is owned. Tests open it through Store.Open, through a
 * button or through a Wallet payment that falls short, then read Store.opened and the current tab
 * of the swipe menu. The host has to run between an action and a check wherever the screen needs
 * frames to follow. Prices and rewards are taken from Data, so the tests hold when the tables
 * change.
 */
using Engine;
using Kesh;

[Collection("World")]
public class StoreTests
{
    private static GameObject screen => World.FindPath("GameCanvas/Store");
    /// <summary>
    /// Reached through Store.instance, so it can be used only after the game has booted.
    /// </summary>
    private static SwipeMenu swipe => Store.instance.swipeMenu;

    [Fact]
    public void Opening_on_a_section_shows_the_store_there_and_opening_it_again_switches_the_section()
    {
        var game = new GameFixture().Booted();
        Assert.False(Store.opened);

        Store.Open(Store.Section.Gems, true);
        game.host.RunSeconds(1f);
        Assert.True(Store.opened);
        Assert.Equal("Gems", swipe.currentTabName);

        Store.Open(Store.Section.Coins, false);
        game.host.Step();
        // The store is still open from the first call, so this shows that a second Open moves to
        // the new section instead of being ignored.
        Assert.Equal("Coins", swipe.currentTabName);
        Assert.Equal(0f, swipe.GetComponentInChildren<Engine.UI.Scrollbar>().value, 3);
        // The cast makes a value outside the known sections, which must raise rather than open on
        // some default.
        Assert.Throws<ArgumentException>(() => Store.Open((Store.Section)9, false));
    }

    [Theory]
    [InlineData(Shortfall.Currency.Coins, "Coins")]
    [InlineData(Shortfall.Currency.Gems, "Gems")]
    public void A_camp_payment_that_falls_short_opens_the_store_on_its_currency(Shortfall.Currency currency, string tab)
    {
        var game = new GameFixture().Booted();
        // Both sums are far above what a fresh game holds. The payment returns false and opens the
        // store by itself; the test never calls Store.Open.
        var paid = currency == Shortfall.Currency.Coins ? Wallet.TryPayMoney(1e9f) : Wallet.TryPayGems(1_000_000);
        game.host.RunSeconds(1f);
        Assert.False(paid);
        Assert.True(Store.opened);
        Assert.Equal(tab, swipe.currentTabName);
    }

    [Fact]
    public void The_main_screens_button_opens_the_store_its_tabs_switch_sections_and_Esc_closes_it()
    {
        var game = new GameFixture().Booted();
        game.host.Click(World.FindPath("GameCanvas/Main/StoreButton"));
        Assert.True(Store.opened);
        game.host.Click(World.FindPath("GameCanvas/Store/Panel/TabItems"));
        game.host.RunSeconds(1f);
        // The tab is clicked and given a second to arrive before its name is read.
        Assert.Equal("Items", swipe.currentTabName);

        game.host.PressKey(KeyCode.Escape);
        Assert.False(Store.opened);
        // The back step went to the store alone: the main screen is as it was.
        Assert.True(World.FindPath("GameCanvas/Main").activeInHierarchy);
    }

    [Theory]
    [InlineData(ProductResourceKit.Small)]
    [InlineData(ProductResourceKit.Large)]
    public void A_coin_pack_paid_with_exactly_its_price_leaves_no_gems_and_pays_the_wave_money_times_the_pack(ProductResourceKit kit)
    {
        var game = new GameFixture().Booted();
        Saves.Int[Key_Save.current_wave].Value = 7;
        var price = Data.promo.GetGemsToCoinsPrice(kit);
        // The balance is set to exactly the price: the payment must go through at equality and
        // leave 0, not be refused.
        Saves.Int[Key_Save.gems].Value = price;
        var money = Saves.Float[Key_Save.money].Value;
        Store.Open(Store.Section.Coins, false);
        game.host.Step();

        var card = "GameCanvas/Store/Panel/Pages/Viewport/Content/Coins/Coins" + kit;
        // Trailing spaces are trimmed from the label and one is added on both sides, so only the
        // visible price counts.
        Assert.Equal(price + " ", Engine.UI.RichText.Plain(World.FindPath(card + "/Buy/Text").GetComponent<Engine.UI.Text>().text).TrimEnd() + " ");
        game.host.Click(World.FindPath(card + "/Buy"));

        Assert.Equal(0, Saves.Int[Key_Save.gems].Value);
        // The pack pays the victory money of the current wave, 7 here, times 3 for Small and 25
        // for Large. Two decimals are compared because the sums are floats.
        var paid = Data.rewards.GetWaveReward(7, true).money * (kit == ProductResourceKit.Small ? 3f : 25f);
        Assert.Equal(money + paid, Saves.Float[Key_Save.money].Value, 2);
    }

    [Fact]
    public void Too_few_gems_for_a_coin_pack_open_the_gem_section_and_change_nothing()
    {
        var game = new GameFixture().Booted();
        // One gem short is the other side of the boundary: the purchase must be refused with gems
        // and money untouched.
        Saves.Int[Key_Save.gems].Value = Data.promo.GetGemsToCoinsPrice(ProductResourceKit.Medium) - 1;
        var money = Saves.Float[Key_Save.money].Value;
        Store.Open(Store.Section.Coins, false);
        game.host.Step();
        game.host.Click(World.FindPath("GameCanvas/Store/Panel/Pages/Viewport/Content/Coins/CoinsMedium/Buy"));
        game.host.RunSeconds(1f);

        Assert.Equal("Gems", swipe.currentTabName);
        Assert.Equal(Data.promo.GetGemsToCoinsPrice(ProductResourceKit.Medium) - 1, Saves.Int[Key_Save.gems].Value);
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
    }

    [Fact]
    public void Opened_in_a_battle_the_store_pauses_the_fight_and_closing_it_resumes()
    {
        var game = new GameFixture().Booted();
        // No double speed: the fight resumes at the normal rate.
        Saves.Float[Key_Save.speed_mode.seconds_left].Value = 0f;
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(1f);
        Store.Open(Store.Section.Gems, false);
        game.host.Step();
        // The scale drops to 0 only because a battle is running; the end of the test opens the
        // store without one and expects 1.
        Assert.Equal(0f, Time.timeScale);
        Assert.True(World.FindPath("GameCanvas/StoreBattlePause").activeInHierarchy);

        game.host.Click(World.FindPath("GameCanvas/Store/Panel/Close"));
        game.host.Step();
        Assert.False(Store.opened);
        Assert.False(World.FindPath("GameCanvas/StoreBattlePause").activeSelf);
        Assert.Equal(1f, Time.timeScale);
        // Closing the store must resume the battle, not end it.
        Assert.True(Battle.isBattle);

        // Outside a battle the store pauses nothing.
        Battle.FinishBattle(Battle.FinishType.Cancel);
        game.host.RunSeconds(1f);
        Store.Open(Store.Section.Coins, false);
        game.host.Step();
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_bought_extra_shows_as_owned_in_place_of_its_price()
    {
        var kit = new PurchaseKit();
        Store.Open(Store.Section.Items, false);
        kit.game.host.Step();
        // The card is named after its product key, so the path can be built from the key.
        var card = "GameCanvas/Store/Panel/Pages/Viewport/Content/Items/" + Key_Product.unlimited_autoplay;
        Assert.True(World.FindPath(card + "/Buy").activeSelf);
        // The card's button only asks for the product. The purchase is granted by the second
        // click, on the confirm dialog, which needs a step to appear.
        kit.game.host.Click(World.FindPath(card + "/Buy"));
        kit.game.host.Step();
        kit.game.host.Click(PurchaseKit.DialogButton("Buy").gameObject);
        kit.game.host.Step();

        Assert.False(World.FindPath(card + "/Buy").activeSelf);
        Assert.True(World.FindPath(card + "/Owned").activeSelf);
        Assert.True(Saves.Bool[Key_Save.unlimited_autoplay].Value);
    }
}
