using Engine.Hosting;
using Engine.Storage;

/// <summary>Tests that touch the world or the game's statics run one at a time in this collection.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public sealed class WorldCollection { }

/// <summary>A booted game on a headless host with in-memory preferences and a fake portal page.</summary>
public sealed class GameFixture
{
    public readonly HeadlessHost host;
    public readonly FakePortalPage page = new();

    /// <summary>English unless a test asks otherwise (null: the system's language decides, as at a first start).</summary>
    public GameFixture(bool testBuild = false, Preferences prefs = null, int seed = 1, string language = "en")
    {
        host = FreshGame.Start(seed);
        GameSession.Start(prefs ?? Preferences.InMemory(), page, testBuild, language);
    }

    /// <summary>Plays until the game scene is up.</summary>
    public GameFixture Booted()
    {
        Assert.True(host.RunUntil(() => Kesh.Startup.loaded && Engine.Scenes.activeScene == GameScene.Index, 600), "the game scene never loaded");
        host.Step();
        return this;
    }
}
