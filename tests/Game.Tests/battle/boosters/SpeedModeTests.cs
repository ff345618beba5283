/*
 * Checks the paid double speed: when its time is used up, how it shares the time queue with a
 * pause, and how bought time is stored. Tests set SpeedMode.secondsLeft, start a battle and call
 * CountSecond directly, so no real seconds have to pass. SpeedMode and TimeQueue hold static
 * state, so the setup order matters: starting a battle with time left switches the speed on by
 * itself.
 */
using Engine;
using Kesh;

[Collection("World")]
public class SpeedModeTests
{
    private static SpeedMode Boot()
    {
        new GameFixture().Booted();
        return World.FindAll<SpeedMode>().Single();
    }

    /// <summary>
    /// Counts entries rather than asking whether one exists, so that a duplicate request would show
    /// up.
    /// </summary>
    private static int FastRequests() => TimeQueue.timeChanges.Count(t => t == TimeQueue.TimeType.Fast);

    [Theory]
    [InlineData(true, false, false, true, 99f)]   // a running battle at double speed
    [InlineData(false, false, false, true, 100f)] // outside battles
    [InlineData(true, true, false, true, 100f)]   // paused
    [InlineData(true, false, true, true, 100f)]   // unlimited
    [InlineData(true, false, false, false, 100f)] // switched off by the player
    public void Speed_time_counts_a_real_second_only_in_a_running_unpaused_battle_at_double_speed(
        bool battle, bool paused, bool unlimited, bool on, float expected)
    {
        var speed = Boot();
        SpeedMode.secondsLeft.Value = 100f;
        Saves.Bool[Key_Save.speed_mode.unlimited].Value = unlimited;
        if (battle) Battle.StartBattle();
        // Called after the battle start, so the last case overrides the double speed that the
        // start switched on.
        SpeedMode.Active(on);
        if (paused) TimeQueue.AddChange(TimeQueue.TimeType.Pause);
        speed.CountSecond();
        Assert.Equal(expected, SpeedMode.secondsLeft.Value);
    }

    [Fact]
    public void The_time_queue_holds_one_fast_request_at_most_and_the_last_second_switches_the_speed_off_at_zero()
    {
        var speed = Boot();
        SpeedMode.secondsLeft.Value = 0.5f;
        Battle.StartBattle();
        Assert.True(SpeedMode.active, "time left: the battle starts at double speed");
        var changes = 0;
        // Subscribed after the battle start, so that switch is not counted. Repeating the current
        // value raises nothing, which leaves a single change for the whole test.
        SpeedMode.onActiveChanged += () => changes++;
        SpeedMode.Active(true);
        Assert.Equal(1, FastRequests());
        Assert.Equal(SpeedMode.speedTimeScale, Time.timeScale);
        Assert.Equal(0, changes);

        // A full second is taken from 0.5, and the result stops at 0 instead of going to -0.5.
        speed.CountSecond();
        Assert.Equal(0f, SpeedMode.secondsLeft.Value);
        Assert.False(SpeedMode.active);
        Assert.Equal(0, FastRequests());
        SpeedMode.Active(false);
        Assert.Equal(1, changes);
        Assert.Equal(1f, Time.timeScale);

        Battle.FinishBattle(Battle.FinishType.Victory);
        Battle.StartBattle();
        Assert.False(SpeedMode.active, "no time left: the next battle runs at normal speed");
    }

    [Fact]
    public void Bought_time_replaces_what_is_left_and_a_shortfall_of_gems_changes_nothing()
    {
        var game = new GameFixture().Booted();
        var speed = Data.promo.speedMode;
        var gems = Saves.Int[Key_Save.gems];
        Battle.StartBattle();
        SpeedMode.secondsLeft.Value = 100f;
        gems.Value = speed.gemPrice - 1;
        var buy = World.FindPath("GameCanvas/Windows/SpeedOverTime/Panel/Body/ForGems");
        var window = World.FindPath("GameCanvas/Windows/SpeedOverTime").GetComponent<Window>();
        window.Open();
        game.host.Step();
        buy.GetComponent<Engine.UI.Button>().Press();
        Assert.Equal((100f, speed.gemPrice - 1), (SpeedMode.secondsLeft.Value, gems.Value));

        gems.Value = speed.gemPrice;
        buy.GetComponent<Engine.UI.Button>().Press();
        // The 100 s still left are not added. The grant is also stored as max_seconds, the full
        // length against which a remaining share can be measured.
        Assert.Equal(speed.addMinutesForGems * 60f, SpeedMode.secondsLeft.Value);
        Assert.Equal(speed.addMinutesForGems * 60f, Saves.Float[Key_Save.speed_mode.max_seconds].Value);
        Assert.Equal(0, gems.Value);
        Assert.False(window.gameObject.activeSelf);
        Assert.True(SpeedMode.active);
    }

    /// <summary>
    /// 30 of 60 gives 0.5. A maximum of zero gives an empty bar instead of a division by zero, and
    /// 90 of 60 is held at 1.
    /// </summary>
    [Theory]
    [InlineData(30f, 60f, 0.5f)]
    [InlineData(30f, 0f, 0f)]
    [InlineData(90f, 60f, 1f)]
    public void The_time_bar_is_the_share_left_of_the_last_grant(float left, float max, float share) =>
        Assert.Equal(share, SpeedModeSlider_Info.Share(left, max));
}
