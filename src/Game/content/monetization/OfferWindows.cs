/*
 * Builds the offer windows and ties their parts to the product they sell. Build calls Product for
 * each promoted hero and for no-ads, and Money for the coin pack. Product creates the widgets for
 * every state of a sale at once, normal, on promotion and owned, and hands them in lists to
 * ProductState_Info, which picks among them. One ProductOrigin per window is shared by its
 * buttons, prices, timer and state, so they all speak of the same product. The coin offer has no
 * such states and works through a resource kit instead.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>
/// The offer windows: one per promoted hero, the no-ads offer and the coin offer. A product's window shows
/// its picture, what it gives and its price; while its promotion runs, the promotion's price with the usual
/// one struck out, the promotion's label and the time left. It closes once the product is owned.
/// </summary>
public static class OfferWindows
{
    /// <summary>
    /// For the product windows only; the coin offer sets its own smaller size.
    /// </summary>
    public static readonly Vector2 Size = new(1440, 860);
    private static readonly Color StrikeColor = Color.Bytes(236, 64, 56);

    public sealed class Built
    {
        /// <summary>
        /// Keyed by hero id, with one window for each entry in OfferSettings.promotedHeroes.
        /// </summary>
        public readonly Dictionary<string, Window> heroes = new();
        public Window noAds;
        public Window money;
    }

    public static Built Build(GameObject layer)
    {
        var built = new Built();
        // The window's name and two of its text keys are put together from the hero id, so a newly
        // promoted hero needs texts under hero_<id>_name and hero_<id>_desc, as well as a
        // portrait.
        foreach (var (heroId, product) in OfferSettings.promotedHeroes)
            built.heroes[heroId] = Product(layer, "HeroOffer_" + heroId, "offer_hero_title", product, HeroPortraits.For(heroId),
                "hero_" + heroId + "_name", "hero_" + heroId + "_desc", "offer_hero_desc");
        built.noAds = Product(layer, "NoAdsOffer", "offer_no_ads_title", Key_Product.no_ads, StoreIcons.NoAds,
            ProductLook.NameKey(Key_Product.no_ads), "product_no_ads_desc", "offer_no_ads_desc");
        built.money = Money(layer);
        return built;
    }

    private static Window Product(GameObject layer, string name, string titleKey, string productKey, Sprite picture, string nameKey,
        string descriptionKey, string pitchKey)
    {
        var parts = WindowBuilder.Create(layer, name, titleKey, Size);
        var body = parts.body;
        // Holds both ids: the product and its promotion twin, whose id is the product's with
        // promoSuffix added. A twin registered under any other id would not be found from here.
        var origin = parts.window.gameObject.Add(new ProductOrigin { _originProduct = productKey, _promotionProduct = productKey + Key_Product.promoSuffix });

        var frame = Picture(body, picture);
        // The picture ends at 30 + 460 = 490, so the text column starts at 540 and leaves a gap of
        // 50.
        var label = Ui.Text(body, "Name", nameKey, 64, new Vector2(0f, 1f), new Vector2(540, -10), new Vector2(820, 90), TextAlign.MiddleLeft,
            Palette.Gold, bold: true);
        label.outlineWidth = 4f;
        label.outlineColor = Palette.Outline;
        var description = Ui.Text(body, "Description", descriptionKey, 36, new Vector2(0f, 1f), new Vector2(540, -110), new Vector2(820, 170),
            TextAlign.UpperLeft, Palette.TextLight);
        description.minFontSize = 24f;
        var pitch = Ui.Text(body, "Pitch", pitchKey, 36, new Vector2(0f, 1f), new Vector2(540, -290), new Vector2(820, 110),
            TextAlign.UpperLeft, Palette.TextDim);
        pitch.minFontSize = 24f;

        // At its own price.
        var buy = BuyButton(body, "Buy", origin, usePromotion: false, new Vector2(-10, 10));

        // On promotion: the twin's price, the usual one struck out, the label on the picture and the time left.
        var promoBuy = BuyButton(body, "PromoBuy", origin, usePromotion: true, new Vector2(-10, 10));
        // Shown only beside the promotion's button, so it goes in the promotion list below.
        var crossout = Crossout(body, origin);
        // A child of the picture's frame, moved 18 out past its top left corner. It is made after
        // the picture, so it lies over it.
        var ribbon = Ui.Box(frame, "PromoLabel", new Vector2(0f, 1f), new Vector2(-18, 18), new Vector2(220, 84));
        ribbon.Panel(StrikeColor, 30f, Palette.DangerDark, 4f);
        var sale = Ui.FillLabel(ribbon, "Text", "", 50);
        sale.outlineWidth = 4f;
        sale.outlineColor = Palette.Outline;
        // The label starts empty; this component is given the product whose promotion it
        // describes.
        sale.gameObject.Add(new PromotionSale_Info { _productId = origin });
        // Sits at 150, just above the buy button, whose top is at 10 + 120 = 130.
        var timer = Ui.Box(body, "PromoTimer", new Vector2(1f, 0f), new Vector2(-10, 150), new Vector2(820, 60));
        // Caption 480 and time 320 leave 20 between them in a box of 820. The caption is aligned
        // right and the time left, so they read as one line.
        var ends = Ui.Text(timer, "Caption", "promo_ends_in", 36, new Vector2(0f, 0.5f), new Vector2(0, 0), new Vector2(480, 60),
            TextAlign.MiddleRight, Palette.TextLight);
        ends.minFontSize = 22f;
        var left = Ui.Label(timer, "Time", "", 44, new Vector2(1f, 0.5f), new Vector2(0, 0), new Vector2(320, 60), TextAlign.MiddleLeft,
            Palette.Gold, bold: true);
        left.gameObject.Add(new PromotionTimer_Info { _productId = origin });
        var limited = Ui.Text(body, "Limited", "promo_limited", 34, new Vector2(0f, 0f), new Vector2(20, 10), new Vector2(460, 96),
            color: Palette.Gold, bold: true);
        limited.minFontSize = 20f;

        // Same corner and size as the two buy buttons, so it takes their place exactly. For that
        // reason only one of the three may be visible at a time.
        var owned = Ui.Box(body, "Owned", new Vector2(1f, 0f), new Vector2(-10, 10), new Vector2(460, 120));
        owned.Panel(Palette.GoDark, 26f, null, 3f);
        Ui.FillLabel(owned, "Text", "", 44).Localize("purchased");

        // Sorts the widgets by state. Whatever is in no list, such as the picture, name,
        // description and pitch, stays in every state; a new widget for one state must be added to
        // its list or it will always show.
        parts.window.gameObject.Add(new ProductState_Info
        {
            _productId = origin, _hasPromotion = true, _enableIfOrigin = [buy.gameObject], _enableIfPurchased = [owned],
            _enableIfPromo = [promoBuy.gameObject, crossout, ribbon, timer, limited.gameObject],
        });
        parts.window.gameObject.Add(new HidePurchasedOffer_Event { _window = parts.window, _product = origin });
        return parts.window;
    }

    /// <summary>The coin offer: the store's largest coin pack, bought with gems from the window.</summary>
    private static Window Money(GameObject layer)
    {
        // No ProductOrigin is made here: the pack is chosen by ProductResourceKit.Large. The
        // picture, the name key and both kit fields must name the same pack, so change them
        // together.
        var parts = WindowBuilder.Create(layer, "MoneyOffer", "offer_money_title", new Vector2(1240, 760));
        var body = parts.body;
        Picture(body, StoreIcons.CoinPile(2), 380f);
        var name = Ui.Text(body, "Name", "pack_coins_large", 60, new Vector2(0f, 1f), new Vector2(470, -10), new Vector2(680, 90),
            TextAlign.MiddleLeft, Palette.Gold, bold: true);
        name.outlineWidth = 4f;
        name.outlineColor = Palette.Outline;
        var pitch = Ui.Text(body, "Pitch", "offer_money_desc", 38, new Vector2(0f, 1f), new Vector2(470, -110), new Vector2(680, 170),
            TextAlign.UpperLeft, Palette.TextLight, useToken: true);
        pitch.minFontSize = 24f;
        // Left empty here; CoinPack_Info receives this label and the price label to fill in.
        var amount = Ui.Label(body, "Amount", "", 56, new Vector2(0f, 1f), new Vector2(470, -290), new Vector2(680, 80), TextAlign.MiddleLeft,
            Palette.Gold, bold: true);
        amount.outlineWidth = 4f;
        amount.outlineColor = Palette.Outline;
        var buy = Ui.Button(body, "Buy", "", new Vector2(1f, 0f), new Vector2(-10, 10), new Vector2(460, 120), Palette.Go, Palette.GoDark, 52f,
            out var price);
        // Gets the window as well as the kit, so the button can act on the window it belongs to.
        buy.gameObject.Add(new BuyCoinsOffer_Button { _kit = ProductResourceKit.Large, _window = parts.window });
        parts.window.gameObject.Add(new CoinPack_Info { _kit = ProductResourceKit.Large, _money = amount, _price = price });
        return parts.window;
    }

    /// <summary>
    /// Returns the frame so that the caller can hang more on it, as Product does with the ribbon.
    /// </summary>
    private static GameObject Picture(GameObject body, Sprite picture, float size = 460f)
    {
        var frame = Ui.Box(body, "Picture", new Vector2(0f, 1f), new Vector2(30, -20), new Vector2(size, size));
        frame.Panel(Palette.Dusk, 34f, Palette.Night, 4f);
        // The glow scales with the picture: at 460 it is 368 wide with a radius of 184, and since
        // 0.4 is half of 0.8 it is a circle at every size.
        var glow = Ui.Box(frame, "Glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.8f, size * 0.8f));
        glow.Add(new Image { color = Palette.Sky.WithAlpha(0.14f), cornerRadius = size * 0.4f, raycastTarget = false });
        Ui.Fill(frame, "Icon", 26).Add(new Image { sprite = picture, preserveAspect = true, raycastTarget = false });
        return frame;
    }

    /// <summary>
    /// Makes a buy button with its price; usePromotion chooses between the product and its
    /// promotion twin.
    /// </summary>
    private static Button BuyButton(GameObject body, string name, ProductId product, bool usePromotion, Vector2 at)
    {
        // One container serves both the button and the price label, so the price shown is for the
        // very product that a click buys.
        var container = new ProductContainer { _productId = product, _usePromotion = usePromotion };
        var button = Ui.Button(body, name, "", new Vector2(1f, 0f), at, new Vector2(460, 120), Palette.Go, Palette.GoDark, 56f, out var price);
        price.outlineWidth = 4f;
        price.outlineColor = Palette.Outline;
        button.gameObject.Add(new PurchaseButton { _product = container });
        price.gameObject.Add(new PurchasePrice { _product = container });
        return button;
    }

    /// <summary>The usual price, struck out beside the promotion's.</summary>
    private static GameObject Crossout(GameObject body, ProductId product)
    {
        // Its right edge is 500 from the body's, 30 clear of the button, which reaches 470. Its
        // middle is at 35 + 35 = 70, level with the button's at 10 + 60.
        var box = Ui.Box(body, "Crossout", new Vector2(1f, 0f), new Vector2(-500, 35), new Vector2(260, 70));
        var text = Ui.FillLabel(box, "Price", "", 44);
        text.color = Palette.TextDim;
        // _usePromotion is left unset, so this label asks for the usual price and not the
        // promotion's.
        text.gameObject.Add(new PurchasePrice { _product = new ProductContainer { _productId = product } });
        // Added after the text so that it lies across it. Its length is fixed at 200 whatever the
        // price's length.
        var strike = Ui.Box(box, "Strike", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 6));
        strike.Add(new Image { color = StrikeColor, cornerRadius = 3f, raycastTarget = false });
        return box;
    }
}
