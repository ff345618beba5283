/// <summary>The outside services this program runs with, set by the host before booting.</summary>
public static class Platform
{
    /// <summary>The portal page; the desktop program has none, so requests go nowhere until one is set.</summary>
    public static IPortalPage portalPage;

    internal static void ResetStatics() => portalPage = null;
}
