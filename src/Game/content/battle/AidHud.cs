/*
 * Assembles the interface of the battle aids by creating objects in code and handing each
 * component its neighbours through fields; the class itself holds only constants. BuildLogic makes
 * the object that carries the aids' rules, while Build makes what the player sees. Build first
 * creates the two plain windows, because the buttons that open them take them as references, and
 * leaves the booster offers to the end. It relies on parts made earlier: a BattleWindows component
 * on the layer and a child named "VehicleHealth" with a VehicleHealth_Info on the battle panel.
 * All four windows built here join the battle windows' list and carry a pause request. Both
 * booster offers come from BuildOffer and differ in the handler and trigger added afterwards.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>
/// The battle aids on screen: the autoplay and double-speed buttons (top right, with their keys A and S), the
/// vehicle's health bar under the wave label, the autoplay and speed-time windows, and the two booster pop-ups.
/// </summary>
public static class AidHud
{
    /// <summary>
    /// Side of the round buttons. Their corner radius is half of it, 56, which is what makes the
    /// square a circle, and the ring and the speed button's place are worked out from it too.
    /// </summary>
    private const float size = 112f;
    /// <summary>
    /// Handed to UnlockAutoplay_Info as the wave from which the autoplay button is available.
    /// </summary>
    public const int autoplayUnlockWave = 1;

    /// <summary>
    /// The aids' battle logic. Built before the battlefield, so at a battle's finish the speed request is withdrawn
    /// ahead of the finish's return to normal speed, which then has the last word.
    /// </summary>
    public static void BuildLogic() => new GameObject("BattleAids", new Autoplay(), new SpeedMode(), new SpeedModeOverTime_Event());

    /// <summary>Builds everything else; <paramref name="layer"/> is the windows' layer, whose battle windows list the pop-ups join.</summary>
    public static void Build(GameObject canvas, GameObject battlePanel, GameObject layer)
    {
        // Has to be on the layer already, since the windows are added to its list straight after
        // they are built.
        var battleWindows = layer.GetComponent<BattleWindows>();

        // Both windows come before the buttons, whose initializers below need the finished
        // references.
        var autoplayWindow = BuildAutoplayWindow(layer);
        var overTime = BuildOverTimeWindow(layer);
        battleWindows._windows.Add(autoplayWindow);
        battleWindows._windows.Add(overTime);

        // The battle screen's own bar of the truck's health, which the boosters fill and tint.
        var health = battlePanel.Find("VehicleHealth").GetComponent<VehicleHealth_Info>();

        // Autoplay: icon, count or unlimited sign, a gold ring around it while it runs.
        // Below the battle's top bar (84 high at 24 from the top), clear of the enemies' bar.
        const float top = 132f;
        // A box of no size pinned to the top right corner, so the offsets of the ring and the
        // button inside it are still measured from that corner.
        var host = Ui.Box(battlePanel, "AutoplayHost", new Vector2(1f, 1f), Vector2.Zero, Vector2.Zero);
        // Behind the button, so it rims it without covering the picture.
        var shine = Ui.Box(host, "Shine", new Vector2(1f, 1f), new Vector2(-74, -top + 10), new Vector2(size + 20, size + 20));
        // The ring's box is 112 + 20 = 132 wide and its radius 56 + 10 = 66, exactly half, so it
        // stays a circle and shows a rim of 10 around the button.
        shine.Add(new Image { color = Palette.Gold, cornerRadius = size / 2f + 10f, raycastTarget = false });
        var autoplay = Ui.Box(host, "Autoplay", new Vector2(1f, 1f), new Vector2(-84, -top), new Vector2(size, size));
        var back = autoplay.Add(new Image { color = Palette.Panel, cornerRadius = size / 2f, outlineColor = Palette.Outline, outlineWidth = 4f });
        Ui.Fill(autoplay, "Icon", 14f).Add(new Image { sprite = StoreIcons.Autoplay, preserveAspect = true, raycastTarget = false });
        var count = Ui.Box(autoplay, "Count", new Vector2(0f, 0f), new Vector2(12, 12), new Vector2(46, 40));
        count.Add(new Image { color = Palette.Go, cornerRadius = 12f, outlineColor = Palette.Outline, outlineWidth = 2f, raycastTarget = false });
        // Starts empty because AutoplayQuantity_Info, placed on this very text below, supplies the
        // number. The unlimited sign fills the same badge, so the two take up one spot.
        var countText = Ui.FillLabel(count, "Text", "", 26f);
        countText.raycastTarget = false;
        var unlimited = Ui.FillLabel(count, "Unlimited", "∞", 30f);
        countText.gameObject.Add(new AutoplayQuantity_Info { _unlimitIcon = unlimited.gameObject });
        KeyHint(autoplay, "A");
        autoplay.Add(new Button { targetGraphic = back });
        // Kept in a variable because AidKeys needs this same component further down.
        var openAutoplay = autoplay.Add(new OpenAutoplay_Button { _window = autoplayWindow });
        autoplay.Add(new AutoplayShine_Info { _shined = shine, _nonShined = null });
        // Sits on the host and not on the button it is given, so it does not depend on that button
        // being active.
        host.Add(new UnlockAutoplay_Info { _autoplay = autoplay, _unlockFromWave = autoplayUnlockWave });

        // Double speed: chevrons lit while on, the time left under it.
        var speed = Ui.Box(battlePanel, "Speed", new Vector2(1f, 1f), new Vector2(-84 - size - 24, -top), new Vector2(size, size));
        // The button's only graphic that still takes presses: the icon, the time bar, its fill and
        // the key hint all turn raycasts off, so a press anywhere on the circle lands here.
        var speedBack = speed.Add(new Image { color = Palette.Panel, cornerRadius = size / 2f, outlineColor = Palette.Outline, outlineWidth = 4f });
        // Starts on the off picture, the same sprite SpeedModeIcon_Info is given for the disabled
        // state, so the first frame already matches a mode that is not running.
        var speedIcon = Ui.Fill(speed, "Icon", 16f).Add(new Image { sprite = AidIcons.SpeedOff, preserveAspect = true, raycastTarget = false });
        speed.Add(new SpeedModeIcon_Info { _image = speedIcon, _enabledSprite = StoreIcons.Speed, _disabledSprite = AidIcons.SpeedOff });
        var bar = Ui.Box(speed, "Time", new Vector2(0.5f, 0f), new Vector2(0, -20), new Vector2(size - 8, 16));
        bar.Add(new Image { color = Palette.Night, cornerRadius = 8f, raycastTarget = false });
        // An inset of 3 on each side leaves 16 - 6 = 10 of the bar's height, so a radius of 5
        // keeps the ends fully round. Change the inset and the radius together.
        var fill = Ui.Fill(bar, "Fill", 3f).Add(new Image { color = Palette.Gold, cornerRadius = 5f, type = ImageType.Filled, fillMethod = FillMethod.Horizontal, raycastTarget = false });
        speed.Add(new SpeedModeSlider_Info { _fill = fill, _slider = bar });
        KeyHint(speed, "S");
        speed.Add(new Button { targetGraphic = speedBack });
        var enableSpeed = speed.Add(new EnableSpeedMode_Button { _overTimeWindow = overTime });

        // Added once both buttons exist. It receives the components that sit on the buttons
        // themselves, so the keys and the clicks share one set of handlers.
        battlePanel.Add(new AidKeys { _autoplay = openAutoplay, _autoplayWindow = autoplayWindow, _speed = enableSpeed });

        // Only the health offer needs the canvas, for a block that covers the whole screen. Both
        // offers need the health bar as the target of their animation.
        BuildHealthBooster(canvas, layer, battleWindows, health);
        BuildRepairBooster(layer, battleWindows, health);
    }

    /// <summary>
    /// Draws the key's letter only; reacting to the key is the job of AidKeys. Plate and letter
    /// both let presses through, so clicking that corner still counts as clicking the button.
    /// </summary>
    private static void KeyHint(GameObject button, string key)
    {
        var hint = Ui.Box(button, "Key", new Vector2(1f, 0f), new Vector2(-10, 10), new Vector2(38, 38));
        hint.Add(new Image { color = Palette.Night, cornerRadius = 10f, outlineColor = Palette.Outline, outlineWidth = 2f, raycastTarget = false });
        Ui.FillLabel(hint, "Text", key, 26f).raycastTarget = false;
    }

    /// <summary>
    /// Anchor for the windows' contents: offsets count from the middle of the body, to the right
    /// and up when positive.
    /// </summary>
    private static readonly Vector2 centre = new(0.5f, 0.5f);

    /// <summary>
    /// Builds the window closed over its own handlers and returns it for the opening button, the
    /// key handler and the windows' list.
    /// </summary>
    private static Window BuildAutoplayWindow(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, "AutoplayWindow", "autoplay_title", new Vector2(1000, 780));
        // The pause request belongs to the window's own object, so it is tied to that window and
        // not to whichever button or key opened it.
        parts.window.gameObject.Add(new TimeChanger { _timeType = TimeQueue.TimeType.Pause });
        var body = parts.body;
        Ui.Box(body, "Icon", centre, new Vector2(-340, 170), new Vector2(150, 150)).Add(new Image { sprite = StoreIcons.Autoplay, preserveAspect = true });
        Ui.Text(body, "Desc", "autoplay_desc", 38, centre, new Vector2(100, 170), new Vector2(660, 140), color: Palette.TextLight);
        Ui.Text(body, "Left", "autoplay_left", 40, centre, new Vector2(-130, 50), new Vector2(300, 60), TextAlign.MiddleRight);
        var left = Ui.Label(body, "Count", "", 46, centre, new Vector2(130, 50), new Vector2(200, 60), TextAlign.MiddleLeft, Palette.Gold, bold: true);
        // Laid out to start where the count starts: 280 - 500 / 2 = 30 here and 130 - 200 / 2 = 30
        // for the count, both aligned left. Either one therefore follows the "left" caption, which
        // ends at 20.
        var unlimited = Ui.Text(body, "Unlimited", "autoplay_unlimited", 40, centre, new Vector2(280, 50), new Vector2(500, 60), TextAlign.MiddleLeft, Palette.Gold);
        left.gameObject.Add(new AutoplayQuantity_Info { _unlimitIcon = unlimited.gameObject });

        var use = Ui.TextButton(body, "Use", "autoplay_on", centre, new Vector2(0, -70), new Vector2(420, 100), Palette.Go, Palette.GoDark, 44f);
        use.gameObject.Add(new UseAutoplay_Button { _panel = parts.window });
        // Has the same place and size as the "on" button, so the pair reads as one switch while a
        // single one is shown. Which one that is gets decided outside this method.
        var unuse = Ui.TextButton(body, "Unuse", "autoplay_off", centre, new Vector2(0, -70), new Vector2(420, 100), Palette.Danger, Palette.DangerDark, 44f);
        unuse.gameObject.Add(new UnuseAutoplay_Button());

        // The label is created empty and filled by AddBonusAutoplays_Info. Its bonus type must
        // equal that of the button's handler, or the amount shown and the amount granted would
        // belong to different offers.
        var ad = Ui.Button(body, "ForAd", "", centre, new Vector2(-300, -200), new Vector2(270, 96), Palette.PanelLight, Palette.Night, 40f, out var adLabel);
        adLabel.gameObject.Add(new AddBonusAutoplays_Info { _bonusType = GetBonusAutoplay_Button.BonusType.ForRW });
        Caption(ad, "watch_ad");
        ad.gameObject.Add(new GetBonusAutoplay_Button { _bonusType = GetBonusAutoplay_Button.BonusType.ForRW });

        var gems = Ui.Button(body, "ForGems", "", centre, new Vector2(0, -200), new Vector2(270, 96), Palette.PanelLight, Palette.Night, 40f, out var gemsLabel);
        gemsLabel.gameObject.Add(new AddBonusAutoplays_Info { _bonusType = GetBonusAutoplay_Button.BonusType.ForGems });
        // The price component goes on the caption's own object, which is why PriceCaption returns
        // its text.
        PriceCaption(gems).gameObject.Add(new AutoplayGemPrice_Info());
        gems.gameObject.Add(new GetBonusAutoplay_Button { _bonusType = GetBonusAutoplay_Button.BonusType.ForGems });

        var store = Ui.TextButton(body, "Store", "autoplay_get_more", centre, new Vector2(300, -200), new Vector2(270, 96), Palette.Gold, Palette.Night, 34f);
        // Looked up once, by object names, so the store has to be built before this window. If the
        // layer has no parent or a name on the path differs, the result is null and the icons
        // below stay null without an error; renaming store objects means updating this path.
        var items = layer.transform.parent?.gameObject.Find("Store/Panel/Pages/Viewport/Content/Items");
        store.gameObject.Add(new OpenAutoplayStore_Button
        {
            _window = parts.window,
            _autoplayIcon = items?.Find(Key_Product.unlimited_autoplay + "/IconFrame")?.transform,
            _autoplayNoAdsIcon = items?.Find(Key_Product.no_ads_autoplay_pack + "/IconFrame")?.transform,
        });
        return parts.window;
    }

    /// <summary>A localized line under a button.</summary>
    private static void Caption(Button button, string key) =>
        Ui.Text(button.gameObject, "Caption", key, 28, new Vector2(0.5f, 0f), new Vector2(0, -44), new Vector2(320, 40), color: Palette.TextLight);

    /// <summary>
    /// Sits where Caption puts its line, but starts empty and is returned so the caller can attach
    /// the component that writes the price.
    /// </summary>
    private static Text PriceCaption(Button button) =>
        Ui.Label(button.gameObject, "Price", "", 30, new Vector2(0.5f, 0f), new Vector2(0, -44), new Vector2(320, 40));

    /// <summary>
    /// The window is handed to the speed button and to both of its own purchase buttons, which all
    /// refer to this one instance.
    /// </summary>
    private static Window BuildOverTimeWindow(GameObject layer)
    {
        var parts = WindowBuilder.Create(layer, "SpeedOverTime", "speed_over_title", new Vector2(900, 600));
        parts.window.gameObject.Add(new TimeChanger { _timeType = TimeQueue.TimeType.Pause });
        var body = parts.body;
        Ui.Box(body, "Icon", centre, new Vector2(-300, 90), new Vector2(140, 140)).Add(new Image { sprite = StoreIcons.Speed, preserveAspect = true });
        Ui.Text(body, "Desc", "speed_over_desc", 40, centre, new Vector2(90, 90), new Vector2(580, 150), color: Palette.TextLight);

        var ad = Ui.Button(body, "ForAd", "", centre, new Vector2(-190, -80), new Vector2(320, 100), Palette.Go, Palette.GoDark, 40f, out var adLabel);
        // The label and the handler use two separate AddType enums, so the compiler does not tie
        // them together; keep the pair on the same choice by hand.
        adLabel.gameObject.Add(new AddSpeedModeQuantity_Info { _addType = AddSpeedModeQuantity_Info.AddType.Ad });
        Caption(ad, "watch_ad");
        ad.gameObject.Add(new GetSpeedModeTime_Button { _addType = GetSpeedModeTime_Button.AddType.Ad, _overTimeWindow = parts.window });

        var gems = Ui.Button(body, "ForGems", "", centre, new Vector2(190, -80), new Vector2(320, 100), Palette.PanelLight, Palette.Night, 40f, out var gemsLabel);
        gemsLabel.gameObject.Add(new AddSpeedModeQuantity_Info { _addType = AddSpeedModeQuantity_Info.AddType.Gems });
        PriceCaption(gems).gameObject.Add(new SpeedModePrice_Info());
        gems.gameObject.Add(new GetSpeedModeTime_Button { _addType = GetSpeedModeTime_Button.AddType.Gems, _overTimeWindow = parts.window });
        return parts.window;
    }

    private static void BuildHealthBooster(GameObject canvas, GameObject layer, BattleWindows battleWindows, VehicleHealth_Info health)
    {
        // The third result, the booster, is dropped because BuildOffer has already connected it to
        // its buttons.
        var (window, offer, _) = BuildOffer(layer, "HealthBooster", "booster_health_title", "booster_health_desc", AidIcons.HealthBooster,
            BattleBooster.Type.VehicleHealth, health, showInterstitial: false);
        battleWindows._windows.Add(window);
        window.gameObject.Add(new VehicleHealth_BoosterHandler { _boosterOffer = offer, _healthSliderAnimation = health, _battleTheme = GameSounds.battleTheme });
        // Must follow BuildOffer, which puts the offer component on the window and sets its close
        // button; the hook reads both.
        HookInterstitial(window);
        var block = Ui.Fill(canvas, "BoosterBlock");
        block.Add(new Image { color = Color.clear });
        // Switched off at once: the image is invisible but covers the whole canvas and would
        // swallow presses from the start. ShowVehicleHealthBooster_Event gets it along with the
        // window.
        block.Inactive();
        new GameObject("ShowHealthBooster", new ShowVehicleHealthBooster_Event { _offer = window, _raycastBlock = block });
    }

    /// <summary>
    /// The battle-start interstitial waits for the health offer's answer and shows on a decline; the decline itself
    /// does not wait for the ad.
    /// </summary>
    private static void HookInterstitial(Window offerWindow)
    {
        // Searches the world at build time, so the interstitial's object must exist by now. With
        // none, the method leaves and the offer works without an ad; with several, the first is
        // used.
        var interstitial = World.FindAll<ShowInterstitial_Event>().FirstOrDefault();
        if (interstitial == null) return;
        var offer = offerWindow.gameObject.GetComponent<BoosterOffer_Animation>();
        interstitial._rejectBoosterButton = offerWindow.closeButton;
        // Runs the offer's rejection when the interstitial raises its event, so the closing
        // animation is started from there.
        interstitial._boosterAnimationReject.AddListener(offer.Reject);
    }

    private static void BuildRepairBooster(GameObject layer, BattleWindows battleWindows, VehicleHealth_Info health)
    {
        var (window, offer, _) = BuildOffer(layer, "RepairBooster", "booster_repair_title", "booster_repair_desc", AidIcons.Repair,
            BattleBooster.Type.Repair, health, showInterstitial: false);
        battleWindows._windows.Add(window);
        // The pulse and the canvas are fetched from the health bar's own object, where the battle
        // screen adds them. Removing either there would leave this handler with a null.
        window.gameObject.Add(new Repair_BoosterHandler
        {
            _boosterOffer = offer, _healthSliderAnimation = health, _sliderPulse = health.gameObject.GetComponent<Pulsation_Animation>(),
            _sliderCanvas = health.gameObject.GetComponent<Canvas>(),
            _freezeBullet = BulletTemplates.Freezing,
        });
        new GameObject("ShowRepairBooster", new ShowRepairBooster_Event { _booster = window });
    }

    /// <summary>
    /// Shared body of both booster pop-ups. It creates the window, wires one gem button, one ad
    /// button and a refusal to a single booster, and returns the pieces the callers extend with
    /// their own handler.
    /// </summary>
    private static (Window, BoosterOffer_Animation, BattleBooster) BuildOffer(GameObject layer, string name, string titleKey, string descKey,
        Sprite icon, BattleBooster.Type type, VehicleHealth_Info health, bool showInterstitial)
    {
        // Made without the usual close button because the refusal button takes that role below.
        var parts = WindowBuilder.Create(layer, name, titleKey, new Vector2(900, 640), closeButton: false);
        var root = parts.window.gameObject;
        root.Add(new TimeChanger { _timeType = TimeQueue.TimeType.Pause });
        var body = parts.body;
        Ui.Box(body, "Icon", centre, new Vector2(0, 150), new Vector2(150, 150)).Add(new Image { sprite = icon, preserveAspect = true });
        Ui.Text(body, "Desc", descKey, 38, centre, new Vector2(0, 20), new Vector2(800, 110), color: Palette.TextLight);

        // Created here but attached to the window only at the end, so the buttons can refer to it
        // first. The health bar's rectangle is given as the move target.
        var offer = new BoosterOffer_Animation
        {
            _fade = root.GetComponent<Image>(), _window = parts.panel.Rect(), _moveTarget = health.gameObject.Rect(), _host = parts.window,
        };
        var booster = new BattleBooster { _type = type, _offerAnimation = offer };

        var gems = Ui.Button(body, "ForGems", "", centre, new Vector2(0, -105), new Vector2(380, 100), Palette.Go, Palette.GoDark, 44f, out var price);
        price.gameObject.Add(new BoosterPrice_Info { _booster = booster });
        gems.gameObject.Add(new GetBooster_Button { _booster = booster, _buyType = GetBooster_Button.BuyType.Gems });
        // Shares place and size with the gem button; BoosterButtonSwitcher_Info receives both so
        // that it can choose between them.
        var ad = Ui.TextButton(body, "ForAd", "watch_ad", centre, new Vector2(0, -105), new Vector2(380, 100), Palette.Go, Palette.GoDark, 40f);
        ad.gameObject.Add(new GetBooster_Button { _booster = booster, _buyType = GetBooster_Button.BuyType.Ad });
        var reject = Ui.TextButton(body, "Reject", "no_thanks", centre, new Vector2(0, -205), new Vector2(340, 70), Palette.PanelLight, Palette.Night, 32f);
        reject.gameObject.Add(new RejectBooster_Button { _boosterAnimation = offer, _showInterstitial = showInterstitial });
        // Refusing counts as closing the window, and code that asks the window for its close
        // button, such as HookInterstitial, reaches this one.
        parts.window._closeButton = reject;

        offer._getButton = gems.transform;
        // Listed so the refusal is out of the way while the booster is being taken.
        offer._disableObjectsWhileTake.Add(reject.gameObject);
        // Added after its parts exist: the offer's components wake with the window.
        root.Add(offer);
        root.Add(booster);
        root.Add(new BoosterButtonSwitcher_Info { _booster = booster, _gemsButton = gems.gameObject, _adButton = ad.gameObject });
        return (parts.window, offer, booster);
    }
}
