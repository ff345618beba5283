/*
 * Builds the whole store interface on a given canvas and returns the Store component that controls
 * it. Build creates the hidden root, lets BuildPages fill the four swiped pages, then adds the
 * tabs, the battle pause and the main screen's button. The page methods compose cards from shared
 * helpers: Card draws the frame, Product attaches the product's identity, and Purchase adds a
 * button and price that refer to it. Coin packs skip Product, since they are paid for in gems.
 * Data.promo and the canvas's "Main" object must exist before Build runs.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>
/// The store screen under the windows: a tab row and four swiped sections (coin packs for gems, gem
/// packs, the super kit, other products), the pause it shows in a battle, and the main screen's button.
/// </summary>
public static class StoreScreen
{
    /// <summary>
    /// Tabs[i] pairs with TabKeys[i], and the same names, in the same order, are given to the page
    /// objects in BuildPages. A new tab therefore needs a change in all three places, and in the
    /// 1.5 that centres four tabs in Build.
    /// </summary>
    public static readonly string[] Tabs = ["Coins", "Gems", "Super", "Items"];
    private static readonly string[] TabKeys = ["store_coins", "store_gems", "store_super", "store_items"];
    /// <summary>
    /// Serves as the size of the visible area, of each grid cell and as the bar's width, so one
    /// page fills the view exactly. Three 520 wide columns, 550 apart, take 1620 of the 1680.
    /// </summary>
    private static readonly Vector2 PageSize = new(1680, 700);
    private static readonly Color StrikeColor = Color.Bytes(236, 64, 56);

    public static Store Build(GameObject canvas)
    {
        var root = Ui.Fill(canvas, "Store");
        // Catches every click meant for the screen beneath.
        root.Add(new Image { color = Palette.Ink.WithAlpha(0.7f) });
        // Sits on root, the object that is shown and hidden, and is handed to
        // OpenStoreWhileBattle_Event, which sits on the canvas.
        var enableEvent = root.Add(new EnableEvent());
        var panel = Ui.Box(root, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(1780, 1010));
        panel.Panel(Palette.Panel, 36f, Palette.Night, 5f);
        var title = Ui.Text(panel, "Title", "store_title", 64, new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(900, 100),
            bold: true, color: Palette.Gold);
        title.outlineWidth = 4f;
        title.outlineColor = Palette.Outline;
        var close = Ui.Button(panel, "Close", "X", new Vector2(1f, 1f), new Vector2(-22, -22), new Vector2(92, 92),
            Palette.Danger, Palette.DangerDark, 54f);
        close.gameObject.Add(new CloseStore_Button());

        // The pages come before the tabs because each tab button needs the SwipeMenu this returns.
        var swipe = BuildPages(panel);
        for (var i = 0; i < Tabs.Length; i++)
        {
            // Four tabs land at x = -600, -200, 200 and 600; at 380 wide they leave gaps of 20.
            var tab = Ui.Button(panel, "Tab" + Tabs[i], "", new Vector2(0.5f, 1f), new Vector2((i - 1.5f) * 400f, -166), new Vector2(380, 86),
                Palette.PanelLight, Palette.Night, 42f, out var label);
            label.Localize(TabKeys[i]);
            // The cast relies on Ui.Button using an Image as its target graphic; another type
            // would throw here.
            tab.gameObject.Add(new StoreTab_Button
            {
                _swipeMenu = swipe, _tab = Tabs[i], _back = (Image)tab.targetGraphic, _onColor = Palette.GoldDark, _offColor = Palette.PanelLight,
            });
        }

        // In a battle the fight waits while the store shows. Beside the store rather than in it, so hiding
        // the store never hides the pause before the pause has let go of the time.
        var pause = Ui.Box(canvas, "StoreBattlePause", new Vector2(0f, 1f), new Vector2(190, -70), new Vector2(300, 80)).Centred();
        pause.Panel(Palette.Danger, 24f, Palette.DangerDark, 3f);
        Ui.FillLabel(pause, "Text", "", 40).Localize("store_paused");
        pause.Add(new TimeChanger { _timeType = TimeQueue.TimeType.Pause });
        pause.Inactive();
        // Placed on the canvas, not on root or the pause box, because both of those start out
        // hidden.
        canvas.Add(new OpenStoreWhileBattle_Event { _storeEnableEvent = enableEvent, _battleStorePause = pause });

        root.Inactive();
        // Store also lives outside the root it is given, so hiding the screen leaves the component
        // itself active.
        var store = canvas.Add(new Store { _store = root, _swipeMenu = swipe });
        // The button is parented to whatever Find returns, so the main screen has to be on this
        // canvas before the store is built.
        BuildMainButton(canvas.Find("Main"));
        return store;
    }

    private static SwipeMenu BuildPages(GameObject panel)
    {
        var view = Ui.Box(panel, "Pages", new Vector2(0.5f, 0f), new Vector2(0, 40), PageSize);
        // Invisible, but still a raycast target, unlike the decorative pictures that switch this
        // off. A drag that starts between two cards can therefore land on the view.
        view.Add(new Image { color = Color.clear });
        var viewport = view.Child("Viewport", new RectTransform(), new RectMask());
        viewport.Rect().Fill();
        var content = viewport.Child("Content", new RectTransform()).Rect();
        // The 10 by 10 size is only a starting value, as resizeToContent makes the grid set it.
        // Four cells in one row come to 6720 by 700, pinned to the top left, and the mask shows
        // one page of that at a time.
        content.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(10, 10), new Vector2(0, 1));
        content.gameObject.Add(new GridLayoutGroup
        {
            cellSize = PageSize, constraint = GridConstraint.FixedRowCount, constraintCount = 1, resizeToContent = true,
        });
        CoinsPage(Page(content.gameObject, "Coins"));
        GemsPage(Page(content.gameObject, "Gems"));
        SuperPage(Page(content.gameObject, "Super"));
        ItemsPage(Page(content.gameObject, "Items"));

        // A thin bar under the pages that the swipe drives; the tab row above is what the player clicks.
        var barGo = view.Child("Bar", new RectTransform(), new Image { color = Color.clear });
        barGo.Rect().Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(PageSize.X, 8), new Vector2(0.5f, 1f));
        var handle = barGo.Child("Handle", new RectTransform(), new Image { color = Color.clear }).Rect();
        var bar = barGo.Add(new Scrollbar { handleRect = handle });
        // ScrollRect and SwipeMenu work on the same content and scrollbar. Inertia is off so that
        // the content does not go on gliding after release while SwipeMenu moves it.
        view.Add(new ScrollRect { content = content, viewport = viewport.Rect(), vertical = false, inertia = false, horizontalScrollbar = bar });
        return view.Add(new SwipeMenu { _content = content, _scrollbar = bar, _scrollSpeed = 10f });
    }

    private static GameObject Page(GameObject content, string name) => content.Child(name, new RectTransform());

    private static void CoinsPage(GameObject page)
    {
        string[] names = ["pack_coins_small", "pack_coins_medium", "pack_coins_large"];
        for (var i = 0; i < 3; i++)
        {
            // One index picks the kit, the picture, the name and the badge, so the first three
            // values of ProductResourceKit must run small, medium, large, as the names do.
            var kit = (ProductResourceKit)i;
            var card = Card(page, "Coins" + kit, Column(i, 3), new Vector2(520, 640), StoreIcons.CoinPile(i), names[i]);
            var money = Amount(card);
            var button = PriceButton(card, out var price);
            button.gameObject.Add(new ConvertGemsToCoins_Button { _kit = kit });
            // Amount and price stay blank here; CoinPack_Info receives both labels together with
            // the kit they belong to.
            card.Add(new CoinPack_Info { _kit = kit, _money = money, _price = price });
            Badge(card, i);
        }
    }

    private static void GemsPage(GameObject page)
    {
        // Must keep the order of ProductResourceKit, because the amount below is looked up by
        // index and not by product key.
        string[] keys = [Key_Product.gems_small, Key_Product.gems_medium, Key_Product.gems_large];
        for (var i = 0; i < 3; i++)
        {
            var card = Card(page, "Gems" + (ProductResourceKit)i, Column(i, 3), new Vector2(520, 640), StoreIcons.GemPile(i), ProductLook.NameKey(keys[i]));
            var product = Product(card, keys[i]);
            // Written once while the store is being built, so it shows what Data.promo held then;
            // nothing in this class rewrites it.
            Amount(card).text = "+" + Data.promo.GetGems((ProductResourceKit)i) + " " + Util_Text.gemIcon;
            Purchase(card, product);
            Badge(card, i);
        }
    }

    private static void SuperPage(GameObject page)
    {
        var card = Ui.Box(page, "SuperKit", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1560, 640));
        card.Panel(Palette.PanelLight, 30f, Palette.Night, 4f);
        var frame = Ui.Box(card, "IconFrame", new Vector2(0f, 0.5f), new Vector2(250, 30), new Vector2(380, 380)).Centred();
        frame.Panel(Palette.Dusk, 34f, Palette.Night, 4f);
        Ui.Fill(frame, "Icon", 24).Add(new Image { sprite = StoreIcons.Chest, preserveAspect = true, raycastTarget = false });
        var name = Ui.Text(card, "Name", "product_super_kit", 66, new Vector2(0f, 1f), new Vector2(500, -40), new Vector2(1000, 100),
            TextAlign.MiddleLeft, Palette.Gold, bold: true);
        name.outlineWidth = 4f;
        name.outlineColor = Palette.Outline;
        var desc = Ui.Text(card, "Description", "product_super_kit_desc", 38, new Vector2(0f, 1f), new Vector2(500, -150), new Vector2(1000, 110),
            TextAlign.UpperLeft, Palette.TextLight);
        desc.minFontSize = 24f;

        // What the kit holds, one picture each.
        (string name, Sprite icon, string text)[] parts =
        [
            ("Gems", StoreIcons.GemPile(2), "+" + Data.promo.GetGems(ProductResourceKit.SuperKit)),
            ("Autoplay", StoreIcons.Autoplay, null),
            ("Speed", StoreIcons.Speed, null),
            ("NoAds", StoreIcons.NoAds, null),
        ];
        // Runs parallel to parts. A part whose text is null takes the key at its own index; slot 0
        // is blank because the gem part shows its amount instead.
        string[] captions = ["", "autoplay_unlimited", "speed_unlimited", "product_no_ads"];
        for (var i = 0; i < parts.Length; i++)
        {
            // Parts start at x = 500, 740, 980 and 1220. A fifth, at 1460 and 220 wide, would run
            // past the edge of the 1560 card.
            var part = Ui.Box(card, parts[i].name, new Vector2(0f, 1f), new Vector2(500 + i * 240, -280), new Vector2(220, 170));
            Ui.Box(part, "Icon", new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(100, 100))
                .Add(new Image { sprite = parts[i].icon, preserveAspect = true, raycastTarget = false });
            var caption = Ui.Label(part, "Caption", parts[i].text ?? "", 28, new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(220, 64),
                color: Palette.TextLight, bold: true);
            caption.minFontSize = 16f;
            if (parts[i].text == null) caption.Localize(captions[i]);
        }

        var product = Product(card, Key_Product.super_kit);
        Purchase(card, product, new Vector2(1020, 60), new Vector2(440, 120), new Vector2(0f, 0f));
        // Level with the buy button: 85 plus half of 70 and 60 plus half of 120 both give 120.
        Crossout(card, Key_Product.super_kit_crossout, new Vector2(760, 85));
        var badge = Ui.Box(card, "Badge", new Vector2(0f, 1f), new Vector2(40, 30), new Vector2(300, 64));
        badge.Panel(StrikeColor, 26f, Palette.DangerDark, 3f);
        Ui.FillLabel(badge, "Text", "", 32).Localize("store_best_deal");
    }

    private static void ItemsPage(GameObject page)
    {
        // The order here is the order on screen: the first three fill the upper row, the next
        // three the lower one.
        string[] items =
        [
            Key_Product.no_ads, Key_Product.unlimited_autoplay, Key_Product.no_ads_autoplay_pack,
            Key_Product.sniper_hero, Key_Product.daddy_hero, Key_Product.titan_hero,
        ];
        for (var i = 0; i < items.Length; i++)
        {
            // For example, i = 4 gives column 1, so x = 0, and y = -175: the middle of the lower
            // row. Rows are 350 apart and cards 330 high, which leaves a gap of 20.
            var at = new Vector2(Column(i % 3, 3).X, i < 3 ? 175 : -175);
            var card = Card(page, items[i], at, new Vector2(520, 330), ProductLook.Icon(items[i]), ProductLook.NameKey(items[i]), small: true);
            var product = Product(card, items[i]);
            var buy = Purchase(card, product, new Vector2(110, 30), new Vector2(260, 86), new Vector2(0.5f, 0f));
            if (items[i] == Key_Product.no_ads_autoplay_pack)
            {
                // The pack shows both its parts and, struck out, what they would cost apart.
                Ui.Box(card, "Plus", new Vector2(0f, 1f), new Vector2(120, -120), new Vector2(80, 80))
                    .Add(new Image { sprite = StoreIcons.Autoplay, preserveAspect = true, raycastTarget = false });
                Crossout(card, Key_Product.no_ads_autoplay_pack_crossout, new Vector2(-120, 38), new Vector2(0.5f, 0f));
            }
            // Has the same place and size as the buy button because the two are alternatives:
            // ProductState_Info gets the button for the unsold state and this box for the
            // purchased one. Move one and the other must follow.
            var owned = Ui.Box(card, "Owned", new Vector2(0.5f, 0f), new Vector2(110, 30), new Vector2(260, 86));
            owned.Panel(Palette.GoDark, 22f, null, 3f);
            Ui.FillLabel(owned, "Text", "", 36).Localize(PurchasesHandler.HeroId(items[i]) != null ? "store_hero_owned" : "purchased");
            // Uses the very ProductOrigin that the button and price refer to, so the ownership
            // state concerns the same product that the card sells.
            card.Add(new ProductState_Info { _productId = product._productId, _enableIfOrigin = [buy.gameObject], _enableIfPurchased = [owned] });
        }
    }

    /// <summary>
    /// Spreads count columns evenly around the centre, 550 apart: for three, x is -550, 0 and 550.
    /// Y is 0, so ItemsPage takes just X and sets its own rows.
    /// </summary>
    private static Vector2 Column(int i, int count) => new((i - (count - 1) / 2f) * 550f, 0);

    /// <summary>A card with a framed picture and a name; a small card lays them side by side.</summary>
    private static GameObject Card(GameObject page, string name, Vector2 at, Vector2 size, Sprite icon, string nameKey, bool small = false)
    {
        var card = Ui.Box(page, name, new Vector2(0.5f, 0.5f), at, size);
        card.Panel(Palette.PanelLight, 30f, Palette.Night, 4f);
        var frameSize = small ? 150f : 280f;
        var frame = Ui.Box(card, "IconFrame", small ? new Vector2(0f, 1f) : new Vector2(0.5f, 1f),
            small ? new Vector2(30, -30) : new Vector2(0, -50), new Vector2(frameSize, frameSize));
        frame.Panel(Palette.Dusk, 26f, Palette.Night, 3f);
        Ui.Fill(frame, "Icon", small ? 14 : 22).Add(new Image { sprite = icon, preserveAspect = true, raycastTarget = false });
        // The name keeps clear of the picture. On a small card it starts at 200, which is 20 past
        // the frame (30 + 150); on a large one it starts 340 down, 10 below the frame (50 + 280).
        var label = small
            ? Ui.Text(card, "Name", nameKey, 38, new Vector2(0f, 1f), new Vector2(200, -30), new Vector2(300, 150), bold: true)
            : Ui.Text(card, "Name", nameKey, 44, new Vector2(0.5f, 1f), new Vector2(0, -340), new Vector2(480, 70), bold: true);
        label.minFontSize = 22f;
        return card;
    }

    /// <summary>
    /// Returns an empty label for the caller to fill. Its bottom offset of 160 clears the default
    /// buy button, which reaches 30 + 110 = 140.
    /// </summary>
    private static Text Amount(GameObject card)
    {
        var amount = Ui.Label(card, "Amount", "", 52, new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(480, 70),
            color: Palette.Gold, bold: true);
        amount.outlineWidth = 4f;
        amount.outlineColor = Palette.Outline;
        return amount;
    }

    /// <summary>
    /// For offers without a store product: the caller has to attach the click behaviour and fill
    /// the price label itself.
    /// </summary>
    private static Button PriceButton(GameObject card, out Text price) =>
        Ui.Button(card, "Buy", "", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(400, 110), Palette.Go, Palette.GoDark, 50f, out price);

    // The promotion twin, where the product has one, is what a running promotion will sell in its place.
    private static ProductContainer Product(GameObject card, string key)
    {
        // A twin is found only if its key is exactly the product's key plus promoSuffix and
        // Key_Product.all lists it. Otherwise the product stands in as its own promotion, so
        // _promotionProduct is filled in both cases.
        var twin = key + Key_Product.promoSuffix;
        var origin = new ProductOrigin { _originProduct = key, _promotionProduct = Key_Product.all.Contains(twin) ? twin : key };
        // The component goes on the card and the container points to it, so whatever receives this
        // container follows the same ProductOrigin.
        return new ProductContainer { _productId = card.Add(origin) };
    }

    /// <summary>
    /// The default placement suits the tall gem cards; the super kit and the small item cards pass
    /// their own. Button and price label get the same container, which keeps the price shown and
    /// the product bought in step.
    /// </summary>
    private static Button Purchase(GameObject card, ProductContainer product, Vector2? at = null, Vector2? size = null, Vector2? anchor = null)
    {
        var button = Ui.Button(card, "Buy", "", anchor ?? new Vector2(0.5f, 0f), at ?? new Vector2(0, 30), size ?? new Vector2(400, 110),
            Palette.Go, Palette.GoDark, 48f, out var price);
        button.gameObject.Add(new PurchaseButton { _product = product });
        price.gameObject.Add(new PurchasePrice { _product = product });
        return button;
    }

    /// <summary>A price drawn struck out: what the offer would cost without the deal.</summary>
    private static void Crossout(GameObject card, string key, Vector2 at, Vector2? anchor = null)
    {
        var box = Ui.Box(card, "Crossout", anchor ?? new Vector2(0f, 0f), at, new Vector2(230, 70));
        var text = Ui.FillLabel(box, "Price", "", 40);
        text.color = Palette.TextDim;
        // The struck price belongs to another product key than the one on sale, so it gets a
        // ProductOrigin on its own box, apart from the card's. No button is attached, so the
        // crossout product is displayed but cannot be bought from here.
        text.gameObject.Add(new PurchasePrice { _product = new ProductContainer { _productId = box.Add(new ProductOrigin { _originProduct = key }) } });
        var strike = Ui.Box(box, "Strike", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 6));
        strike.Add(new Image { color = StrikeColor, cornerRadius = 3f, raycastTarget = false });
    }

    /// <summary>
    /// Takes the pack's index: 0 gets no badge, 2 the red best deal, and any other value the gold
    /// popular one.
    /// </summary>
    private static void Badge(GameObject card, int kit)
    {
        if (kit == 0) return;
        var badge = Ui.Box(card, "Badge", new Vector2(0.5f, 1f), new Vector2(0, 22), new Vector2(260, 56));
        badge.Panel(kit == 2 ? StrikeColor : Palette.GoldDark, 26f, null, 3f);
        Ui.FillLabel(badge, "Text", "", 30).Localize(kit == 2 ? "store_best_deal" : "store_popular");
    }

    /// <summary>The main screen's store button, in the top bar left of the settings gear.</summary>
    private static void BuildMainButton(GameObject main)
    {
        var button = Ui.Box(main, "StoreButton", new Vector2(1f, 1f), new Vector2(-164, -28), new Vector2(300, 112));
        // The panel's graphic is kept because it doubles as the target graphic of the Button added
        // below, which makes the whole box the clickable area.
        var back = button.Panel(Palette.Gold, 28f, Palette.GoldDark, 4f);
        Ui.Box(button, "Icon", new Vector2(0f, 0.5f), new Vector2(14, 0), new Vector2(84, 84))
            .Add(new Image { sprite = StoreIcons.GemPile(0), preserveAspect = true, raycastTarget = false });
        var label = Ui.Label(button, "Text", "", 44, new Vector2(0f, 0.5f), new Vector2(100, 0), new Vector2(190, 90), bold: true);
        label.outlineWidth = 3f;
        label.outlineColor = Palette.Outline;
        label.Localize("main_store");
        button.Add(new Button { targetGraphic = back });
        // Names the section to open, here the first page in the swipe order.
        button.Add(new OpenStore_Button { _section = Store.Section.Coins });
    }
}
