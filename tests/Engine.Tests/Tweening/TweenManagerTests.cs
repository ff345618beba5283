/*
 * Steps a TweenManager through a TweenTestClock and checks how it keeps track of its tweens while
 * they run, end, fail, are killed or are rerun. Tweens read and write the tests' own locals
 * through lambdas, so a test arranges them, runs the clock in steps of 0.125 s and then compares
 * the locals, a log of callbacks or activeCount. Tests that need an exact step or an exception
 * from one update call M.Update themselves. xUnit makes a new instance of the class for each test,
 * so no clock or manager carries over.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenManagerTests
{
    readonly TweenTestClock clock = new();
    TweenManager M => clock.manager;

    [Fact]
    public void More_than_the_reserved_100_tweens_and_100_sequences_all_run()
    {
        var values = new float[300];
        int calls = 0;
        for (int i = 0; i < values.Length; i++)
        {
            // A for loop has one variable for all its rounds. Lambdas that captured i itself would
            // all index values[300], past the end, once the loop was over.
            int k = i;
            M.To(() => values[k], v => values[k] = v, 1f, 1f);
        }
        for (int i = 0; i < 150; i++) M.Sequence().AppendInterval(0.5f).AppendCallback(() => calls++);
        // 300 value tweens and 150 sequences. The interval and callback inside a sequence do not
        // add to the count.
        Assert.Equal(450, M.activeCount);
        clock.Run(1f);
        Assert.All(values, v => Assert.Equal(1f, v));
        Assert.Equal(150, calls);
        Assert.Equal(0, M.activeCount);
    }

    [Fact]
    public void Callbacks_may_kill_and_create_tweens_while_the_manager_updates()
    {
        float first = 0f, second = 0f, third = 0f;
        var log = new List<string>();
        ValueTween<float> secondTween = null, created = null;
        // The lambda uses secondTween before it is assigned below. That works because it captures
        // the variable, not its value, and runs only at 0.5 s.
        M.To(() => first, v => first = v, 1f, 0.5f).OnComplete(() =>
        {
            secondTween.Kill();
            created = M.To(() => third, v => third = v, 1f, 1f).SetEase(Ease.Linear).OnKill(() => log.Add("third killed"));
            log.Add("first done");
        }).OnKill(() => log.Add("first killed"));
        secondTween = M.To(() => second, v => second = v, 1f, 1f).SetEase(Ease.Linear).OnKill(() => log.Add("second killed"));

        clock.Run(0.5f);
        // Read back rather than written as a number, since the claim is only that second stops
        // moving once it is killed.
        float secondWhenKilled = second;
        // The third tween was made during the update at 0.5 s and must not move in that same
        // update. Four more steps of 0.125 s then bring it to exactly 0.5.
        Assert.Equal(0f, third);
        clock.Run(0.5f);
        Assert.Equal(secondWhenKilled, second);
        Assert.Equal(0.5f, third);
        Assert.True(created.isActive);
        Assert.Equal(new[] { "second killed", "first done", "first killed" }, log);
    }

    [Fact]
    public void A_tween_may_kill_itself_from_its_own_OnComplete()
    {
        int kills = 0;
        ValueTween<float> t = null;
        float x = 0f;
        // Kill(true) asks for completion while the tween is already completing. That must neither
        // call OnComplete again without end nor kill twice, so kills ends at 1.
        t = M.To(() => x, v => x = v, 1f, 0.25f).OnComplete(() => t.Kill(true)).OnKill(() => kills++);
        clock.Run(0.5f);
        Assert.Equal((1f, 1), (x, kills));
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 2)]
    public void KillAll_stops_everything_completing_or_not(bool complete, float expected, int completions)
    {
        // Half-way through, a plain KillAll leaves both values at 0.5. With complete set, both
        // jump to 1 and two completions are counted, one from the lone tween and one from the
        // sequence.
        float x = 0f, y = 0f;
        int completed = 0;
        M.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        M.Sequence().Append(M.To(() => y, v => y = v, 1f, 1f).SetEase(Ease.Linear)).OnComplete(() => completed++);
        clock.Run(0.5f);
        M.KillAll(complete);
        Assert.Equal(0, M.activeCount);
        // Another second of updates shows that nothing killed goes on moving or completes late.
        clock.Run(1f);
        Assert.Equal((expected, expected, completions), (x, y, completed));
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        var unit = new object();
        var other = new object();
        Vector3 scale = Vector3.One, position = Vector3.Zero, otherScale = Vector3.One;
        M.To(() => scale, v => scale = v, Vector3.Zero, 1f).SetTarget(unit);
        // The target is set on the sequence only, yet killing by it also completes the tween
        // inside, which brings position to its end.
        M.Sequence().Append(M.To(() => position, v => position = v, Vector3.One, 1f)).SetTarget(unit);
        M.To(() => otherScale, v => otherScale = v, Vector3.Zero, 1f).SetTarget(other);
        // A null target matches nothing, although the tween inside the sequence was given no
        // target. The next call counts the scale tween and the sequence, not the inner tween,
        // hence 2.
        Assert.Equal(0, M.Kill(null));
        Assert.Equal(2, M.Kill(unit, complete: true));
        Assert.Equal((Vector3.Zero, Vector3.One), (scale, position));
        Assert.Equal(1, M.activeCount);
    }

    [Fact]
    public void A_stale_handle_never_revives_or_stops_another_tween()
    {
        float x = 0f, y = 0f;
        var old = M.To(() => x, v => x = v, 1f, 0.25f);
        // Runs past the 0.25 s length, so the old tween has ended by itself before the fresh one
        // is made.
        clock.Run(0.5f);
        var fresh = M.To(() => y, v => y = v, 1f, 1f);
        old.Kill();
        old.Play();
        old.Complete();
        Assert.False(old.isActive);
        Assert.NotSame(old, fresh);
        Assert.True(fresh.isActive);
        clock.Run(0.5f);
        // Half-way, y must be neither 0, as if stopped, nor 1, as if completed. The range leaves
        // room for whatever default ease the manager applies.
        Assert.InRange(y, 0.1f, 0.9f);
    }

    [Fact]
    public void A_rerun_sequence_starts_afresh_and_a_handle_on_its_earlier_run_cannot_reach_it()
    {
        var log = new List<string>();
        var first = M.Sequence().AppendInterval(0.25f).AppendCallback(() => log.Add("first"))
            .SetLoops(3).SetDelay(0.5f).SetUpdate(true).SetTarget(this).OnKill(() => log.Add("first killed"));
        // Taken before the rerun, so it stands for the first run only, while the Sequence object
        // itself goes on to serve the second.
        var oldRun = first.handle;
        clock.Run(0.125f);

        // Rerun kills the run in progress, which logs its OnKill, and hands back the same object
        // emptied. The first callback never ran, since 0.125 s is still inside the 0.5 s delay.
        var again = M.Rerun(first).AppendInterval(0.5f).AppendCallback(() => log.Add("second"));
        Assert.Same(first, again);
        Assert.Equal(new[] { "first killed" }, log);
        // Nothing of the first run's settings is left over.
        Assert.Equal((1, 0f, false, (object)null, Ease.Linear, 0.5f), (again.loops, again.delay, again.isUnscaled, again.target, again.ease, again.duration));
        // The object is alive again, but this handle belongs to the ended run, so neither call may
        // touch the new one.
        oldRun.Pause();
        oldRun.Kill();
        Assert.False(oldRun.isActive);
        Assert.True(again.isPlaying);
        // The first run had this as its target. The rerun cleared it, so nothing is found.
        Assert.Equal(0, M.Kill(this));

        // Only unscaled time passes here. If the first run's SetUpdate(true) had survived, the 0.5
        // s interval would end now and log "second" too early.
        clock.Run(0.5f, scaledStopped: true);
        Assert.Equal(new[] { "first killed" }, log);
        clock.Run(0.5f);
        Assert.Equal(new[] { "first killed", "second" }, log);
        Assert.False(again.isActive);
        Assert.False(again.handle.isActive);
    }

    [Fact]
    public void A_sequence_rerun_by_a_callback_during_an_update_runs_once_per_update_from_the_next_one()
    {
        // The rerun object and a new sequence made at the same moment must keep step.
        var log = new List<string>();
        Sequence reused = null;
        M.Sequence().AppendInterval(0.25f).AppendCallback(() =>
        {
            // On the first loop reused is still null, and Rerun then gives a usable sequence. On
            // the second loop it is the one started at 0.25 s, due to call at 0.5 s.
            reused = M.Rerun(reused).AppendInterval(0.25f).AppendCallback(() => log.Add($"reused@{clock.time}"));
            M.Sequence().AppendInterval(0.25f).AppendCallback(() => log.Add($"new@{clock.time}"));
        }).SetLoops(2);
        // At 0.5 the second loop kills and remakes it before its first run could call, while that run is still listed.
        clock.Run(1f);
        // The first reused run is replaced at 0.5 s, just before its call, so only "new" logs
        // then. Both made at 0.5 s call at 0.75 s. A rerun object updated twice per step would get
        // there early.
        Assert.Equal(new[] { "new@0.5", "reused@0.75", "new@0.75" }, log);
        Assert.Equal(0, M.activeCount);
    }

    [Fact]
    public void Rerun_from_its_own_callback_a_tween_is_replaced_by_a_new_one_and_inside_a_sequence_it_is_refused()
    {
        var log = new List<string>();
        Sequence self = null, next = null;
        // A sequence in the middle of its own callback cannot be reused on the spot, so Rerun
        // returns another object. The old run is killed, and its second callback never logs.
        self = M.Sequence().AppendCallback(() => next = M.Rerun(self).AppendCallback(() => log.Add("next")))
            .AppendCallback(() => log.Add("rest of the old run"));
        float x = 0f;
        ValueTween<float> move = null, moveNext = null;
        move = M.To(() => x, v => x = v, 1f, 0.125f).SetEase(Ease.Linear).OnComplete(() => moveNext = M.Rerun(move, 3f, 0.25f).SetEase(Ease.Linear));
        clock.Run(0.125f);
        Assert.NotSame(self, next);
        Assert.False(self.isActive);
        Assert.NotSame(move, moveNext);
        // The replacement runs its full 0.25 s from the next update and takes x on to 3.
        clock.Run(0.25f);
        Assert.Equal(new[] { "next" }, log);
        Assert.Equal(3f, x);

        // Once appended, the inner sequence is driven by the outer one. Rerun throws and must
        // leave it active.
        var inner = M.Sequence().AppendInterval(1f);
        M.Sequence().Append(inner);
        Assert.Throws<InvalidOperationException>(() => M.Rerun(inner));
        Assert.True(inner.isActive);
    }

    [Fact]
    public void A_rerun_value_tween_reads_its_start_again_and_keeps_its_getter_and_setter()
    {
        float x = 5f;
        var tween = M.To(() => x, v => x = v, 10f, 0.25f).SetEase(Ease.Linear).SetRelative().SetLoops(2, LoopType.Yoyo);
        clock.Run(0.125f);
        // The first run had brought x to 10, half of the relative 10 added to 5. Changing x by
        // hand shows that the rerun reads its start afresh.
        x = 1f;
        var again = M.Rerun(tween, 3f, 0.5f).SetEase(Ease.Linear);
        Assert.Same(tween, again);
        Assert.Equal((1, LoopType.Restart, 0.5f), (again.loops, again.loopType, again.duration));
        clock.Run(0.25f);
        // Half-way from 1 to 3. Had SetRelative survived, the end would be 4 and this would read
        // 2.5.
        Assert.Equal(2f, x);
        clock.Run(0.25f);
        Assert.Equal(3f, x);
        Assert.False(again.isActive);
    }

    [Fact]
    public void Updating_from_inside_a_tween_callback_is_refused()
    {
        M.Sequence().AppendCallback(() => M.Update(0.1f, 0.1f));
        // No errorHandler is set, so the refusal thrown inside the callback comes out through
        // clock.Run.
        Assert.Throws<InvalidOperationException>(() => clock.Run(0.125f));
    }

    [Fact]
    public void A_failing_tween_is_reported_and_killed_while_the_others_go_on()
    {
        var reported = new List<(Tween, string)>();
        M.errorHandler = (t, e) => reported.Add((t, e.Message));
        float x = 0f;
        var broken = M.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        M.To(() => x, v => x = v, 1f, 1f).SetEase(Ease.Linear);
        clock.Run(0.5f);
        // One report after four updates: the first failure kills the tween, so its setter is not
        // called again.
        Assert.Equal(new[] { ((Tween)broken, "setter broke") }, reported);
        Assert.False(broken.isActive);
        Assert.Equal(0.5f, x);
    }

    [Fact]
    public void Without_an_error_handler_the_exception_reaches_the_caller_and_the_manager_stays_usable()
    {
        float x = 0f;
        M.To(() => 0f, _ => throw new InvalidOperationException("setter broke"), 1f, 1f);
        Assert.Throws<InvalidOperationException>(() => M.Update(0.125f, 0.125f));
        M.KillAll();
        M.To(() => x, v => x = v, 1f, 0.125f);
        // An update cut short by an exception must not leave the manager believing it is still
        // updating, or this call would be refused as a nested one.
        M.Update(0.125f, 0.125f);
        Assert.Equal(1f, x);
    }

    [Fact]
    public void Running_tweens_allocate_nothing_per_update()
    {
        var floats = new float[40];
        var vectors = new Vector3[5];
        int ticks = 0;
        // The remainders spread the tweens over three loop types and 35 eases, so that many code
        // paths are measured. All loop without end, which keeps any from finishing during the
        // measurement.
        for (int i = 0; i < floats.Length; i++)
        {
            int k = i;
            M.To(() => floats[k], v => floats[k] = v, 1f, 0.5f + i * 0.01f)
                .SetLoops(-1, (LoopType)(i % 3)).SetEase((Ease)(i % 35)).OnUpdate(() => { });
        }
        for (int i = 0; i < vectors.Length; i++)
        {
            int k = i;
            M.To(() => vectors[k], v => vectors[k] = v, Vector3.One, 0.3f).SetLoops(-1, LoopType.Yoyo).SetUpdate(unscaled: true);
        }
        for (int i = 0; i < 5; i++)
        {
            float f = 0f;
            // One cycle lasts 0.3 s: the 0.2 s tween, with two 0.1 s loops joined beside it, then
            // a 0.1 s interval.
            M.Sequence()
                .AppendCallback(() => ticks++)
                .Append(M.To(() => f, v => f = v, 1f, 0.2f))
                .Join(M.Sequence().AppendInterval(0.1f).AppendCallback(() => ticks++).SetLoops(2))
                .AppendInterval(0.1f)
                .SetLoops(-1, i % 2 == 0 ? LoopType.Restart : LoopType.Yoyo);
        }
        Assert.Equal(50, M.activeCount);
        // Warms up first, so that one-off work such as JIT compilation and starting the tweens is
        // not counted below.
        for (int i = 0; i < 100; i++) M.Update(1f / 60f, 1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) M.Update(1f / 60f, 1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(50, M.activeCount);
        // Guards against measuring idle tweens. 1100 updates are about 18 s, or some 61 cycles for
        // each of the five sequences.
        Assert.True(ticks > 100);
    }
}
