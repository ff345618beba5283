using Engine;
using Engine.Hosting;
using Kesh;

namespace Game.Tests.Framework.Tables;

/// <summary>
/// A table loader alone on a fresh world, reading two tables ("heroes" stored with the balance sheets and
/// "modules" with the localization ones) from a content folder of its own, with two data objects.
/// </summary>
public sealed class LoaderScene : IDisposable
{
    public const string storedHeroes = "id,price\nsniper,15";
    public const string storedModules = "id,price\r\nminigun,7\r\n";

    public readonly string root = Directory.CreateTempSubdirectory("loader-").FullName;
    public readonly HeadlessHost host;
    public readonly LogCapture log;
    public readonly Sample_Data heroes = new(Key_Table.heroes, 0);
    public readonly Sample_Data modules = new(Key_Table.modules, 0);
    public readonly List<bool> callbacks = [];
    public GoogleTables loader;
    public int initializedCount;

    public LoaderScene()
    {
        host = FreshGame.Start();
        log = new LogCapture();
        Write(Path.Combine(content, "tables"), Key_Table.heroes, storedHeroes);
        Write(Path.Combine(content, "localization"), Key_Table.modules, storedModules);
    }

    public string content => Path.Combine(root, "content");

    public static void Write(string folder, string key, string text)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(TableFolder.GetPath(folder, key), text);
    }

    /// <summary>
    /// Builds the loader with the source and lets it initialise, as the start-up would; <paramref name="meanwhile"/>
    /// runs between building and initialising.
    /// </summary>
    public GoogleTables Boot(TableSource source, Action<GoogleTables> meanwhile = null)
    {
        loader = new GoogleTables
        {
            _source = source,
            _tables = source.CreateTables([Key_Table.heroes, Key_Table.modules]),
            _loadables = [heroes, new TableHub { _loadables = [modules] }],
            _contentFolder = content,
        };
        loader.onInitialized += () => initializedCount++;
        new GameObject("Tables", loader, new HttpPump());
        meanwhile?.Invoke(loader);
        loader.Initialize();
        return loader;
    }

    public void Reload() => GoogleTables.LoadData(callbacks.Add);

    public (int heroes, int modules) values => (heroes.value, modules.value);

    /// <summary>Plays frames while a real server and client work; bounded so a hung request fails the test.</summary>
    public bool PlayUntil(Func<bool> condition, double seconds = 5)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) return false;
            host.Step();
            Thread.Sleep(2);
        }
        return true;
    }

    public void Dispose()
    {
        (Platform.http as IDisposable)?.Dispose();
        GameStatics.ResetAll();
        log.Dispose();
        Directory.Delete(root, true);
    }
}
