/*
 * Plays the soldier's animations through an AnimationState and checks entry times, the current
 * entry and the exact order of notifications. xUnit builds a new instance of the class for each
 * test, so every test starts with its own state and an empty log. The recorder listens to the
 * whole state, and each Take returns what was logged since the last one, so an assertion covers
 * only the calls just before it. Most expected numbers follow from the animation lengths and event
 * times in Figures.Soldier. The last two tests check allocation over many frames and the
 * arithmetic of the loop time.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Skeletal;

namespace Engine.Tests.Skeletal;

public class AnimationStateTests
{
    private readonly SkeletonData _data = Figures.Soldier();
    private readonly AnimationState _state;
    private readonly Recorder _recorder;

    public AnimationStateTests()
    {
        _state = new AnimationState(_data);
        // Must subscribe before a test sets its first animation, because the start notification is
        // raised inside SetAnimation itself.
        _recorder = new Recorder(_state);
    }

    /// <summary>
    /// A step notes keys after its starting time and up to its end inclusive: 0.5 then 0.5 notes
    /// Breath in the first update only. With 0.2 then 3.0 the track runs to 3.2 and passes 0.5, 1.5
    /// and 2.5 in one update, hence 3.
    /// </summary>
    [Theory]
    // Idle: 1 s, looping, "Breath" at 0.5.
    [InlineData(new[] { 0.4f, 0.2f, 0.2f, 0.2f }, new[] { 0, 1, 0, 0 })]
    [InlineData(new[] { 0.5f, 0.5f }, new[] { 1, 0 })]
    [InlineData(new[] { 0.3f, 1.0f }, new[] { 0, 1 })]
    [InlineData(new[] { 0.9f, 0.7f }, new[] { 1, 1 })]
    [InlineData(new[] { 0.2f, 3.0f }, new[] { 0, 3 })]
    public void An_event_is_noted_once_for_every_crossing(float[] deltas, int[] expectedPerUpdate)
    {
        _state.SetAnimation("Idle", true);
        _recorder.Take();
        for (int i = 0; i < deltas.Length; i++)
        {
            _state.Update(deltas[i]);
            Assert.Equal(expectedPerUpdate[i], _recorder.Take().Count(l => l == "event Breath"));
        }
    }

    [Fact]
    public void A_big_step_across_a_loop_boundary_keeps_the_order_of_time()
    {
        // Walk: 1 s, "Step" at 0 and 0.5.
        _state.SetAnimation("Walk", true);
        // The key at time 0 fires in the first update, not in SetAnimation, so this step notes
        // both the key at 0 and the one at 0.5.
        _state.Update(0.75f);
        Assert.Equal(["start Walk", "event Step", "event Step"], _recorder.Take());

        // Runs from 0.75 to 1.75. The loop completes at 1, and only then come the new loop's key
        // at 0 and its key at 0.5.
        _state.Update(1.0f);
        Assert.Equal(["complete Walk", "event Step", "event Step"], _recorder.Take());
        Assert.Equal(0.75f, _state.current.animationTime, 5);
    }

    [Fact]
    public void A_looping_entry_completes_every_loop_and_a_single_play_once()
    {
        var loop = _state.SetAnimation("Idle", true);
        int loops = 0;
        loop.onComplete += _ => loops++;
        // Ten quarters make 2.5 s, so two loops of 1 s are complete; the 3 s step below reaches
        // 5.5 and adds three completions in a single update.
        for (int i = 0; i < 10; i++) _state.Update(0.25f);
        Assert.Equal(2, loops);
        _state.Update(3f);
        Assert.Equal(5, loops);

        var once = _state.SetAnimation("Attack", false);
        int plays = 0;
        once.onComplete += _ => plays++;
        // The same 2.5 s is five times Attack's length, yet it completes once, its animation time
        // stays at 0.5, and with nothing queued it remains the current entry.
        for (int i = 0; i < 10; i++) _state.Update(0.25f);
        Assert.Equal(1, plays);
        Assert.True(once.isComplete);
        Assert.Equal(0.5f, once.animationTime);
        Assert.Same(once, _state.current);
    }

    [Fact]
    public void Setting_an_animation_starts_it_before_the_replaced_one_ends()
    {
        var idle = _state.SetAnimation("Idle", true);
        _state.Update(0.2f);
        _recorder.Take();
        var entryLog = new List<string>();
        idle.onInterrupt += _ => entryLog.Add("interrupt");
        idle.onEnd += _ => entryLog.Add("end");

        var attack = _state.SetAnimation("Attack", false);

        // All three notifications come from within SetAnimation, with no Update in between. The
        // replaced entry's own handlers hear only its interrupt and end.
        Assert.Equal(["interrupt Idle", "start Attack", "end Idle"], _recorder.Take());
        Assert.Equal(["interrupt", "end"], entryLog);
        Assert.Same(attack, _state.current);
        Assert.Equal(0f, attack.trackTime);
    }

    /// <summary>
    /// Attack lasts 0.5 s, and what a step has left beyond that goes to Walk: 0.75 leaves 0.25, and
    /// 0.4 + 0.3 leaves 0.2. Two steps of 0.25 end exactly on the boundary, so Walk becomes current
    /// at time 0 in that same update.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.75f }, 0.25f)]
    [InlineData(new[] { 0.25f, 0.25f }, 0f)]
    [InlineData(new[] { 0.4f, 0.3f }, 0.2f)]
    public void A_queued_entry_starts_exactly_where_a_single_play_ends(float[] deltas, float expectedWalkTime)
    {
        _state.SetAnimation("Attack", false);
        var walk = _state.AddAnimation("Walk", true, 0f);
        foreach (var d in deltas) _state.Update(d);

        Assert.Same(walk, _state.current);
        Assert.Equal(expectedWalkTime, walk.trackTime, 5);
        // A queued entry taking over raises no interrupt, unlike SetAnimation. Walk's key at 0 is
        // noted in the update that starts it, even when no time is left over.
        Assert.Equal(
            ["start Attack", "event On Attack", "complete Attack", "start Walk", "end Attack", "event Step"],
            _recorder.Take());
    }

    [Fact]
    public void A_queued_entry_waits_for_the_running_loop_of_a_looping_one()
    {
        _state.SetAnimation("Idle", true);
        _state.Update(1.5f);
        var attack = _state.AddAnimation("Attack", false, 0f);
        // A delay of 0 means the end of the loop now running: at 1.5 s into a 1 s loop that is
        // track time 2.
        Assert.Equal(2f, attack.delay);

        _state.Update(0.4f);
        Assert.Equal("Idle", _state.current.animation.name);
        // The track goes from 1.9 to 2.1, so the switch at 2 leaves Attack 0.1 s.
        _state.Update(0.2f);
        Assert.Same(attack, _state.current);
        Assert.Equal(0.1f, attack.trackTime, 5);
    }

    [Fact]
    public void Entries_queued_behind_each_other_play_in_turn()
    {
        _state.SetAnimation("Attack", false);
        _state.AddAnimation("Death", false, 0f);
        _state.AddAnimation("Idle", true, 0f);
        _state.Update(0.5f);
        Assert.Equal("Death", _state.current.animation.name);
        // Death uses 1 s of this step and the remaining 0.25 s goes to Idle.
        _state.Update(1.25f);
        Assert.Equal("Idle", _state.current.animation.name);
        Assert.Equal(0.25f, _state.current.trackTime, 5);
    }

    /// <summary>
    /// Real duration is Attack's 0.5 s divided by both scales: 0.5 / (0.5 * 0.5) = 2 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1.0f)]
    [InlineData(1f, 0.5f, 1.0f)]
    [InlineData(2f, 1f, 0.25f)]
    [InlineData(0.5f, 0.5f, 2.0f)]
    public void Time_scales_stretch_the_real_duration(float entryScale, float stateScale, float realDuration)
    {
        _state.timeScale = stateScale;
        var attack = _state.SetAnimation("Attack", false);
        attack.timeScale = entryScale;
        int completes = 0;
        attack.onComplete += _ => completes++;

        // In all four cases an eighth of the duration is a power of two, so the steps add up
        // without rounding and the eighth lands exactly on the end.
        float step = realDuration / 8f;
        for (int i = 0; i < 7; i++) _state.Update(step);
        Assert.Equal(0, completes);
        _state.Update(step);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Leftover_time_is_carried_through_different_time_scales()
    {
        var attack = _state.SetAnimation("Attack", false);
        attack.timeScale = 0.5f;
        var walk = _state.AddAnimation("Walk", true, 0f);
        walk.timeScale = 2f;
        // Attack takes 1 s of real time; the remaining 0.25 s plays Walk at double speed.
        _state.Update(1.25f);
        Assert.Same(walk, _state.current);
        Assert.Equal(0.5f, walk.trackTime, 5);
    }

    [Fact]
    public void Setting_an_animation_from_a_complete_handler_is_safe()
    {
        var attack = _state.SetAnimation("Attack", false);
        attack.onComplete += _ => _state.SetAnimation("Idle", true);
        _recorder.Take();

        _state.Update(0.6f);

        // A switch made in a complete handler interrupts the finished entry, where a queued
        // successor would not, and its end still comes after the start of Idle.
        Assert.Equal(
            ["event On Attack", "complete Attack", "interrupt Attack", "start Idle", "end Attack"],
            _recorder.Take());
        Assert.Equal("Idle", _state.current.animation.name);
        _state.Update(0.5f);
        Assert.Equal(["event Breath"], _recorder.Take());
    }

    [Fact]
    public void An_entry_replaced_from_a_handler_says_nothing_more_of_that_update()
    {
        var walk = _state.SetAnimation("Walk", true);
        _state.Update(0.25f);
        walk.onComplete += _ => _state.SetAnimation("Idle", true);
        // Drops the start of Walk and the Step at 0 noted by the first update, so the log below
        // holds the big step alone.
        _recorder.Take();

        // Crosses the loop end and both steps of the next loop; the steps after the switch are dropped.
        _state.Update(1.5f);

        Assert.Equal(
            ["event Step", "complete Walk", "interrupt Walk", "start Idle", "end Walk"],
            _recorder.Take());
    }

    [Fact]
    public void Starting_from_a_start_handler_notifies_in_order_without_nesting()
    {
        _state.onStart += e =>
        {
            // The name check keeps the handler from answering Idle's own start with yet another
            // SetAnimation.
            if (e.animation.name == "Attack") _state.SetAnimation("Idle", true);
        };
        _state.SetAnimation("Attack", false);
        // The recorder subscribed before this handler, so it logs the start of Attack before Idle
        // is set. Idle is already current when the outer SetAnimation returns.
        Assert.Equal(["start Attack", "interrupt Attack", "start Idle", "end Attack"], _recorder.Take());
        Assert.Equal("Idle", _state.current.animation.name);
    }

    [Fact]
    public void Event_data_reaches_the_entry_and_the_state()
    {
        var attack = _state.SetAnimation("Attack", false);
        EventData seen = null;
        attack.onEvent += (_, e) => seen = e;
        _state.Update(0.3f);
        Assert.Equal(("On Attack", 2), (seen.name, seen.intValue));
    }

    [Fact]
    public void Clearing_and_emptying_end_the_current_entry()
    {
        _state.SetAnimation("Idle", true);
        _state.AddAnimation("Attack", false);
        // Clearing ends the current entry without an interrupt and drops the queue too: the 5 s
        // update below starts no Attack.
        _state.ClearTrack();
        Assert.Null(_state.current);
        Assert.Equal(["start Idle", "end Idle"], _recorder.Take());
        _state.Update(5f);
        Assert.Empty(_recorder.Take());

        _state.SetAnimation("Death", false);
        // The empty animation keys nothing, so applying it leaves the body in its white setup
        // colour, although Death, which keys the body's alpha, was set just before.
        var empty = _state.SetEmptyAnimation();
        Assert.Same(Animation.empty, empty.animation);
        var skeleton = new Skeleton(_data);
        _state.Apply(skeleton);
        Assert.Equal(Color.white, skeleton.FindPart("body").color);
    }

    [Fact]
    public void Added_to_an_empty_track_an_entry_starts_at_once_and_waits_its_delay()
    {
        // On an empty track the start is raised inside AddAnimation, while the delay only holds
        // back the track time: 0.25 s passes within the delay, then 0.75 - 0.5 leaves 0.25.
        var walk = _state.AddAnimation("Walk", true, 0.5f);
        Assert.Equal(["start Walk"], _recorder.Take());
        _state.Update(0.25f);
        Assert.Equal(0f, walk.trackTime);
        _state.Update(0.5f);
        Assert.Equal(0.25f, walk.trackTime, 5);
    }

    [Fact]
    public void Unknown_animations_are_named()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => _state.SetAnimation("Dance", true));
        Assert.Equal("Skeleton \"soldier\" has no animation \"Dance\".", error.Message);
    }

    [Fact]
    public void Updating_applying_and_drawing_allocate_nothing_once_warm()
    {
        var skeleton = new Skeleton(_data);
        var state = new AnimationState(_data);
        var list = new DrawList();
        int events = 0, completes = 0;
        state.onEvent += (_, _) => events++;
        state.SetAnimation("Walk", true).onComplete += _ => completes++;
        skeleton.FindBone("arm").SetWorldDirection(Vector2.UnitX);
        void Frame()
        {
            state.Update(0.13f);
            state.Apply(skeleton);
            skeleton.UpdateWorldTransforms(Matrix3x2.CreateTranslation(1f, 2f));
            list.Clear();
            skeleton.AddDrawing(list, 0, Color.white, Color.white, 0f);
        }
        // These frames run before the count begins, so one-time allocations such as growing
        // buffers are not measured.
        for (int i = 0; i < 100; i++) Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Frame();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows the frames did real work: 1100 frames of 0.13 s play 143 s of Walk, about 143
        // loops with two steps each.
        Assert.True(events > 200 && completes > 100);
    }

    [Fact]
    public void A_looping_entry_s_time_in_its_animation_is_the_remainder_to_the_bit()
    {
        // Whole multiples, the floats either side of them, long plays and odd lengths: the loop time must equal
        // the division's remainder exactly, or poses and event keys would drift from what they were.
        var random = new Random(7);
        var durations = new List<float> { 1f, 0.5f, 0.1f, 0.3f, 1f / 3f, 2.7f, 1e-3f, 37.25f };
        // The added 1e-3 keeps a random duration from being zero, for which the remainder would be
        // NaN.
        for (var i = 0; i < 40; i++) durations.Add((float)(random.NextDouble() * 3.0) + 1e-3f);
        foreach (var d in durations)
        {
            var times = new List<float>();
            // The stride widens with k through integer division, 1 up to 7 and then 2 and more, so
            // short plays are sampled densely and long ones sparsely.
            for (var k = 1; k <= 3000; k += 1 + k / 7)
            {
                var multiple = d * k;
                times.AddRange([multiple, MathF.BitDecrement(multiple), MathF.BitIncrement(multiple)]);
            }
            for (var i = 0; i < 300; i++) times.Add((float)(random.NextDouble() * 2000.0 * d));
            // Times below one duration, such as the float just under d itself, are passed over.
            // Comparing bits instead of values allows no tolerance at all.
            foreach (var t in times)
                if (t >= d) Assert.True(BitConverter.SingleToInt32Bits(t % d) == BitConverter.SingleToInt32Bits(TrackEntry.LoopTime(t, d)), $"{t} % {d}");
        }
    }
}
