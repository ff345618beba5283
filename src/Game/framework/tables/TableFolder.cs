namespace Kesh;

/// <summary>
/// Tables kept as files, one "key.csv" per table in a folder, so a designer can edit a sheet and reload it
/// without building the program again.
/// </summary>
public static class TableFolder
{
    public const string extension = ".csv";

    public static string GetPath(string folder, string key) => Path.Combine(folder, key + extension);

    /// <summary>Reads and parses the file of every key; a missing or unreadable file fails the whole load.</summary>
    public static TableLoad Load(string folder, IEnumerable<string> keys) => Load([folder], keys);

    /// <summary>
    /// As <see cref="Load(string, IEnumerable{string})"/>, taking each key's file from the first folder that
    /// has one (the program keeps its balance and localization sheets in separate folders).
    /// </summary>
    public static TableLoad Load(IReadOnlyList<string> folders, IEnumerable<string> keys)
    {
        var texts = new Dictionary<string, string>();
        foreach (var key in keys)
        {
            if (texts.ContainsKey(key)) return TableLoad.Failed($"Table {key} is listed twice.");
            var path = Find(folders, key);
            if (path == null)
                return TableLoad.Failed(folders.Count == 1
                    ? $"Table {key}: the file {GetPath(folders[0], key)} does not exist."
                    : $"Table {key}: none of the folders {string.Join(", ", folders)} has the file {key}{extension}.");
            try
            {
                texts.Add(key, File.ReadAllText(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return TableLoad.Failed($"Table {key}: the file {path} cannot be read: {e.Message}");
            }
        }
        return TableTexts.Parse(texts);
    }

    /// <summary>Loads the folder, then reloads the data objects in order; on a failure logs it and reloads none.</summary>
    public static TableLoad Reload(string folder, IEnumerable<string> keys, IEnumerable<LoadableFromTable> loadables) =>
        TableTexts.Apply(Load(folder, keys), loadables);

    private static string Find(IReadOnlyList<string> folders, string key)
    {
        foreach (var folder in folders)
        {
            var path = GetPath(folder, key);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
