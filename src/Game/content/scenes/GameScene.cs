using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>Scene 1: the battlefield, its camera and the game's interface.</summary>
public static class GameScene
{
    public const int Index = 1;

    public static void Build()
    {
        // The windows and back command of a previous build of this scene are gone with it.
        WindowQueue.Clear();
        Cancel.SetCommand(null);
        // Before anything shows progress: a tutorial about to play starts from a new game's.
        StartMainTutorial_Event.PrepareProgress();

        CameraRig.Build();
        Backdrop.Build();
        CampBuildings.Build();
        // Spawned enemies and bullets live under it and go with the scene.
        new GameObject("Pool", new Pool());
        AidHud.BuildLogic();
        Battlefield.Build();

        var canvas = Ui.Canvas("GameCanvas");
        var transitions = BattleScreen.Build(canvas);
        var camp = CampScreen.Build(canvas, transitions);

        BuildCamp();
        BuildPromotions();

        // Credits offline time on its first frame, when every time handler of the scene is listening.
        new GameObject("RealTime", new RealTime());
        new GameObject("Sounds", new ChangeMusic_Event { _lobbyTheme = GameSounds.lobbyTheme, _battleTheme = GameSounds.battleTheme, _boosterStartsBattleTheme = true }, new BattleSounds_Event(),
            new WindowSounds_Event(), new AbilitySounds_Event());
        // Once a second of real time, as frequent as a short session needs and cheap enough to afford.
        new GameObject("Autosave", new Autosave { _autosaveTimeInterval = 1f });
        BuildSavesCheck(canvas);
        BuildAdsTest(canvas);
        // Just after the battle opens, when the screen change has settled.
        new GameObject("ShowInterstitial", new ShowInterstitial_Event { _delay = 0.6f });
        BuildWindows(canvas, camp);
        BuildTestPanelsButton(canvas);
        new GameObject("BackKey", new Back_Key());
        CheatPanel.Build(canvas);
        TutorialContent.Build(canvas);

        // Over everything while a screen change plays, so no click lands on a panel in motion.
        var blocker = Ui.Fill(canvas, "RaycastBlocker");
        blocker.Add(new Image { color = Color.clear });
        blocker.Inactive();
        canvas.Add(new Tweener { _raycastBlocker = blocker, _tweenGroups = transitions });
    }

    /// <summary>Test builds: the ad requests of the debug window, and the desktop's own ad panels to try.</summary>
    private static void BuildAdsTest(GameObject canvas)
    {
        var panel = Ui.Box(canvas, "AdsTest", new Vector2(0, 0), new Vector2(24, 330), new Vector2(400, 300));
        panel.Panel(Palette.Panel, 20f, Palette.Night);
        var interstitial = AdsTestButton(panel, "Interstitial", "cheat_ads_interstitial", 0);
        var rewarded = AdsTestButton(panel, "Rewarded", "cheat_ads_rewarded", 1);
        var previewRewarded = AdsTestButton(panel, "PreviewRewarded", "cheat_ads_preview_rewarded", 2);
        var previewInterstitial = AdsTestButton(panel, "PreviewInterstitial", "cheat_ads_preview_interstitial", 3);
        panel.Add(new AdsTestWindow { _interstitialButton = interstitial, _rewardedButton = rewarded });
        panel.Add(new DesktopAdPreview { _rewardedButton = previewRewarded, _interstitialButton = previewInterstitial });
        panel.Inactive();
    }

    private static Button AdsTestButton(GameObject panel, string name, string key, int row)
    {
        var button = Ui.Button(panel, name, "", new Vector2(0.5f, 1f), new Vector2(0, -16 - row * 70), new Vector2(370, 60),
            row < 2 ? Palette.Go : Palette.PanelLight, row < 2 ? Palette.GoDark : Palette.Night, 28f);
        button.GetComponentInChildren<Text>().Localize(key);
        return button;
    }

