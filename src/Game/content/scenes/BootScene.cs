using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;
using Kesh.Internal;
using Kesh.YandexGames;

/// <summary>
/// Scene 0: the framework services, the web portal bridge, the boot status list and the
/// <see cref="Startup"/> object that loads the game scene once every service is ready.
/// </summary>
public static class BootScene
{
    public const int Index = 0;

    public static void Build()
    {
        var bridge = new GameObject("YandexGames",
            new YG_Sdk(), new YG_Saves(), new YG_Ads(), new YG_Review(), new GlobalObject());
        // The portal hears the game is ready when this marker is enabled, which waits for the end of booting.
        var gameReady = bridge.Child("GameReady").Inactive();
        gameReady.Add(new YG_GameReady());
        Startup.onLoaded += () => gameReady.SetActive(true);

        // Global, so the screen watch goes on serving the game scene after the boot screen is gone.
        var services = new GameObject("Services", new GlobalObject(), new HttpPump(), new ScreenStatus(), new ReloadTables_Key());
        var environment = services.Child("Environment", new Environment { _testVersion = GameOptions.testBuild });
        var loader = CreateTables();
        loader.ReadStoredAhead();
        services.Child("Tables", loader);
        var settings = services.Child("Settings", new Settings());
        var sound = services.Child("Sound", new AudioStack(), new ClickSounds_Event());
        sound.Add(new Sound { _audioMixer = GameMixer.Create(), _sfxAudioStack = sound.GetComponent<AudioStack>() });
        var repeater = services.Child("Repeater", BuildRepeater());
        // Global, so actions scheduled just before the game scene reloads still run.
        services.Child("DelayedAction", new DelayedAction());

        var startup = new Startup();
        startup._initializables.Add(environment.GetComponent<Environment>());
        // Before every service that reads balance data: the stored tables are applied while it initialises.
        startup._initializables.Add(loader);
        startup._initializables.Add(settings.GetComponent<Settings>());
        startup._initializables.Add(sound.GetComponent<Sound>());
        // After the environment: a test build registers the diagnostic counter with the other keys.
        var saves = BuildSaves(services, loader);
        startup._initializables.Add(saves);
        // Needs nothing; ready early so the battle detectors and real time find their keys.
        startup._initializables.Add(repeater.GetComponent<Repeater>());
        // After the loader, which fills the balance data; its stat sets read the save store only when a stat is asked for.
        var data = BuildData(services, loader);
        startup._initializables.Add(data);
        // Before the language manager: setting the language reads the localization service.
        var localization = BuildLocalization(services, loader);
        startup._initializables.Add(localization);
        var langDefiner = BuildLangDefiner(services, localization);
        startup._initializables.Add(langDefiner);
        startup._initializables.Add(BuildAds(services));
        startup._initializables.Add(BuildAnalytics(services));
        startup._initializables.Add(BuildReview(services));
        startup._initializables.Add(BuildLeaderboards(services));
        // Waits for the save store itself before it chooses its adapter.
        startup._initializables.Add(BuildPurchases(services));
        startup._initializables.Add(services.Child("TokenMediator",
            new TokenMediator { _waitInitialization = { saves, data, localization } }).GetComponent<TokenMediator>());
        new GameObject("Startup", startup);

        BuildScreen(startup, langDefiner);
    }

    /// <summary>Detection periods are staggered so the searches of one kind do not land on the same frames as the others.</summary>
    private static Repeater BuildRepeater() => new()
    {
        _handlers =
        {
            new Repeater.RepeatInfo(Key_Repeat.unit_detection, 0.2f, 0.05f),
            new Repeater.RepeatInfo(Key_Repeat.unit_research_target, 0.25f, 0.15f),
            new Repeater.RepeatInfo(Key_Repeat.shooter_detection, 0.1f, 0.02f),
            new Repeater.RepeatInfo(Key_Repeat.shooter_research_target, 0.25f, 0.2f),
            new Repeater.RepeatInfo(Key_Repeat.one_second, 1f, 1f),
        },
    };

    /// <summary>
    /// The table loader with every balance and localization sheet. The online document is not configured
    /// here (empty host and ids), so reloads read the designer's folder when the host names one. Data
    /// objects join by being added to <c>_loadables</c>, in the order they must load.
    /// </summary>
    private static GoogleTables CreateTables()
    {
        var source = new TableSource();
        return new GoogleTables
        {
            _source = source,
            _tables = source.CreateTables(Key_Table.balance_tables.Concat(Key_Table.localization_tables)),
            _openTable = Key_Table.waves,
        };
    }

    /// <summary>The save store and its adapters; the preference store serves this build, the portal the web one.</summary>
    private static Saves BuildSaves(GameObject services, GoogleTables tables)
    {
        var saves = new Saves { _startValues = CreateStartValues(tables) };
        var holder = services.Child("Saves", saves);
        saves._services.Add(holder.Child("PlayerPrefs_SaveService", new PlayerPrefs_SaveService()).GetComponent<PlayerPrefs_SaveService>());
        saves._services.Add(holder.Child("YandexGames_SaveService", new YandexGames_SaveService()).GetComponent<YandexGames_SaveService>());
        return saves;
    }

