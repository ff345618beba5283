namespace Desktop.Services;

/// <summary>Hands the game the desktop's outside services once the session has started.</summary>
internal static class DesktopServices
{
    /// <summary>A folder of table files that table reloads read instead of the online spreadsheet.</summary>
    public const string TablesFolderVariable = "CONVOY_TABLES_DIR";

    public static void Install(string dataFolder)
    {
        Platform.dataFolder = dataFolder;
        Platform.http = new DesktopHttpClient();
        Platform.tablesFolderHelp = "Set the environment variable " + TablesFolderVariable +
                                    " to a folder of table files (key.csv, or a copy of content/) and start the game again.";
        var folder = System.Environment.GetEnvironmentVariable(TablesFolderVariable);
        if (!string.IsNullOrWhiteSpace(folder)) Platform.tablesFolder = Path.GetFullPath(folder);
    }
}
