/*
 * Drives a ScrollRect with simulated pointer drags, wheel turns and direct writes, and checks
 * content position, normalised position, scrollbar and click handling against each other. Build
 * makes the scene that each test starts from and returns it as a View. Content is 1000 units tall
 * in a 300-unit viewport, so the scroll range is 700 units. Normalised position 1 is the top,
 * where the content's y is 0, and 0 is the bottom, where it is 700. Pointer positions are in
 * screen pixels and content positions in canvas units, so expected values convert between them.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection("World")]
public class ScrollRectTests
{
    private sealed class View
    {
        public UiScene ui;
        public ScrollRect scroll;
        public RectTransform content;
        public Button button;
        public Scrollbar bar;
        public int clicks;
        public Vector2 centre => UiScene.Center(scroll.gameObject);
        // Canvas units per screen pixel at the default 1280×720 screen.
        public float unitsPerPixel => 1f / ui.canvas.GetComponent<Canvas>().scaleFactor;
    }

    /// <summary>A 400×300 vertical list view over 1000 units of content, a button at the top of the content,
    /// and a bar on the right.</summary>
    private static View Build(bool inertia)
    {
        var v = new View { ui = new UiScene() };
        var go = v.ui.Box("List", default, new(400, 300));
        var viewport = go.Child("Viewport", new RectTransform(), new Image { color = Color.clear }, new RectMask());
        viewport.GetComponent<RectTransform>().Fill();
        v.content = viewport.Child("Content", new RectTransform()).GetComponent<RectTransform>();
        // Anchors and pivot on the top edge make anchoredPosition.Y zero at the start of the list
        // and positive as it scrolls down. The other expectations rest on this.
        v.content.anchorMin = new Vector2(0, 1);
        v.content.anchorMax = new Vector2(1, 1);
        v.content.pivot = new Vector2(0.5f, 1);
        v.content.sizeDelta = new Vector2(0, 1000);
        var buttonGo = v.content.gameObject.Child("Item", new RectTransform(), new Image());
        // The button covers 10 to 110 units below the top of the content. The middle of the view
        // is 150 units down, so at the start a drag from the centre does not begin on the button.
        buttonGo.GetComponent<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(300, 100), new Vector2(0.5f, 1f));
        v.button = buttonGo.Add(new Button());
        v.button.onClick.AddListener(() => v.clicks++);
        var barGo = go.Child("Bar", new RectTransform(), new Image());
        // Anchored to the right edge by its own left edge, the bar stands just outside the list
        // and takes no part in drags from the centre.
        barGo.GetComponent<RectTransform>().Place(new Vector2(1f, 0.5f), default, new Vector2(20, 300), new Vector2(0f, 0.5f));
        var handle = barGo.Child("Handle", new RectTransform(), new Image()).GetComponent<RectTransform>();
        // With BottomToTop the bar's 1 is at the top, matching the normalised position, so the two
        // values can be compared directly.
        v.bar = barGo.Add(new Scrollbar { handleRect = handle, direction = SlideDirection.BottomToTop });
        v.scroll = go.Add(new ScrollRect
        {
            content = v.content, viewport = viewport.GetComponent<RectTransform>(), horizontal = false, inertia = inertia, verticalScrollbar = v.bar,
        });
        // One frame runs before the view is handed out, so tests read a scene that has already
        // been stepped.
        v.ui.host.Step();
        return v;
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer_and_stops_at_the_ends_without_inertia()
    {
        var v = Build(inertia: false);
        Assert.Equal(1f, v.scroll.verticalNormalizedPosition);

        v.ui.Drag(v.centre, v.centre + new Vector2(0, 60));
        Assert.Equal(60f * v.unitsPerPixel, v.content.anchoredPosition.Y, 2);
        // 90 of the 700 scrollable units are used, which leaves about 0.871.
        Assert.Equal(1f - 90f / 700f, v.scroll.verticalNormalizedPosition, 3);
        var stopped = v.content.anchoredPosition;
        // Ten more frames without movement show that nothing glides once the pointer is released.
        v.ui.host.Step(10);
        Assert.Equal(stopped, v.content.anchoredPosition);

        // 2000 pixels are 3000 units, far beyond the 700 available, so the content must be clamped
        // at the end. The drag back does the same at the top.
        v.ui.Drag(v.centre, v.centre + new Vector2(0, 2000));
        Assert.Equal(0f, v.scroll.verticalNormalizedPosition, 4);
        Assert.Equal(700f, v.content.anchoredPosition.Y, 2);
        v.ui.Drag(v.centre, v.centre - new Vector2(0, 2000));
        Assert.Equal(1f, v.scroll.verticalNormalizedPosition, 4);
        Assert.Equal(0f, v.content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void With_inertia_a_released_drag_glides_on_slows_down_and_stays_inside()
    {
        var v = Build(inertia: true);
        v.ui.Drag(v.centre, v.centre + new Vector2(0, 40), steps: 2);
        var atRelease = v.content.anchoredPosition.Y;
        v.ui.host.Step();
        var first = v.content.anchoredPosition.Y - atRelease;
        Assert.True(first > 0f, "the content should glide on after the release");
        v.ui.host.Step();
        var second = v.content.anchoredPosition.Y - atRelease - first;
        // The second frame's travel must be above zero but no greater than the first's: the glide
        // goes on without speeding up.
        Assert.InRange(second, 0.0001f, first);

        // The limit makes a glide that never settles fail the test instead of hanging it.
        Assert.True(v.ui.host.RunUntil(() => v.scroll.velocity == Vector2.Zero, 600), "the glide never ended");
        Assert.InRange(v.content.anchoredPosition.Y, atRelease, 700f);
    }

    [Fact]
    public void The_wheel_scrolls_and_the_bar_follows_and_leads()
    {
        var v = Build(inertia: false);
        var positions = new List<Vector2>();
        v.scroll.onValueChanged.AddListener(positions.Add);

        // Turning up while already at the top changes nothing, so no event may be raised either.
        v.ui.Wheel(v.centre, 1f);
        Assert.Equal(0f, v.content.anchoredPosition.Y);
        Assert.Empty(positions);
        v.ui.Wheel(v.centre, -2f);
        // Two notches down move 80 units, 40 for each. The bar's size is the visible share, 300 /
        // 1000 = 0.3.
        Assert.Equal(80f, v.content.anchoredPosition.Y, 3);
        Assert.Equal(0.3f, v.bar.size, 3);
        Assert.Equal(v.scroll.verticalNormalizedPosition, v.bar.value, 4);
        Assert.Single(positions);

        // Writing to the bar moves the content at once, with no frame in between: half of 700 is
        // 350. In the other direction a step runs before the bar is read.
        v.bar.value = 0.5f;
        Assert.Equal(350f, v.content.anchoredPosition.Y, 2);
        v.scroll.verticalNormalizedPosition = 0f;
        v.ui.host.Step();
        Assert.Equal(0f, v.bar.value);
        Assert.Equal(700f, v.content.anchoredPosition.Y, 2);
        Assert.Equal(new Vector2(0f, 0f), positions[^1]);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking_and_masked_content_catches_no_pointer()
    {
        var v = Build(inertia: false);
        var onButton = UiScene.Center(v.button.gameObject);
        v.ui.host.ClickAt(onButton);
        Assert.Equal(1, v.clicks);

        // The press begins on the button but travels 50 pixels, so it becomes a scroll: the click
        // count stays at 1 and the content moves.
        v.ui.Drag(onButton, onButton + new Vector2(0, 50));
        Assert.Equal(1, v.clicks);
        Assert.True(v.content.anchoredPosition.Y > 0f);

        // Scrolled far down, the button lies above the viewport: pressing where it now is hits nothing.
        v.scroll.verticalNormalizedPosition = 0f;
        v.ui.host.Step();
        var hidden = UiScene.Center(v.button.gameObject);
        Assert.True(hidden.Y > v.scroll.GetComponent<RectTransform>().screenRect.max.Y);
        Assert.Null(EventSystem.RaycastAt(hidden));
    }
}