    /// <summary>The purchase manager with the game's catalogue; the desktop adapter confirms each purchase in a dialog.</summary>
    private static Purchases BuildPurchases(GameObject services)
    {
        var catalog = Products.CreateCatalog();
        var purchases = new Purchases { _productCatalog = catalog, _debugLogs = GameOptions.testBuild };
        var holder = services.Child("Purchases", purchases);
        var dialog = PurchaseDialog.Build(GameOptions.testBuild);
        purchases._services.Add(holder.Child("Desktop_PurchaseService",
            new Desktop_PurchaseService { _catalog = catalog, _dialog = dialog }).GetComponent<Desktop_PurchaseService>());
        return purchases;
    }

    /// <summary>
    /// The ad manager and its adapters: the test panels in test builds, else the desktop's own ads; the
    /// portal's serve the web build only.
    /// </summary>
    private static Ads BuildAds(GameObject services)
    {
        // Test builds log every request and answer, so a tester can follow the cooldown in the log.
        var ads = new Ads { _debugLogs = GameOptions.testBuild };
        var holder = services.Child("Ads", ads);
        var panels = AdPanels.Build(GameOptions.testBuild);
        ads._services.Add(holder.Child("Test_AdService", panels.test).GetComponent<Test_AdService>());
        ads._services.Add(holder.Child("Desktop_AdService",
            new Desktop_AdService { _rewardedPanel = panels.rewarded, _interstitialPanel = panels.interstitial }).GetComponent<Desktop_AdService>());
        ads._services.Add(holder.Child("YandexGames_AdService", new YandexGames_AdService()).GetComponent<YandexGames_AdService>());
        return ads;
    }

    /// <summary>Test builds write every event to the log; else the events are kept in the data folder.</summary>
    private static Analytics BuildAnalytics(GameObject services)
    {
        var analytics = new Analytics { _debugLogs = GameOptions.testBuild };
        var holder = services.Child("Analytics", analytics);
        analytics._services.Add(holder.Child("Editor_AnalyticsService", new Editor_AnalyticsService { _useInBuild = GameOptions.testBuild })
            .GetComponent<Editor_AnalyticsService>());
        analytics._services.Add(holder.Child("Desktop_AnalyticsService", new Desktop_AnalyticsService()).GetComponent<Desktop_AnalyticsService>());
        return analytics;
    }

    /// <summary>Test builds answer a rating request at once; the portal's dialog serves the web build; else the desktop's five-star dialog shows.</summary>
    private static Review BuildReview(GameObject services)
    {
        var review = new Review { _debugLogs = GameOptions.testBuild };
        var holder = services.Child("Review", review);
        review._services.Add(holder.Child("Test_ReviewService", new Test_ReviewService { _useInBuild = GameOptions.testBuild })
            .GetComponent<Test_ReviewService>());
        review._services.Add(holder.Child("YandexGames_ReviewService", new YandexGames_ReviewService()).GetComponent<YandexGames_ReviewService>());
        review._services.Add(holder.Child("Desktop_ReviewService", new Desktop_ReviewService { _panel = ReviewDialog.Build() })
            .GetComponent<Desktop_ReviewService>());
        return review;
    }

    /// <summary>Both tables are kept on this computer: the test one fixed, the desktop one ranking the player among its rivals.</summary>
    private static Leaderboards BuildLeaderboards(GameObject services)
    {
        var leaderboards = new Leaderboards { _debugLogs = GameOptions.testBuild };
        var holder = services.Child("Leaderboards", leaderboards);
        var test = new Test_LeaderboardService
        {
            _useInBuild = GameOptions.testBuild,
            _playerEntry = new LeaderboardEntry("Tester", null, 0, 4),
            _entries = [new("Alpha", null, 30, 1), new("Bravo", null, 20, 2), new("Charlie", null, 10, 3)],
        };
        leaderboards._services.Add(holder.Child("Test_LeaderboardService", test).GetComponent<Test_LeaderboardService>());
        leaderboards._services.Add(holder.Child("Local_LeaderboardService", new Local_LeaderboardService { _rivals = LeaderboardRivals.Create() })
            .GetComponent<Local_LeaderboardService>());
        return leaderboards;
    }

    /// <summary>
    /// A new store is created from these values as soon as the save store opens; the table loader fills
    /// them from the stored tables first, since it starts before the save store.
    /// </summary>
    private static StartSaveValues CreateStartValues(GoogleTables tables)
    {
        // The promotions are the balance data's own: the loader fills them with the rest of that data.
        var startValues = new StartSaveValues { _promotionsData = [.. GameData.promotions] };
        tables._loadables.Add(startValues);
        return startValues;
    }

