using Kesh;

/// <summary>The player's saved levels and wave, as the balance data reads them.</summary>
public static class SavedProgress
{
    /// <summary>The wave that the next or running battle is fought on.</summary>
    public static int currentWave => Saves.Int[Key_Save.current_wave].Value;

    public static int Level(string id) => Saves.Int[Key_Save.level(id)].Value;
}
