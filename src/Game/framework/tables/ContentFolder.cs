namespace Kesh;

/// <summary>
/// The content folder shipped beside the program (fonts, tables, localization). The tests and the benchmark
/// get a copy beside their own assemblies, so the same lookup serves them too.
/// </summary>
public static class ContentFolder
{
    public const string name = "content";

    private static string _path;

    /// <summary>Found once: beside the program, or in a folder above it (a run from the source tree).</summary>
    public static string path => _path ??= Find(AppContext.BaseDirectory);

    internal static void ResetStatics() => _path = null;

    public static string tables => Path.Combine(path, "tables");
    public static string localization => Path.Combine(path, "localization");

    public static string Find(string start)
    {
        var beside = Path.Combine(start, name);
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, name);
            if (Directory.Exists(Path.Combine(candidate, "tables"))) return candidate;
        }
        throw new DirectoryNotFoundException("The game's content folder was not found beside " + start);
    }
}
