/*
 * Shows which page of the sheet is chosen by changing the buttons of its tab row. Select is the
 * static way in: it reaches the live row through instance, which Awake sets, and does nothing
 * while there is none. Show then picks a button, resets them all or hides the row.
 */
using Engine;
using Engine.UI;

/// <summary>The sheet's row of three tabs; the selected tab's button turns invisible and inert, showing the tab behind it.</summary>
public sealed class SheetTabs : Component
{
    public enum Tab { Vehicle = 0, Heroes = 1, Modules = 2, Disable = 3, NoSelected = 4 }

    private static readonly Color _selected = new(0, 0, 0, 0);

    internal GameObject _tabs;
    internal Button _vehicleButton;
    internal Button _heroesButton;
    internal Button _modulesButton;

    public static SheetTabs instance { get; private set; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void Select(Tab tab)
    {
        if (instance == null) return;
        instance.Show(tab);
    }

    private void Show(Tab tab)
    {
        // An earlier Disable may have left the row off, so it is switched on before every choice.
        _tabs.SetActive(true);
        switch (tab)
        {
            case Tab.Vehicle: Choose(_vehicleButton); break;
            case Tab.Heroes: Choose(_heroesButton); break;
            case Tab.Modules: Choose(_modulesButton); break;
            case Tab.Disable: _tabs.SetActive(false); break;
            case Tab.NoSelected: ResetAll(); break;
        }
    }

    private void Choose(Button button)
    {
        // Going from Heroes to Modules has to make Heroes white and clickable again before Modules
        // is blanked.
        ResetAll();
        button.baseColor = _selected;
        button.interactable = false;
    }

    private void ResetAll()
    {
        foreach (var button in new[] { _vehicleButton, _heroesButton, _modulesButton })
        {
            button.baseColor = Color.white;
            button.interactable = true;
        }
    }

    internal static void ResetStatics() => instance = null;
}
