/*
 * Checks how a SpineFSM moves between named states, whether by trigger, by the end of an animation
 * or by force, and what it reports on the way. Make builds a figure with a fixed set of states
 * plus the transitions a test passes in, and routes enter, exit and spine events into _log. A test
 * then fires triggers and advances _host in frames of 0.1 s. The expected states come from
 * counting those frames against the animation lengths in Figure, so changing a length or the frame
 * time shifts the results.
 */
using Engine;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Skeletal;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because
/// GameObjects are created without being handed to a particular world or host.
/// </summary>
[Collection("World")]
public class SpineFSMTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);
    /// <summary>
    /// xUnit makes a new instance for each test, so the log starts empty every time.
    /// </summary>
    private readonly List<string> _log = new();

    private static SkeletonData Figure() => new SkeletonBuilder("figure")
        .Bone("body")
        .Part("body", "body", new Shape { kind = ShapeKind.Circle, size = new System.Numerics.Vector2(1, 1) })
        .Animation(new AnimationBuilder("Idle", 1f).Rotate("body", (0f, 0f), (1f, 10f)))
        .Animation(new AnimationBuilder("Move", 1f).Rotate("body", (0f, 0f), (1f, 5f)))
        .Animation(new AnimationBuilder("Attack", 0.5f).Rotate("body", (0f, 0f), (0.5f, 30f)).Event(0.25f, "hit"))
        .Animation(new AnimationBuilder("Death", 1.2f).Rotate("body", (0f, 0f), (1.2f, 90f)))
        .Animation(new AnimationBuilder("B", 0.3f).Rotate("body", (0f, 0f), (0.3f, 1f)))
        .Animation(new AnimationBuilder("C", 0.3f).Rotate("body", (0f, 0f), (0.3f, 2f)))
        .Build();

    /// <summary>
    /// The first state in the list, Idle, is the one the machine starts in, so the order of this
    /// list matters to the tests.
    /// </summary>
    private SpineFSM Make(params SpineFSM.Transition[] transitions)
    {
        var fsm = new SpineFSM();
        fsm._states.AddRange(new[]
        {
            new SpineFSM.State { name = "Idle", animation = "Idle" },
            new SpineFSM.State { name = "Move", animation = "Move" },
            new SpineFSM.State { name = "Attack", animation = "Attack", loop = false },
            new SpineFSM.State { name = "Death", animation = "Death", loop = false, timeScale = 0.5f },
            new SpineFSM.State { name = "B", animation = "B", loop = false },
            new SpineFSM.State { name = "C", animation = "C", loop = false },
        });
        fsm._transitions.AddRange(transitions);
        fsm._eventTranslations.Add(new SpineFSM.EventNameTranslation("On Attack", "hit"));
        // The lists are filled before the component joins its GameObject, so they are complete
        // when it starts up. The listeners are attached afterwards, so an enter raised during
        // construction would not be logged.
        new GameObject("unit", new SkeletonAnimation { skeletonData = Figure() }, fsm);
        fsm.onEnter += s => _log.Add("enter " + s);
        fsm.onExit += s => _log.Add("exit " + s);
        fsm.onSpineEvent += (s, e) => _log.Add("event " + s + " " + e);
        return fsm;
    }

    private static SpineFSM.Transition T(string trigger, SpineFSM.Transition.Type type, string from, string to) =>
        new() { triggerName = trigger, type = type, fromStateName = from, toStateName = to };

    [Fact]
    public void A_repeated_trigger_is_ignored_until_the_next_animation_start()
    {
        var fsm = Make(T("To Attack", SpineFSM.Transition.Type.InterruptPrevious, "Idle", "Attack"),
                       T("To Attack", SpineFSM.Transition.Type.AfterEndPrevious, "Attack", "Attack"));
        _host.Step();
        _log.Clear();
        // The first call leaves Idle at once. The second already finds Attack current, so it
        // matches the AfterEndPrevious transition and waits for the 0.5 s animation to end.
        fsm.SetTrigger("To Attack");
        fsm.SetTrigger("To Attack");
        _host.Step();
        // The second trigger queued Attack after Attack once; a third is ignored until that queued start.
        fsm.SetTrigger("To Attack");
        Assert.Single(_log, "enter Attack");
        // With the step above this makes 0.6 s, past the end of the first Attack at 0.5 s but
        // short of the second one's end.
        _host.Step(5);
        Assert.Equal(2, _log.Count(l => l == "enter Attack"));
    }

    [Fact]
    public void FromAny_to_the_current_state_does_not_restart_it()
    {
        var fsm = Make(T("To Idle", SpineFSM.Transition.Type.FromAny, null, "Idle"));
        _host.Step(3);
        // The track entry is compared by reference, because a restarted Idle would have the same
        // name but a new entry.
        var entry = fsm.skeletonAnimation.state.current;
        fsm.SetTrigger("To Idle");
        Assert.Same(entry, fsm.skeletonAnimation.state.current);
    }

    [Fact]
    public void AfterEndPrevious_on_a_looping_state_waits_for_the_loop_to_end()
    {
        var fsm = Make(T("To Move", SpineFSM.Transition.Type.AfterEndPrevious, "Idle", "Move"));
        _host.Step(3); // 0.3 s into the 1 s idle loop
        fsm.SetTrigger("To Move");
        // This reaches 0.8 s, still inside the 1 s loop; the three steps after it reach 1.1 s, so
        // the switch falls at the loop's end.
        _host.Step(5);
        Assert.Equal("Idle", fsm.currentState.name);
        _host.Step(3);
        Assert.Equal("Move", fsm.currentState.name);
    }

    [Fact]
    public void WithoutTrigger_chains_queue_each_follow_up()
    {
        var fsm = Make(T("To B", SpineFSM.Transition.Type.InterruptPrevious, "Idle", "B"),
                       T(null, SpineFSM.Transition.Type.WithoutTrigger, "B", "C"),
                       T(null, SpineFSM.Transition.Type.WithoutTrigger, "C", "Idle"));
        fsm.SetTrigger("To B");
        // B lasts 0.3 s, so 0.4 s is into C; four more steps make 0.8 s, past the end of C at
        // about 0.6 s.
        _host.Step(4);
        Assert.Equal("C", fsm.currentState.name);
        _host.Step(4);
        Assert.Equal("Idle", fsm.currentState.name);
        // The order of reports depends on the kind of change: an interruption enters the new state
        // before the old one exits, while a follow-up after an ended animation exits first.
        Assert.Equal(new[] { "enter B", "exit Idle", "exit B", "enter C", "exit C", "enter Idle" }, _log.SkipWhile(l => l != "enter B").ToArray());
    }

    [Fact]
    public void A_non_looping_state_that_completes_and_is_then_replaced_reports_one_exit()
    {
        var fsm = Make(T("To Attack", SpineFSM.Transition.Type.InterruptPrevious, "Idle", "Attack"),
                       T("To Idle", SpineFSM.Transition.Type.FromAny, null, "Idle"));
        fsm.SetTrigger("To Attack");
        _host.Step(7); // completes at 0.5 s and holds
        // Attack has already exited by completing, so replacing it now must not log a second exit.
        // The figure's "hit" event is logged under its translated name, "On Attack".
        fsm.SetTrigger("To Idle");
        _host.Step();
        Assert.Single(_log, "exit Attack");
        Assert.Contains("event Attack On Attack", _log);
    }

    [Fact]
    public void Animation_duration_is_scaled_by_the_state_time_scale()
    {
        var fsm = Make();
        // The clip length is multiplied by the state's factor: 1.2 s times 0.5 gives 0.6 s.
        Assert.Equal(0.6f, fsm.GetAnimationDuration("Death"), 4);
        var e = Assert.Throws<InvalidOperationException>(() => fsm.GetAnimationDuration("Nope"));
        Assert.Equal("SpineFSM: State don`t exists", e.Message);
        Assert.Equal("Wrong state name: Nope", Assert.Throws<InvalidOperationException>(() => fsm.SetForceState("Nope")).Message);
    }

    [Fact]
    public void Disabling_and_enabling_restarts_the_first_state_with_its_first_frame_hidden()
    {
        var fsm = Make(T("To Move", SpineFSM.Transition.Type.InterruptPrevious, "Idle", "Move"));
        fsm.SetTrigger("To Move");
        _host.Step();
        fsm.gameObject.SetActive(false);
        fsm.gameObject.SetActive(true);
        Assert.Equal("Idle", fsm.currentState.name);
        // Right after enabling, the mask setting hides the figure; it is back to None within two
        // frames.
        Assert.Equal(MaskInteraction.VisibleInsideMask, fsm.skeletonAnimation.maskInteraction);
        _host.Step(2);
        Assert.Equal(MaskInteraction.None, fsm.skeletonAnimation.maskInteraction);
    }

    [Fact]
    public void Flipper_and_state_list()
    {
        var flipper = new Flipper();
        new GameObject("f", flipper);
        var flips = 0;
        flipper.onFlip += _ => flips++;
        // A new flipper already faces right, so this raises no onFlip; only a real change of side
        // does, and it mirrors the X scale to -1.
        flipper.LookToSide(Flipper.Side.Right);
        Assert.Equal(0, flips);
        flipper.LookToSide(Flipper.Side.Left);
        Assert.Equal(-1f, flipper.transform.localScale.X);
        Assert.Equal(1, flips);

        var fsm = Make(T("To Move", SpineFSM.Transition.Type.InterruptPrevious, "Idle", "Move"));
        var list = new SpineStateList { _spineFSM = fsm, _statesQuantity = 3, _stateName1 = "Attack", _stateName2 = "Move", _stateName3 = "Idle" };
        // The list matches while the current state is one of its names: Idle at the start, then
        // Move. Death is not among them. Neither change needs a frame to take effect.
        Assert.True(list.stateNow);
        fsm.SetTrigger("To Move");
        Assert.True(list.stateNow);
        fsm.SetForceState("Death");
        Assert.False(list.stateNow);
    }
}
