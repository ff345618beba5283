/*
 * Checks how much real time RealTime credits at a scene start and on one-second ticks, and what it
 * stores as the last time. Boot installs a test clock and listens to onTimePassed, so credits land
 * in _credits, which is cleared where those of the setup would get in the way. A second Boot on
 * the same preferences plays a new run, while ReloadGameScene starts the scene again within one
 * run. A fixed clock isolates the offline gap; one that follows Time.unscaledTime moves along with
 * the frames.
 */
using Engine;
using Engine.Storage;
using Kesh;

[Collection("World")]
public class RealTimeTests
{
    private static readonly DateTime T0 = new(2030, 5, 1, 12, 0, 0);

    private readonly List<float> _credits = new();

    private static string LastTime
    {
        get => Saves.String[Key_Save.last_time].Value;
        set => Saves.String[Key_Save.last_time].Value = value;
    }

    private GameFixture Boot(Preferences prefs, Func<DateTime> clock)
    {
        var game = new GameFixture(prefs: prefs);
        // Clock and listener go in before Booted, so the credit given during the boot already uses
        // the test clock and is heard.
        RealTime.clock = clock;
        RealTime.onTimePassed += _credits.Add;
        return game.Booted();
    }

    /// <summary>Keeps the one-second ticks away, so only the credit of a scene start is seen.</summary>
    private static void HoldTicks() => Repeater.handlers[Key_Repeat.one_second]._timeLeft = 1000f;

    private static void ReloadGameScene(GameFixture game)
    {
        Scenes.LoadScene(GameScene.Index);
        game.host.Step(2);
    }

    [Theory]
    [InlineData(3600, 3600f)]
    [InlineData(-3600, 0f)]
    [InlineData(0, 0f)]
    public void A_new_run_credits_the_time_since_the_last_one_and_never_a_negative_time(int clockMovedSeconds, float credited)
    {
        var prefs = Preferences.InMemory();
        Boot(prefs, () => T0);
        // Commit puts the first run's last time into the shared preferences, where the second run
        // finds it.
        Saves.Commit();
        _credits.Clear();

        var later = T0.AddSeconds(clockMovedSeconds);
        Boot(prefs, () => later);
        Assert.Equal(credited, _credits[0]);
        Assert.Equal(SaveDateTime.ToText(later), LastTime);
    }

    [Fact]
    public void A_last_time_far_in_the_past_credits_at_most_the_designers_cap_and_says_so()
    {
        var prefs = Preferences.InMemory();
        // The gap to T0 is about two thousand years, so the cap decides the credit: 30 * 86400 =
        // 2592000 s.
        Boot(prefs, () => new DateTime(1, 1, 1));
        Saves.Commit();
        _credits.Clear();

        var game = Boot(prefs, () => T0);
        Assert.Equal((float)Saves.instance.startValues.maxOfflineSeconds, _credits[0]);
        Assert.Equal(30 * 86400f, _credits[0]);
        Assert.Contains(game.host.log, l => l.text.Contains("30 days of offline time are credited"));
    }

    [Fact]
    public void Credits_exactly_one_second_per_tick_whatever_the_frame_and_stores_the_time_each_time()
    {
        var game = Boot(Preferences.InMemory(), () => T0.AddSeconds(Time.unscaledTime));
        var ticks = 0;
        Repeater.handlers[Key_Repeat.one_second].onUpdate += () => ticks++;
        _credits.Clear();

        game.host.RunSeconds(5f);
        // One 7 s frame gives one tick and a credit of 1, not 7. The stored time still moves by
        // the whole frame, so the other 6 s are not made up at a later start.
        game.host.frameTime = 7f;
        game.host.Step();

        Assert.InRange(ticks, 5, 6);
        Assert.Equal(Enumerable.Repeat(1f, ticks), _credits);
        Assert.Equal(SaveDateTime.ToText(T0.AddSeconds(Time.unscaledTime)), LastTime);
    }

    [Fact]
    public void An_unreadable_last_time_credits_nothing_and_is_written_anew_with_one_warning()
    {
        var game = Boot(Preferences.InMemory(), () => T0);
        // A tick here would add a credit and write the current time over the unreadable text
        // before the reload reads it.
        HoldTicks();
        _credits.Clear();
        LastTime = "31.31.2030 bad";

        ReloadGameScene(game);
        Assert.Empty(_credits);
        Assert.Equal(SaveDateTime.ToText(T0), LastTime);
        var warning = Assert.Single(game.host.log, l => l.level == LogLevel.Warning && l.text.Contains("\"lastt\""));
        Assert.Contains("31.31.2030 bad", warning.text);

        ReloadGameScene(game);
        // The first reload stored T0 and the clock still says T0, so this one credits a gap of 0,
        // whereas the unreadable text gave no credit at all.
        Assert.Equal([0f], _credits);
        Assert.Single(game.host.log, l => l.level == LogLevel.Warning && l.text.Contains("\"lastt\""));
    }

    [Fact]
    public void A_reloaded_game_scene_credits_the_gap_then_one_second_per_tick_in_total()
    {
        var game = Boot(Preferences.InMemory(), () => T0.AddSeconds(Time.unscaledTime));
        var ticks = 0;
        Repeater.handlers[Key_Repeat.one_second].onUpdate += () => ticks++;
        game.host.RunSeconds(1.5f);
        _credits.Clear();
        ticks = 0;

        ReloadGameScene(game);
        Assert.InRange(_credits[0], 0f, 2f);
        _credits.RemoveAt(0);
        game.host.RunSeconds(4f);

        Assert.InRange(ticks, 3, 5);
        // The counter hooked before the reload goes on counting after it. Had the reload
        // subscribed RealTime to the ticks a second time, there would be two credits per tick and
        // the lists would differ.
        Assert.Equal(Enumerable.Repeat(1f, ticks), _credits);
    }

    [Fact]
    public void A_handler_built_with_the_scene_hears_the_offline_credit_and_stops_listening_when_destroyed()
    {
        var game = Boot(Preferences.InMemory(), () => T0);
        RecordingTimeHandler handler = null;
        void AddHandler(int scene) => handler = new GameObject("Camp", new RecordingTimeHandler()).GetComponent<RecordingTimeHandler>();
        // Made while the scene loads, the handler is listening before the offline credit is given.
        Scenes.sceneLoaded += AddHandler;
        LastTime = SaveDateTime.ToText(T0.AddSeconds(-90));

        ReloadGameScene(game);
        Scenes.sceneLoaded -= AddHandler;
        Assert.Equal([90f], handler.credits);

        var ticks = 0;
        Repeater.handlers[Key_Repeat.one_second].onUpdate += () => ticks++;
        game.host.RunSeconds(2.5f);
        Assert.Equal([90f, .. Enumerable.Repeat(1f, ticks)], handler.credits);

        World.Destroy(handler.gameObject);
        var heard = handler.credits.Count;
        ticks = 0;
        game.host.RunSeconds(2.5f);
        // Without ticks in this stretch, an unchanged credit count would prove nothing.
        Assert.True(ticks >= 2, "the one-second repeater stopped");
        Assert.Equal(heard, handler.credits.Count);
    }
}
