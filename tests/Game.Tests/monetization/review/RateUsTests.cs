/*
 * Covers the path from a finished battle to the rating window, its two answers and the five-star
 * dialog behind it. No battle is fought: ReturnFrom writes the static battle result and runs the
 * tween of the return to the main screen, which may offer the window. Boot freezes RealTime.clock,
 * and tests move it by hand to let days pass. The time of the last request and the game_rated flag
 * live in the saves and decide whether the window may come again.
 */
using Engine;
using Kesh;

/// <summary>When the rating window is offered, what its buttons do, and the desktop's five-star dialog.</summary>
[Collection("World")]
public class RateUsTests
{
    private const string Window = "GameCanvas/Windows/RateUs";
    private const string Dialog = "ReviewCanvas/ReviewDialog";
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0);

    private static GameFixture Boot(bool testBuild = false)
    {
        // The clock is frozen once the game has booted; a test that needs time to pass assigns a
        // later one itself.
        var game = new GameFixture(testBuild).Booted();
        RealTime.clock = () => Now;
        return game;
    }

    /// <summary>The return to the main screen after a battle on this wave that ended so.</summary>
    private static void ReturnFrom(int wave, Battle.FinishType end)
    {
        // Both result fields must be set before the tween runs, because the offer depends on the
        // wave and the ending.
        BattleResult.finishedWave = wave;
        BattleResult.finishType = end;
        Tweener.Run(Key_Tween.main_from_battle);
    }

    private static DateTime RateUsClockAfter(string stored)
    {
        // Stores the text, reads it through RateUsClock and checks that the read itself put the
        // earliest date into the save in place of the unreadable text.
        Saves.String[Key_Save.rate_us_last_time].Value = stored;
        var read = RateUsClock.Read();
        Assert.Equal(SaveDateTime.ToText(DateTime.MinValue), lastAsked);
        return read;
    }

    /// <summary>
    /// The pattern is false for a missing object as well as for one hidden by itself or by a
    /// parent.
    /// </summary>
    private static bool Shows(string path) => World.FindPath(path) is { activeInHierarchy: true };

    private static string lastAsked => Saves.String[Key_Save.rate_us_last_time].Value;

    /// <summary>
    /// Wave 12 is the first that counts: a win there is offered and one on 11 is not. A defeat or a
    /// cancel on the same wave 12 shows that the ending matters too.
    /// </summary>
    [Theory]
    [InlineData(12, Battle.FinishType.Victory, true)]
    [InlineData(30, Battle.FinishType.Victory, true)]
    [InlineData(11, Battle.FinishType.Victory, false)]
    [InlineData(12, Battle.FinishType.Defeat, false)]
    [InlineData(12, Battle.FinishType.Cancel, false)]
    public void The_first_return_from_a_late_enough_win_offers_it_and_notes_when(int wave, Battle.FinishType end, bool offered)
    {
        Boot();
        ReturnFrom(wave, end);

        Assert.Equal(offered, WindowQueue.queue.Contains(AdsKit.Find(Window).GetComponent<Window>()));
        // When nothing is offered the saved time must stay at the earliest date, or the wait would
        // start without the player having been asked.
        Assert.Equal(offered ? SaveDateTime.ToText(Now) : SaveDateTime.ToText(DateTime.MinValue), lastAsked);
    }

    [Fact]
    public void It_comes_back_after_three_days_and_never_once_rated()
    {
        Boot();
        ReturnFrom(12, Battle.FinishType.Victory);
        Assert.True(Shows(Window));
        WindowQueue.CloseLast();

        // The wait is inclusive: 2.9 days is too early and exactly 3 is enough. The waves 13 and
        // 14 are late enough, so only the time decides.
        RealTime.clock = () => Now.AddDays(2.9);
        ReturnFrom(13, Battle.FinishType.Victory);
        Assert.False(Shows(Window));

        RealTime.clock = () => Now.AddDays(3);
        ReturnFrom(14, Battle.FinishType.Victory);
        Assert.True(Shows(Window));
        WindowQueue.CloseLast();

        Assert.True(Shows("GameCanvas/Main/RateButton"));
        Saves.Bool[Key_Save.game_rated].Value = true;
        Assert.False(Shows("GameCanvas/Main/RateButton"));
        // Thirty days and wave 40 meet the other conditions, so only the game_rated flag can hold
        // the window back.
        RealTime.clock = () => Now.AddDays(30);
        ReturnFrom(40, Battle.FinishType.Victory);
        Assert.False(Shows(Window));
    }

    [Fact]
    public void An_unreadable_last_request_time_counts_as_never_asked_and_is_written_anew()
    {
        var game = Boot();
        Saves.String[Key_Save.rate_us_last_time].Value = "yesterday-ish";

        ReturnFrom(12, Battle.FinishType.Victory);

        Assert.True(Shows(Window));
        Assert.Equal(SaveDateTime.ToText(Now), lastAsked);
        // The unreadable text is reported in exactly one warning that quotes it.
        Assert.Single(game.host.log, entry => entry.level == LogLevel.Warning && entry.text.Contains("yesterday-ish", StringComparison.Ordinal));
        Assert.Equal(SaveDateTime.ToText(DateTime.MinValue), SaveDateTime.ToText(RateUsClockAfter("still not a date")));
    }

    [Fact]
    public void Rating_opens_the_five_star_dialog_which_rates_the_game_closes_the_window_and_is_dismissed_by_sending()
    {
        var game = Boot();
        var rated = new List<int>();
        ReturnFrom(12, Battle.FinishType.Victory);

        game.host.Click(AdsKit.Find(Window + "/Panel/Body/Rate"));

        Assert.True(Shows(Dialog));
        // The flag is already set when the dialog opens, before a star is chosen; sending only
        // dismisses the dialog.
        Assert.True(Saves.Bool[Key_Save.game_rated].Value);
        Assert.False(Shows(Window));
        var send = AdsKit.Find(Dialog + "/Card/Send").GetComponent<Engine.UI.Button>();
        // Sending stays locked until a star has been picked, here the fourth.
        Assert.False(send.interactable);
        game.host.Click(AdsKit.Find(Dialog + "/Card/Star4"));
        Assert.Equal(4, AdsKit.Find(Dialog).GetComponent<ReviewDialog_Panel>().rating);
        Assert.True(send.interactable);
        game.host.Click(send.gameObject);
        Assert.False(Shows(Dialog));
    }

    [Fact]
    public void Esc_dismisses_the_dialog_and_a_second_request_while_it_shows_is_ignored()
    {
        var game = Boot();
        var opened = 0;
        var closed = 0;
        Review.Request(() => opened++, () => closed++);
        Review.Request(() => opened++, () => closed++);
        // The second request runs neither of its callbacks; otherwise opened would be 2 here, or
        // closed 2 after the dialog goes.
        Assert.Equal((1, 0), (opened, closed));

        Back.Press();

        Assert.False(Shows(Dialog));
        Assert.Equal((1, 1), (opened, closed));
        game.host.Step();
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Each_answer_is_recorded_as_a_rate_us_event(bool rate, int result)
    {
        var game = Boot(testBuild: true);
        ReturnFrom(12, Battle.FinishType.Victory);

        game.host.Click(AdsKit.Find(Window + (rate ? "/Panel/Body/Rate" : "/Panel/Close")));

        Assert.False(Shows(Window));
        Assert.Equal(rate, Saves.Bool[Key_Save.game_rated].Value);
        Assert.Contains(game.host.log, entry => entry.text == $"Editor mode: Event tracked: rate_us\nshow_reason: new_player\nrate_result: {result}");
        // The interstitial is requested after either answer, not only after a refusal.
        Assert.Contains(game.host.log, entry => entry.text == "Kesh Ads: Request interstitial ad. Ad key: inter_rate_us");
    }
}
