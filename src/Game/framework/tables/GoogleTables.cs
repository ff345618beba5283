using System.Collections;
using Kesh.Internal;

namespace Kesh;

/// <summary>
/// The table loader. At boot it fills every data object from the table files stored with the program, so
/// nothing waits for the network; on request it reloads them all from the online spreadsheet (or from a
/// designer's folder of files), all or nothing: one table that fails leaves every data object as it was.
/// </summary>
/// <remarks>
/// Data objects take part by being in <see cref="_loadables"/>: the scene that builds the loader adds each
/// object (or a <see cref="TableHub"/> of them) in the order they must load. Services that read data must
/// come after the loader in the start-up list, since the stored tables are applied while it initialises.
/// </remarks>
public sealed class GoogleTables : Initializable
{
    internal List<Table> _tables = [];
    internal List<LoadableFromTable> _loadables = [];
    internal TableSource _source = new();
    /// <summary>Key of the table whose sheet <see cref="OpenTableURL"/> shows.</summary>
    internal string _openTable;
    /// <summary>The folder holding the stored "tables" and "localization" files; null for the shipped content.</summary>
    internal string _contentFolder;

    public static GoogleTables instance { get; private set; }
    /// <summary>The callback of the latest load: true when it succeeded, false when it could not start or a designer's folder failed (an online load that fails raises the data error).</summary>
    public static Action<bool> onSuccess { get; private set; }

    /// <summary>The tables of the latest load, by key.</summary>
    public Dictionary<string, Table> tables { get; private set; } = new();

    public IReadOnlyList<LoadableFromTable> loadables => _loadables;
    public TableSource source => _source;

    /// <summary>The designer's folder when one is set in the settings or by the host; null otherwise.</summary>
    public string tablesFolder => !string.IsNullOrWhiteSpace(_source._folder) ? _source._folder
        : !string.IsNullOrWhiteSpace(Platform.tablesFolder) ? Platform.tablesFolder : null;

    /// <summary>
    /// Starts reading the stored tables on a worker, so that <see cref="Initialize"/> finds them parsed; a
    /// folder or table list changed meanwhile is read again there.
    /// </summary>
    public void ReadStoredAhead()
    {
        IReadOnlyList<string> folders;
        try { folders = StoredFolders(); }
        // Without a content folder there is nothing to read: the loader says so when it initialises.
        catch (DirectoryNotFoundException) { return; }
        _storedAhead = StoredTablesRead.Start(folders, GetTableNames());
    }

    private StoredTablesRead _storedAhead;

    private IReadOnlyList<string> StoredFolders() => TableSource.FolderLayout(_contentFolder ?? ContentFolder.path);

    public override void Initialize()
    {
        instance = this;
        var folders = StoredFolders();
        var names = GetTableNames();
        var stored = _storedAhead?.Take(folders, names) ?? TableFolder.Load(folders, names);
        _storedAhead = null;
        var problem = stored.success ? Apply(stored.tables) : stored.error;
        if (problem != null)
            throw new InvalidOperationException("The tables stored with the program cannot be read. " + problem);
        TableLog.Message(Table.editorName + ": " + "Stored tables: " + stored.tables.Count);
        InitCompleted();
    }

    /// <summary>Starts a reload of every table; <paramref name="callback"/> hears true when it succeeded.</summary>
    public static void LoadData(Action<bool> callback)
    {
        if (instance == null)
            throw new InvalidOperationException("The tables cannot be reloaded before the table loader has started.");
        onSuccess = callback;
        instance.Reload();
    }

    public List<string> GetTableNames() => _tables.Select(table => table.key).ToList();

    /// <summary>Shows the sheet of the table named by <see cref="_openTable"/> in the system's browser.</summary>
    public void OpenTableURL()
    {
        var table = _tables.Find(t => t.key == _openTable) ?? throw new ArgumentException("Wrong key: " + _openTable);
        if (!_source.online)
        {
            TableLog.Error(TableSource.notConfigured + ", so there is no sheet to open.");
            return;
        }
        if (Platform.http == null)
        {
            TableLog.Error("Tables: this build has no network client, so the sheet of " + table.key + " cannot be opened.");
            return;
        }
        Platform.http.OpenInBrowser(table.GetCheckUrl(_source._host));
    }

    private void Reload()
    {
        var folder = tablesFolder;
        if (folder != null)
        {
            ReloadFolder(folder);
            return;
        }
        if (!_source.online)
        {
            // Where the host can say how to name a designer's folder, that is the useful answer.
            TableLog.Error(Platform.tablesFolderHelp != null
                ? "Tables: no designer's folder is set, so nothing was reloaded. " + Platform.tablesFolderHelp
                : TableSource.notConfigured + ", so nothing was reloaded.");
            onSuccess?.Invoke(false);
            return;
        }
        var withoutSheet = _tables.Where(table => string.IsNullOrWhiteSpace(table.gid)).Select(table => table.key).ToList();
        if (withoutSheet.Count > 0)
        {
            TableLog.Error("Tables: no sheet id is set for " + string.Join(", ", withoutSheet) + ", so nothing was reloaded.");
            onSuccess?.Invoke(false);
            return;
        }
        var http = Platform.http;
        if (http == null)
        {
            TableLog.Error("Tables: this build has no network client, so the online document cannot be downloaded; nothing was reloaded.");
            onSuccess?.Invoke(false);
            return;
        }
        var load = TableDownloads.Begin(_tables);
        foreach (var table in _tables) Download(http, table);
        StartCoroutine(WaitForDownloads(load));
    }

    private void Download(IHttpClient http, Table table) =>
        http.Get(table.GetLoadUrl(_source._host), result =>
        {
            if (!result.success)
            {
                table.DownloadFailed(result.error);
                return;
            }
            // The parser takes anything; a sheet whose quotes do not pair would give wrong cells, so it fails the load.
            var problem = CsvCheck.Find(result.text);
            if (problem != null) table.DownloadFailed($"row {problem.row}, column {problem.columnLetter}: {problem.reason}");
            else table.Downloaded(result.text);
        });

    private IEnumerator WaitForDownloads(Dictionary<string, Table> load)
    {
        while (true)
        {
            var ready = TableDownloads.AllAccepted(load);
            yield return null;
            if (!ready) continue;
            TableDownloads.Finish(load, _loadables);
            tables = load;
            Succeeded();
            yield break;
        }
    }

    private void ReloadFolder(string folder)
    {
        if (!Directory.Exists(folder))
        {
            TableLog.Error("Tables: the table folder " + folder + " does not exist, so nothing was reloaded.");
            onSuccess?.Invoke(false);
            return;
        }
        var load = TableFolder.Load(TableSource.FolderLayout(folder), GetTableNames());
        var problem = load.success ? Apply(load.tables) : load.error;
        if (problem != null)
        {
            // One message, naming the table: the caller hears the failure and nothing was changed.
            TableLog.Error(problem);
            onSuccess?.Invoke(false);
            return;
        }
        TableLog.Message(Table.editorName + ": " + "Success: " + load.tables.Count + " tables from " + folder);
        Succeeded();
    }

    /// <summary>All or nothing: on a problem nothing changed and the problem is returned.</summary>
    private string Apply(Dictionary<string, Table> loaded)
    {
        var problem = TableApply.Apply(loaded, _loadables);
        if (problem == null) tables = loaded;
        return problem;
    }

    private void Succeeded()
    {
        onSuccess?.Invoke(true);
        InitCompleted();
    }

    internal static void ResetStatics()
    {
        instance = null;
        onSuccess = null;
    }
}
