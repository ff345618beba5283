/*
 * Plays requests through the ad manager and compares what the caller's callback receives with what
 * the onShown listeners receive. A refused request is answered during the Show call, while an
 * accepted one waits until a button or Esc answers its panel. The cooldown links the two kinds of
 * ad: it is already running after boot, and is restarted by a shown interstitial or by a rewarded
 * success that asks for the reset. Tests that need an interstitial to be allowed therefore let it
 * run out first.
 */
using Engine;
using Kesh;
using static Kesh.Ads;

/// <summary>The manager's rules, played through the test build's answer panels.</summary>
[Collection("World")]
public class AdsTests
{
    private const string RewardPanel = "AdsCanvas/TestRewardPanel";
    private const string InterPanel = "AdsCanvas/TestInterPanel";

    private readonly AdsKit _kit = new(testBuild: true);

    [Fact]
    public void A_test_build_answers_through_the_test_panels_and_a_product_build_through_the_desktop_ad()
    {
        Assert.IsType<Test_AdService>(service);
        // Booting a second game, this time as a product build, replaces the static service that
        // the first boot had set.
        new GameFixture().Booted();
        Assert.IsType<Desktop_AdService>(service);
    }

    [Fact]
    public void An_interstitial_before_the_first_cooldown_has_run_out_is_refused_without_asking_the_adapter()
    {
        var results = new List<Interstitial.Result>();
        // After 60 seconds the ad is still refused and 3.5 seconds later it is allowed, so the
        // first cooldown ends between those two points.
        _kit.PassSeconds(60f);
        Interstitial.Show(Key_Ad.inter_start_battle, false, results.Add);

        Assert.Equal([Interstitial.Result.Cooldown], results);
        Assert.Equal([(Key_Ad.inter_start_battle, Interstitial.Result.Cooldown)], _kit.interstitialEvents);
        // The log line depends on _debugLogs, which the kit switches on after boot.
        Assert.True(_kit.Logged("Kesh Ads: Cooldown is not finished. Ad key: inter_start_battle"));
        Assert.False(AdsKit.Shows(InterPanel));

        _kit.PassSeconds(3.5f);
        Assert.True(Interstitial.now);
        Interstitial.Show(Key_Ad.inter_start_battle, false, results.Add);
        Assert.True(AdsKit.Shows(InterPanel));
    }

    [Theory]
    [InlineData("Close", Interstitial.Result.Success, true)]
    [InlineData("Error", Interstitial.Result.NotAvailable, false)]
    public void An_interstitial_answer_reaches_caller_and_listeners_and_only_a_shown_one_restarts_the_cooldown(
        string button, Interstitial.Result expected, bool restarts)
    {
        _kit.PassCooldown();
        var results = new List<Interstitial.Result>();
        Interstitial.Show(Key_Ad.inter_end_battle, false, results.Add);
        Assert.Empty(results);

        _kit.Press(InterPanel + "/Card/" + button);
        Assert.Equal([expected], results);
        Assert.Equal([(Key_Ad.inter_end_battle, expected)], _kit.interstitialEvents);
        Assert.False(AdsKit.Shows(InterPanel));
        // Interstitial.now tells whether the cooldown is over. After Close it is false, because
        // the ad was shown; after Error it stays true, so another request may follow at once.
        Assert.Equal(!restarts, Interstitial.now);
        // The half second of tolerance covers the frames that run while the button is clicked.
        if (restarts) Assert.InRange(currentInterstitialCooldown, interstitialCooldown - 0.5f, interstitialCooldown);
    }

    [Theory]
    [InlineData("Accept", Rewarded.Result.Success)]
    [InlineData("NotRewarded", Rewarded.Result.NotRewarded)]
    [InlineData("Error", Rewarded.Result.NotAvailable)]
    public void A_rewarded_answer_reaches_caller_and_listeners_and_only_a_success_postpones_the_interstitial(
        string button, Rewarded.Result expected)
    {
        // The cooldown is run out first, so that Interstitial.now is true beforehand and turns
        // false only if the reward restarts it.
        _kit.PassCooldown();
        var results = new List<Rewarded.Result>();
        Rewarded.Show(Key_Ad.battle_bonus, true, results.Add);
        _kit.Press(RewardPanel + "/Card/" + button);

        Assert.Equal([expected], results);
        Assert.Equal([(Key_Ad.battle_bonus, expected)], _kit.rewardedEvents);
        Assert.Equal(expected != Rewarded.Result.Success, Interstitial.now);
        Assert.True(_kit.Logged(expected == Rewarded.Result.Success
            ? "Kesh Ads: On rewarded. Ad key: battle_bonus"
            : "Kesh Ads: On not rewarded. Ad key: battle_bonus"));
    }

    [Fact]
    public void A_rewarded_success_without_reset_leaves_the_cooldown_alone()
    {
        _kit.PassCooldown();
        // The second argument asks for the cooldown reset; with false, even a granted reward
        // leaves the interstitial available.
        Rewarded.Show(Key_Ad.battle_bonus, false, null);
        _kit.Press(RewardPanel + "/Card/Accept");
        Assert.True(Interstitial.now);
    }

