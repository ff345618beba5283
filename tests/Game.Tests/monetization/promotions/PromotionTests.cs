/*
 * Drives a promotion's clock by hand and checks its saved state. Positive seconds are the time
 * left in a run, negative ones the time spent resting, and repeats count the runs still to finish.
 * Boot swaps the scene's sniper promotion for one with known times and resets the saves they
 * share. Tests then set the wave, which can start the clock, and pass time with OnRealTimePassed;
 * the last one lets the host's time do it.
 */
using Engine;
using Kesh;

/// <summary>A promotion's life: locked until its wave, runs and cooldowns through real time and long absences, then ended.</summary>
[Collection("World")]
public class PromotionTests
{
    private const float Hour = 3600f;
    private const string Key = "sniper_hero";

    /// <summary>
    /// Looked up anew on each use, so it reads the saves of the game booted last and not those of
    /// an earlier test.
    /// </summary>
    private static Saves.ItemFloat secondsLeft => Saves.Float[Key_Save.promotion_seconds_left(Key)];
    private static Saves.ItemInt repeats => Saves.Int[Key_Save.promotion_repeats(Key)];
    private static Saves.ItemInt wave => Saves.Int[Key_Save.current_wave];

    /// <summary>A booted game whose sniper promotion is replaced by one from wave 5: 24 h runs, 48 h rests.</summary>
    private static (GameFixture game, Promotion promotion) Boot(int runs)
    {
        var game = new GameFixture().Booted();
        var data = new Promotion_Data { _crossoutProductKey = Key, _startFromWave = 5, _duration = 24, _cooldown = 48, _repeats = runs };
        var promotion = new GameObject("Test promotion", new Promotion { _data = data }).GetComponent<Promotion>();
        // Both promotions use the same save keys, so values left by the scene's promotion are
        // overwritten after the new one is built.
        repeats.Value = runs;
        secondsLeft.Value = Promotion.neverStarted;
        return (game, promotion);
    }

    private static (float secondsLeft, int repeats, bool available, bool unlocked) State(Promotion p) =>
        (p.secondsLeft, p.repeatsLeft, p.available, p.unlocked);

    [Fact]
    public void Runs_a_day_rests_two_days_runs_again_and_ends()
    {
        var (_, promotion) = Boot(runs: 2);
        var changes = 0;
        promotion.onStateChanged += () => changes++;
        wave.Value = 4;
        promotion.OnRealTimePassed(10 * Hour);
        // Ten hours below the start wave leave the clock at -1, the never started mark, which must
        // not be mistaken for one second of rest.
        Assert.Equal((-1f, 2, false, false), State(promotion));

        wave.Value = 5;
        Assert.Equal((24 * Hour, 2, true, true), State(promotion));
        Assert.Equal(1, changes);
        // Reaching the next wave does not restart it.
        wave.Value = 6;
        Assert.Equal(24 * Hour, promotion.secondsLeft);

        promotion.OnRealTimePassed(24 * Hour);
        // A run is used up when it ends, not when it starts: repeats drop from 2 to 1 just as the
        // clock reaches 0.
        Assert.Equal((0f, 1, false, true), State(promotion));
        promotion.OnRealTimePassed(48 * Hour);
        // At exactly 48 hours of rest the next run has not begun. It takes the 60 seconds below to
        // cross over, and these already count against the new run.
        Assert.Equal((-48 * Hour, 1, false, true), State(promotion));
        promotion.OnRealTimePassed(60f);
        Assert.Equal((24 * Hour - 60f, 1, true, true), State(promotion));
        promotion.OnRealTimePassed(24 * Hour);
        // The last run ends at 0 with no repeats left, so no rest follows and the promotion counts
        // as locked again.
        Assert.Equal((0f, 0, false, false), State(promotion));

        // Ended for good.
        promotion.OnRealTimePassed(1000 * Hour);
        wave.Value = 50;
        Assert.Equal((0f, 0, false, false), State(promotion));
    }

