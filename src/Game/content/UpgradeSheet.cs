using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The upgrade sheet: a full-screen panel with the row of three tabs, one page per <see cref="Key_Page"/>
/// (each with its title and an empty <c>Content</c> area the screens fill) and the back button. A tap on
/// the hero in a vehicle slot opens the hero page here.
/// </summary>
public static class UpgradeSheet
{
    public const string Name = "Sheet";
    private const float TabsHeight = 120f;

    private static readonly (string key, string titleKey)[] _pages =
    [
        (Key_Page.vehicle, "tab_vehicle"), (Key_Page.heroes, "tab_heroes"), (Key_Page.hero, null),
        (Key_Page.modules, "tab_modules"), (Key_Page.storage, "building_storage_name"),
        (Key_Page.training, "building_training_name"), (Key_Page.fabric, "building_fabric_name"),
    ];

    public static void Build(GameObject canvas)
    {
        // The holder stays active so the sheet's services are up while the panel is hidden.
        var holder = Ui.Fill(canvas, Name);
        var root = Ui.Fill(holder, "Panel");
        root.Add(new Image { color = new Color(0.05f, 0.07f, 0.14f, 0.88f) });
        holder.Add(new SheetScreen { _panel = root });

        var tabs = Ui.Box(root, "Tabs", new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(1200, TabsHeight));
        var vehicle = Tab(tabs, "Vehicle", "tab_vehicle", -400, Key_Page.vehicle, SheetTabs.Tab.Vehicle);
        var heroes = Tab(tabs, "Heroes", "tab_heroes", 0, Key_Page.heroes, SheetTabs.Tab.Heroes);
        var modules = Tab(tabs, "Modules", "tab_modules", 400, Key_Page.modules, SheetTabs.Tab.Modules);
        holder.Add(new SheetTabs { _tabs = tabs, _vehicleButton = vehicle, _heroesButton = heroes, _modulesButton = modules });

        var pages = new List<Page>();
        foreach (var (key, titleKey) in _pages) pages.Add(BuildPage(root, key, titleKey));
        var heroPageId = holder.Child("HeroPageId").Add(new HeroPageId());
        holder.Add(new Sheet { _heroPageId = heroPageId, _pages = pages });

        var back = Ui.TextButton(root, "Back", "back", new Vector2(0f, 1f), new Vector2(28, -28), new Vector2(240, 100),
            Palette.Danger, Palette.DangerDark, 44f);
        back.gameObject.Add(new Cancel());

        HeroSlotPutOrInfo_Button.openHeroPage = () => SheetScreen.Open(Key_Page.hero, SheetTabs.Tab.NoSelected);
        root.Inactive();
    }

    private static Button Tab(GameObject tabs, string name, string key, float x, string page, SheetTabs.Tab tab)
    {
        var button = Ui.TextButton(tabs, name, key, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(380, TabsHeight),
            Palette.PanelLight, Palette.Night, 46f);
        button.gameObject.Add(new OpenPage_Button { _page = page, _tab = tab });
        return button;
    }

    private static Page BuildPage(GameObject root, string key, string titleKey)
    {
        var go = Ui.Fill(root, key);
        go.Rect().Fill(60, 60, 40, TabsHeight + 40);
        go.Panel(Palette.Panel, 30f, Palette.Night, 4f);
        var title = Ui.Label(go, "Title", "", 56, new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(1000, 84),
            bold: true, color: Palette.Gold);
        if (titleKey != null) title.Localize(titleKey);
        else title.gameObject.Add(new HeroName_Info());
        var content = Ui.Fill(go, "Content");
        content.Rect().Fill(30, 30, 30, 116);
        go.Inactive();
        return go.Add(new Page { _key = key });
    }
}
