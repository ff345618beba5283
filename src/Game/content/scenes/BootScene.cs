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
        var services = new GameObject("Services", new GlobalObject(), new ScreenStatus());
        var environment = services.Child("Environment", new Environment { _testVersion = GameOptions.testBuild });
        var settings = services.Child("Settings", new Settings());

        var startup = new Startup();
        startup._initializables.Add(environment.GetComponent<Environment>());
        startup._initializables.Add(settings.GetComponent<Settings>());
        new GameObject("Startup", startup);

        BuildScreen(startup);
    }

    private static void BuildScreen(Startup startup)
    {
        var canvas = Ui.Canvas("BootCanvas");
        var back = Ui.Fill(canvas, "Background");
        back.Add(new Image { color = Palette.Dusk, shade = Palette.Night });

        var title = Ui.Label(canvas, "Title", "CONVOY DEFENCE", 110, new Vector2(0.5f, 0.72f), Vector2.Zero, new Vector2(1400, 160), bold: true, color: Palette.Gold);
        title.outlineWidth = 6f;
        title.outlineColor = Palette.Outline;
        Ui.Label(canvas, "Subtitle", "Loading", 40, new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(900, 60), color: Palette.TextDim);

        var panel = Ui.Box(canvas, "StatusPanel", new Vector2(0.5f, 0.32f), Vector2.Zero, new Vector2(640, 300));
        panel.Panel(Palette.Panel, 24f);
        var container = Ui.Fill(panel, "Rows", 18);
        container.Add(new VerticalLayoutGroup { spacing = 6f });

        var rowTemplate = new Template("StatusRow", () =>
        {
            var row = new GameObject("Row", new RectTransform { sizeDelta = new Vector2(0, 40) });
            var label = row.Add(new Text { fontSize = 30, alignment = TextAlign.MiddleLeft, color = Color.white });
            row.Add(new StatusItem { _label = label });
            return row;
        });
        canvas.Add(new StatusList { _startup = startup, _statusItemPrefab = rowTemplate, _container = container, _showStatusList = true });

        var version = Ui.Label(canvas, "Version", "", 26, new Vector2(1, 0), new Vector2(-20, 16), new Vector2(300, 40), TextAlign.LowerRight, Palette.TextDim);
        version.gameObject.Add(new VersionLabel());
    }
}
