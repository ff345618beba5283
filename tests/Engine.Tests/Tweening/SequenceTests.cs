/*
 * Checks that a sequence plays its tweens, intervals and callbacks at the right times, through
 * loops, pauses, nesting and kills. A test builds a sequence on the test clock's manager, advances
 * the clock by hand with Run, then compares the tweened fields and the log. Callbacks made by Note
 * record the clock time, so the log shows order, timing and repeats together. Time moves in fixed
 * steps, so an event is logged at the end of the step that reaches it.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    readonly TweenTestClock clock = new();
    readonly List<string> log = new();
    /// <summary>
    /// Targets for the tweens. xUnit makes a new instance for each test, so they start at zero
    /// unless a test sets them.
    /// </summary>
    float a, b, c;

    TweenManager M => clock.manager;

    /// <summary>
    /// A linear ease keeps the expected values simple: halfway in time is halfway in value.
    /// </summary>
    ValueTween<float> Linear(Func<float> get, Action<float> set, float to, float duration) =>
        M.To(get, set, to, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The time is read when the returned action runs, not when Note is called, so it is the moment
    /// of firing.
    /// </summary>
    Action Note(string what) => () => log.Add($"{what}@{clock.time}");

    [Fact]
    public void Append_join_insert_intervals_and_callbacks_land_at_their_times_once_and_in_order()
    {
        // The pieces fall at: a from 0 to 1, a gap to 1.5, b from 1.5 to 2.5, with c joined at 1.5
        // and ending at 2. Inserted pieces sit at their given times and do not move the append
        // point, so the whole lasts 2.5.
        var s = M.Sequence()
            .AppendCallback(Note("begin"))
            .Append(Linear(() => a, v => a = v, 1f, 1f).OnComplete(Note("a done")))
            .AppendInterval(0.5f)
            .Append(Linear(() => b, v => b = v, 1f, 1f).OnStart(Note("b start")))
            .Join(Linear(() => c, v => c = v, 2f, 0.5f).OnComplete(Note("c done")))
            .InsertCallback(1.25f, Note("inserted"))
            .Insert(0.25f, M.To(() => 0f, _ => { }, 0f, 0.5f).OnComplete(Note("side done")))
            .AppendCallback(Note("end"))
            .OnComplete(Note("complete"));
        Assert.Equal(2.5f, s.duration);

        clock.Run(0.5f);
        Assert.Equal((0.5f, 0f, 0f), (a, b, c));
        clock.Run(1.5f);
        Assert.Equal((1f, 0.5f, 2f), (a, b, c));
        clock.Run(1f);

        // "begin" is placed at 0 but logged at 0.125, the end of the first step.
        Assert.Equal(new[]
        {
            "begin@0.125", "side done@0.75", "a done@1", "inserted@1.25", "b start@1.5", "c done@2",
            "end@2.5", "complete@2.5",
        }, log);
        Assert.Equal(1f, b);
        Assert.False(s.isActive);
    }

    [Fact]
    public void Tweens_in_a_sequence_wait_for_it_instead_of_running_on_their_own()
    {
        var inner = Linear(() => a, v => a = v, 1f, 1f);
        var s = M.Sequence().AppendInterval(1f).Append(inner);
        // Placing the tween takes it out of the manager's own count, leaving only the sequence.
        Assert.Equal(1, M.activeCount);
        Assert.True(inner.isNested);
        clock.Run(0.5f);
        Assert.Equal(0f, a);
        s.Pause();
        // Playing the inner tween directly has no effect while its sequence is paused. After the
        // resume the sequence stands at 1.5, which is 0.5 into the tween.
        inner.Play();
        clock.Run(1f);
        Assert.Equal(0f, a);
        s.Play();
        clock.Run(1f);
        Assert.Equal(0.5f, a);
    }

    [Fact]
    public void Prepending_an_interval_moves_everything_later()
    {
        // The callback moves from 0.5 to 1.5 and the tween now starts at 1, so it is halfway at
        // 1.5.
        M.Sequence().Append(Linear(() => a, v => a = v, 1f, 1f)).InsertCallback(0.5f, Note("cb")).PrependInterval(1f);
        clock.Run(1.5f);
        Assert.Equal(0.5f, a);
        Assert.Equal(new[] { "cb@1.5" }, log);
    }

    [Fact]
    public void A_delay_on_a_placed_tween_moves_it_later_in_the_sequence()
    {
        // The delay counts towards the length, 0.5 + 1 = 1.5, so at 1 the tween is halfway and the
        // end callback comes after it.
        var s = M.Sequence().Append(Linear(() => a, v => a = v, 1f, 1f).SetDelay(0.5f)).AppendCallback(Note("end"));
        Assert.Equal(1.5f, s.duration);
        clock.Run(1f);
        Assert.Equal(0.5f, a);
    }

    [Fact]
    public void An_endless_loop_calls_back_at_the_start_of_every_cycle()
    {
        // The spawn loop: call, then wait.
        M.Sequence().AppendCallback(Note("spawn")).AppendInterval(1f).SetLoops(-1);
        // Three seconds give four calls, as the step that lands on 3 ends one cycle and also
        // starts the next.
        clock.Run(3f, 0.25f);
        Assert.Equal(new[] { "spawn@0.25", "spawn@1", "spawn@2", "spawn@3" }, log);
    }

    [Fact]
    public void A_restarting_sequence_puts_its_tweens_back_to_their_starts()
    {
        // The second tween runs from 1.5 back to 1, so its start is read when it first plays; read
        // at build time it would be 1 and the value at 1.5 s would not be 1.25. In the second
        // cycle, 2.5 s is halfway through the first tween again.
        a = 1f;
        M.Sequence()
            .Append(Linear(() => a, v => a = v, 1.5f, 1f))
            .Append(Linear(() => a, v => a = v, 1f, 1f))
            .AppendCallback(Note("cycle"))
            .SetLoops(2);
        clock.Run(1.5f);
        Assert.Equal(1.25f, a);
        clock.Run(1f);
        Assert.Equal(1.25f, a);
        clock.Run(1.5f);
        Assert.Equal(1f, a);
        Assert.Equal(new[] { "cycle@2", "cycle@4" }, log);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_without_repeating_the_turning_point()
    {
        // The callback sits on the turning point, which both directions touch, yet it is logged
        // once. Going back, 1.5 s gives 5 and 2 s gives 0.
        M.Sequence().Append(Linear(() => a, v => a = v, 10f, 1f)).AppendCallback(Note("top")).SetLoops(2, LoopType.Yoyo);
        clock.Run(1.5f);
        Assert.Equal(5f, a);
        clock.Run(0.5f);
        Assert.Equal(0f, a);
        Assert.Equal(new[] { "top@1" }, log);
    }

    [Fact]
    public void A_looping_sequence_inside_another_plays_all_its_cycles_in_place()
    {
        var inner = M.Sequence()
            .Append(Linear(() => a, v => a = v, 0.5f, 1f))
            .Append(Linear(() => a, v => a = v, 0.8f, 1f))
            .SetLoops(2);
        // Two cycles of 2 s make the inner sequence 4 s long, so the outer one lasts 1 + 4 + 1 =
        // 6.
        var outer = M.Sequence()
            .Append(Linear(() => a, v => a = v, 0.8f, 1f))
            .Append(inner)
            .Append(Linear(() => a, v => a = v, 0f, 1f));
        Assert.Equal(6f, outer.duration);
        float[] expected = { 0.4f, 0.65f, 0.65f, 0.65f, 0.65f, 0.4f };
        for (int i = 0; i < expected.Length; i++)
        {
            // The first half second shifts the samples to the middle of each one-second tween. The
            // inner ones swing between 0.8 and 0.5, hence 0.65 four times.
            clock.Run(i == 0 ? 0.5f : 1f);
            Assert.Equal(expected[i], a, 1e-5f);
        }
        clock.Run(0.5f);
        Assert.Equal(0f, a);
    }

    [Fact]
    public void A_sequence_ease_bends_the_whole_timeline()
    {
        // The tween itself is linear, so the bend comes from the sequence: OutQuad at 0.5 is 0.75,
        // giving 7.5.
        M.Sequence().Append(Linear(() => a, v => a = v, 10f, 1f)).SetEase(Ease.OutQuad);
        clock.Run(0.5f);
        Assert.Equal(7.5f, a);
    }

    [Theory]
    [InlineData(false, 0.5f, new[] { "cb1@0.25" })]
    [InlineData(true, 1f, new[] { "cb1@0.25", "a done@0.5", "cb2@0.5", "complete@0.5" })]
    public void Killing_a_sequence_skips_or_runs_what_is_left(bool complete, float aAfter, string[] expected)
    {
        var s = M.Sequence()
            .Append(Linear(() => a, v => a = v, 1f, 1f).OnComplete(Note("a done")))
            .InsertCallback(0.25f, Note("cb1"))
            .AppendCallback(Note("cb2"))
            .OnComplete(Note("complete"));
        clock.Run(0.5f);
        // A plain kill leaves the value where it stood. With complete set, the remaining callbacks
        // run at once in timeline order, so they are logged at 0.5, and the later Run adds
        // nothing.
        s.Kill(complete);
        clock.Run(1f);
        Assert.Equal(aAfter, a);
        Assert.Equal(expected, log);
    }

    [Fact]
    public void A_sequence_can_kill_itself_from_its_own_callback()
    {
        // Declared before it is built because the callback captures the variable, which is
        // assigned by the time the callback runs.
        Sequence s = null;
        s = M.Sequence()
            .AppendCallback(() => { log.Add("first"); s.Kill(); })
            .AppendCallback(Note("never"))
            .Append(Linear(() => a, v => a = v, 1f, 1f));
        clock.Run(1f);
        Assert.Equal(new[] { "first" }, log);
        Assert.Equal(0f, a);
        Assert.False(s.isActive);
    }

    [Fact]
    public void Completing_from_inside_a_callback_finishes_after_that_step()
    {
        Sequence s = null;
        s = M.Sequence()
            .AppendCallback(() => s.Complete())
            .Append(Linear(() => a, v => a = v, 1f, 1f))
            .AppendCallback(Note("end"));
        // One step is enough: the rest of the sequence is finished within it, and the end callback
        // still runs exactly once.
        clock.Run(0.125f);
        Assert.Equal(1f, a);
        Assert.Equal(new[] { "end@0.125" }, log);
        Assert.False(s.isActive);
    }

    [Fact]
    public void A_paused_loop_waits_and_resumes_where_it_stood()
    {
        var loop = M.Sequence().AppendCallback(Note("tick")).AppendInterval(1f).SetLoops(-1);
        // The loop stops 0.5 into its cycle and the pause lasts until 2.5 on the clock. The
        // remaining 0.5 puts the next tick at 3.
        clock.Run(0.5f);
        loop.Pause();
        clock.Run(2f);
        loop.Play();
        clock.Run(1f);
        Assert.Equal(new[] { "tick@0.125", "tick@3" }, log);
    }

    [Fact]
    public void An_unscaled_sequence_runs_while_the_time_scale_is_zero()
    {
        M.Sequence().AppendInterval(0.5f).AppendCallback(Note("real")).SetUpdate(unscaled: true);
        M.Sequence().AppendInterval(0.5f).AppendCallback(Note("game"));
        // Stops scaled time while real time goes on, so the sequence without the unscaled setting
        // does not move.
        clock.Run(1f, scaledStopped: true);
        Assert.Equal(new[] { "real@0.5" }, log);
    }

    [Fact]
    public void Killing_a_target_inside_a_sequence_stops_only_that_tween()
    {
        var owner = new object();
        M.Sequence()
            .Append(Linear(() => a, v => a = v, 1f, 1f).SetTarget(owner))
            .Join(Linear(() => b, v => b = v, 1f, 1f));
        clock.Run(0.5f);
        // Returns how many tweens were killed. The first value stays at 0.5, while the joined
        // tween carries on to 1.
        Assert.Equal(1, M.Kill(owner));
        clock.Run(0.5f);
        Assert.Equal((0.5f, 1f), (a, b));
    }

    [Fact]
    public void Sequences_refuse_changes_that_would_break_their_timing()
    {
        // Left outside a sequence, so it begins to run by itself once the clock moves, and can
        // then no longer be placed.
        var started = Linear(() => a, v => a = v, 1f, 1f);
        var s = M.Sequence().AppendInterval(1f);
        clock.Run(0.125f);
        Assert.Contains("started", Assert.Throws<InvalidOperationException>(() => M.Sequence().Append(started)).Message);
        Assert.Throws<InvalidOperationException>(() => s.AppendInterval(1f));

        var placed = Linear(() => a, v => a = v, 1f, 1f);
        M.Sequence().Append(placed);
        Assert.Throws<InvalidOperationException>(() => M.Sequence().Append(placed));
        // A delay would change the length of a tween whose place is already fixed.
        Assert.Throws<InvalidOperationException>(() => placed.SetDelay(1f));

        // An endless tween has no finite length, so nothing could be placed after it.
        var endless = Linear(() => a, v => a = v, 1f, 1f).SetLoops(-1);
        Assert.Contains("endless", Assert.Throws<InvalidOperationException>(() => M.Sequence().Append(endless)).Message);
    }
}
