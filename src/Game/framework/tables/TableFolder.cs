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
    public static TableLoad Load(string folder, IEnumerable<string> keys)
    {
        var texts = new Dictionary<string, string>();
        foreach (var key in keys)
        {
            if (texts.ContainsKey(key)) return TableLoad.Failed($"Table {key} is listed twice.");
            var path = GetPath(folder, key);
            if (!File.Exists(path)) return TableLoad.Failed($"Table {key}: the file {path} does not exist.");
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
}