    [Fact]
    public void With_no_ads_bought_every_interstitial_is_NoAds_even_ignoring_the_cooldown_but_rewarded_ads_still_grant()
    {
        _kit.PassCooldown();
        Saves.Bool[Key_Save.ads_enabled].Value = false;
        var results = new List<Interstitial.Result>();
        Interstitial.Show(Key_Ad.inter_rate_us, false, results.Add);
        Interstitial.Show(Key_Ad.inter_rate_us, true, results.Add);
        // The callback may be null. The listeners still hear of this request, hence two results
        // for the caller but three events.
        Interstitial.Show(Key_Ad.inter_rate_us, true, null);

        Assert.Equal([Interstitial.Result.NoAds, Interstitial.Result.NoAds], results);
        Assert.All(_kit.interstitialEvents, e => Assert.Equal(Interstitial.Result.NoAds, e.result));
        Assert.Equal(3, _kit.interstitialEvents.Count);
        Assert.False(AdsKit.Shows(InterPanel));
        // The banner follows the flag off.
        Assert.True(_kit.Logged("Editor mode: Hide banner."));

        // The reward is checked as a difference from the count read here, so the test does not
        // depend on the saved starting amount.
        var before = Saves.Int[Key_Save.test_count].Value;
        _kit.Press("GameCanvas/TestPanels");
        _kit.Press("GameCanvas/AdsTest/Rewarded");
        _kit.Press(RewardPanel + "/Card/Accept");
        Assert.Equal(before + AdsTestWindow.rewardedCount, Saves.Int[Key_Save.test_count].Value);
    }

    [Fact]
    public void Ignoring_the_cooldown_skips_only_the_cooldown()
    {
        var results = new List<Interstitial.Result>();
        // No time has passed since boot, so this request would be refused as Cooldown without the
        // true argument.
        Interstitial.Show(Key_Ad.inter_start_battle, true, results.Add);
        Assert.True(AdsKit.Shows(InterPanel));
        _kit.Press(InterPanel + "/Card/Close");
        Assert.Equal([Interstitial.Result.Success], results);
    }

    [Fact]
    public void The_cooldown_runs_on_real_time_while_the_game_is_stopped()
    {
        // The pause sets the time scale to 0, so a cooldown counted in game time would not move at
        // all.
        TimeQueue.AddChange(TimeQueue.TimeType.Pause);
        Assert.Equal(0f, Time.timeScale);
        _kit.PassCooldown();
        Assert.True(Interstitial.now);
    }

    [Fact]
    public void A_request_while_the_test_panel_is_answering_is_refused_and_the_first_caller_keeps_the_panel()
    {
        _kit.PassCooldown();
        var first = new List<Rewarded.Result>();
        var second = new List<Rewarded.Result>();
        var inter = new List<Interstitial.Result>();
        // The cooldown is over by now, so the interstitial below can be refused only because a
        // panel is already open. Both later requests get NotAvailable at once, without touching
        // the first caller's callback.
        Rewarded.Show(Key_Ad.storage_bonus, true, first.Add);
        Rewarded.Show(Key_Ad.resource_bonus, true, second.Add);
        Interstitial.Show(Key_Ad.inter_end_battle, false, inter.Add);

        Assert.Equal([Rewarded.Result.NotAvailable], second);
        Assert.Equal([Interstitial.Result.NotAvailable], inter);
        Assert.Empty(first);
        _kit.Press(RewardPanel + "/Card/Accept");
        Assert.Equal([Rewarded.Result.Success], first);
        // Checked again after Accept: the answer went to the first caller alone.
        Assert.Equal([Rewarded.Result.NotAvailable], second);
    }

    [Fact]
    public void Esc_answers_a_test_panel_as_if_it_was_closed()
    {
        var rewarded = new List<Rewarded.Result>();
        var inter = new List<Interstitial.Result>();
        Rewarded.Show(Key_Ad.battle_bonus, true, rewarded.Add);
        _kit.PressEsc();
        // Closing means different results for the two kinds: the rewarded ad above gives
        // NotRewarded, while an interstitial counts as shown and gives Success.
        Interstitial.Show(Key_Ad.inter_end_battle, true, inter.Add);
        _kit.PressEsc();

        Assert.Equal([Rewarded.Result.NotRewarded], rewarded);
        Assert.Equal([Interstitial.Result.Success], inter);
        // With both panels answered, Back finds nothing to close and returns false.
        Assert.False(Back());
    }

    [Fact]
    public void The_debug_window_asks_for_an_interstitial_under_the_cooldown_rule()
    {
        _kit.Press("GameCanvas/TestPanels");
        _kit.Press("GameCanvas/AdsTest/Interstitial");
        // The debug window uses the key "none" and does not ignore the cooldown, so its first
        // request is refused.
        Assert.Equal([("none", Interstitial.Result.Cooldown)], _kit.interstitialEvents);
        _kit.PassCooldown();
        _kit.Press("GameCanvas/AdsTest/Interstitial");
        Assert.True(AdsKit.Shows(InterPanel));
    }

    [Fact]
    public void A_test_build_previews_the_desktop_ads_and_Esc_reaches_them_too()
    {
        _kit.Press("GameCanvas/TestPanels");
        _kit.Press("GameCanvas/AdsTest/PreviewRewarded");
        Assert.True(AdsKit.Shows("AdsCanvas/RewardedAd"));
        _kit.PressEsc();
        Assert.False(AdsKit.Shows("AdsCanvas/RewardedAd"));
        // A preview writes its answer to the log and does not pass through the onShown listeners,
        // whose list stays empty.
        Assert.True(_kit.Logged("Desktop ad preview: rewarded answered NotRewarded."));
        Assert.Empty(_kit.rewardedEvents);
    }
}
