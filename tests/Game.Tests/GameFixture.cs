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
    /// <param name="tutorial">Whether a new save plays the tutorial; off, the player has finished it (most tests are about what comes after).</param>
    public GameFixture(bool testBuild = false, Preferences prefs = null, int seed = 1, string language = "en", bool tutorial = false)
    {
        host = FreshGame.Start(seed);
        GameSession.Start(prefs ?? Preferences.InMemory(), page, testBuild, language);
        // Once the save store is open, before the game scene is built.
        if (!tutorial) Kesh.Startup.onLoaded += () => Kesh.Saves.Bool[Kesh.Key_Save.main_tutorial_comleted].Value = true;
    }

    /// <summary>Plays until the game scene is up.</summary>
    public GameFixture Booted()
    {
        Assert.True(host.RunUntil(() => Kesh.Startup.loaded && Engine.Scenes.activeScene == GameScene.Index, 600), "the game scene never loaded");
        host.Step();
        return this;
    }
}
