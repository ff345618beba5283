/*
 * Pins down when DelayedAction runs what it is given, in a headless world stepped by hand at 0.25
 * s per frame. The constructor makes the object that scheduling needs; the tests then schedule
 * through the static methods and step the host. Note turns a name into an action that logs the
 * name with the frame, so one list comparison checks order, count and timing together.
 */
using Engine;
using Engine.Hosting;
using Kesh;

[Collection("World")]
public class DelayedActionTests
{
    private readonly HeadlessHost _host = FreshGame.Start(frameTime: 0.25f);
    private readonly List<string> _ran = new();

    public DelayedActionTests()
    {
        new GameObject("DelayedAction", new DelayedAction());
    }

    /// <summary>
    /// The frame number is read when the action runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => _ran.Add(what + "@" + Time.frameCount);

    [Fact]
    public void Next_frame_runs_on_the_second_update_after_the_call()
    {
        DelayedAction.ExecuteNextFrame(Note("next"));
        _host.Step();
        Assert.Empty(_ran);
        _host.Step();
        Assert.Equal(["next@2"], _ran);
        _host.Step(3);
        Assert.Single(_ran);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_delay_counts_real_time_and_runs_on_the_update_after_more_than_it_was_counted(float timeScale)
    {
        Time.timeScale = timeScale;
        DelayedAction.Execute(Note("late"), 0.5f);
        // 0.25 s per frame: 0.25 left, 0, -0.25 (more than 0.5 s counted), then it runs.
        _host.Step(3);
        Assert.Empty(_ran);
        _host.Step();
        Assert.Equal(["late@4"], _ran);
    }

    [Fact]
    public void Actions_scheduled_while_actions_run_are_first_seen_on_the_next_frame()
    {
        DelayedAction.ExecuteNextFrame(() =>
        {
            Note("first")();
            // A delay of -1 is already below zero, so the action is due at the first update that
            // looks at it. Running on frame 3 and not 2 shows that the pass in progress does not
            // pick it up.
            DelayedAction.Execute(Note("from first"), -1f);
        });
        _host.Step(3);
        Assert.Equal(["first@2", "from first@3"], _ran);
        Assert.Equal(0, DelayedAction.instance.pendingCount);
    }

    [Fact]
    public void A_failing_action_stops_the_later_ones_for_that_frame_only()
    {
        _host.throwOnException = false;
        DelayedAction.ExecuteNextFrame(Note("before"));
        DelayedAction.ExecuteNextFrame(() => throw new InvalidOperationException("broken reward screen"));
        DelayedAction.ExecuteNextFrame(Note("after"));
        _host.Step(2);
        Assert.Equal(["before@2"], _ran);
        Assert.Contains("broken reward screen", Assert.Single(_host.exceptions));
        // The failure leaves "after" pending instead of losing it, and "before" does not run
        // again.
        _host.Step();
        Assert.Equal(["before@2", "after@3"], _ran);
    }

    [Fact]
    public void Without_a_delayed_action_object_scheduling_says_so()
    {
        World.Destroy(DelayedAction.instance.gameObject);
        _host.Step();
        var error = Assert.Throws<InvalidOperationException>(() => DelayedAction.ExecuteNextFrame(() => { }));
        Assert.Contains("delayed-action object", error.Message);
    }
}
