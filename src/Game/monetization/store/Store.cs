using Engine;
using Kesh;

/// <summary>
/// The store screen: one screen of swiped sections (coin packs for gems, gem packs, the super kit, other
/// products). Spending buttons that find too little open it on the matching section. While open it takes
/// the back key before the screen's own back step.
/// </summary>
public sealed class Store : Component
{
    public enum Section
    {
        Coins = 0,
        Gems = 1,
        Super = 2,
        Items = 3,
    }

    internal GameObject _store;
    internal SwipeMenu _swipeMenu;

    private Func<bool> _back;

    public static Store instance { get; private set; }

    public static bool opened => instance != null && instance._store.activeInHierarchy;

    public SwipeMenu swipeMenu => _swipeMenu;

    protected override void Awake()
    {
        instance = this;
        _back = Back;
        // The camp's spending buttons reach the store through this.
        Shortfall.open = OpenOnShortfall;
    }

    protected override void OnDestroy()
    {
        global::Back.RemoveScreen(_back);
        if (Shortfall.open == OpenOnShortfall) Shortfall.open = null;
        if (instance == this) instance = null;
    }

    /// <summary>Shows the store on a section, gliding to it when <paramref name="smoothOpen"/>, else at once.</summary>
    public static void Open(Section section, bool smoothOpen)
    {
        var store = instance ?? throw new InvalidOperationException("The store was asked to open before the game screen was built.");
        var tab = TabName(section);
        if (!store._store.activeSelf)
        {
            store._store.SetActive(true);
            global::Back.AddScreen(store._back);
        }
        if (smoothOpen) store._swipeMenu.SmoothSelect(tab);
        else store._swipeMenu.ForceSelect(tab);
    }

    public static void Close()
    {
        if (instance == null || !instance._store.activeSelf) return;
        instance._store.SetActive(false);
        global::Back.RemoveScreen(instance._back);
    }

    /// <summary>The section's tab; an undefined section is a caller's mistake, said so rather than shown as nothing.</summary>
    public static string TabName(Section section) => section switch
    {
        Section.Coins => "Coins",
        Section.Gems => "Gems",
        Section.Super => "Super",
        Section.Items => "Items",
        _ => throw new ArgumentException("Wrong store section: " + (int)section),
    };

    private static void OpenOnShortfall(Shortfall.Currency currency, bool smooth) =>
        Open(currency == Shortfall.Currency.Coins ? Section.Coins : Section.Gems, smooth);

    private bool Back()
    {
        if (!_store.activeSelf) return false;
        Close();
        return true;
    }

    internal static void ResetStatics() => instance = null;
}
