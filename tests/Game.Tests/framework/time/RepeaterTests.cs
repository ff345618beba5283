/*
 * Checks the countdown of Repeater entries frame by frame, and the static table through which
 * subscribers find an entry by key. Make fills a repeater, puts it on an object and initializes
 * it; TickFrames then subscribes to one entry and returns a list that grows as the host steps.
 * Subscribing therefore has to come after Make and before the steps to be observed. RepeatInfo
 * takes the key, the period and the first delay, in that order.
 */
using Engine;
using Engine.Hosting;
using Kesh;

[Collection("World")]
public class RepeaterTests
{
    private readonly HeadlessHost _host = FreshGame.Start(frameTime: 0.25f);

    private static Repeater Make(params Repeater.RepeatInfo[] infos)
    {
        var repeater = new Repeater();
        repeater._handlers.AddRange(infos);
        new GameObject("Repeater", repeater);
        repeater.Initialize();
        return repeater;
    }

    private List<int> TickFrames(string key)
    {
        var frames = new List<int>();
        Repeater.handlers[key].onUpdate += () => frames.Add(Time.frameCount);
        return frames;
    }

    [Fact]
    public void Waits_the_first_delay_then_ticks_once_the_time_left_goes_below_zero_dropping_the_overshoot()
    {
        Make(new Repeater.RepeatInfo("a", 1f, 0.5f));
        var frames = TickFrames("a");
        _host.Step(13);
        // 0.5 s reaches exactly 0 on frame 2, which is not below 0; every later period is 1 s plus a dropped 0.25 s.
        Assert.Equal([3, 8, 13], frames);
    }

    [Fact]
    public void A_long_frame_ticks_once_not_twice()
    {
        Make(new Repeater.RepeatInfo("a", 1f, 1f));
        var frames = TickFrames("a");
        _host.frameTime = 2.5f;
        _host.Step(2);
        Assert.Equal([1, 2], frames);
        // Spending 10 s in one call still gives a single tick, so the count goes from 2 to 3.
        Repeater.handlers["a"].SpendTime(10f);
        Assert.Equal(3, frames.Count);
    }

    [Fact]
    public void Counts_real_time_whatever_the_time_scale()
    {
        Make(new Repeater.RepeatInfo("a", 0.5f, 0.5f));
        var frames = TickFrames("a");
        TimeQueue.AddChange(TimeQueue.TimeType.Pause);
        _host.Step(6);
        Assert.Equal([3, 6], frames);
    }

    [Fact]
    public void Entries_tick_independently_and_a_failing_listener_does_not_silence_the_others()
    {
        // With 0.25 s frames, "a" is at -0.25 on frame 1, then needs three frames for its 0.5 s
        // and ticks on 4; "b" goes below zero on frame 3 and is next due on 8, after the last
        // step.
        Make(new Repeater.RepeatInfo("a", 0.5f, 0f), new Repeater.RepeatInfo("b", 1f, 0.5f));
        var a = TickFrames("a");
        // The throwing listener sits between two recorders, so the second one shows that listeners
        // behind it are still called. It throws once per tick of "a", hence two exceptions.
        Repeater.handlers["a"].onUpdate += () => throw new InvalidOperationException("detector broke");
        var after = TickFrames("a");
        var b = TickFrames("b");
        _host.throwOnException = false;
        _host.Step(6);
        Assert.Equal([1, 4], a);
        Assert.Equal(a, after);
        Assert.Equal([3], b);
        Assert.Equal(2, _host.exceptions.Count);
        Assert.Contains("detector broke", _host.exceptions[0]);
    }

    [Fact]
    public void Two_entries_with_one_key_are_an_error_naming_the_key()
    {
        // Make is not used because it calls Initialize itself, and here that call has to happen
        // inside Assert.Throws.
        var repeater = new Repeater();
        repeater._handlers.AddRange([new Repeater.RepeatInfo("twice", 1f, 1f), new Repeater.RepeatInfo("twice", 2f, 2f)]);
        new GameObject("Repeater", repeater);
        var error = Assert.Throws<InvalidOperationException>(repeater.Initialize);
        Assert.Contains("\"twice\"", error.Message);
        Assert.False(repeater.initialized);
    }

    [Fact]
    public void A_key_that_is_not_configured_fails_for_the_subscriber_with_the_key()
    {
        Make(new Repeater.RepeatInfo("a", 1f, 1f));
        var error = Assert.Throws<KeyNotFoundException>(() => Repeater.handlers["unit_detecton"]);
        Assert.Contains("\"unit_detecton\"", error.Message);
    }

    [Fact]
    public void A_destroyed_repeater_takes_its_keys_away()
    {
        var repeater = Make(new Repeater.RepeatInfo("a", 1f, 1f));
        World.Destroy(repeater.gameObject);
        _host.Step();
        // The table is static, so a key left behind would outlive its repeater.
        Assert.False(Repeater.handlers.ContainsKey("a"));
    }

    [Fact]
    public void The_booted_game_configures_every_key_and_one_second_lasts_a_second()
    {
        new GameFixture().Booted();
        // Both sides are sorted because only the set of keys matters; a missing or an extra entry
        // fails.
        Assert.Equal(Key_Repeat.all.Order(), Repeater.handlers.Keys.Order());
        // RealTime credits one second per tick of this entry, so another period would make
        // credited time drift from real time.
        Assert.Equal(1f, Repeater.handlers[Key_Repeat.one_second].timeInterval);
        Assert.All(Repeater.handlers.Values, info => Assert.InRange(info.timeInterval, 0.05f, 1f));
    }
}
