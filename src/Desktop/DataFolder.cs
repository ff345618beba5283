namespace Desktop;

/// <summary>Where saves, settings, logs and crash reports live.</summary>
internal static class DataFolder
{
    public const string GameFolder = "ConvoyDefence";

    public static string Resolve(string overridePath)
    {
        var dir = overridePath ?? Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.Create), GameFolder);
        dir = Path.GetFullPath(dir);
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>The content folder shipped beside the program.</summary>
    public static string Content()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
        }
        throw new DirectoryNotFoundException("The game's content folder was not found beside " + AppContext.BaseDirectory);
    }
}
