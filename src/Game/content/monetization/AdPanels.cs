/*
 * Lays out the ad panels in code and wires them to the components that run them. Build makes one
 * canvas and passes it to a builder for each panel; the builders create the boxes, labels and
 * buttons and store references to them in RewardedAd_Panel, InterstitialAd_Panel, Test_AdService
 * and TimedNotice. The two ad panels start from the shared root that Modal makes, the two test
 * panels from TestPanel, and these roots and the notice are handed over inactive. The order of
 * building matters, because later children of the canvas lie over earlier ones.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>
/// The ad panels, on a canvas of their own above every window: the desktop's rewarded countdown and
/// store-item interstitial, the test build's answer panels, and the notice of a rewarded ad closed early.
/// </summary>
public static class AdPanels
{
    public const int SortingOrder = 1000;
    public const string CanvasName = "AdsCanvas";
    /// <summary>
    /// Becomes the rewarded panel's _duration, in seconds.
    /// </summary>
    public const float RewardedSeconds = 5f;
    /// <summary>
    /// Becomes the interstitial's _closableAfter, in seconds; until then its close button is meant
    /// to be locked.
    /// </summary>
    public const float InterstitialClosableAfter = 3f;

    /// <summary>
    /// Shared by the ads and the test panels; at 0.82 the game beneath stays faintly visible.
    /// </summary>
    private static readonly Color Dim = Palette.Ink.WithAlpha(0.82f);
    private static readonly Color Screen = Color.Bytes(28, 36, 66);
    private static readonly Color Track = Color.Bytes(16, 20, 36);

    /// <summary>
    /// What the caller needs to drive the ads. The closed-early notice has no field here, since it
    /// is reached through the rewarded panel's _closedEarlyNotice.
    /// </summary>
    public sealed class Built
    {
        public RewardedAd_Panel rewarded;
        public InterstitialAd_Panel interstitial;
        public Test_AdService test;
    }

    /// <summary>Builds the canvas (global, so the panels serve the game scene) and the adapters' panels.</summary>
    public static Built Build(bool testBuild)
    {
        // Every panel below becomes a child of this one canvas, so they share its sorting order
        // and their order among themselves is the order in which they are added.
        var canvas = Ui.Canvas(CanvasName, SortingOrder);
        canvas.Add(new GlobalObject());
        // Initialisers run in the order written, so the rewarded panel is the lowest child, then
        // the interstitial, then the test panels.
        var built = new Built
        {
            rewarded = BuildRewarded(canvas),
            interstitial = BuildInterstitial(canvas),
            test = BuildTestPanels(canvas, testBuild),
        };
        // Last, so it stays in sight over an ad that opens while it fades.
        built.rewarded._closedEarlyNotice = BuildNotice(canvas);
        return built;
    }

    /// <summary>
    /// Makes the full-screen root shared by the rewarded ad and the interstitial. The caller adds a
    /// card to it and then the panel's own component.
    /// </summary>
    private static GameObject Modal(GameObject canvas, string name)
    {
        var root = Ui.Fill(canvas, name);
        // Blocks every click to the game beneath while the ad shows.
        root.Add(new Image { color = Dim });
        // Only the two ads ask for StopAll; the test panels get their root from TestPanel, which
        // adds no TimeChanger.
        root.Add(new TimeChanger { _timeType = TimeQueue.TimeType.StopAll });
        root.Add(new AdBack_Layer());
        // The caller goes on filling the root while it is inactive, so a half-built card is never
        // on show.
        root.Inactive();
        return root;
    }

    /// <summary>
    /// Stacks the card, 760 high, from both ends. From the top the tag takes 34 to 94 and the
    /// screen 116 to 476; from the bottom the progress bar takes 226 to 270, which leaves 14
    /// between bar and screen. Moving one of them means checking its neighbours.
    /// </summary>
    private static RewardedAd_Panel BuildRewarded(GameObject canvas)
    {
        var root = Modal(canvas, "RewardedAd");
        var card = Ui.Box(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1180, 760));
        card.Panel(Palette.Panel, 36f, Palette.Night, 5f);
        Tag(card);

        var screen = Ui.Box(card, "Screen", new Vector2(0.5f, 1f), new Vector2(0, -116), new Vector2(1060, 360));
        screen.Panel(Screen, 26f, Palette.Dusk, 4f);
        // Comes before the dial, so the dial lies over the sparkles and icons.
        Showcase(screen);
        var dial = Ui.Box(screen, "Dial", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        // The radius of 100 is half the side of 200, which makes the dial a circle; change both
        // together.
        dial.Panel(Palette.Gold, 100f, Palette.GoldDark, 5f);
        var countdown = Ui.FillLabel(dial, "Seconds", "", 110);
        countdown.outlineWidth = 5f;
        countdown.outlineColor = Palette.Outline;
        // The gem fills the same dial as the seconds, so the two are meant to take turns; the
        // panel gets both references to switch them.
        var done = Ui.Fill(dial, "Done", 34);
        done.Add(new Image { sprite = Icons.Gem, preserveAspect = true });

        var bar = Ui.Box(card, "Progress", new Vector2(0.5f, 0f), new Vector2(0, 226), new Vector2(1060, 44));
        bar.Panel(Track, 22f, null, 3f);
        var fill = Ui.Fill(bar, "Fill", 5);
        // The inset of 5 leaves a strip 44 - 2 × 5 = 34 high, and the radius of 17 is half of
        // that, so the ends are round. The Filled type lets the panel show progress by the filled
        // share instead of resizing the strip.
        var fillImage = fill.Add(new Image
        {
            color = Palette.Gold, shade = Palette.GoldDark, cornerRadius = 17f, type = ImageType.Filled, fillMethod = FillMethod.Horizontal,
        });

        // While counting the hint sits in the middle of the free space; when done it makes room for Collect.
        var watching = Hint(card, "WatchHint", "ad_watch_to_end", Palette.TextLight, 96);
        // Sits at 150 because Collect takes 36 to 146 from the card's bottom. The watching hint,
        // at 96 to 166, would overlap the button, so those two should not show together.
        var earned = Hint(card, "EarnedHint", "ad_reward_ready", Palette.Gold, 150);
        var collect = Ui.Button(card, "Collect", "", new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(440, 110),
            Palette.Go, Palette.GoDark, 52f);
        // The button is made with an empty caption and its label then takes the text from the key.
        collect.GetComponentInChildren<Text>().Localize("reward_collect");
        var close = CloseButton(card);

        // The fields are set before Add attaches the component, so it has all its references from
        // the moment it joins the root.
        return root.Add(new RewardedAd_Panel
        {
            _duration = RewardedSeconds, _progress = fillImage, _countdown = countdown, _doneMark = done, _watchingHint = watching.gameObject,
            _earnedHint = earned.gameObject, _closeButton = close, _collectButton = collect,
        });
    }

    /// <summary>
    /// Same card size as the rewarded ad, but it holds several store items and a close button that
    /// is locked at first.
    /// </summary>
    private static InterstitialAd_Panel BuildInterstitial(GameObject canvas)
    {
        var root = Modal(canvas, "InterstitialAd");
        var card = Ui.Box(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1180, 760));
        card.Panel(Palette.Panel, 36f, Palette.Night, 5f);
        Tag(card);

        // Each item fills the whole card, so they lie on top of each other and only one can be
        // readable at a time. The panel gets the list to choose from; a new item needs only
        // another entry here.
        var items = new List<GameObject>
        {
            StoreItem(card, "Gems", "product_gems_large", "product_gems_desc", Icons.Gem, null),
            StoreItem(card, "SuperKit", "product_super_kit", "product_super_kit_desc", Icons.Gem, Icons.Coin),
            StoreItem(card, "Coins", "pack_coins_large", "product_coins_desc", Icons.Coin, null),
        };

        // The close button fills a ring while it is locked, then shows its cross.
        var close = Ui.Box(card, "Close", new Vector2(1f, 1f), new Vector2(-26, -26), new Vector2(104, 104));
        // Made after the items, so it lies over them and they cannot cover it. The radius of 52 is
        // half of 104, a circle.
        var closeImage = close.Panel(Palette.PanelLight, 52f, Palette.Night, 4f);
        var button = close.Add(new Button { targetGraphic = closeImage });
        var ring = Ui.Fill(close, "Ring", 10);
        // Radial360 fills the ring as a sweep around the button, driven by the panel through
        // _closeRing.
        var ringImage = ring.Add(new Image { color = Palette.Gold.WithAlpha(0.55f), type = ImageType.Filled, fillMethod = FillMethod.Radial360 });
        var seconds = Ui.FillLabel(close, "Seconds", "", 52);
        // The cross has an object of its own, so the panel can switch it apart from the ring and
        // the seconds, which share the same spot.
        var cross = Ui.Fill(close, "Cross");
        Ui.FillLabel(cross, "Text", "X", 58);

        return root.Add(new InterstitialAd_Panel
        {
            _closableAfter = InterstitialClosableAfter, _items = items, _closeButton = button, _closeCountdown = seconds,
            _closeCross = cross, _closeRing = ringImage,
        });
    }

    /// <summary>One store item on the card: a glowing stage with its icons, the item's name, its pitch and a ribbon.</summary>
    private static GameObject StoreItem(GameObject card, string name, string titleKey, string descriptionKey, Sprite icon, Sprite second)
    {
        // Has no image of its own; it groups the item's parts so that one switch shows or hides
        // them all.
        var item = Ui.Fill(card, name);
        var stage = Ui.Box(item, "Stage", new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(1060, 330));
        stage.Panel(Screen, 26f, Palette.Dusk, 4f);
        var glow = Ui.Box(stage, "Glow", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320, 320));
        glow.Add(new Image { color = Palette.Sky.WithAlpha(0.16f), cornerRadius = 160f });
        var core = Ui.Box(glow, "Core", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 220));
        // Lies over the larger disc, so the centre is brighter: alphas 0.16 and 0.22 together
        // cover 1 - 0.84 × 0.78, about 0.34.
        core.Add(new Image { color = Palette.Sky.WithAlpha(0.22f), cornerRadius = 110f });
        Sparkles(stage);
        // A null second sprite means one large centred icon. With two, the first spans -185 to 25
        // across and the second 0 to 180, so they overlap by 25 and the second, added later, is in
        // front.
        if (second == null) Icon(stage, "Icon", icon, Vector2.Zero, 230);
        else
        {
            Icon(stage, "Icon", icon, new Vector2(-80, 10), 210);
            Icon(stage, "Icon2", second, new Vector2(90, -20), 180);
        }

        var ribbon = Ui.Box(stage, "Ribbon", new Vector2(0f, 1f), new Vector2(24, -24), new Vector2(380, 64));
        ribbon.Panel(Palette.Danger, 32f, Palette.DangerDark, 3f);
        Ui.FillLabel(ribbon, "Text", "", 32).Localize("ad_in_store");

        // Takes 170 to 256 from the card's bottom, between the description, which ends at 160, and
        // the stage, which begins at 310.
        var title = Ui.Label(item, "Title", "", 66, new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(1060, 86), bold: true, color: Palette.Gold);
        title.outlineWidth = 5f;
        title.outlineColor = Palette.Outline;
        title.Localize(titleKey);
        var description = Ui.Label(item, "Description", "", 38, new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(1000, 120));
        // Lets a long translation shrink from 38 down to 28 to fit the box.
        description.minFontSize = 28f;
        description.Localize(descriptionKey);
        return item;
    }

    /// <summary>The rewarded ad's picture: the game's gem and coin tumbling across a starry stage.</summary>
    private static void Showcase(GameObject screen)
    {
        Sparkles(screen);
        // Spans -415 to -245 across and the coin 255 to 405, so both stay clear of the dial, which
        // takes -100 to 100.
        Icon(screen, "Gem", Icons.Gem, new Vector2(-330, 30), 170);
        Icon(screen, "Coin", Icons.Coin, new Vector2(330, -20), 150);
    }

    /// <summary>
    /// Scatters six dots at fixed places measured from the stage's centre. They reach 438 across
    /// and 145 up or down, which fits both users: the rewarded screen, 1060 × 360, and the item
    /// stage, 1060 × 330.
    /// </summary>
    private static void Sparkles(GameObject stage)
    {
        (float x, float y, float size)[] spots = [(-430, 120, 16), (-250, -120, 12), (200, 130, 14), (420, 90, 10), (300, -130, 18), (-120, 140, 10)];
        var i = 0;
        foreach (var (x, y, size) in spots)
        {
            // The counter gives each dot its own name, Sparkle0 to Sparkle5.
            var dot = Ui.Box(stage, "Sparkle" + i++, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(size, size));
            dot.Add(new Image { color = Palette.TextLight.WithAlpha(0.7f), cornerRadius = size / 2f });
        }
    }

    /// <summary>
    /// The box is square and the sprite keeps its proportions, so a picture that is not square is
    /// fitted inside and not stretched.
    /// </summary>
    private static void Icon(GameObject parent, string name, Sprite sprite, Vector2 position, float size)
    {
        var go = Ui.Box(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        go.Add(new Image { sprite = sprite, preserveAspect = true });
    }

    /// <summary>The "Advertisement" tag at the card's top left.</summary>
    private static void Tag(GameObject card)
    {
        var tag = Ui.Box(card, "Tag", new Vector2(0f, 1f), new Vector2(40, -34), new Vector2(340, 60));
        tag.Panel(Palette.Gold, 30f, Palette.GoldDark, 3f);
        var text = Ui.FillLabel(tag, "Text", "", 32);
        // Dark ink on the gold tag, so the outline is switched off below.
        text.color = Palette.Ink;
        text.outlineWidth = 0f;
        text.Localize("ad_title");
    }

    /// <summary>
    /// Places a line of text y units above the card's bottom edge. It returns the label, and the
    /// caller passes on its game object so the panel can show or hide it.
    /// </summary>
    private static Text Hint(GameObject card, string name, string key, Color color, float y)
    {
        var hint = Ui.Label(card, name, "", 42, new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(1060, 70), color: color);
        hint.minFontSize = 30f;
        hint.Localize(key);
        return hint;
    }

    /// <summary>
    /// Same corner and size as the interstitial's close button, but with its X shown from the start
    /// and no ring or countdown.
    /// </summary>
    private static Button CloseButton(GameObject card)
    {
        var close = Ui.Button(card, "Close", "X", new Vector2(1f, 1f), new Vector2(-26, -26), new Vector2(104, 104),
            Palette.Danger, Palette.DangerDark, 58f);
        return close;
    }

    /// <summary>
    /// Hangs from the canvas and not from the rewarded root, so hiding that panel does not hide the
    /// notice.
    /// </summary>
    private static TimedNotice BuildNotice(GameObject canvas)
    {
        var notice = Ui.Box(canvas, "ClosedEarlyNotice", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(1200, 110));
        // Lets clicks pass through the notice to whatever is beneath; the group is also handed to
        // TimedNotice.
        var group = notice.Add(new CanvasGroup { blocksRaycasts = false });
        notice.Panel(Palette.Panel, 30f, Palette.Night, 4f);
        var text = Ui.FillLabel(notice, "Text", "", 38, bold: false);
        text.minFontSize = 26f;
        text.Localize("ad_closed_early");
        notice.Inactive();
        return notice.Add(new TimedNotice { _group = group });
    }

    /// <summary>Test builds: plain panels whose buttons choose the answer.</summary>
    private static Test_AdService BuildTestPanels(GameObject canvas, bool testBuild)
    {
        // Both test panels are built whatever testBuild says; the flag only travels on in
        // _useInBuild.
        var reward = TestPanel(canvas, "TestRewardPanel", "test_ad_rewarded");
        // Buttons 310 wide at -340, 0 and 340 leave gaps of 30 and span -495 to 495 on a card 1100
        // wide.
        var accept = TestButton(reward, "Accept", "test_ad_accept", -340, Palette.Go, Palette.GoDark);
        var notRewarded = TestButton(reward, "NotRewarded", "test_ad_not_rewarded", 0, Palette.PanelLight, Palette.Night);
        var error = TestButton(reward, "Error", "test_ad_error", 340, Palette.Danger, Palette.DangerDark);

        var inter = TestPanel(canvas, "TestInterPanel", "test_ad_interstitial");
        var close = TestButton(inter, "Close", "close", -180, Palette.Go, Palette.GoDark);
        var interError = TestButton(inter, "Error", "test_ad_error", 180, Palette.Danger, Palette.DangerDark);

        // The service is returned without being attached to an object here; the caller gets it
        // through Built.
        return new Test_AdService
        {
            _useInBuild = testBuild, _rewardPanel = reward, _acceptRewardButton = accept, _notRewardedButton = notRewarded,
            _errorRewardedButton = error, _interPanel = inter, _closeInterButton = close, _errorInterButton = interError,
        };
    }

    /// <summary>
    /// Makes a dimmed root with a titled card. TestButton later looks that card up, so buttons can
    /// be added only after this has run.
    /// </summary>
    private static GameObject TestPanel(GameObject canvas, string name, string titleKey)
    {
        var root = Ui.Fill(canvas, name);
        root.Add(new Image { color = Dim });
        root.Add(new AdBack_Layer());
        var card = Ui.Box(root, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, 420));
        card.Panel(Palette.Panel, 30f, Palette.Night, 4f);
        Ui.Label(card, "Title", "", 54, new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(1000, 90), bold: true).Localize(titleKey);
        root.Inactive();
        return root;
    }

    private static Button TestButton(GameObject panel, string name, string key, float x, Color color, Color shade)
    {
        // Relies on the name "Card" given in TestPanel; renaming it there breaks this lookup.
        var card = panel.transform.Find("Card").gameObject;
        var button = Ui.Button(card, name, "", new Vector2(0.5f, 0f), new Vector2(x, 60), new Vector2(310, 110), color, shade, 40f);
        button.GetComponentInChildren<Text>().Localize(key);
        return button;
    }
}
