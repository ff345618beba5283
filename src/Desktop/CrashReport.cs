namespace Desktop;

/// <summary>Writes what stopped the program into the data folder, so a player can send it.</summary>
internal static class CrashReport
{
    public static string Write(string dataDir, Exception e)
    {
        var path = Path.Combine(dataDir, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
        try
        {
            File.WriteAllText(path, $"Convoy Defence stopped at {DateTime.Now:O}\n{System.Environment.OSVersion}, .NET {System.Environment.Version}\n\n{e}\n");
        }
        catch (IOException) { return "(could not write " + path + ")"; }
        return path;
    }
}
