/*
 * Checks that a Canvas nested inside another changes only the drawing order of its branch, by
 * collecting the UI entries after each change of sortingOrder.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(WorldCollection.Name)]
public sealed class NestedCanvasTests
{
    [Fact]
    public void A_nested_canvas_keeps_its_place_in_the_layout_and_draws_by_its_order_only_while_above_its_root()
    {
        var ui = new UiBuilder();
        var root = ui.Canvas("Game");
        var bar = UiBuilder.Panel(root, "Bar", new Vector2(200, 50), new Vector2(-500, 400));
        var barCanvas = bar.Add(new Canvas());
        UiBuilder.Panel(bar, "Fill", new Vector2(100, 20));
        UiBuilder.Panel(root, "Popup", new Vector2(1920, 1080));
        UiBuilder.Panel(ui.Canvas("Ads", sortingOrder: 10), "Ad", new Vector2(100, 100));
        var entries = new List<UiEntry>();
        string[] Drawn()
        {
            UiWalker.Collect(entries);
            // Runs on each call, so the bar's rectangle is compared with the layout at every order
            // tried.
            Assert.Equal(bar.GetComponent<RectTransform>().screenRect, entries.Single(e => e.graphic.gameObject == bar).rect);
            return entries.Select(e => e.graphic.gameObject.name).ToArray();
        }

        Assert.Equal(["Bar", "Fill", "Popup", "Ad"], Drawn());
        // 2 lifts the bar and its child over Popup but not over Ads at 10, which 20 then passes.
        // Back at 0 it is not above its root and returns to its place in the tree.
        barCanvas.sortingOrder = 2;
        Assert.Equal(["Popup", "Bar", "Fill", "Ad"], Drawn());
        barCanvas.sortingOrder = 20;
        Assert.Equal(["Popup", "Ad", "Bar", "Fill"], Drawn());
        barCanvas.sortingOrder = 0;
        Assert.Equal(["Bar", "Fill", "Popup", "Ad"], Drawn());
    }
}
