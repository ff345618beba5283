/*
 * Checks the life of single value tweens: easing, delay, loops, relative and From starts, pausing,
 * completing and killing. Most tests call ToTen, which moves the value field to 10, so that
 * expected figures read as tenths of the way, then run the clock and compare the field and some
 * callback counters. The field is 0 at the start of each test, because xUnit makes a new instance.
 * A test that wants another start sets it before the tween starts, which is when the getter is
 * read.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class ValueTweenTests
{
    readonly TweenTestClock clock = new();
    float value;

    /// <summary>
    /// Sets the ease outright, because the manager's default is not linear.
    /// </summary>
    ValueTween<float> ToTen(float duration = 2f, Ease ease = Ease.Linear) =>
        clock.manager.To(() => value, v => value = v, 10f, duration).SetEase(ease);

    /// <summary>
    /// Worked from the share t of the 2 s: InQuad at t = 0.5 gives 0.25, so 2.5. OutQuad at t =
    /// 0.25 gives 1 − 0.75² = 0.4375, so 4.375. OutBack passes the end value on its way, hence more
    /// than 10.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 2.5f)]
    [InlineData(Ease.Linear, 1f, 5f)]
    [InlineData(Ease.Linear, 2f, 10f)]
    [InlineData(Ease.InQuad, 1f, 2.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 4.375f)]
    [InlineData(Ease.OutBack, 1f, 10.876975f)]
    public void A_float_tween_follows_its_ease_over_the_duration(Ease ease, float at, float expected)
    {
        ToTen(2f, ease);
        clock.Run(at);
        Assert.Equal(expected, value, 1e-4f);
    }

    [Fact]
    public void New_value_tweens_take_the_managers_default_ease()
    {
        clock.manager.To(() => value, v => value = v, 10f, 2f);
        clock.Run(1f);
        // Half-way, 1 − 0.5² = 0.75 as for OutQuad. Linear would give 5.
        Assert.Equal(7.5f, value, 1e-5f);
    }

    [Fact]
    public void Reaching_the_end_completes_once_and_kills()
    {
        int completed = 0, killed = 0;
        var t = ToTen().OnComplete(() => completed++).OnKill(() => killed++);
        // One step short of the 2 s, so the tween is still playing. The next run goes far past the
        // end to show that neither callback repeats.
        clock.Run(1.875f);
        Assert.True(t.isPlaying);
        clock.Run(3f);
        Assert.Equal(10f, value);
        Assert.Equal((1, 1), (completed, killed));
        Assert.False(t.isActive);
        Assert.Equal(0, clock.manager.activeCount);
    }

    [Fact]
    public void Vectors_and_colours_interpolate_per_component_without_clamping()
    {
        var v2 = Vector2.Zero;
        var v3 = new Vector3(1, 1, 1);
        // Alpha starts at 0 like the other components of black, so all four make the same journey
        // to 1 and can be compared.
        var colour = Color.black.WithAlpha(0f);
        clock.manager.To(() => v2, v => v2 = v, new Vector2(4, -8), 1f).SetEase(Ease.Linear);
        clock.manager.To(() => v3, v => v3 = v, new Vector3(3, 5, -1), 1f).SetEase(Ease.Linear);
        clock.manager.To(() => colour, v => colour = v, Color.white, 1f).SetEase(Ease.OutBack);
        clock.Run(0.5f);
        Assert.Equal(new Vector2(2, -4), v2);
        Assert.Equal(new Vector3(2, 3, 0), v3);
        // OutBack overshoots, and the colour must keep the value above 1.
        Assert.Equal(1.0876975f, colour.a, 1e-5f);
        Assert.Equal(colour.a, colour.r);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_starts_after_its_delay()
    {
        int started = 0;
        ToTen(1f).SetDelay(1f).OnStart(() => started++);
        clock.Run(0.5f);
        // Changed during the delay. The tween starts at 1 s from 6, so half-way to 10 it reads 8.
        value = 6f;
        clock.Run(0.5f);
        Assert.Equal(6f, value);
        clock.Run(0.5f);
        Assert.Equal(8f, value);
        Assert.Equal(1, started);
    }

    [Fact]
    public void A_delay_does_not_lose_the_time_that_overran_it()
    {
        ToTen(1f).SetDelay(0.75f);
        // Two steps of 0.5 s end 0.25 s past the delay of 0.75 s. That remainder counts as playing
        // time and gives 2.5, where dropping it would leave 0.
        clock.Run(1f, 0.5f);
        Assert.Equal(2.5f, value);
    }

    [Fact]
    public void An_unscaled_tween_runs_while_the_time_scale_is_zero_and_a_scaled_one_waits()
    {
        float scaled = 0f;
        var unscaledTween = ToTen(1f).SetUpdate(unscaled: true);
        clock.manager.To(() => scaled, v => scaled = v, 10f, 1f).SetEase(Ease.Linear);
        clock.Run(0.5f, scaledStopped: true);
        Assert.Equal((5f, 0f), (value, scaled));
        clock.Run(0.5f, scaledStopped: true);
        Assert.False(unscaledTween.isActive);
        Assert.Equal((10f, 0f), (value, scaled));
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: Restart reads 2.5, Yoyo comes back to 7.5 and
    /// Incremental adds to the first loop's 10 for 12.5. At 2 s Restart must rest on 10 and not
    /// wrap to 0, while Yoyo ends where it began.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(LoopType.Restart, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 2f, 10f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 1.5f, 5f)]
    [InlineData(LoopType.Yoyo, 2f, 0f)]
    [InlineData(LoopType.Incremental, 1.25f, 12.5f)]
    [InlineData(LoopType.Incremental, 2f, 20f)]
    public void Loops_restart_go_back_and_forth_or_add_up(LoopType type, float at, float expected)
    {
        int completed = 0;
        ToTen(1f).SetLoops(2, type).OnComplete(() => completed++);
        clock.Run(at);
        Assert.Equal(expected, value, 1e-5f);
        Assert.Equal(at >= 2f ? 1 : 0, completed);
    }

    [Fact]
    public void A_yoyo_plays_its_ease_mirrored_on_the_way_back()
    {
        ToTen(1f, Ease.InQuad).SetLoops(2, LoopType.Yoyo);
        clock.Run(1.25f);
        // A quarter of the way back equals t = 0.75 going forward: 0.75² = 0.5625. Starting the
        // ease anew for the way back would give 9.375.
        Assert.Equal(5.625f, value, 1e-5f);
    }

    [Fact]
    public void Endless_loops_never_complete_and_keep_their_phase()
    {
        int completed = 0;
        var t = ToTen(1f).SetLoops(-1).OnComplete(() => completed++);
        // 401 steps of 0.25 s make 100 whole loops and a quarter, hence 2.5.
        clock.Run(100.25f, 0.25f);
        Assert.Equal(2.5f, value, 1e-5f);
        Assert.True(t.isPlaying);
        Assert.Equal(100, t.completedLoops);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Completing_an_endless_tween_ends_its_current_cycle()
    {
        var t = ToTen(1f).SetLoops(-1, LoopType.Yoyo);
        clock.Run(1.25f);
        // At 1.25 s the yoyo is on its way back, so the end of this cycle is the start value, 0.
        t.Complete();
        Assert.Equal(0f, value);
        Assert.False(t.isActive);
    }

    [Fact]
    public void Relative_tweens_add_the_end_value_to_the_start()
    {
        value = 3f;
        clock.manager.To(() => value, v => value = v, 2f, 1f).SetRelative();
        clock.Run(1f);
        Assert.Equal(5f, value);
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 13f)]
    public void From_jumps_at_once_and_tweens_back_to_the_current_value(bool relative, float jumpedTo)
    {
        value = 3f;
        ToTen(1f).From(relative);
        // From writes the value at once, before any update: 10 as given, or 3 + 10 = 13 when
        // relative. The value it held before becomes the end.
        Assert.Equal(jumpedTo, value);
        clock.Run(0.5f);
        Assert.Equal((jumpedTo + 3f) / 2f, value);
        clock.Run(0.5f);
        Assert.Equal(3f, value);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_leaves_the_value_or_completes_it(bool complete, float expected, int completions)
    {
        int completed = 0, killed = 0;
        var t = ToTen().OnComplete(() => completed++).OnKill(() => killed++);
        clock.Run(1f);
        t.Kill(complete);
        // The second call finds the tween already dead and must do nothing, so killed stays 1.
        t.Kill(complete);
        clock.Run(1f);
        Assert.Equal(expected, value);
        Assert.Equal((completions, 1), (completed, killed));
        Assert.False(t.isActive);
    }

    [Fact]
    public void Completing_a_tween_that_has_not_started_reads_its_start_and_lands_on_the_end()
    {
        int started = 0;
        var t = ToTen().SetDelay(5f).OnStart(() => started++);
        // Still inside the delay, so Complete has to start the tween first, which calls OnStart,
        // and then go to the end.
        t.Complete();
        Assert.Equal((10f, 1), (value, started));
    }

    [Fact]
    public void Pause_holds_the_value_and_play_resumes_from_there()
    {
        var t = ToTen();
        clock.Run(0.5f);
        t.Pause();
        Assert.False(t.isPlaying);
        // This second does not count. After Play, 0.5 s more makes 1 s of 2 s, hence 5.
        clock.Run(1f);
        Assert.Equal(2.5f, value);
        t.Play();
        clock.Run(0.5f);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void A_zero_length_tween_sets_the_end_value_on_its_first_update()
    {
        int completed = 0;
        ToTen(0f).OnComplete(() => completed++);
        // With no duration there is no elapsed share to compute, so a single step must land on the
        // end and complete.
        clock.Run(0.125f);
        Assert.Equal((10f, 1), (value, completed));
    }

    [Fact]
    public void Bad_settings_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.manager.To(() => value, v => value = v, 1f, -1f));
        // Zero loops is refused, whereas −1 is accepted elsewhere as endless.
        Assert.Throws<ArgumentOutOfRangeException>(() => ToTen().SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => ToTen().SetDelay(-0.5f));
        Assert.Throws<ArgumentNullException>(() => clock.manager.To(null, v => value = v, 1f, 1f));
        var started = ToTen();
        // One update starts the tween, after which its loops can no longer be changed.
        clock.Run(0.125f);
        var e = Assert.Throws<InvalidOperationException>(() => started.SetLoops(2));
        Assert.Contains("started", e.Message);
    }
}
