using Kesh;

/// <summary>The player's saved levels and wave, as the balance data reads them.</summary>
public static class SavedProgress
{
    // Stats are read on every shot; the level key of an id is built once, not on each read.
    private static readonly Dictionary<string, string> _levelKeys = new();

    internal static void ResetStatics() => _levelKeys.Clear();

    /// <summary>The wave that the next or running battle is fought on.</summary>
    public static int currentWave => Battle.currentWave;

    public static int Level(string id)
    {
        if (!_levelKeys.TryGetValue(id, out var key)) _levelKeys[id] = key = Key_Save.level(id);
        return Saves.Int[key].Value;
    }
}
