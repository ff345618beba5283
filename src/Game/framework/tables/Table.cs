using Kesh.Internal;

namespace Kesh;

/// <summary>
/// One sheet of the balance spreadsheets: where to download it from, and its cells once it has been parsed.
/// Rows are numbered from 1, as the sheet shows them.
/// </summary>
public sealed class Table
{
    public const string editorName = "Kesh-Table";
    /// <summary>Paths on the spreadsheet service's host; the document id goes where the "*" is.</summary>
    public const string loadUrlTemplate = "/spreadsheets/d/*/export?format=csv";
    public const string checkUrlTemplate = "/spreadsheets/d/*/edit";

    internal string _key;
    internal string _webId;
    internal string _gid;

    private List<List<string>> _cells = [];

    public string key => _key;
    public string webId => _webId;
    public string gid => _gid;

    /// <summary>The last download finished, whether it succeeded or not.</summary>
    public bool dataAccepted { get; private set; }
    /// <summary>The last download failed.</summary>
    public bool error { get; private set; }

    public int rows => _cells.Count;
    /// <summary>The length of the first row; later rows may be shorter or longer.</summary>
    public int columns => _cells.Count == 0 ? 0 : _cells[0].Count;

    /// <summary>A table already holding the given cells, for loads that do not go through a download.</summary>
    public static Table FromCells(string key, List<List<string>> cells) =>
        new() { _key = key, _cells = cells ?? [] };

    public static Table FromCsv(string key, string text) => FromCells(key, CsvParcer.Parce(text));

    public string GetLoadUrl(string host) => host + loadUrlTemplate.Replace("*", _webId) + "&gid=" + _gid;

    public string GetCheckUrl(string host) => host + checkUrlTemplate.Replace("*", _webId) + "#gid=" + _gid;

    public string Get(int row, Column column)
    {
        var index = (int)column;
        if (row < 1 || row > _cells.Count || index < 0 || index >= _cells[row - 1].Count)
            throw new ArgumentOutOfRangeException(nameof(row),
                $"Table {_key} has no cell at row {row}, column {column} (it has {_cells.Count} rows).");
        return _cells[row - 1][index];
    }

    internal void BeginDownload()
    {
        dataAccepted = false;
        error = false;
        _download = null;
        downloadProblem = null;
    }

    /// <summary>The cells of a download wait here until every table of the load has arrived and loaded.</summary>
    private List<List<string>> _download;

    /// <summary>Why the downloaded text is no table (empty, a header only, a web page), or null.</summary>
    internal string downloadProblem { get; private set; }

    internal void Downloaded(string text)
    {
        dataAccepted = true;
        _download = CsvParcer.Parce(text);
        downloadProblem = TableTexts.ShapeProblem(text, _download);
        TableLog.Message(editorName + ": " + "Success: " + _key);
    }

    /// <summary>A table holding the downloaded cells, for the trial of the whole load.</summary>
    internal Table Downloaded() => FromCells(_key, _download ?? _cells);

    internal void KeepDownload()
    {
        if (_download != null) _cells = _download;
        _download = null;
    }

    internal void DropDownload() => _download = null;

    /// <summary>The cells of the previous load stay, so the data objects can still be read against them.</summary>
    internal void DownloadFailed(string reason)
    {
        dataAccepted = true;
        error = true;
        _download = null;
        TableLog.Error("Table error: " + _key + ": " + reason);
    }
}
