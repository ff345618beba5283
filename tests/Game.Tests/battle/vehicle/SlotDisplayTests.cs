/*
 * Checks how a slot's figure, level label and highlights follow the saved hero id, the viewed hero
 * and the placement state. The constructor gives two heroes bare prefabs, wires one slot with its
 * three displays and activates it. Tests then change the saves or the static state. Figure and
 * label are checked after a host step, highlights straight after the change.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Data;
using Kesh;

[Collection("World")]
public class SlotDisplayTests
{
    private readonly HeadlessHost _host = new();
    private readonly VehicleHeroSlot _slot;
    private readonly GameObject _put, _info, _level, _figure;

    public SlotDisplayTests()
    {
        DataSetup.LoadShipped();
        // Bare figures: what a figure carries is not this display's concern.
        foreach (var hero in new[] { Key_Id.raider, Key_Id.sniper })
            Data.GetHeroInfo(hero)._heroPrefab = new Template("Figure_" + hero, () => new GameObject("Figure_" + hero));
        // Built inactive, so the displays get their slot and object references before they are
        // activated. The name "1" makes it slot 1, the one that Put writes.
        var slotObject = new GameObject("1").Inactive();
        _slot = slotObject.Add(new VehicleHeroSlot());
        _put = slotObject.Child("Put");
        _info = slotObject.Child("Info");
        _level = slotObject.Child("Level");
        _figure = slotObject.Child("Figure", new HeroOnVehicleSlot_Info { _slot = _slot });
        slotObject.Add(new VehicleSlotShine_Info { _slot = _slot, _putShine = _put, _infoShine = _info });
        slotObject.Add(new ShowVehicleSlotLevel_Info { _slot = _slot, _levelObject = _level });
        slotObject.SetActive(true);
        _host.Step();
    }

    private static void Put(string heroId) => Saves.String[Key_Save.vehicle_slot_hero_id(0, 1)].Value = heroId;

    private string figure => _figure.transform.childCount == 0 ? "" : _figure.transform.GetChild(0).gameObject.name;

    [Fact]
    public void The_figure_and_the_level_label_follow_the_hero_on_the_slot()
    {
        Assert.Equal("", figure);
        Assert.False(_level.activeSelf);
        Put(Key_Id.raider);
        _host.Step();
        Assert.Equal("Figure_" + Key_Id.raider, figure);
        Assert.True(_level.activeSelf);
        Assert.Equal(Key_Id.raider, _slot.value);

        Put(Key_Id.sniper);
        _host.Step();
        // Exactly one child proves that the raider's figure was removed and not just joined by the
        // sniper's.
        Assert.Single(_figure.transform.children);
        Assert.Equal("Figure_" + Key_Id.sniper, figure);

        Put("");
        _host.Step();
        Assert.Equal("", figure);
        Assert.False(_level.activeSelf);
    }

    [Fact]
    public void A_hero_without_balance_data_fails_in_the_figure_which_is_logged_and_stops_nothing_else()
    {
        // No step follows: the figure reacts during the write itself, so its exception is already
        // logged on the next line, while the write still goes through.
        Put("nobody");
        // Each display listens in its own boundary: the figure's failure is logged with its owner, the others still hear.
        var error = Assert.Single(_host.exceptions);
        Assert.Contains("nobody", error);
        Assert.Contains(nameof(HeroOnVehicleSlot_Info), error);
        Assert.Equal("nobody", Saves.String[Key_Save.vehicle_slot_hero_id(0, 1)].Value);
        _host.exceptions.Clear();
    }

    [Theory]
    [InlineData(true, "", "", true, false)]         // placing: every slot lights for putting
    [InlineData(true, "cop", "cop", true, false)]
    [InlineData(false, "cop", "cop", false, true)]   // the viewed hero's slot
    [InlineData(false, "cop", "raider", false, false)]
    [InlineData(false, "", "", false, false)]        // an empty page id matches no empty slot
    public void The_highlight_shows_placing_or_the_viewed_hero(bool placing, string onSlot, string viewed, bool put, bool info)
    {
        Put(onSlot);
        HeroPageId.Set(viewed);
        if (placing) HeroPlacement.Enable(Key_Id.titan);
        Assert.Equal((put, info), (_put.activeSelf, _info.activeSelf));
        HeroPlacement.Disable();
        // Ending placement turns the put shine off in every row, and the info shine then depends
        // on the ids alone. With cop on the slot and cop viewed, the pair goes from (true, false)
        // to (false, true).
        Assert.Equal((false, onSlot != "" && viewed == onSlot), (_put.activeSelf, _info.activeSelf));
    }
}
