namespace Kesh;

/// <summary>
/// Where table reloads come from: the spreadsheet document on the spreadsheet service (its host, the
/// document id and each table's sheet id), or a folder of table files that takes its place.
/// </summary>
public sealed class TableSource
{
    public const string notConfigured =
        "Tables: no online document is configured (the spreadsheet host or the document id is empty)";

    /// <summary>The spreadsheet service's address, scheme included, with no path.</summary>
    internal string _host = string.Empty;
    internal string _documentId = string.Empty;
    /// <summary>Table key to the id of its sheet inside the document.</summary>
    internal Dictionary<string, string> _sheetIds = new();
    /// <summary>When set, reloads read "key.csv" files from here instead of downloading.</summary>
    internal string _folder;

    public string host => _host;
    public string documentId => _documentId;
    public string folder => _folder;

    public bool online => !string.IsNullOrWhiteSpace(_host) && !string.IsNullOrWhiteSpace(_documentId);

    public string GetSheetId(string key) => _sheetIds.TryGetValue(key, out var gid) ? gid : string.Empty;

    /// <summary>The loader's list of tables, one per key, each pointing at its sheet of the document.</summary>
    public List<Table> CreateTables(IEnumerable<string> keys) =>
        keys.Select(key => new Table { _key = key, _webId = _documentId, _gid = GetSheetId(key) }).ToList();

    /// <summary>
    /// The folders a reload looks in for a key's file: a copy of the content folder (with its "tables" and
    /// "localization" folders) or one flat folder of files both work.
    /// </summary>
    public static IReadOnlyList<string> FolderLayout(string folder) =>
        [Path.Combine(folder, "tables"), Path.Combine(folder, "localization"), folder];
}
