/*
 * Tests the base classes for displays, buttons, toggles and event handlers through tiny subclasses
 * that count what reaches them. Counter plays the watched game value: its Set raises the event
 * that the display and the event handler subscribe to, and its listener count shows whether they
 * let go. Because Counter is static, a test has to start with Fresh, which clears it and builds a
 * new world.
 */
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class BasesTests
{
    /// <summary>A stand-in for a watched game value with a change event.</summary>
    private static class Counter
    {
        public static int value;
        public static event Action onChanged;
        /// <summary>
        /// An event without subscribers is null, so that case has to be turned into 0.
        /// </summary>
        public static int listeners => onChanged?.GetInvocationList().Length ?? 0;

        public static void Set(int v)
        {
            value = v;
            // Raised on each Set, even when the value is the same as before.
            onChanged?.Invoke();
        }

        public static void Reset()
        {
            value = 0;
            // Drops handlers as well as the value, so objects left by an earlier test can neither
            // react nor be counted.
            onChanged = null;
        }
    }

    private sealed class Counter_Info : Info
    {
        protected override void Subscribe() => Counter.onChanged += UpdateValue;
        protected override void Unsubscribe() => Counter.onChanged -= UpdateValue;
        /// <summary>
        /// Serves as both the event handler and the refresh on enable, so the label is right before
        /// any change has been raised.
        /// </summary>
        public override void UpdateValue() => text.text = Counter.value.ToString();
    }

    private sealed class Count_Button : ButtonHandler
    {
        public int clicks, starts;

        protected override void Start()
        {
            // The base Start has to run, as the click is bound at start.
            base.Start();
            starts++;
        }

        protected override void OnClick() => clicks++;
    }

    private sealed class Music_Toggle : ToggleHandler
    {
        /// <summary>
        /// Read through startValue when the handler starts, so a test must set it while creating
        /// the component.
        /// </summary>
        public bool saved;
        public readonly List<bool> switches = new();
        protected override bool startValue => saved;
        protected override void OnSwitch(bool value) => switches.Add(value);
    }

    private sealed class Counter_Event : Kesh.EventHandler
    {
        public int seen;
        private void OnChanged() => seen++;
        protected override void Subscribe() => Counter.onChanged += OnChanged;
        protected override void Unsubscribe() => Counter.onChanged -= OnChanged;
    }

    private static TestWorld Fresh()
    {
        Counter.Reset();
        return new TestWorld();
    }

    [Fact]
    public void A_display_shows_the_value_on_enable_follows_changes_and_stops_listening_when_hidden()
    {
        var w = Fresh();
        Counter.value = 5;
        var go = w.Box("Money", default, new(200, 80));
        var label = go.Add(new Text());
        go.Add(new Counter_Info());
        // No step has run yet: adding the component to an active object is enough to show the
        // value.
        Assert.Equal("5", label.text);

        Counter.Set(7);
        Assert.Equal("7", label.text);
        go.SetActive(false);
        Counter.Set(9);
        // The counter is at 9, but the hidden label keeps the last value it heard.
        Assert.Equal("7", label.text);
        Assert.Equal(0, Counter.listeners);

        go.SetActive(true);
        // No new change was raised; the 9 is read afresh on enable.
        Assert.Equal("9", label.text);
        Assert.Equal(1, Counter.listeners);
        go.SetActive(false);
        // Destroyed while already hidden, so the listener count must simply stay at 0.
        World.Destroy(go);
        w.host.Step();
        Assert.Equal(0, Counter.listeners);
    }

    [Fact]
    public void A_button_handler_binds_its_click_once_at_start_and_a_hidden_button_is_not_clicked()
    {
        var w = Fresh();
        var go = w.Box("Upgrade", default, new(200, 80));
        go.Add(new Image());
        var button = go.Add(new Button());
        var handler = go.Add(new Count_Button());
        w.host.Step();
        Assert.Same(button, handler.button);

        w.host.Click(go);
        go.SetActive(false);
        // Pressed directly while hidden, which must not count: the two clicks come from the host,
        // before and after. Showing the button again must not run Start or bind the click a second
        // time.
        button.Press();
        go.SetActive(true);
        w.host.Step();
        w.host.Click(go);
        Assert.Equal((2, 1), (handler.clicks, handler.starts));
        Assert.Equal(1, button.onClick.count);
    }

    /// <summary>
    /// The rows pair the toggle's own state with the saved one. Equal states give no switch; false
    /// against true gives one switch to true, and true against false one to false.
    /// </summary>
    [Theory]
    [InlineData(false, false, new bool[0])]
    [InlineData(true, true, new bool[0])]
    [InlineData(false, true, new[] { true })]
    [InlineData(true, false, new[] { false })]
    public void A_toggle_handler_switches_at_start_only_when_the_start_value_differs(bool authored, bool saved, bool[] expected)
    {
        var w = Fresh();
        var go = w.Box("Music", default, new(80, 80));
        go.Add(new Image());
        var toggle = go.Add(new Toggle { isOn = authored });
        var handler = go.Add(new Music_Toggle { saved = saved });
        w.host.Step();
        Assert.Equal(expected, handler.switches);
        Assert.Equal(saved, toggle.isOn);

        w.host.Click(go);
        // The last entry is taken because a switch made at start may stand before the one from the
        // click.
        Assert.Equal(!saved, handler.switches[^1]);
    }

    [Fact]
    public void An_event_handler_listens_exactly_while_enabled()
    {
        var w = Fresh();
        var go = new GameObject("Result", new Counter_Event());
        var handler = go.GetComponent<Counter_Event>();
        Counter.Set(1);
        go.SetActive(false);
        Counter.Set(2);
        go.SetActive(true);
        Counter.Set(3);
        // Only the component is disabled here and the object stays active, which must end the
        // listening just as hiding does.
        handler.enabled = false;
        Counter.Set(4);
        // The changes to 1 and 3 are heard; those to 2 and 4 fall while the object is hidden or
        // the handler disabled.
        Assert.Equal(2, handler.seen);
        Assert.Equal(0, Counter.listeners);
        w.host.Step();
    }

    [Fact]
    public void An_enable_event_reports_each_show_and_hide_in_order()
    {
        var w = Fresh();
        // The object starts inactive, so the first report comes from the first SetActive(true) and
        // not from adding the component.
        var go = new GameObject("Store").Inactive();
        var seen = new List<bool>();
        go.Add(new EnableEvent()).onChangeActive += seen.Add;
        w.host.Step();
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        go.SetActive(false);
        Assert.Equal(new[] { true, false, true, false }, seen);
    }
}
