/*
 * Drives a paged swipe menu with simulated pointer input and by tab name, then checks that the
 * current tab, the scrollbar value and the content offset agree. Build assembles the view by hand
 * and steps the world until the default page is in place. DragWorld plays a press, a movement and
 * a release over several frames, because the menu reacts as the host steps. Tab changes reported
 * by the menu collect in Menu.selected.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class SwipeMenuTests
{
    private sealed class Menu
    {
        public TestWorld world;
        public SwipeMenu swipe;
        public Scrollbar bar;
        public RectTransform content;
        public readonly List<string> selected = new();
        public Vector2 centre => swipe.GetComponent<RectTransform>().screenRect.center;
    }

    /// <summary>Three pages of 600 × 400 side by side in a 600 × 400 view; the middle one is the default.</summary>
    private static Menu Build()
    {
        var m = new Menu { world = new TestWorld() };
        var view = m.world.Box("Pages", Vector2.Zero, new Vector2(600, 400));
        view.Add(new Image { color = Color.clear });
        var viewport = view.Child("Viewport", new RectTransform(), new RectMask());
        viewport.GetComponent<RectTransform>().Fill();
        m.content = viewport.Child("Content", new RectTransform()).GetComponent<RectTransform>();
        m.content.Place(new Vector2(0, 1), Vector2.Zero, new Vector2(10, 10), new Vector2(0, 1));
        // Three cells of 600 in one row make the content 1800 wide in a view of 600, which leaves
        // 1200 to scroll. Scrollbar values 0, 0.5 and 1 therefore match content offsets 0, -600
        // and -1200.
        m.content.gameObject.Add(new GridLayoutGroup
        {
            cellSize = new Vector2(600, 400), constraint = GridConstraint.FixedRowCount, constraintCount = 1, resizeToContent = true,
        });
        foreach (var name in new[] { "Heroes", "Modules", "Vehicle" })
            m.content.gameObject.Child(name, new RectTransform(), new Image());
        var barGo = view.Child("Bar", new RectTransform(), new Image());
        barGo.GetComponent<RectTransform>().Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(600, 20), new Vector2(0.5f, 1f));
        var handle = barGo.Child("Handle", new RectTransform(), new Image()).GetComponent<RectTransform>();
        m.bar = barGo.Add(new Scrollbar { handleRect = handle });
        view.Add(new ScrollRect
        {
            content = m.content, viewport = viewport.GetComponent<RectTransform>(), vertical = false, inertia = false, horizontalScrollbar = m.bar,
        });
        m.swipe = view.Add(new SwipeMenu { _content = m.content, _scrollbar = m.bar, _scrollSpeed = 8f, _defaultTabIndex = 1 });
        // Listening starts before the first frames run, yet the tests below expect no entry for
        // the default tab: showing it at start is not reported as a selection.
        m.swipe.onTabSelected += m.selected.Add;
        m.world.host.Step(2);
        return m;
    }

    [Fact]
    public void Tabs_come_from_the_pages_and_the_default_one_shows_at_once()
    {
        var m = Build();
        Assert.Equal(new[] { ("Heroes", 0f), ("Modules", 0.5f), ("Vehicle", 1f) }, m.swipe.tabs.Select(t => (t.name, t.position)));
        Assert.Equal("Modules", m.swipe.currentTabName);
        Assert.Equal(0.5f, m.bar.value, 4);
        Assert.Equal(-600f, m.content.anchoredPosition.X, 2);
    }

    [Fact]
    public void A_swipe_moves_to_the_neighbouring_tab_and_the_view_glides_there()
    {
        var m = Build();
        var host = m.world.host;
        // Dragging the pointer left pulls the next page in.
        var c = m.centre;
        var drag = new Vector2(80, 0);
        DragWorld(m, c, c - drag);
        Assert.Equal("Vehicle", m.swipe.currentTabName);
        host.RunSeconds(2f);
        Assert.Equal(1f, m.bar.value, 2);
        Assert.Equal(-1200f, m.content.anchoredPosition.X, 0);

        // Vehicle is the last page, so this swipe changes nothing and adds no second entry. Of the
        // three swipes back, the first two reach Modules and Heroes, and the third stops at the
        // first page in the same way.
        DragWorld(m, c, c - drag);
        Assert.Equal("Vehicle", m.swipe.currentTabName);
        DragWorld(m, c, c + drag);
        DragWorld(m, c, c + drag);
        DragWorld(m, c, c + drag);
        Assert.Equal("Heroes", m.swipe.currentTabName);
        Assert.Equal(new[] { "Vehicle", "Modules", "Heroes" }, m.selected);
    }

    [Fact]
    public void A_swipe_that_ends_where_it_started_keeps_the_tab()
    {
        var m = Build();
        var c = m.centre;
        var host = m.world.host;
        Input.SetPointer(c, true);
        host.Step();
        // The pointer moves 60 to the right and comes back before the release, so the net travel
        // is zero although a drag took place.
        Input.SetPointer(c + new Vector2(60, 0), true);
        host.Step();
        Input.SetPointer(c, true);
        host.Step();
        Input.SetPointer(c, false);
        host.Step();
        Assert.Empty(m.selected);
        Assert.Equal("Modules", m.swipe.currentTabName);
    }

    [Fact]
    public void Selecting_by_name_glides_or_jumps_and_an_unknown_name_is_an_error()
    {
        var m = Build();
        m.swipe.SmoothSelect("Heroes");
        // SmoothSelect leaves the bar where it was, and later frames move it. After 0.1 seconds it
        // must be strictly between the start at 0.5 and the target at 0.
        Assert.Equal(0.5f, m.bar.value, 4);
        m.world.host.RunSeconds(0.1f);
        Assert.InRange(m.bar.value, 0.01f, 0.49f);

        m.swipe.ForceSelect("Vehicle");
        Assert.Equal(1f, m.bar.value);
        // ForceSelect sets the bar during the call, while the content offset is read after one
        // more frame.
        m.world.host.Step();
        Assert.Equal(-1200f, m.content.anchoredPosition.X, 2);

        var e = Assert.Throws<ArgumentException>(() => m.swipe.SmoothSelect("Camp"));
        Assert.Equal("Wrong tab: Camp", e.Message);
    }

    private static void DragWorld(Menu m, Vector2 from, Vector2 to)
    {
        var host = m.world.host;
        Input.SetPointer(from, true);
        host.Step();
        // The way is split into four frames, so a drag of 80 moves 20 per frame. The release then
        // happens at the end point, with no extra travel.
        for (var i = 1; i <= 4; i++)
        {
            Input.SetPointer(Vector2.Lerp(from, to, i / 4f), true);
            host.Step();
        }
        Input.SetPointer(to, false);
        host.Step();
    }
}
