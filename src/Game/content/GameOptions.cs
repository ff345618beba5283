/// <summary>How this run was started (command line), read by the scenes as they are built.</summary>
public static class GameOptions
{
    public static bool testBuild;
    /// <summary>A language forced from the command line ("ru", "en", "tr"), or null for the system's.</summary>
    public static string language;
    /// <summary>Never play the tutorial (automation runs that start from a new data folder).</summary>
    public static bool noTutorial;

    internal static void ResetStatics()
    {
        testBuild = false;
        language = null;
        noTutorial = false;
    }
}