    /// <summary>The windows' layer above the game's interface, the settings window and the gear button that opens it.</summary>
    private static void BuildWindows(GameObject canvas, CampScreen.Parts camp)
    {
        UpgradeSheet.Build(canvas);
        var store = StoreScreen.Build(canvas);
        var layer = Ui.Fill(canvas, "Windows");
        // Battle pop-ups join its list so a battle's finish closes them.
        layer.Add(new BattleWindows());
        var settings = SettingsWindow.Build(layer);
        var training = TrainingWindows.Build(layer);
        AidHud.Build(canvas, canvas.Find("Battle"), layer);
        CampPages.Build(canvas.Find(UpgradeSheet.Name + "/Panel"), training);
        HeroPage.UseTrainingWindows(canvas.Find(UpgradeSheet.Name + "/Panel/" + Key_Page.hero + "/Content"), training);
        camp.gifts._window = DailyGiftsWindow.Build(layer);
        WelcomeBackWindow.Build(layer);

        var fade = Ui.Fill(canvas, "Fade");
        var overlay = fade.Add(new Image { color = Color.black });
        fade.Inactive();
        layer.Add(new Fade { _image = overlay });

        var main = canvas.Find("Main");
        var gear = Ui.Box(main, "SettingsButton", new Vector2(1f, 1f), new Vector2(-28, -28), new Vector2(112, 112));
        var back = gear.Panel(Palette.PanelLight, 28f, Palette.Night, 4f);
        var icon = Ui.Fill(gear, "Icon", 12f);
        icon.Add(new Image { sprite = Icons.Gear, preserveAspect = true, raycastTarget = false });
        gear.Add(new Button { targetGraphic = back });
        gear.Add(new OpenWindow_Button { _window = settings });

        BuildServicesWindows(layer, main);
        BuildOffers(canvas, layer, store);
    }

    /// <summary>The offer windows and the moments each comes up.</summary>
    private static void BuildOffers(GameObject canvas, GameObject layer, Store store)
    {
        var windows = OfferWindows.Build(layer);
        // Beneath the store and the windows, with the other test panels.
        BuildOffersTest(canvas, windows).transform.SetSiblingIndex(canvas.Find("Store")!.transform.GetSiblingIndex());
        var offers = new GameObject("Offers");
        var onDefeat = new RandomDefeatHeroOffer_Event();
        var onStart = new ShowRandomHeroOfferOnStart_Event { _startFromWave = OfferSettings.onStartFromWave };
        foreach (var (heroId, _) in OfferSettings.promotedHeroes)
        {
            var window = windows.heroes[heroId];
            var (start, every) = OfferSettings.AfterVictory(heroId);
            offers.Child("Hero_" + heroId, new HeroOffer_Event { _heroId = Id.For(heroId), _startFromWave = start, _showEveryWave = every, _offer = window });
            onDefeat._offers.Add(new RandomDefeatHeroOffer_Event.HeroOffer { _id = Id.For(heroId), offer = window });
            onStart._offers.Add(new ShowRandomHeroOfferOnStart_Event.Offer { heroId = Id.For(heroId), window = window });
        }
        offers.Child("RandomDefeatHero", onDefeat);
        offers.Child("HeroOnStart", onStart);
        offers.Child("Money", new MoneyOffer_Event { _showEveryFail = OfferSettings.moneyEveryFails, _offer = windows.money });
        offers.Child("Super", new SuperOffer_Event { _store = store, _showEveryLevel = OfferSettings.superEveryWaves });
        offers.Child("NoAds", new NoAdsOffer_Event { _offer = windows.noAds });
    }

    /// <summary>Test builds: a button for each offer, named by its product, so a tester can see every one without waiting for its moment.</summary>
    private static GameObject BuildOffersTest(GameObject canvas, OfferWindows.Built windows)
    {
        var panel = Ui.Box(canvas, "OffersTest", new Vector2(0, 0), new Vector2(24, 650), new Vector2(620, 250));
        panel.Panel(Palette.Panel, 20f, Palette.Night);
        (string name, string key, Window window)[] offers =
        [
            ("Sniper", "hero_sniper_name", windows.heroes[Key_Id.sniper]),
            ("Daddy", "hero_daddy_name", windows.heroes[Key_Id.daddy]),
            ("Titan", "hero_titan_name", windows.heroes[Key_Id.titan]),
            ("NoAds", "product_no_ads", windows.noAds),
            ("Money", "pack_coins_large", windows.money),
            ("Super", "product_super_kit", null),
        ];
        for (var i = 0; i < offers.Length; i++)
        {
            var at = new Vector2(16 + (i % 2) * 300, -16 - (i / 2) * 76);
            var button = Ui.TextButton(panel, offers[i].name, offers[i].key, new Vector2(0f, 1f), at, new Vector2(288, 64),
                Palette.PanelLight, Palette.Night, 28f);
            if (offers[i].window != null) button.gameObject.Add(new OpenWindow_Button { _window = offers[i].window });
            else button.gameObject.Add(new OpenStore_Button { _section = Store.Section.Super });
        }
        panel.Inactive();
        return panel;
    }

