/*
 * Checks where RectTransform puts rectangles, in canvas units and in window pixels, with y growing
 * upwards from the bottom-left corner. Cases holds named layouts with their expected rectangles; a
 * theory checks each one through canvasRect, and the interface walk test builds all of them again
 * under one canvas to compare UiWalker's results. The Rt and Add helpers build the objects, and
 * the remaining tests cover window scaling and moving a pivot onto a point in another branch. The
 * tests change static state such as Screen, so the class belongs to the world collection, whose
 * tests xUnit does not run in parallel with each other.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(WorldCollection.Name)]
public sealed class RectTransformTests
{
    /// <summary>
    /// The size argument is added to the span between the anchors, so it is the plain size only
    /// where the anchors coincide. With anchors 0 to 1 across a 1920 canvas, a size of -100 gives a
    /// width of 1820; the pivot then sits at 960, and the left edge lands at 960 - 910 = 50.
    /// </summary>
    private static RectTransform Rt(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size) =>
        new() { anchorMin = anchorMin, anchorMax = anchorMax, pivot = pivot, anchoredPosition = position, sizeDelta = size };

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Each case places a rectangle in a 1920×1080 canvas (optionally inside a panel) and gives its canvas rectangle.</summary>
    private static readonly Dictionary<string, (Func<GameObject, RectTransform> place, Vector2 min, Vector2 size)> Cases = new()
    {
        ["centred"] = (c => Add(c, Rt(Centre, Centre, Centre, Vector2.Zero, new(100, 50))), new(910, 515), new(100, 50)),
        ["bottom-left corner, offset"] = (c => Add(c, Rt(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50))), new(10, 20), new(100, 50)),
        ["top-right corner, pivot at its own top-right"] =
            (c => Add(c, Rt(Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(100, 50))), new(1810, 1010), new(100, 50)),
        ["pivot at bottom-left on a centred anchor"] = (c => Add(c, Rt(Centre, Centre, Vector2.Zero, Vector2.Zero, new(100, 50))), new(960, 540), new(100, 50)),
        ["stretched with insets"] = (c => Add(c, new RectTransform().Fill(10, 20, 30, 40)), new(10, 30), new(1890, 1010)),
        ["stretched across, fixed height"] =
            (c => Add(c, Rt(new(0, 0.5f), new(1, 0.5f), Centre, new(0, 100), new(-100, 50))), new(50, 615), new(1820, 50)),
        ["scaled 2 about its centre"] = (c => Add(c, Rt(Centre, Centre, Centre, Vector2.Zero, new(100, 50)), new(2, 2)), new(860, 490), new(200, 100)),
        ["scaled 2 about its bottom-left"] =
            (c => Add(c, Rt(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50)), new(2, 2)), new(10, 20), new(200, 100)),
        ["flipped keeps its rectangle"] = (c => Add(c, Rt(Centre, Centre, Centre, Vector2.Zero, new(100, 50)), new(-1, 1)), new(910, 515), new(100, 50)),
        ["in the top-right of a half-scaled panel"] = (c =>
        {
            // The panel's 400×200 shrinks to 200×100 around (960, 540), so its top-right corner is
            // at (1060, 590). The child inherits the half scale, becomes 50×25 and hangs from that
            // corner by its own top-right pivot, which puts its minimum at (1010, 565).
            var panel = Add(c, Rt(Centre, Centre, Centre, Vector2.Zero, new(400, 200)), new(0.5f, 0.5f));
            return Add(panel.gameObject, Rt(Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new(100, 50)));
        }, new(1010, 565), new(50, 25)),
        ["in the right half of a flipped panel"] = (c =>
        {
            // The panel spans x from 760 to 1160. Mirroring swaps its sides, so the child pinned
            // to the right edge appears against the left one, from 760 to 860. Its rectangle must
            // still come out with a positive size.
            var panel = Add(c, Rt(Centre, Centre, Centre, Vector2.Zero, new(400, 200)), new(-1, 1));
            return Add(panel.gameObject, Rt(new(1, 0.5f), new(1, 0.5f), new(1, 0.5f), Vector2.Zero, new(100, 50)));
        }, new(760, 515), new(100, 50)),
        ["stretched in a panel"] = (c =>
        {
            // The panel's corner is at (100, 100) and the insets are 10 on every side, so the
            // child starts at (110, 110) and measures 400 - 20 by 200 - 20.
            var panel = Add(c, Rt(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 100), new(400, 200)));
            return Add(panel.gameObject, new RectTransform().Fill(10, 10, 10, 10));
        }, new(110, 110), new(380, 180)),
    };

    /// <summary>
    /// Returns the rectangle rather than its object, so a caller can nest another Add through
    /// gameObject or read the result directly. Without a scale the object gets (1, 1).
    /// </summary>
    private static RectTransform Add(GameObject parent, RectTransform rt, Vector2? scale = null)
    {
        var go = parent.Child("r", rt);
        go.transform.localScale = scale ?? Vector2.One;
        return rt;
    }

    /// <summary>
    /// Only the names go to xUnit; the test looks up the delegate and the expected numbers by key,
    /// so a new entry in Cases becomes a theory row by itself.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Rectangles_follow_anchors_pivot_size_and_scale(string name)
    {
        var ui = new UiBuilder();
        var (place, min, size) = Cases[name];
        var rt = place(ui.Canvas());

        var rect = rt.canvasRect;

        // The comparison is exact, without tolerance, so the numbers in Cases need to be ones that
        // floats reach without rounding error.
        Assert.Equal((min.X, min.Y, size.X, size.Y), (rect.min.X, rect.min.Y, rect.size.X, rect.size.Y));
    }

    [Fact]
    public void The_screen_rectangle_scales_the_canvas_to_the_window()
    {
        var ui = new UiBuilder();
        // A 1280×720 window over a 1920×1080 canvas gives a factor of 2/3: 300×150 units become
        // 200×100 pixels, centred on (640, 360), hence the minimum of (540, 310).
        Screen.SetSize(1280, 720);
        var rt = Add(ui.Canvas(), Rt(Centre, Centre, Centre, Vector2.Zero, new(300, 150)));

        var rect = rt.screenRect;

        Assert.Equal(new Vector2(1920, 1080), rt.rootCanvas.size);
        Assert.Equal(new Vector2(540, 310), rect.min);
        Assert.Equal(new Vector2(200, 100), rect.size);
    }

    [Fact]
    public void The_interface_walk_gives_each_graphic_its_own_screen_rectangle()
    {
        // The walk lays rectangles out from the frames it passes down; it must land where each rectangle's
        // own computation from the root does, through panels, scales, flips, plain objects and inner canvases.
        var ui = new UiBuilder();
        Screen.SetSize(1280, 720);
        var canvas = ui.Canvas();
        var images = new List<Image>();
        // All the cases share one canvas here. They may overlap freely, since each image is later
        // found by reference and not by position.
        foreach (var (place, _, _) in Cases.Values) images.Add(place(canvas).gameObject.Add(new Image()));
        var plain = canvas.Child("plain");
        // The parent is a plain child with no RectTransform passed to it, so the walk has to carry
        // a usable frame through such an object.
        images.Add(Add(plain, Rt(Centre, Centre, Centre, new(5, 5), new(40, 40))).gameObject.Add(new Image()));
        var inner = Add(canvas, Rt(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(30, 30), new(200, 200)), new(0.5f, 2f));
        // The inner canvas names a different reference resolution, yet the expected rectangle
        // below uses the outer canvas's factor alone: a nested canvas must not start a scale of
        // its own.
        inner.gameObject.Add(new Canvas { referenceResolution = new(800, 600) });
        images.Add(Add(inner.gameObject, Rt(Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new(60, 30))).gameObject.Add(new Image()));
        var entries = new List<UiEntry>();

        UiWalker.Collect(entries);

        var k = canvas.GetComponent<Canvas>().scaleFactor;
        foreach (var image in images)
        {
            var expected = image.rectTransform.canvasRect.Scaled(k);
            var found = entries.Find(e => e.graphic == image).rect;
            Assert.Equal((expected.min, expected.size), (found.min, found.size));
        }
    }

    [Fact]
    public void A_rectangle_moves_its_pivot_onto_a_point_of_another_branch_in_canvas_units()
    {
        var canvas = new UiBuilder().Canvas();
        // The bar sits under a parent scaled by 1.2 and the window under another, so the target
        // has to travel through canvas units; neither parent's local units would fit both.
        var bar = Add(Add(canvas, new RectTransform().Fill(), new(1.2f, 1.2f)).gameObject, Rt(new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f), new(-470, -24), new(520, 84)));
        foreach (var parentScale in new[] { new Vector2(1, 1), new Vector2(0.5f, 2f), new Vector2(-1, 1) })
        {
            var window = Add(Add(canvas, Rt(Centre, Centre, Centre, new(30, -40), new(900, 640)), parentScale).gameObject,
                Rt(Centre, Centre, new(0.25f, 0.5f), new(5, 5), new(200, 100)));
            var target = bar.canvasRect.center;
            // The target is a point in canvas units, while anchoredPosition is in the window
            // parent's units, so AnchoredPositionFor has to undo the parent's scale, including a
            // negative one.
            window.anchoredPosition = window.AnchoredPositionFor(target);
            var rect = window.canvasRect;
            // canvasRect has no direction, so the pivot is worked out again from its edges. At
            // scale 1 the 200-wide window has its pivot 50 units from the left; under the mirrored
            // parent it lies 50 units from the right.
            var pivot = new Vector2(parentScale.X < 0 ? rect.max.X - rect.size.X * 0.25f : rect.min.X + rect.size.X * 0.25f, rect.center.Y);
            Assert.Equal(target.X, pivot.X, 3);
            Assert.Equal(target.Y, pivot.Y, 3);
        }
    }
}