    [Theory]
    // Hours away from the start of the first run, and where the clock lands.
    [InlineData(10f, 14f, 2, true)]
    [InlineData(30f, -6f, 1, false)]
    [InlineData(82f, 14f, 1, true)]
    [InlineData(200f, 0f, 0, false)]
    public void A_long_absence_lands_where_the_clock_would_have_been(float hoursAway, float hoursLeft, int repeatsLeft, bool available)
    {
        var (_, promotion) = Boot(runs: 2);
        wave.Value = 5;

        // One call has to cross several phases. 30 hours are a 24 hour run plus 6 of rest, hence
        // -6; 82 are 24 + 48 + 10, hence 14 left in the second run; 200 lie past the end at 96.
        promotion.OnRealTimePassed(hoursAway * Hour);

        // The last argument allows one second of difference for float rounding.
        Assert.Equal(hoursLeft * Hour, promotion.secondsLeft, 1f);
        Assert.Equal(repeatsLeft, promotion.repeatsLeft);
        Assert.Equal(available, promotion.available);
    }

    [Fact]
    public void A_player_already_past_its_wave_waits_out_a_cooldown_first()
    {
        var (_, promotion) = Boot(runs: 2);
        wave.Value = 9;
        // Puts back the never started mark after the wave is set, which gives a player who is past
        // wave 5 but whose clock never ran.
        secondsLeft.Value = Promotion.neverStarted;

        promotion.OnRealTimePassed(47 * Hour);
        Assert.False(promotion.available);
        // 49 hours in total, one more than the 48 hour cooldown, so the first run has begun.
        promotion.OnRealTimePassed(2 * Hour);
        Assert.True(promotion.available);
    }

    [Fact]
    public void Negative_repeats_never_run_out_even_over_years()
    {
        var (_, promotion) = Boot(runs: -1);
        wave.Value = 5;

        // 87600 hours, or about 1216 cycles of 72 hours, in a single call. The clock must still
        // land inside one cycle.
        promotion.OnRealTimePassed(10 * 365 * 24 * Hour);

        Assert.True(promotion.unlocked);
        Assert.True(promotion.repeatsLeft < 0);
        Assert.InRange(promotion.secondsLeft, -48 * Hour, 24 * Hour);
    }

    [Fact]
    public void A_promotion_built_again_replaces_the_first_whose_listeners_go_with_it()
    {
        var (game, first) = Boot(runs: 2);
        Assert.Same(first, Promotion.allPromotions[Key]);
        var heardByFirst = 0;
        first.onStateChanged += () => heardByFirst++;

        var second = new GameObject("Again", new Promotion { _data = first.data }).GetComponent<Promotion>();
        Assert.Same(second, Promotion.allPromotions[Key]);
        // The first one's removal must not take the key away from the second, which has held it
        // since it was built.
        World.Destroy(first.gameObject);
        game.host.Step();
        Assert.Same(second, Promotion.allPromotions[Key]);

        var heardBySecond = 0;
        second.onStateChanged += () => heardBySecond++;
        wave.Value = 5;
        // The wave change reaches the second promotion and no longer the first, though both were
        // built for the same key.
        Assert.Equal((0, 1), (heardByFirst, heardBySecond));

        World.Destroy(second.gameObject);
        game.host.Step();
        Assert.False(Promotion.allPromotions.ContainsKey(Key));
    }

    [Fact]
    public void The_scene_promotions_count_down_with_real_time()
    {
        var game = new GameFixture().Booted();
        var promotion = Promotion.allPromotions["no_ads"];
        wave.Value = promotion.data.startFromWave;
        var start = promotion.secondsLeft;
        Assert.Equal(promotion.data.durationSeconds, start);

        game.host.RunSeconds(3.2f);

        // 3.2 seconds take off exactly 3: the countdown goes in whole seconds, and the remaining
        // 0.2 is not yet charged.
        Assert.Equal(start - 3f, promotion.secondsLeft);
    }
}
