/*
 * Checks the order of a boot: services initialise, Startup waits until they are ready, raises
 * onLoaded and moves from scene 0 to scene 1. Each test lists fake services on a TestBoot, calls
 * Load, and then plays exact numbers of frames, because the timing of each stage is what is
 * checked. Startup.loaded and Scenes.activeScene are static and are read between steps.
 */
using Engine;
using Kesh;
using Kesh.Internal;

[Collection("World")]
public class StartupTests
{
    [Fact]
    public void A_service_ready_inside_Initialize_still_lets_a_frame_pass_before_the_game_scene_loads()
    {
        var service = new FakeInitializable { completeAtOnce = true };
        var boot = new TestBoot().With("Instant", service).Load();

        // The first frame initialises the service and the second loads the game scene, even though
        // the service was ready within the first.
        boot.host.Step();
        Assert.True(service.initialized);
        Assert.False(Startup.loaded);
        Assert.Equal(0, Scenes.activeScene);

        boot.host.Step();
        Assert.True(Startup.loaded);
        Assert.True(boot.gameLoaded);
    }

    [Fact]
    public void Boot_waits_for_a_late_service_without_a_time_out_and_loads_one_frame_after_it_is_ready()
    {
        var quick = new FakeInitializable { completeAtOnce = true };
        var late = new FakeInitializable();
        var boot = new TestBoot().With("Quick", quick).With("Late", late).Load();

        // Six hundred frames with one service unfinished must neither load the game nor give up.
        boot.host.Step(600);
        Assert.False(Startup.loaded);
        Assert.Equal(0, Scenes.activeScene);

        late.Complete();
        // Completion falls between frames; the next frame still shows loaded as false and the one
        // after it loads.
        boot.host.Step();
        Assert.False(Startup.loaded);
        boot.host.Step();
        Assert.True(Startup.loaded);
        Assert.True(boot.gameLoaded);
        Assert.Equal(1, late.initializeCalls);
        Assert.Equal(1, quick.initializeCalls);
    }

    [Fact]
    public void OnLoaded_comes_in_the_frame_of_the_load_request_before_the_game_scene_exists()
    {
        var boot = new TestBoot().With("Instant", new FakeInitializable { completeAtOnce = true }).Load();
        // Values are captured inside the handler, because by the time RunUntilLoaded returns the
        // scene has already changed.
        var raised = new List<(int frame, bool loaded, int scene, bool gameObjectsExist)>();
        Startup.onLoaded += () => raised.Add((Time.frameCount, Startup.loaded, Scenes.activeScene, World.FindPath(TestBoot.GameMarker) != null));

        boot.RunUntilLoaded();

        var (frame, loaded, scene, gameObjectsExist) = Assert.Single(raised);
        Assert.True(loaded);
        Assert.Equal(0, scene);
        Assert.False(gameObjectsExist);
        // The frame of the event equals the current one, so the game scene came up within that
        // same frame, after the handler had run.
        Assert.Equal(Time.frameCount, frame);

        boot.host.Step(10);
        Assert.Single(raised);
        Assert.True(Startup.loaded);
    }

    [Fact]
    public void An_inactive_service_is_neither_initialised_nor_waited_for_yet_has_a_white_row()
    {
        var active = new FakeInitializable { completeAtOnce = true };
        // This service is never completed, so the boot would hang if inactive services were waited
        // for.
        var asleep = new FakeInitializable();
        var boot = new TestBoot().With("Awake", active).With("Asleep", asleep, active: false).Load();

        boot.host.Step();
        var rows = boot.statusList.rows;
        Assert.Equal(2, rows.Count);
        Assert.Equal(StatusList.LabelKey(asleep), rows[asleep].label.GetComponent<LocalizedString>().key);
        Assert.Equal("Asleep", rows[asleep].gameObject.name);
        boot.host.Step();
        // The inactive service's label is white while the finished one's is green, so the list
        // keeps a row for a service that Startup skips.
        Assert.Equal(Color.white, rows[asleep].label.color);
        Assert.Equal(new Color(0, 1, 0), rows[active].label.color);

        Assert.True(boot.gameLoaded);
        Assert.Equal(0, asleep.initializeCalls);
        Assert.False(asleep.initialized);
    }

    [Fact]
    public void InitCompleted_sets_the_flag_then_runs_the_hook_then_raises_the_event_and_may_come_again()
    {
        var service = new FakeInitializable();
        // One frame runs Initialize, which leaves this service unfinished, so the trace is still
        // empty when the listener is added.
        new TestBoot().With("Service", service).Load().host.Step();
        service.onInitialized += () => service.trace.Add("onInitialized");

        service.Complete();
        Assert.Equal(["OnInitialized sees initialized=True", "onInitialized"], service.trace);

        // A reload completes again and tells its listeners again.
        service.Complete();
        // Each completion adds two entries, one from the hook and one from the event, so two
        // completions give 4.
        Assert.Equal(4, service.trace.Count);
    }
}
