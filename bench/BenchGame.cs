using Engine;
using Engine.Hosting;
using Engine.Storage;
using Kesh;

namespace Bench;

/// <summary>The game as the benchmarks start it: a new in-memory save, booted headless to the game scene.</summary>
internal static class BenchGame
{
    /// <summary>
    /// Boots the game on the host and steps once into the game scene; false (said on stderr) when it never loads.
    /// The store is in memory unless one is given.
    /// </summary>
    public static bool Boot(HeadlessHost host, bool noTutorial = true, Preferences preferences = null)
    {
        GameSession.Start(preferences ?? Preferences.InMemory(), null, noTutorial: noTutorial);
        if (!host.RunUntil(() => Startup.loaded && Scenes.activeScene == GameScene.Index, 10000))
        {
            Console.Error.WriteLine("The game scene never loaded.");
            return false;
        }
        host.Step();
        return true;
    }

    /// <summary>
    /// The autosave writes the whole save document every second of real time by design; it is not what a
    /// benchmark measures and would hide its figures.
    /// </summary>
    public static void StopAutosave()
    {
        foreach (var autosave in World.FindAll<Autosave>()) autosave.enabled = false;
    }
}
