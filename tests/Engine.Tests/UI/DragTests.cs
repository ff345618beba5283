/*
 * Checks when pointer movement over an object becomes a drag and when it stays a click. Each test
 * puts a DragRecorder on a panel around At, the centre of the screen, sends positions with the
 * button held or not through ui.Pointer, and reads the recorder's log.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(WorldCollection.Name)]
public sealed class DragTests
{
    private static readonly Vector2 At = new(960, 540);

    [Fact]
    public void A_drag_begins_past_the_threshold_moves_and_ends_without_a_click()
    {
        var ui = new UiBuilder();
        var drag = UiBuilder.Panel(ui.Canvas(), "Hero", new Vector2(200, 200)).Add(new DragRecorder());

        ui.Pointer(At, true);
        ui.Pointer(At + new Vector2(5, 0), true);
        Assert.Empty(drag.log);
        // The first drag reports 20, the step from 5 to 25, not the distance from the press. The
        // repeated position logs nothing, and 25 to 40 gives 15.
        ui.Pointer(At + new Vector2(25, 0), true);
        ui.Pointer(At + new Vector2(25, 0), true);
        ui.Pointer(At + new Vector2(40, 0), true);
        ui.Pointer(At + new Vector2(40, 0), false);

        Assert.Equal(["begin", "drag 20", "drag 15", "end"], drag.log);
    }

    [Fact]
    public void A_small_wobble_is_still_a_click()
    {
        var ui = new UiBuilder();
        var drag = UiBuilder.Panel(ui.Canvas(), "Hero", new Vector2(200, 200)).Add(new DragRecorder());

        ui.Pointer(At, true);
        // A move of (4, 3) is 5 long, still within the threshold.
        ui.Pointer(At + new Vector2(4, 3), true);
        ui.Pointer(At + new Vector2(4, 3), false);

        Assert.Equal(["click"], drag.log);
    }

    [Fact]
    public void Dragging_from_a_button_inside_a_scroll_area_drags_the_area_and_does_not_click_the_button()
    {
        var ui = new UiBuilder();
        var area = UiBuilder.Panel(ui.Canvas(), "List", new Vector2(600, 600));
        var scroll = area.Add(new DragRecorder());
        var button = UiBuilder.Button(area, "Item", new Vector2(300, 100));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        ui.Pointer(At, true);
        // The move is vertical and the recorder logs only X, hence "drag 0".
        ui.Pointer(At + new Vector2(0, 30), true);
        ui.Pointer(At + new Vector2(0, 30), false);

        Assert.Equal(0, clicks);
        Assert.Equal(["begin", "drag 0", "end"], scroll.log);
        Assert.Equal(SelectionState.Highlighted, button.state);

        // A fresh press shows that the drag cancelled only its own click.
        ui.host.ClickAt(At);
        Assert.Equal(1, clicks);
    }
}
