/*
 * Plays through the upgrade sheet of a booted game and checks what it shows and saves. A test
 * writes levels, money or the wave straight into the saves, opens a page with its button's static
 * Open, lets the screen change end in Settle, then clicks by path and reads texts, active flags
 * and saves back. Expected numbers come from the same stat data the game uses, so balance changes
 * do not break them. Saves, World and the store hook are static, and the shared collection keeps
 * xUnit from running these tests in parallel with others of that collection.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The upgrade pages of the booted game: previews, placing heroes, paying for upgrades, training from the page.</summary>
[Collection("World")]
public class UpgradePagesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test boots its own game.
    /// </summary>
    private readonly GameFixture _game = new GameFixture().Booted();
    /// <summary>
    /// Collects the currency of each shortfall in call order, so a test can check both which store
    /// was asked for and how often.
    /// </summary>
    private readonly List<Shortfall.Currency> _storeOpened = new();

    /// <summary>
    /// Field initializers run before this body, so the hook is replaced after the boot and a
    /// handler set while booting cannot override it. From here a shortfall only adds to the list.
    /// </summary>
    public UpgradePagesTests() => Shortfall.open = (currency, _) => _storeOpened.Add(currency);

    /// <summary>
    /// Paths are relative to the sheet's panel. A missing object throws with its path, which tells
    /// more than a null reference at the caller.
    /// </summary>
    private static GameObject Find(string path) => World.FindPath("GameCanvas/Sheet/Panel/" + path)
        ?? throw new InvalidOperationException("nothing at " + path);
    private static string TextAt(string path) => Find(path).GetComponent<Text>().text;
    /// <summary>
    /// Reads the saved hero id of a slot on vehicle 0; a free slot reads as an empty string.
    /// </summary>
    private static string Slot(int number) => Saves.String[Key_Save.vehicle_slot_hero_id(0, number)].Value;
    private static float Money { get => Saves.Float[Key_Save.money].Value; set => Saves.Float[Key_Save.money].Value = value; }

    /// <summary>
    /// The level is saved before the page opens, so the page is built for it. The page can be
    /// clicked on return because Settle has waited out the transition.
    /// </summary>
    private void OpenHero(string heroId, int level)
    {
        Saves.Int[Key_Save.level(heroId)].Value = level;
        OpenMainUpgrades_Button.Open();
        OpenHeroInfo_Button.Open(heroId);
        Settle();
    }

    // Clicks land only once the screen change has played.
    private void Settle() => Assert.True(_game.host.RunUntil(() => Tweener.raycastBlocker?.activeSelf != true, 600), "the screen change never ended");

    /// <summary>
    /// The step after the click gives the game one frame to react before the caller asserts.
    /// </summary>
    private void Click(string path)
    {
        _game.host.Click(Find(path));
        _game.host.Step();
    }

    /// <summary>
    /// Builds the expected row text: the value at the level, then the next level's value in green,
    /// so level 3 pairs the values of 3 and 4. With unit set, the numbers come from the stats under
    /// the id plus the melee suffix, not from the hero's own.
    /// </summary>
    private static string Preview(string id, Key_Stat stat, int level, bool unit = false)
    {
        var stats = Data.GetStats(unit ? id + StatData.meleeSuffix : id);
        return stats.GetOnLevel(stat, level).ToShortNumber() + "<color=green> > " + stats.GetOnLevel(stat, level + 1).ToShortNumber() + "</color>";
    }

    [Theory]
    [InlineData("simple_female", "stat_damage", false)]
    [InlineData("cop", "stat_damage", false)]
    [InlineData("cop", "stat_melee_health", true)]   // the dog's health at the cop's level
    public void A_level_3_stat_row_shows_the_level_4_value_in_green(string heroId, string row, bool unit)
    {
        OpenHero(heroId, 3);
        // Only the melee health row maps to health; every other name falls through to damage, so a
        // new data row for another stat needs its own case here.
        var stat = row == "stat_melee_health" ? Key_Stat.health : Key_Stat.damage;
        Assert.Equal(Preview(heroId, stat, 3, unit), TextAt($"hero/Content/Right/Stats/Stat_{row}/Value"));

        // The rows follow the level at once.
        Money = 1e7f;
        // No step separates this write from the check below, so a row that waited for the next
        // frame would fail.
        Saves.Int[Key_Save.level(heroId)].Value = 4;
        Assert.Equal(Preview(heroId, stat, 4, unit), TextAt($"hero/Content/Right/Stats/Stat_{row}/Value"));
    }

    // Rounding to whole numbers made close values read alike (the minigun's "4 > 4").
    [Fact]
    public void Every_preview_row_of_heroes_modules_and_the_truck_tells_two_different_values_apart()
    {
        // CheckPreviews counts active rows only, so the page holding an id's rows has to be open
        // first: the truck here, then the modules page, then one page per hero.
        OpenMainUpgrades_Button.Open();
        Settle();
        var rows = CheckPreviews(Key_Id.vehicle);
        OpenModulesPage_Button.Open();
        Settle();
        foreach (var module in Key_Id.allModules) rows += CheckPreviews(module);
        foreach (var hero in Key_Id.allHeroes)
        {
            OpenHero(hero, 1);
            rows += CheckPreviews(hero);
        }
        // The damage of each module and hero, and the truck's health, at least.
        Assert.True(rows >= 1 + Key_Id.allModules.Count + Key_Id.allHeroes.Count, rows + " rows checked");
    }

    [Fact]
    public void The_shields_card_previews_the_health_it_adds_instead_of_a_damage_it_never_deals()
    {
        // Saved before the page opens, so the card shows the shield as owned at level 3 and
        // previews level 4.
        Saves.Int[Key_Save.level(Key_Id.shield)].Value = 3;
        OpenMainUpgrades_Button.Open();
        OpenModulesPage_Button.Open();
        Settle();
        var rows = World.FindAll<StatPreview_Info>().Where(r => r.isActiveAndEnabled && r._id.value == Key_Id.shield).ToList();
        // Fails on no row as well as on two, so a damage row left beside the health row would be
        // caught.
        var row = Assert.Single(rows);
        Assert.Equal(Key_Stat.health, row.shownStat);
        Assert.Equal(Preview(Key_Id.shield, Key_Stat.health, 3), row.GetComponent<Text>().text);
    }

    /// <summary>Walks the shown preview rows of <paramref name="id"/> through levels 1 to 60; returns how many rows there were.</summary>
    private static int CheckPreviews(string id)
    {
        // Owned, so a module's rows show.
        Saves.Int[Key_Save.level(id)].Value = 1;
        // The rows are looked up once and reused for all 60 levels, which relies on a level change
        // updating the texts in place.
        var rows = World.FindAll<StatPreview_Info>().Where(r => r.isActiveAndEnabled && r._id.value == id).ToList();
        for (var level = 1; level <= 60; level++)
        {
            Saves.Int[Key_Save.level(id)].Value = level;
            foreach (var row in rows)
            {
                // A unit's row takes its numbers from the suffixed stats, as in Preview.
                var stats = Data.GetStats(row._forUnit ? id + StatData.meleeSuffix : id);
                var (now, next) = (stats.GetOnLevel(row.shownStat, level), stats.GetOnLevel(row.shownStat, level + 1));
                // Splits a text such as "4<color=green> > 5</color>" into "4" and "5". A row
                // without a next value yields one part and fails the count below.
                var sides = row.GetComponent<Text>().text.Replace("</color>", "").Split("<color=green> > ");
                Assert.Equal(2, sides.Length);
                // Equal values may read alike; only values that really differ must differ after
                // shortening too.
                if (now != next) Assert.True(sides[0] != sides[1], $"{id} {row.shownStat} at level {level}: {now} and {next} read \"{sides[0]}\"");
            }
        }
        return rows.Count;
    }

    [Fact]
    public void Another_hero_on_the_page_rebuilds_the_rows_for_its_own_stats()
    {
        OpenHero(Key_Id.cop, 2);
        Assert.NotNull(World.FindPath("GameCanvas/Sheet/Panel/hero/Content/Right/Stats/Stat_stat_melee_damage"));
        OpenHero(Key_Id.simple_female, 2);
        // Names are taken from all children, without an active filter, so the cop's melee row has
        // to be gone and not just hidden. The order is checked as well.
        var rows = Find("hero/Content/Right/Stats").transform.children.Select(c => c.gameObject.name).ToArray();
        Assert.Equal(["Stat_stat_damage", "Stat_stat_shooting_acceleration", "Stat_stat_ability_cooldown"], rows);
    }

    [Fact]
    public void Take_places_the_hero_on_the_tapped_slot_and_remove_takes_it_off()
    {
        OpenHero(Key_Id.raider, 1);
        Assert.True(Find("hero/Content/Buttons/Take").activeSelf);
        Assert.False(Find("hero/Content/Buttons/Remove").activeSelf);
        Assert.False(Find("hero/Content/Buttons/PlaceHint").activeSelf);

        // Take only starts placing; the slot is saved once a slot on the truck is tapped.
        Click("hero/Content/Buttons/Take");
        Assert.True(HeroPlacement.enabled);
        // While placing, the button cancels.
        Assert.True(Find("hero/Content/Buttons/Remove").activeSelf);
        Assert.True(Find("hero/Content/Buttons/PlaceHint").activeSelf);

        // The button is picked by the name of its slot object, which is the slot number; Single
        // fails if two buttons claim slot 0.
        var slot = World.FindAll<HeroSlotPutOrInfo_Button>().Single(b => b._slot.gameObject.name == "0");
        _game.host.Click(slot.gameObject);
        _game.host.Step();
        Assert.Equal(Key_Id.raider, Slot(0));
        Assert.False(HeroPlacement.enabled);
        // Remove stays visible across the change but now takes the hero off, where during placing
        // it cancelled.
        Assert.True(Find("hero/Content/Buttons/Remove").activeSelf);
        Assert.True(Find("hero/Content/Left/OnVehicle").activeSelf);

        Click("hero/Content/Buttons/Remove");
        Assert.Equal("", Slot(0));
        Assert.True(Find("hero/Content/Buttons/Take").activeSelf);
        Assert.False(Find("hero/Content/Left/OnVehicle").activeSelf);
    }

    [Fact]
    public void Upgrading_pays_the_price_and_a_shortfall_opens_the_coin_store_and_changes_nothing()
    {
        OpenHero(Key_Id.simple_female, 2);
        // The price stored at level 2 is what the step from 2 to 3 costs.
        var price = Data.GetStats(Key_Id.simple_female).GetOnLevel(Key_Stat.upgrade_price, 2);
        var priceText = Find("hero/Content/Buttons/Upgrade/Price").GetComponent<Text>();

        // One coin short is the nearest failing amount; the exact price further down is the lowest
        // that passes, so together they pin the comparison.
        Money = price - 1f;
        Assert.Equal(UpgradeWidgets.CanNotUpgrade, priceText.color);
        Click("hero/Content/Buttons/Upgrade");
        Assert.Equal([Shortfall.Currency.Coins], _storeOpened);
        Assert.Equal(2, SavedProgress.Level(Key_Id.simple_female));
        Assert.Equal(price - 1f, Money);

        Money = price;
        Assert.Equal(Color.white, priceText.color);
        Click("hero/Content/Buttons/Upgrade");
        Assert.Equal(3, SavedProgress.Level(Key_Id.simple_female));
        Assert.Equal(0f, Money);
        // The button now quotes the price stored at level 3, the cost of the next step.
        Assert.Equal(Util_Text.coinIcon + Data.GetStats(Key_Id.simple_female).GetOnLevel(Key_Stat.upgrade_price, 3).ToShortNumber(), priceText.text);
        // Still the one entry from the refused click, so the paid upgrade did not open the store
        // again.
        Assert.Single(_storeOpened);
    }

    [Fact]
    public void On_a_training_level_the_page_trains_the_hero_from_slot_3_and_a_refusal_opens_its_window()
    {
        // Training is due at one level below a multiple of this interval: with an interval of 5, a
        // hero at level 4 gets Train in place of Upgrade.
        var every = (int)Data.GetStats(Key_Id.training).GetCurrent(Key_Stat.training_every_level);
        Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave;
        Money = 1e7f;
        // The cop starts on the truck so that the test can see training take him off it.
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 3)].Value = Key_Id.cop;
        OpenHero(Key_Id.cop, every - 1);
        Assert.True(Find("hero/Content/Buttons/Train").activeSelf);
        Assert.False(Find("hero/Content/Buttons/Upgrade").activeSelf);

        Click("hero/Content/Buttons/Train");
        Assert.Equal("", Slot(3));
        Assert.Equal(Key_Id.cop, Saves.String[Key_Save.training_hero].Value);
        Assert.True(Find("hero/Content/Left/OnTraining").activeSelf);
        // While it trains, the page offers no placing or upgrading.
        Assert.False(Find("hero/Content/Buttons").activeSelf);
        Assert.True(Find("hero/Content/TrainingNote").activeSelf);

        // A second hero finds the ground busy: its window opens on the stack, and back closes it.
        OpenHero(Key_Id.simple_female, every - 1);
        // The cop is still the saved training hero, so this click is refused although the money
        // and the level would do.
        Click("hero/Content/Buttons/Train");
        Assert.Equal("TrainingBusy", WindowQueue.top?.gameObject.name);
        // The window takes the key press first, so the sheet beneath it stays open.
        _game.host.PressKey(KeyCode.Escape);
        Assert.Null(WindowQueue.top);
        Assert.True(SheetScreen.opened);
    }

    [Fact]
    public void The_grid_lists_owned_heroes_in_order_then_the_next_one_and_follows_new_heroes()
    {
        OpenMainUpgrades_Button.Open();
        OpenHeroesPage_Button.Open();
        Settle();
        // Inactive children are skipped, so a hidden cell counts as absent.
        string[] Cells() => Find("heroes/Content/Grid").transform.children.Where(c => c.gameObject.activeSelf).Select(c => c.gameObject.name).ToArray();
        Assert.Equal([Key_Id.simple_female, "NextHero"], Cells());

        // The cop is saved before the raider, yet the raider must come first: the grid keeps its
        // own order, not the order in which heroes arrive.
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = 1;
        Saves.Int[Key_Save.level(Key_Id.raider)].Value = 1;
        _game.host.Step();
        Assert.Equal([Key_Id.simple_female, Key_Id.raider, Key_Id.cop, "NextHero"], Cells());

        // Past the last unlock there is no silhouette.
        Saves.Int[Key_Save.current_wave].Value = 100000;
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = 2;
        _game.host.Step();
        Assert.DoesNotContain("NextHero", Cells());
    }

    [Fact]
    public void Back_from_the_upgrades_returns_to_the_main_view_and_hides_the_slot_controls()
    {
        OpenHero(Key_Id.simple_female, 1);
        Click("hero/Content/Buttons/Take");
        // One press both leaves the hero page for the grid and ends the placing begun by Take.
        _game.host.PressKey(KeyCode.Escape);
        Assert.True(Find("heroes").activeSelf);
        Assert.False(HeroPlacement.enabled);
        // A tab chosen on the way keeps the way back to the main view.
        Click("Tabs/Modules");
        _game.host.PressKey(KeyCode.Escape);
        Assert.False(SheetScreen.opened);
        Assert.Equal(Key_CameraPosition.main, GameCamera.currentPosition?.gameObject.name);
        // Checks the whole parent chain, so controls hidden through a parent count as hidden.
        Assert.DoesNotContain(World.FindAll<HeroSlotPutOrInfo_Button>(), b => b.gameObject.activeInHierarchy);
    }
}