    /// <summary>The texts of every localization table; the loader fills them with the balance data and on each reload.</summary>
    private static Localization BuildLocalization(GameObject services, GoogleTables tables)
    {
        var localization = new Localization { _googleTables = tables, _tokenData = { _tokenKeys = [.. Key_Token.all] } };
        tables._loadables.Add(localization._stringData);
        return services.Child("Localization", localization).GetComponent<Localization>();
    }

    /// <summary>The web adapter first, for the portal build; the desktop one serves this program.</summary>
    private static LangDefiner BuildLangDefiner(GameObject services, Localization localization)
    {
        var definer = new LangDefiner();
        var holder = services.Child("LangDefiner", definer);
        definer._services.Add(holder.Child("YandexGames_LangDefinerService", new YandexGames_LangDefinerService()).GetComponent<YandexGames_LangDefinerService>());
        definer._services.Add(holder.Child("Desktop_LangDefinerService", new Desktop_LangDefinerService()).GetComponent<Desktop_LangDefinerService>());
        definer._services.Add(holder.Child("ConstantLanguage_LangDefinerService", new ConstantLanguage_LangDefinerService()).GetComponent<ConstantLanguage_LangDefinerService>());
        definer._onLanguageDefined.AddListener(Localization.SetLanguage);
        return definer;
    }

    /// <summary>The balance registry; the table loader fills its data objects before any service reads them.</summary>
    private static Data BuildData(GameObject services, GoogleTables tables)
    {
        tables._loadables.AddRange(GameData.loadables);
        return services.Child("Data", GameData.CreateRegistry()).GetComponent<Data>();
    }

    private static void BuildScreen(Startup startup, LangDefiner langDefiner)
    {
        var canvas = Ui.Canvas("BootCanvas");
        var back = Ui.Fill(canvas, "Background");
        back.Add(new Image { color = Palette.Dusk, shade = Palette.Night });

        var title = Ui.Text(canvas, "Title", "game_title", 110, new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(1400, 160), bold: true, color: Palette.Gold);
        title.outlineWidth = 6f;
        title.outlineColor = Palette.Outline;
        var subtitle = Ui.Text(canvas, "Subtitle", "loading", 40, new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(900, 60), color: Palette.TextDim);
        // A lamp that turns from yellow to green when the last service of the list is ready; left of the longest "loading" text.
        var lamp = Ui.Box(canvas, "Lamp", new Vector2(0.5f, 0.6f), new Vector2(-170, 0), new Vector2(28, 28));
        var lampImage = lamp.Panel(InitializingColor_BootStatus.Waiting, 14f, null, 2f);
        var lampStatus = lamp.Add(new InitializingColor_BootStatus { _initializable = startup.initializables[^1] });
        lampStatus._onStatusColor.AddListener(c => lampImage.color = c);
        // Above the title, clear of the status panel, wide enough for a long reason on two lines.
        var problem = Ui.Label(canvas, "Problem", "", 28, new Vector2(0.5f, 0.885f), Vector2.Zero, new Vector2(1700, 110), color: Palette.Gold);
        canvas.Add(new BootFailure_Info { _subtitle = subtitle, _problem = problem, _lamp = lamp });

        // Three columns of five, so every service of the start (fifteen and more) stays inside the panel.
        var panel = Ui.Box(canvas, "StatusPanel", new Vector2(0.5f, 0.28f), Vector2.Zero, new Vector2(1360, 300));
        panel.Panel(Palette.Panel, 24f);
        var container = Ui.Fill(panel, "Rows", 18);
        container.Add(new GridLayoutGroup { cellSize = new Vector2(430, 40), spacing = new Vector2(12, 6), constraint = GridConstraint.FixedColumnCount, constraintCount = 3 });

        var rowTemplate = new Template("StatusRow", () =>
        {
            var row = new GameObject("Row", new RectTransform { sizeDelta = new Vector2(0, 40) });
            var label = row.Add(new Text { fontSize = 28, minFontSize = 18, alignment = TextAlign.MiddleLeft, color = Color.white });
            row.Add(new StatusItem { _label = label });
            return row;
        });
        canvas.Add(new StatusList { _startup = startup, _statusItemPrefab = rowTemplate, _container = container, _showStatusList = true });

        var language = Ui.Label(canvas, "Language", "", 26, new Vector2(0, 0), new Vector2(20, 16), new Vector2(300, 40), TextAlign.LowerLeft, Palette.TextDim);
        language.rectTransform.pivot = Vector2.Zero;
        var languageStatus = language.gameObject.Add(new DefinedLanguage_BootStatus());
        languageStatus._onLanguageDefined.AddListener(t => language.text = t);
        langDefiner._onLanguageDefined.AddListener(languageStatus.SetLanguage);

        var version = Ui.Label(canvas, "Version", "", 26, new Vector2(1, 0), new Vector2(-20, 16), new Vector2(300, 40), TextAlign.LowerRight, Palette.TextDim);
        version.gameObject.Add(new VersionLabel());
    }
}
