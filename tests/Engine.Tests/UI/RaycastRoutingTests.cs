/*
 * Checks which object receives a click when several lie under the pointer, and how presses,
 * releases and hovering are reported. The table of cases builds one scene each for a single
 * theory, which clicks the centre of the screen and counts what arrives at the button. The
 * remaining tests send pointer states frame by frame, either through ui.Pointer or, where two
 * events share a frame, through Input.SetPointerEvents followed by a host step.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

[Collection(WorldCollection.Name)]
public sealed class RaycastRoutingTests
{
    private static readonly Vector2 Size = new(300, 120);

    /// <summary>Each case builds a button at the centre of the screen with something around it, and says whether a click there reaches it.</summary>
    private static readonly Dictionary<string, (Func<UiBuilder, Button> build, bool reaches)> Cases = new()
    {
        ["a button alone"] = (ui => UiBuilder.Button(ui.Canvas(), "Play", Size), true),
        ["a button under a later sibling button"] = (ui =>
        {
            // The later sibling is drawn on top and takes the click, so the covered button is the
            // one returned and expected to get nothing.
            var canvas = ui.Canvas();
            var below = UiBuilder.Button(canvas, "Below", Size);
            UiBuilder.Button(canvas, "Above", Size);
            return below;
        }, false),
        ["a button over an earlier sibling button"] = (ui =>
        {
            var canvas = ui.Canvas();
            UiBuilder.Button(canvas, "Below", Size);
            return UiBuilder.Button(canvas, "Above", Size);
        }, true),
        ["a button under a blocker image"] = (ui => Blocked(ui, _ => { }), false),
        ["a button under a fully transparent blocker"] = (ui => Blocked(ui, b => b.GetComponent<Image>().color = Color.clear), false),
        ["a button under an image that is no raycast target"] = (ui => Blocked(ui, b => b.GetComponent<Image>().raycastTarget = false), true),
        ["a button under a blocker whose group does not block raycasts"] =
            (ui => Blocked(ui, b => b.Add(new CanvasGroup { blocksRaycasts = false })), true),
        ["a button under an inactive blocker"] = (ui => Blocked(ui, b => b.SetActive(false)), true),
        ["a button under a label"] = (ui =>
        {
            // The label covers the whole button and comes later, yet the click must pass through
            // the text.
            var canvas = ui.Canvas();
            var button = UiBuilder.Button(canvas, "Play", Size);
            canvas.Child("Label", new RectTransform().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Size), new Text { text = "Play" });
            return button;
        }, true),
        ["a button with a label and an icon on it"] = (ui =>
        {
            var button = UiBuilder.Button(ui.Canvas(), "Play", Size);
            // The icon is an Image and is hit first, but as a child of the button it passes the
            // click up to it.
            button.gameObject.Child("Icon", new RectTransform().Fill(), new Image());
            return button;
        }, true),
        ["a button that is not interactable"] = (ui =>
        {
            var button = UiBuilder.Button(ui.Canvas(), "Play", Size);
            button.interactable = false;
            return button;
        }, false),
        ["a button in a group that is not interactable"] = (ui =>
        {
            // The button's own interactable is untouched. The group above it is enough to refuse
            // the click.
            var canvas = ui.Canvas();
            var window = canvas.Child("Window", new RectTransform().Fill(), new CanvasGroup { interactable = false });
            return UiBuilder.Button(window, "Play", Size);
        }, false),
        ["a button under a blocker on a canvas drawn before it"] = (ui =>
        {
            // The blocker's canvas is created later but has the lower order, so the sorting order
            // decides and not the order of creation.
            var button = UiBuilder.Button(ui.Canvas("Main", sortingOrder: 1), "Play", Size);
            UiBuilder.Panel(ui.Canvas("Back", sortingOrder: 0), "Blocker", Size * 2);
            return button;
        }, true),
        ["a button under a blocker on a canvas drawn after it"] = (ui =>
        {
            var button = UiBuilder.Button(ui.Canvas("Main", sortingOrder: 0), "Play", Size);
            UiBuilder.Panel(ui.Canvas("Popup", sortingOrder: 5), "Blocker", Size * 2);
            return button;
        }, false),
        ["a button on a nested canvas raised over a later blocker"] = (ui =>
        {
            var canvas = ui.Canvas();
            // Blocker is a later sibling and would cover this branch in tree order. The nested
            // canvas with order 2 lifts the button over it.
            var raised = canvas.Child("Raised", new RectTransform().Fill(), new Canvas { sortingOrder = 2 });
            var button = UiBuilder.Button(raised, "Play", Size);
            UiBuilder.Panel(canvas, "Blocker", Size * 2);
            return button;
        }, true),
        ["a button scrolled out of its mask"] = (ui =>
        {
            var canvas = ui.Canvas();
            // The view sits 400 above the centre and the button 400 below the view, so the button
            // lies exactly under the click but outside the mask, which cuts it off.
            var view = canvas.Child("View", new RectTransform().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 400), Size), new RectMask());
            return UiBuilder.Button(view, "Play", Size, new Vector2(0, -400));
        }, false),
    };

    /// <summary>
    /// Puts a panel of twice the button's size over it as a later sibling, then lets the case
    /// change one thing about that panel. The cases therefore differ only in what adjust does.
    /// </summary>
    private static Button Blocked(UiBuilder ui, Action<GameObject> adjust)
    {
        var canvas = ui.Canvas();
        var button = UiBuilder.Button(canvas, "Play", Size);
        adjust(UiBuilder.Panel(canvas, "Blocker", Size * 2));
        return button;
    }

    /// <summary>
    /// Hands xUnit only the names, because strings can be serialised and delegates cannot. Each
    /// case is then listed under its own name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_click_reaches_only_the_topmost_raycast_target(string name)
    {
        var ui = new UiBuilder();
        var (build, reaches) = Cases[name];
        var button = build(ui);
        var clicks = 0;
        // Added after the scene is built, so the same counter serves whichever button the case
        // returned.
        button.onClick.AddListener(() => clicks++);

        ui.host.ClickAt(new Vector2(960, 540));

        Assert.Equal(reaches ? 1 : 0, clicks);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_click_and_so_does_a_release_then_press_of_a_held_pointer()
    {
        var ui = new UiBuilder();
        var button = UiBuilder.Button(ui.Canvas(), "Play", Size);
        var seen = new List<string>();
        button.onClick.AddListener(() => seen.Add("click"));
        var at = new Vector2(960, 540);

        // A quick click: both events in one frame.
        Input.SetPointerEvents(at, pressed: true, released: true, releasedFirst: false);
        // One step has to handle the press and then the release, since no later frame will bring
        // either of them.
        ui.host.Step();
        Assert.Equal(["click"], seen);
        // The release came last, so the button does not count as held after the frame.
        Assert.False(Input.GetMouseButton(0));

        // Held from a press, then let go and pressed again before the next frame: the first press clicks, the second holds.
        Input.SetPointerEvents(at, pressed: true, released: false, releasedFirst: false);
        ui.host.Step();
        Input.SetPointerEvents(at, pressed: true, released: true, releasedFirst: true);
        // With releasedFirst set, the release ends the earlier press and clicks, and the new press
        // starts a second one. In the opposite order the pointer would end up released.
        ui.host.Step();
        Assert.Equal(["click", "click"], seen);
        Assert.True(Input.GetMouseButton(0));
        Input.SetPointerEvents(at, pressed: false, released: true, releasedFirst: false);
        // Ends the press left over from the previous frame, which gives the third click.
        ui.host.Step();
        Assert.Equal(["click", "click", "click"], seen);
    }

    [Fact]
    public void Press_calls_the_button_as_a_click_would_but_not_when_it_is_not_interactable()
    {
        var ui = new UiBuilder();
        var button = UiBuilder.Button(ui.Canvas(), "Play", Size);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        button.Press();
        button.interactable = false;
        // The listener is not called this time, so the count stays at 1.
        button.Press();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Releasing_over_another_object_clicks_neither_and_coming_back_clicks_the_first()
    {
        var ui = new UiBuilder();
        var canvas = ui.Canvas();
        var left = UiBuilder.Button(canvas, "Left", Size, new Vector2(-400, 0));
        var right = UiBuilder.Button(canvas, "Right", Size, new Vector2(400, 0));
        var clicks = new List<string>();
        left.onClick.AddListener(() => clicks.Add("left"));
        right.onClick.AddListener(() => clicks.Add("right"));
        // Takes the centres from the laid-out rectangles, so the pointer positions follow the
        // offsets of 400 given above.
        var l = UiBuilder.Centre(left.gameObject);
        var r = UiBuilder.Centre(right.gameObject);

        ui.Pointer(l, true);
        ui.Pointer(r, true);
        // The press belongs to left and the release to right, so neither has both halves of a
        // click. Right is only highlighted, as the pointer now rests on it.
        ui.Pointer(r, false);
        Assert.Empty(clicks);
        Assert.Equal(SelectionState.Normal, left.state);
        Assert.Equal(SelectionState.Highlighted, right.state);

        ui.Pointer(l, true);
        ui.Pointer(r, true);
        // Leaving does not drop the press. Back over left it shows as pressed again, and the
        // release there counts as its click.
        ui.Pointer(l, true);
        Assert.Equal(SelectionState.Pressed, left.state);
        ui.Pointer(l, false);
        Assert.Equal(["left"], clicks);
    }

    [Fact]
    public void The_pointer_over_the_interface_is_known_and_over_the_world_it_is_not()
    {
        var ui = new UiBuilder();
        var button = UiBuilder.Button(ui.Canvas(), "Play", Size);

        ui.Pointer(new Vector2(960, 540), false);
        Assert.Same(button.gameObject, EventSystem.hovered);
        Assert.True(EventSystem.isPointerOverUI);
        // A corner of the screen that the button does not cover, so nothing of the interface is
        // under the pointer.
        ui.Pointer(new Vector2(10, 10), false);
        Assert.False(EventSystem.isPointerOverUI);
    }

    [Fact]
    public void A_failing_listener_of_every_click_is_reported_and_the_button_still_does_its_work()
    {
        var ui = new UiBuilder();
        // Lets the host collect the exception in its list, which is read at the end, rather than
        // throw it out of ClickAt.
        ui.host.throwOnException = false;
        var button = UiBuilder.Button(ui.Canvas(), "Play", Size);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // This listener hears clicks on any button. Its failure must not keep the button's own
        // listener from running.
        EventSystem.onClick += _ => throw new InvalidOperationException("click sound failed");

        ui.host.ClickAt(new Vector2(960, 540));

        Assert.Equal(1, clicks);
        Assert.Contains(ui.host.exceptions, e => e.Contains("click sound failed"));
    }
}
