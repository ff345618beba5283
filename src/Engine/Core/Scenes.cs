namespace Engine;

/// <summary>
/// The program's scenes by index. Loading replaces every object that is not global at the next flush
/// point, builds the new scene and raises <see cref="sceneLoaded"/>.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<int, (string name, Action build)> _scenes = new();
    private static int _pending = -1;

    public static int activeScene { get; private set; } = -1;
    internal static int buildingScene { get; private set; } = -1;

    /// <summary>Raised after a scene is built, with its index.</summary>
    public static event Action<int>? sceneLoaded;

    public static void Register(int index, string name, Action build) => _scenes[index] = (name, build);

    public static string? NameOf(int index) => _scenes.TryGetValue(index, out var s) ? s.name : null;

    public static void LoadScene(int index)
    {
        if (!_scenes.ContainsKey(index)) throw new ArgumentException("There is no scene " + index);
        _pending = index;
    }

    internal static bool TakePendingLoad(out int index)
    {
        index = _pending;
        _pending = -1;
        return index >= 0;
    }

    internal static void Build(int index)
    {
        activeScene = index;
        buildingScene = index;
        using (World.Building()) _scenes[index].build();
        buildingScene = -1;
        var handlers = sceneLoaded;
        Events.Raise(handlers, index, static (l, v) => l(v));
    }

    internal static void Reset()
    {
        _scenes.Clear();
        _pending = -1;
        activeScene = -1;
        buildingScene = -1;
        sceneLoaded = null;
    }
}
