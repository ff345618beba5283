/// <summary>The keys of the upgrade sheet's pages.</summary>
public static class Key_Page
{
    public const string vehicle = "vehicle";
    public const string heroes = "heroes";
    /// <summary>
    /// Sheet.OpenPage keeps the current hero only for this key; any other key sets the hero id to
    /// empty.
    /// </summary>
    public const string hero = "hero";
    public const string modules = "modules";
    public const string storage = "storage";
    public const string training = "training";
    public const string fabric = "fabric";
}
