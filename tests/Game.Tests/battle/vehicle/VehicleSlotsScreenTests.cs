/*
 * Runs one placement through the booted game's own scene, from showing the vehicle's controls to
 * the figure standing on the slot, with a click at the control's place on the screen.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class VehicleSlotsScreenTests
{
    [Fact]
    public void A_hero_taken_for_placement_is_put_by_clicking_its_slot_on_the_screen()
    {
        var game = new GameFixture().Booted();
        var control = World.FindPath("Vehicle/Interface/Slot0");
        Assert.False(control.activeInHierarchy);

        Vehicle.SetInterface(true);
        HeroPlacement.Enable(Key_Id.raider);
        game.host.Step(2);
        // The control stands over its slot wherever the camera is.
        var slot = World.FindPath("Vehicle/Slots/0").transform.position;
        // The slot's world point, raised by 0.55, is projected to the screen and must fall within
        // one unit of the control's centre.
        var screen = GameCamera.Camera.WorldToScreenPoint(new Vector3(slot.X, slot.Y + 0.55f, 0f));
        var centre = control.GetComponent<RectTransform>().screenRect.center;
        Assert.True(Vector2.Distance(new Vector2(screen.X, screen.Y), centre) < 1f, $"the control is at {centre}, the slot at {screen}");
        Assert.True(World.FindPath("Vehicle/Slots/0/PutShine").activeInHierarchy);

        game.host.Click(control);
        Assert.Equal(Key_Id.raider, Saves.String[Key_Save.vehicle_slot_hero_id(0, 0)].Value);
        Assert.False(HeroPlacement.enabled);
        // The save changes with the click, but the shine and the figure are checked only after
        // frames have run.
        game.host.Step(2);
        Assert.False(World.FindPath("Vehicle/Slots/0/PutShine").activeInHierarchy);
        Assert.Contains("raider", World.FindPath("Vehicle/Slots/0/Hero").transform.GetChild(0).gameObject.name);
    }
}
