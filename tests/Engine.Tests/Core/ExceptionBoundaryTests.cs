/*
 * Checks how the host deals with exceptions thrown by components and coroutines. With
 * throwOnException off, each is noted in host.exceptions, starting with the object's path and the
 * component's type, and the frame carries on. With the default setting, Step itself throws,
 * carrying the same details in its message.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class ExceptionBoundaryTests
{
    [Fact]
    public void A_throwing_update_is_reported_with_its_path_and_the_frame_goes_on()
    {
        var host = new HeadlessHost { throwOnException = false };
        var log = new List<string>();
        // One recorder is created before the thrower and one after it, so the log can show that
        // the rest of Update and the whole of LateUpdate still ran.
        var before = new LifecycleRecorder("before", log) { logLateUpdate = true };
        var after = new LifecycleRecorder("after", log) { logLateUpdate = true };
        _ = new GameObject("first", before);
        new GameObject("Vehicle").Child("Turret", new Thrower());
        _ = new GameObject("second", after);

        host.Step();

        var report = Assert.Single(host.exceptions);
        Assert.StartsWith("Vehicle/Turret (Thrower): ", report);
        Assert.Contains("the turret has no ammunition table", report);
        Assert.Contains("Update after", log);
        Assert.Contains("LateUpdate after", log);
        Assert.Contains("LateUpdate before", log);
    }

    [Fact]
    public void Exceptions_in_awake_and_routines_are_reported_with_the_owner()
    {
        var host = new HeadlessHost { throwOnException = false };
        var r = new LifecycleRecorder("A", new List<string>()) { onAwake = _ => throw new FormatException("bad wave row") };
        new GameObject("Waves").Child("Spawner", r);
        // The failed Awake does not keep the component from updating: its Update starts the
        // routine, whose failure becomes the second report.
        r.onUpdate = x => x.StartCoroutine(Broken());

        host.Step();

        Assert.Equal(2, host.exceptions.Count);
        Assert.All(host.exceptions, e => Assert.StartsWith("Waves/Spawner (LifecycleRecorder): ", e));
        Assert.Contains("bad wave row", host.exceptions[0]);
        Assert.Contains("routine broke", host.exceptions[1]);
    }

    private static System.Collections.IEnumerator Broken()
    {
        throw new InvalidOperationException("routine broke");
#pragma warning disable CS0162
        // Never reached, but the yield makes this method an iterator, so the exception is thrown
        // when the routine is advanced and not when Broken is called.
        yield break;
#pragma warning restore CS0162
    }

    [Fact]
    public void The_headless_host_fails_the_step_with_the_exception_text()
    {
        var host = new HeadlessHost();
        var thrower = new Thrower();
        new GameObject("Vehicle").Child("Turret", thrower);

        var failure = Assert.Throws<InvalidOperationException>(() => host.Step(3));

        Assert.Contains("Vehicle/Turret (Thrower)", failure.Message);
        Assert.Contains("the turret has no ammunition table", failure.Message);
        // Three frames were asked for, but the failure ended the call during the first.
        Assert.Equal(1, Time.frameCount);
        thrower.armed = false;
        // With the thrower disarmed this step must pass, which shows the host can go on after a
        // failed one.
        host.Step();
    }
}
