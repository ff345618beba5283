/// <summary>The outside services this program runs with, set by the host before booting.</summary>
public static class Platform
{
    /// <summary>The portal page; the desktop program has none, so requests go nowhere until one is set.</summary>
    public static IPortalPage portalPage;

    /// <summary>The mobile build's ad SDK; the desktop shows its own ads and has none.</summary>
    public static IAdSdk adSdk;

    /// <summary>The mobile build's analytics SDK; the desktop keeps its events in a local file and has none.</summary>
    public static IAnalyticsSdk analyticsSdk;

    /// <summary>The network; without one, table downloads and browser links say so and do nothing.</summary>
    public static IHttpClient http;

    /// <summary>
    /// A folder of table files that table reloads read in place of the online document, so a designer can
    /// edit a sheet and see it without a new build; null when the host names none.
    /// </summary>
    public static string tablesFolder;

    /// <summary>The player's data folder, where the desktop keeps its local records; null when the host names none.</summary>
    public static string dataFolder;
    /// <summary>How a designer names that folder on this platform, for the message of a reload that has none; null when the host says nothing.</summary>
    public static string tablesFolderHelp;

    internal static void ResetStatics()
    {
        portalPage = null;
        adSdk = null;
        analyticsSdk = null;
        http = null;
        tablesFolder = null;
        dataFolder = null;
        tablesFolderHelp = null;
    }
}
