using Engine;

/// <summary>
/// Shows and hides the upgrade sheet as one screen: opening shows the asked page with its tab row and
/// installs closing as the back command; closing hides the sheet and clears that command.
/// </summary>
public sealed class SheetScreen : Component
{
    /// <summary>The sheet's panel; this component stays on an object that is always active.</summary>
    internal GameObject _panel;

    public static SheetScreen instance { get; private set; }

    public static bool opened => instance != null && instance._panel.activeSelf;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void Open(string key_page, SheetTabs.Tab tab)
    {
        if (instance == null) return;
        instance._panel.SetActive(true);
        Sheet.OpenPage(key_page);
        SheetTabs.Select(tab);
        Cancel.SetCommand(Close);
    }

    public static void Close()
    {
        if (instance == null) return;
        Sheet.OpenPage(string.Empty);
        instance._panel.SetActive(false);
        Cancel.SetCommand(null);
    }

    internal static void ResetStatics() => instance = null;
}
