using Engine;

/// <summary>The upgrade sheet: shows exactly the pages of the key asked for last.</summary>
public sealed class Sheet : Component
{
    internal HeroPageId _heroPageId;
    internal List<Page> _pages = [];

    public static Sheet instance { get; private set; }

    public IReadOnlyList<Page> pages => _pages;

    protected override void Awake()
    {
        instance = this;
        _heroPageId?.Initialize();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Opens every page with <paramref name="key_page"/> and closes the rest; any page but a hero's forgets the hero.</summary>
    public static void OpenPage(string key_page)
    {
        if (key_page != Key_Page.hero) HeroPageId.Set(string.Empty);
        if (instance == null) return;
        foreach (var page in instance._pages)
        {
            if (page.key == key_page) page.Open();
            else page.Close();
        }
    }

    internal static void ResetStatics() => instance = null;
}
