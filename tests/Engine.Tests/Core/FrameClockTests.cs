/*
 * Steps a HeadlessHost by a set frame time and checks how Time's clocks and the count of
 * FixedUpdate calls follow from it. Scaled time feeds the fixed steps of 0.02 s, and what is left
 * over is carried to the next frame, while unscaled time ignores timeScale.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class FrameClockTests
{
    /// <summary>
    /// Steps are scaled time divided by 0.02, rounded down: one frame of 1/60 s gives none, two
    /// give 0.033 s and so one, and 60 frames at scale 2 give 2 s and so 100.
    /// </summary>
    [Theory]
    // frame time, frames, time scale -> fixed steps, scaled time, unscaled time
    [InlineData(1f / 60f, 1, 1f, 0, 1f / 60f, 1f / 60f)]
    [InlineData(1f / 60f, 2, 1f, 1, 2f / 60f, 2f / 60f)]
    [InlineData(1f / 60f, 60, 1f, 50, 1f, 1f)]
    [InlineData(0.02f, 10, 1f, 10, 0.2f, 0.2f)]
    [InlineData(1f / 60f, 60, 2f, 100, 2f, 1f)]
    [InlineData(1f / 60f, 60, 0.5f, 25, 0.5f, 1f)]
    // A long frame is cut to a third of a second of game time: 16 steps, not 50.
    [InlineData(1f, 1, 1f, 16, 1f / 3f, 1f)]
    [InlineData(1f / 60f, 60, 0f, 0, 0f, 1f)]
    public void Fixed_steps_and_clocks_follow_the_frames(float frameTime, int frames, float scale, int steps, float time, float unscaled)
    {
        var host = new HeadlessHost(frameTime: frameTime);
        Time.timeScale = scale;
        var r = new LifecycleRecorder("A", new List<string>());
        _ = new GameObject("o", r);

        host.Step(frames);

        Assert.Equal(steps, r.fixedSteps);
        Assert.Equal(time, Time.time, 4);
        Assert.Equal(unscaled, Time.unscaledTime, 4);
        Assert.Equal(frames, Time.frameCount);
    }

    [Fact]
    public void After_a_month_of_uptime_every_frame_still_advances_the_clocks_to_the_millisecond()
    {
        var host = new HeadlessHost(frameTime: 1f / 60f);
        const double month = 30 * 86400.0;
        // At 2,592,000 s a float moves in steps of 0.25 s, so adding 1/60 s would be lost; the
        // clocks have to be doubles.
        Time.unscaledTime = month;
        Time.time = month;

        host.Step(60);

        Assert.Equal(month + 1.0, Time.unscaledTime, 3);
        Assert.Equal(month + 1.0, Time.time, 3);
    }

    [Fact]
    public void Delta_time_is_the_fixed_step_inside_fixed_update_and_the_scaled_frame_outside()
    {
        var host = new HeadlessHost(frameTime: 0.05f);
        Time.timeScale = 0.5f;
        var seen = new List<string>();
        _ = new GameObject("o", new DeltaProbe(seen));

        host.Step(2);

        // 0.025 s of game time a frame: one step each, the remainder carried.
        Assert.Equal(["fixed 0.02", "update 0.025/0.05", "fixed 0.02", "update 0.025/0.05"], seen);
        host.Step(2);
        // Four frames make 0.1 s of game time, so five steps: the remainder grows from 0.005 to
        // 0.01 to 0.015, and the fourth frame reaches 0.04 and takes two.
        Assert.Equal(5, seen.Count(x => x.StartsWith("fixed", StringComparison.Ordinal)));
    }
}
