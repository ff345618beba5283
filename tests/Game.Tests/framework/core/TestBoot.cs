using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Kesh;
using Kesh.Internal;

/// <summary>
/// A boot scene of the test's own on a fresh host: a <see cref="Startup"/> over the services the test
/// adds, a status list over them, and a game scene holding one marker object.
/// </summary>
public sealed class TestBoot
{
    public const string GameMarker = "GameMarker";

    public readonly HeadlessHost host;
    public Startup startup { get; private set; }
    public StatusList statusList { get; private set; }
    public GameObject statusContainer { get; private set; }

    private readonly List<(string name, Initializable service, bool active)> _entries = new();
    private readonly List<Action> _extras = new();
    private Action _gameScene;

    private readonly bool _showStatusList;

    public TestBoot(bool throwOnException = true, bool showStatusList = true)
    {
        _showStatusList = showStatusList;
        host = FreshGame.Start(throwOnException: throwOnException);
        PlayerPrefs.store = Preferences.InMemory();
    }

    public bool gameLoaded => Scenes.activeScene == 1 && World.FindPath(GameMarker) != null;

    /// <summary>Lists a service on its own object of the boot scene (an inactive object when asked).</summary>
    public TestBoot With(string name, Initializable service, bool active = true)
    {
        _entries.Add((name, service, active));
        return this;
    }

    /// <summary>Builds more objects in the boot scene (adapters of a manager, widgets under test).</summary>
    public TestBoot AlsoBuild(Action build)
    {
        _extras.Add(build);
        return this;
    }

    /// <summary>Builds more objects in the game scene, beside the marker.</summary>
    public TestBoot GameScene(Action build)
    {
        _gameScene = build;
        return this;
    }

    /// <summary>Loads the boot scene; its Start (and so the services' Initialize) comes on the next frame.</summary>
    public TestBoot Load()
    {
        Scenes.Register(0, "TestBoot", BuildBoot);
        Scenes.Register(1, "TestGame", () =>
        {
            new GameObject(GameMarker);
            _gameScene?.Invoke();
        });
        Scenes.LoadScene(0);
        World.Flush();
        return this;
    }

    /// <summary>Plays until the game scene is up; the number of frames it took.</summary>
    public int RunUntilLoaded(int maxFrames = 120)
    {
        var start = host.frame;
        Assert.True(host.RunUntil(() => gameLoaded, maxFrames), "the game scene never loaded");
        return host.frame - start;
    }

    private void BuildBoot()
    {
        startup = new Startup();
        foreach (var (name, service, active) in _entries)
        {
            // Made inactive before the service is added, so an inactive one never wakes.
            var go = new GameObject(name);
            if (!active) go.Inactive();
            go.Add(service);
            startup._initializables.Add(service);
        }
        foreach (var build in _extras) build();
        new GameObject("Startup", startup);

        var canvas = new GameObject("TestCanvas", new Canvas(), new RectTransform());
        statusContainer = canvas.Child("Rows", new RectTransform());
        var row = new Template("Row", () =>
        {
            var go = new GameObject("Row", new RectTransform { sizeDelta = new Vector2(0, 40) });
            var label = go.Add(new Text());
            go.Add(new StatusItem { _label = label });
            return go;
        });
        statusList = canvas.Add(new StatusList { _startup = startup, _statusItemPrefab = row, _container = statusContainer, _showStatusList = _showStatusList });
    }
}
