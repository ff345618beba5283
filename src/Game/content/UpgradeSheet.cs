using System.Collections.Frozen;
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The upgrade sheet: the row of three tabs, one page per <see cref="Key_Page"/> (each with its title and a
/// <c>Content</c> area the screens fill) and the back button. The vehicle, hero and module pages stand on
/// the right, leaving the truck and its slots in view; the camp's pages fill the screen. A tap on the hero
/// in a vehicle slot opens the hero page here.
/// </summary>
public static class UpgradeSheet
{
    public const string Name = "Sheet";
    private const float TabsHeight = 110f;
    /// <summary>Where the upgrade pages start from the left: the truck stands in the space before it.</summary>
    public const float BoardLeft = 780f;
    private const float BoardMargin = 24f;

    private static readonly FrozenSet<string> _boardPages = new[] { Key_Page.vehicle, Key_Page.heroes, Key_Page.hero, Key_Page.modules }.ToFrozenSet();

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
        // Clear and deaf, so the truck's slot controls under it take clicks; the pages have their own backs.
        var root = Ui.Fill(holder, "Panel");
        holder.Add(new SheetScreen { _panel = root });

        var tabs = Ui.Fill(root, "Tabs");
        var tabsRect = tabs.Rect();
        // A strip along the top of the board, as wide as the board.
        tabsRect.anchorMin = new Vector2(0f, 1f);
        tabsRect.pivot = new Vector2(0.5f, 1f);
        tabsRect.sizeDelta = new Vector2(-(BoardLeft + BoardMargin), TabsHeight);
        tabsRect.anchoredPosition = new Vector2((BoardLeft - BoardMargin) / 2f, -16f);
        var vehicle = Tab(tabs, "Vehicle", "tab_vehicle", 0, Key_Page.vehicle, SheetTabs.Tab.Vehicle);
        var heroes = Tab(tabs, "Heroes", "tab_heroes", 1, Key_Page.heroes, SheetTabs.Tab.Heroes);
        var modules = Tab(tabs, "Modules", "tab_modules", 2, Key_Page.modules, SheetTabs.Tab.Modules);
        holder.Add(new SheetTabs { _tabs = tabs, _vehicleButton = vehicle, _heroesButton = heroes, _modulesButton = modules });

        var pages = new List<Page>();
        foreach (var (key, titleKey) in _pages) pages.Add(BuildPage(root, key, titleKey));
        var heroPageId = holder.Child("HeroPageId").Add(new HeroPageId());
        holder.Add(new Sheet { _heroPageId = heroPageId, _pages = pages });

        var back = Ui.TextButton(root, "Back", "back", new Vector2(0f, 1f), new Vector2(28, -28), new Vector2(240, 100),
            Palette.Danger, Palette.DangerDark, 44f);
        back.gameObject.Add(new Cancel());

        VehiclePage.Build(Content(pages, Key_Page.vehicle));
        HeroesPage.Build(Content(pages, Key_Page.heroes));
        HeroPage.Build(Content(pages, Key_Page.hero), heroPageId);
        ModulesPage.Build(Content(pages, Key_Page.modules));

        HeroSlotPutOrInfo_Button.openHeroPage = () => OpenHeroInfo_Button.Open(HeroPageId.currentHeroId);
        root.Inactive();
    }

    private static GameObject Content(List<Page> pages, string key) => pages.First(p => p.key == key).gameObject.Find("Content");

    private static Button Tab(GameObject tabs, string name, string key, int index, string page, SheetTabs.Tab tab)
    {
        // The page's colour behind each tab: the chosen tab's button turns clear and its tab joins the page.
        var back = Ui.Box(tabs, name + "Back", new Vector2(index / 2f, 0.5f), new Vector2((1 - index) * 10f, 0), new Vector2(360, TabsHeight));
        back.Panel(Palette.Panel, 22f, null, 4f).raycastTarget = false;
        var button = Ui.TextButton(tabs, name, key, new Vector2(index / 2f, 0.5f), new Vector2((1 - index) * 10f, 0), new Vector2(360, TabsHeight),
            Palette.PanelLight, Palette.Night, 44f);
        // Each tab keeps the way back to the main view and ends a placement left waiting.
        if (tab == SheetTabs.Tab.Vehicle) button.gameObject.Add(new OpenVehiclePage_Button());
        else if (tab == SheetTabs.Tab.Heroes) button.gameObject.Add(new OpenHeroesPage_Button());
        else if (tab == SheetTabs.Tab.Modules) button.gameObject.Add(new OpenModulesPage_Button());
        else button.gameObject.Add(new OpenPage_Button { _page = page, _tab = tab });
        return button;
    }

    private static Page BuildPage(GameObject root, string key, string titleKey)
    {
        var go = Ui.Fill(root, key);
        var board = _boardPages.Contains(key);
        go.Rect().Fill(board ? BoardLeft : 60, board ? BoardMargin : 60, board ? BoardMargin : 40, TabsHeight + 28);
        go.Panel(Palette.Panel, 30f, Palette.Night, 4f);
        var title = Ui.Label(go, "Title", "", 56, new Vector2(0.5f, 1f), new Vector2(0, -16), new Vector2(board ? 760 : 1000, 84),
            bold: true, color: Palette.Gold);
        if (titleKey != null) title.Localize(titleKey);
        else title.gameObject.Add(new HeroName_Info());
        var content = Ui.Fill(go, "Content");
        content.Rect().Fill(30, 30, 30, 116);
        go.Inactive();
        return go.Add(new Page { _key = key });
    }
}
