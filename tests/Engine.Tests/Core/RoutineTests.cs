/*
 * Pins down in which frame, and in which order within it, a coroutine resumes after each kind of
 * yield. The iterators write their name and Time.frameCount to a shared log, each test steps a
 * headless host by hand, and the log is then compared as a whole. A routine runs up to its first
 * yield inside StartCoroutine, so entries at frame 0 come before any step.
 */
using System.Collections;
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class RoutineTests
{
    private readonly List<string> _log = new();
    /// <summary>
    /// Quarter-second frames make the 0.5 second waits below last exactly two frames.
    /// </summary>
    private readonly HeadlessHost _host = new(frameTime: 0.25f);

    private IEnumerator Frames(string name)
    {
        _log.Add(name + " 0 @" + Time.frameCount);
        yield return null;
        _log.Add(name + " 1 @" + Time.frameCount);
        yield return null;
        _log.Add(name + " 2 @" + Time.frameCount);
    }

    /// <summary>
    /// The routine from Awake starts at frame 0, the other two during frame 1, and each yield puts
    /// off the rest by one frame. In frame 1 the Awake routine resumes after Update has run; in
    /// frame 2 the three resume in the order they were started.
    /// </summary>
    [Fact]
    public void Yield_null_resumes_on_the_next_frame_wherever_the_routine_started()
    {
        var r = new LifecycleRecorder("A", new List<string>());
        r.onAwake = x => x.StartCoroutine(Frames("awake"));
        r.onStart = x => x.StartCoroutine(Frames("start"));
        r.onUpdate = x => { if (Time.frameCount == 1) x.StartCoroutine(Frames("update")); };
        _ = new GameObject("o", r);

        _host.Step(4);

        Assert.Equal(
        [
            "awake 0 @0", "start 0 @1", "update 0 @1", "awake 1 @1",
            "awake 2 @2", "start 1 @2", "update 1 @2",
            "start 2 @3", "update 2 @3",
        ], _log);
    }

    [Fact]
    public void Scaled_waits_stop_at_time_scale_zero_and_real_time_waits_do_not()
    {
        var r = new Probe();
        _ = new GameObject("o", r);
        Time.timeScale = 0f;
        r.StartCoroutine(Wait("scaled", new WaitForSeconds(0.5f)));
        r.StartCoroutine(Wait("real", new WaitForSecondsRealtime(0.5f)));

        _host.Step(8);
        Assert.Equal(["real @2"], _log);

        // Eight frames at scale zero counted nothing towards the scaled wait, so it ends two
        // frames from here, at 8 + 2 = 10.
        Time.timeScale = 1f;
        _host.Step(2);
        Assert.Equal(["real @2", "scaled @10"], _log);
    }

    private IEnumerator Wait(string name, object wait)
    {
        yield return wait;
        _log.Add(name + " @" + Time.frameCount);
    }

    [Fact]
    public void Nested_iterators_and_awaited_routines_run_to_their_end_first()
    {
        var r = new Probe();
        _ = new GameObject("o", r);
        r.StartCoroutine(Outer(r));

        _host.Step(6);

        Assert.Equal(
        [
            "outer @0", "inner 0 @0", "inner 1 @1", "inner 2 @2", "outer again @2",
            "awaited 0 @2", "awaited 1 @3", "awaited 2 @4", "outer done @5",
        ], _log);
    }

    private IEnumerator Outer(Component owner)
    {
        _log.Add("outer @" + Time.frameCount);
        yield return Frames("inner");
        _log.Add("outer again @" + Time.frameCount);
        // A yielded iterator hands control back in the frame it ends, here 2, but a yielded
        // routine only a frame later: awaited ends at 4 and outer goes on at 5.
        yield return owner.StartCoroutine(Frames("awaited"));
        _log.Add("outer done @" + Time.frameCount);
    }

    [Fact]
    public void A_routine_stops_when_its_object_is_deactivated_and_does_not_come_back()
    {
        var r = new Probe();
        var o = new GameObject("o", r);
        r.StartCoroutine(Frames("r"));

        o.SetActive(false);
        _host.Step(2);
        o.SetActive(true);
        _host.Step(2);

        Assert.Equal(["r 0 @0"], _log);
    }

    [Theory]
    [InlineData("until true")]
    [InlineData("zero seconds")]
    [InlineData("zero real seconds")]
    public void A_wait_that_is_already_over_still_holds_until_the_next_frame(string kind)
    {
        var r = new Probe();
        _ = new GameObject("o", r);
        object Wait() => kind switch
        {
            "until true" => new WaitUntil(() => true),
            "zero seconds" => new WaitForSeconds(0f),
            _ => new WaitForSecondsRealtime(0f),
        };
        r.StartCoroutine(Forever(Wait));

        Assert.Equal(1, r.value);
        // The first pass ran inside StartCoroutine; three frames add one each, giving 1 + 3 = 4.
        _host.Step(3);
        Assert.Equal(4, r.value);

        IEnumerator Forever(Func<object> wait)
        {
            while (true)
            {
                r.value++;
                yield return wait();
            }
        }
    }

    [Fact]
    public void Wait_until_checks_its_condition_once_a_frame()
    {
        var r = new Probe();
        _ = new GameObject("o", r);
        var ready = false;
        r.StartCoroutine(Wait("until", new WaitUntil(() => ready)));

        _host.Step(3);
        // Turned true between frames 3 and 4, so the check in frame 4 is the first to see it.
        ready = true;
        _host.Step();

        Assert.Equal(["until @4"], _log);
    }
}
