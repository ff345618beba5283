/*
 * Checks what a returning player is told and can collect, by running two game sessions over one
 * in-memory store. ComeBack boots the first session at T0, lets the test arrange the camp,
 * commits, then boots a second session with the clock moved on. The tests then read the summary,
 * the window's texts and the saves of that second session.
 */
using Engine;
using Engine.Storage;
using Engine.UI;
using Kesh;

/// <summary>The summary shown on coming back to the game after time away.</summary>
[Collection("World")]
public class WelcomeBackTests
{
    private static readonly DateTime T0 = new(2030, 5, 1, 12, 0, 0);
    /// <summary>
    /// Shared by both fixtures; it carries the first session's save over to the second.
    /// </summary>
    private readonly Preferences _prefs = Preferences.InMemory();

    /// <summary>Plays a first session that leaves the camp as <paramref name="leave"/> sets it, then comes back after <paramref name="away"/>.</summary>
    private GameFixture ComeBack(TimeSpan away, Action leave)
    {
        // Each fixture resets the game's statics, the clock among them.
        var first = new GameFixture(prefs: _prefs);
        RealTime.clock = () => T0;
        first.Booted();
        // Comes before leave(), so a test can override the wave, as the theory on the greeting
        // does.
        Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave;
        leave();
        Saves.Commit();

        var next = new GameFixture(prefs: _prefs);
        // Must be set before Booted, so that the boot already sees the time that has passed.
        RealTime.clock = () => T0 + away;
        return next.Booted();
    }

    private static string TextAt(string row) => World.FindPath("GameCanvas/Windows/WelcomeBack/Panel/Body/" + row).GetComponent<Text>().text;

    [Fact]
    public void Two_hours_away_tell_the_storage_filled_the_upgrade_and_training_finished_and_the_button_collects()
    {
        // Both timers, 300 and 600 seconds, fit within the 7200 seconds away, so the building and
        // the training are each finished on return.
        var game = ComeBack(TimeSpan.FromHours(2), () =>
        {
            Saves.Float[Key_Save.storage_money].Value = 10f;
            Saves.Float[Key_Save.building_time_left(Key_Id.fabric)].Value = 300f;
            Saves.Int[Key_Save.level(Key_Id.cop)].Value = 4;
            Saves.String[Key_Save.training_hero].Value = Key_Id.cop;
            Saves.Float[Key_Save.training_seconds_left].Value = 600f;
        });

        var summary = WelcomeBack.lastSummary;
        Assert.Equal(7200f, summary.seconds, 1);
        Assert.Equal([(Key_Id.fabric, 2)], summary.finishedBuildings);
        Assert.Equal(Key_Id.cop, summary.trainedHero);
        Assert.Equal(5, summary.trainedLevel);
        var capacity = Data.GetStats(Key_Id.storage).GetCurrent(Key_Stat.storage_capacity);
        var stored = Saves.Float[Key_Save.storage_money].Value;
        // The camp was left with 10 in storage, so the summary must report the gain and not the
        // whole content.
        Assert.Equal(stored - 10f, summary.storageFilled, 2);
        // Compared with the capacity instead of a fixed true, so the check holds whichever way the
        // balance data falls.
        Assert.Equal(stored >= capacity, summary.storageFull);

        Assert.Equal("WelcomeBack", WindowQueue.top?.gameObject.name);
        Assert.Equal("02:00:00", TextAt("Away/Value"));
        Assert.Equal(Util_Text.coinIcon + summary.storageFilled.ToShortNumber(), TextAt("Storage/Value"));
        Assert.Equal("Factory Lv. 2", TextAt("Buildings/Value"));
        Assert.Equal("Cop Lv. 5", TextAt("Training/Value"));
        Assert.Equal("Collect " + Util_Text.coinIcon + stored.ToShortNumber(), TextAt("Collect/Text"));

        var money = Saves.Float[Key_Save.money].Value;
        game.host.Click(World.FindPath("GameCanvas/Windows/WelcomeBack/Panel/Body/Collect"));
        game.host.Step();
        Assert.Equal(money + stored, Saves.Float[Key_Save.money].Value, 2);
        Assert.Equal(0f, Saves.Float[Key_Save.storage_money].Value);
        Assert.Null(WindowQueue.top);
    }

    /// <summary>
    /// 299 seconds is one short of the limit and 300 just reaches it. An hour away still shows
    /// nothing when the wave is one below the camp's unlock.
    /// </summary>
    [Theory]
    [InlineData(299, 0, false)]
    [InlineData(300, 0, true)]
    [InlineData(3600, -1, false)]
    public void The_window_greets_only_after_five_minutes_away_and_once_the_camp_is_open(int secondsAway, int waveFromUnlock, bool shown)
    {
        ComeBack(TimeSpan.FromSeconds(secondsAway),
            () => Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave + waveFromUnlock);
        // With no window open the name is null, which compares as false.
        Assert.Equal(shown, WindowQueue.top?.gameObject.name == "WelcomeBack");
    }

    [Fact]
    public void With_nothing_to_collect_the_one_button_closes()
    {
        // Ten minutes is past the five-minute limit, so the window does open.
        var game = ComeBack(TimeSpan.FromMinutes(10), () => Saves.Float[Key_Save.storage_money].Value = 0f);
        // The fabric still filled the storage a little; taken away, the button offers to close.
        Saves.Float[Key_Save.storage_money].Value = 0f;
        // No step is run after the storage is emptied, so the label must follow the saved value at
        // once.
        Assert.Equal("Close", TextAt("Collect/Text"));
        game.host.PressKey(KeyCode.Escape);
        game.host.Step();
        Assert.Null(WindowQueue.top);
    }
}
