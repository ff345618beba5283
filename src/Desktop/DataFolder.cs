/*
 * Settles the folder for the player's data, creating it when missing, and passes on the content
 * folder's path.
 */
namespace Desktop;

/// <summary>Where saves, settings, logs and crash reports live.</summary>
internal static class DataFolder
{
    public const string GameFolder = "ConvoyDefence";

    public static string Resolve(string overridePath)
    {
        // Only null selects the default. Without the Create option a missing base folder comes
        // back as an empty path, leaving GameFolder relative to the working directory.
        var dir = overridePath ?? Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.Create), GameFolder);
        dir = Path.GetFullPath(dir);
        if (File.Exists(dir)) throw new ArgumentException("The data folder " + dir + " is a file; name a folder (it is made when missing).");
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Both failures surface as ArgumentException, like a file at that path, so callers
            // handle one type.
            throw new ArgumentException("The data folder " + dir + " cannot be made: " + e.Message);
        }
        return dir;
    }

    /// <summary>The content folder shipped beside the program.</summary>
    public static string Content() => Kesh.ContentFolder.path;
}
