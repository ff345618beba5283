/*
 * Exercises putting, removing and viewing heroes on vehicle slots through real buttons on a
 * headless host. The constructor loads the shipped data, builds three slots with a button each and
 * a page with Take and Remove, then steps the host once before a test presses anything. Take
 * switches HeroPlacement on for the raider, and that state decides what the next press on a slot
 * or on Remove does. The tests read and write occupants through the saved slot ids 0 to 8,
 * although just three of those slots have objects here.
 */
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Data;
using Kesh;

[Collection("World")]
public class HeroPlacementTests
{
    private readonly HeadlessHost _host = new();
    private readonly VehicleHeroSlot[] _slots = new VehicleHeroSlot[3];
    private readonly Button[] _slotButtons = new Button[3];
    private readonly Button _take, _remove;

    public HeroPlacementTests()
    {
        DataSetup.LoadShipped();
        var root = new GameObject("Vehicle");
        // The child must be named by its index, because a slot reads its number from the name of
        // its object.
        for (var i = 0; i < _slots.Length; i++)
        {
            var slot = root.Child(i.ToString());
            _slots[i] = slot.Add(new VehicleHeroSlot());
            var button = slot.Child("Button", new Button());
            button.Add(new HeroSlotPutOrInfo_Button { _slot = _slots[i] });
            _slotButtons[i] = button.GetComponent<Button>();
        }
        var page = new GameObject("Page");
        var heroId = page.Child("Id.raider", new Id());
        _take = page.Child("Take", new Button(), new TakeHero_Button { _id = heroId.GetComponent<Id>() }).GetComponent<Button>();
        _remove = page.Child("Remove", new Button(), new RemoveHero_Button()).GetComponent<Button>();
        _host.Step();
    }

    private static string Slot(int i) => Saves.String[Key_Save.vehicle_slot_hero_id(0, i)].Value;

    private static void Put(int i, string heroId) => Saves.String[Key_Save.vehicle_slot_hero_id(0, i)].Value = heroId;

    [Fact]
    public void Taking_a_hero_and_tapping_an_occupied_slot_replaces_the_occupant()
    {
        Assert.Equal(Key_Id.simple_female, Slot(0));
        _take.Press();
        Assert.True(HeroPlacement.enabled);
        Assert.Equal(Key_Id.raider, HeroPlacement.currentHeroId);

        _slotButtons[0].Press();
        Assert.Equal(Key_Id.raider, Slot(0));
        Assert.False(HeroPlacement.enabled);
        // The replaced hero is not moved to another slot: the search fails and hands back -1.
        Assert.False(Util_Placement.TryGetVehicleHeroSlotNumber(Key_Id.simple_female, out var none));
        Assert.Equal(-1, none);
        Assert.Equal(Key_Id.raider, _slots[0].value);
    }

    [Fact]
    public void Taking_a_hero_and_pressing_remove_cancels_and_changes_no_slot()
    {
        // ToList takes the snapshot now; a lazy query would read the saves at the comparison and
        // match itself.
        var before = Enumerable.Range(0, 9).Select(Slot).ToList();
        _take.Press();
        _remove.Press();
        Assert.False(HeroPlacement.enabled);
        Assert.Equal(before, Enumerable.Range(0, 9).Select(Slot));
    }

    [Fact]
    public void Remove_takes_the_viewed_hero_off_its_slot_and_fails_for_a_hero_on_none()
    {
        Put(2, Key_Id.cop);
        HeroPageId.Set(Key_Id.cop);
        _remove.Press();
        Assert.Equal("", Slot(2));

        // HeroPageId still names the cop, but the press above emptied its slot, so a second
        // removal has nothing to find and throws.
        var error = Assert.Throws<InvalidOperationException>(RemoveHero_Button.Remove);
        Assert.Equal("Wrong use hero remove!", error.Message);
    }

    [Fact]
    public void A_tap_outside_placement_opens_the_hero_on_the_slot_and_does_nothing_on_an_empty_one()
    {
        var opened = new List<string>();
        // The hook reads currentHeroId at the moment it runs, which shows that the id is set
        // before the page opens.
        HeroSlotPutOrInfo_Button.openHeroPage = () => opened.Add(HeroPageId.currentHeroId);
        _slotButtons[1].Press();
        Assert.Empty(opened);
        _slotButtons[0].Press();
        Assert.Equal([Key_Id.simple_female], opened);
        Assert.Equal(Key_Id.simple_female, HeroPageId.currentHeroId);
        Assert.Equal(Key_Id.simple_female, Slot(0));
    }

    [Fact]
    public void The_slot_search_finds_the_first_match_and_an_empty_id_the_first_free_slot()
    {
        Put(4, Key_Id.cop);
        Put(6, Key_Id.cop);
        Assert.True(Util_Placement.TryGetVehicleHeroSlotNumber(Key_Id.cop, out var cop));
        Assert.Equal(4, cop);
        // Slot 0 holds the starting hero, so the first free slot is 1.
        Assert.True(Util_Placement.TryGetVehicleHeroSlotNumber("", out var free));
        Assert.Equal(1, free);
        for (var i = 0; i < 9; i++) Put(i, Key_Id.titan);
        Assert.False(Util_Placement.TryGetVehicleHeroSlotNumber("", out _));
    }

    [Fact]
    public void A_slot_named_otherwise_than_by_a_number_fails_when_read()
    {
        var slot = new GameObject("front").Add(new VehicleHeroSlot());
        var error = Assert.Throws<FormatException>(() => slot.number);
        Assert.Contains("front", error.Message);
    }
}