    /// <summary>The rating window and when it is offered, the leaderboard and its button, and the events recorded.</summary>
    private static void BuildServicesWindows(GameObject layer, GameObject main)
    {
        var rateUs = RateUsWindow.Build(layer);
        var leaderboard = LeaderboardScreen.Build(layer);
        // After the battle result: the wave it reads is the one just fought.
        new GameObject("Analytics", new AnalyticsTracker(), new LeaderboardScore_Event(), new ShowRateUs_Event { _rateUsPanel = rateUs });

        var button = Ui.Box(main, "LeaderboardButton", new Vector2(1f, 1f), new Vector2(-28, -156), new Vector2(112, 112));
        var back = button.Panel(Palette.PanelLight, 28f, Palette.Night, 4f);
        var icon = Ui.Fill(button, "Icon", 16f);
        icon.Add(new Image { sprite = Icons.Podium, preserveAspect = true, raycastTarget = false });
        button.Add(new Button { targetGraphic = back });
        button.Add(new OpenWindow_Button { _window = leaderboard });

        // Offers the rating window at any time until the game is rated.
        var rate = Ui.Box(main, "RateButton", new Vector2(1f, 1f), new Vector2(-28, -284), new Vector2(112, 112));
        var rateBack = rate.Panel(Palette.PanelLight, 28f, Palette.Night, 4f);
        var star = Ui.Fill(rate, "Icon", 14f);
        star.Add(new Image { sprite = Icons.Star, preserveAspect = true, raycastTarget = false });
        rate.Add(new Button { targetGraphic = rateBack });
        rate.Add(new OpenWindow_Button { _window = rateUs });
        main.Add(new RateUsAvailable_Info { _rateObject = rate });
    }

    /// <summary>The camp's processes on real time; built before the real-time service so that none misses the offline credit.</summary>
    private static void BuildCamp()
    {
        var camp = new GameObject("Camp");
        camp.Child("BuildingProcess", new BuildingProcess_TimeHandler());
        camp.Child("FabricMiner", new FabricMiner_TimeHandler());
        camp.Child("HeroTraining", new HeroTraining_TimeHandler());
        camp.Child("ResourceBonus", new ResourceBonus_TimeHandler());
    }

    /// <summary>One promotion per promoted product and their clock; before the real-time service, for the offline credit.</summary>
    private static void BuildPromotions()
    {
        var promotions = new GameObject("Promotions", new Promotions_TimeHandler());
        foreach (var data in GameData.promotions) promotions.Child(data.crossoutProductKey, new Promotion { _data = data });
    }

    /// <summary>Test builds: a saved flag and counter, and a button that changes the counter and commits.</summary>
    private static void BuildSavesCheck(GameObject canvas)
    {
        var panel = Ui.Box(canvas, "SavesCheck", new Vector2(0, 0), new Vector2(24, 110), new Vector2(440, 200));
        panel.Panel(Palette.Panel, 20f, Palette.Night);

        var lamp = Ui.Box(panel, "Ads", new Vector2(0, 1), new Vector2(28, -28), new Vector2(44, 44));
        var lampImage = lamp.Add(new Image { cornerRadius = 22f, outlineColor = Palette.Outline, outlineWidth = 3f });
        var counter = Ui.Label(panel, "Counter", "", 34, new Vector2(0, 1), new Vector2(92, -22), new Vector2(330, 56), TextAlign.MiddleLeft);
        panel.Add(new SavesCheck_Info { _image = lampImage, _text = counter });

        var button = Ui.Button(panel, "IncreaseTestCount", "+1", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(380, 80),
            Palette.Go, Palette.GoDark, 40f);
        button.gameObject.Add(new IncreaseTestCount_Button { _button = button });
        panel.Inactive();
    }

    /// <summary>Test builds: the corner button (left of the camp's storage card) that shows the test panels above it, beneath the store and the windows like them.</summary>
    private static void BuildTestPanelsButton(GameObject canvas)
    {
        var button = Ui.TextButton(canvas, "TestPanels", "cheat_panels", new Vector2(0, 0), new Vector2(6, 10), new Vector2(86, 56),
            Palette.PanelLight, Palette.Night, 24f);
        button.gameObject.Add(new TestObjest());
        button.gameObject.Add(new ShowTestPanels_Button { _panels = [canvas.Find("SavesCheck"), canvas.Find("AdsTest"), canvas.Find("OffersTest")] });
        button.transform.SetSiblingIndex(canvas.Find("Store")!.transform.GetSiblingIndex());
    }
}
