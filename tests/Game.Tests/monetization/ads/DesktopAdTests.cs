/*
 * Plays the built-in desktop ads of a product build from request to answer. While an ad shows,
 * game time and sound stop, but its countdown runs on real time as long as the application has
 * focus. Closing a rewarded ad early gives NotRewarded, and collecting it after the countdown
 * gives Success; an interstitial can be closed after a short wait. A second request meanwhile is
 * refused, and Esc goes to the ad before anything beneath it.
 */
using Engine;
using Engine.Audio;
using Engine.UI;
using Kesh;
using static Kesh.Ads;

/// <summary>The desktop's own ads, as a player meets them in a product build.</summary>
[Collection("World")]
public class DesktopAdTests
{
    /// <summary>
    /// These constants share their names with the nested classes imported from Ads, so the tests
    /// have to write Ads.Rewarded and Ads.Interstitial in full.
    /// </summary>
    private const string Rewarded = "AdsCanvas/RewardedAd";
    private const string Interstitial = "AdsCanvas/InterstitialAd";
    private const string Notice = "AdsCanvas/ClosedEarlyNotice";

    private readonly AdsKit _kit = new(testBuild: false);
    private readonly List<Ads.Rewarded.Result> _rewarded = [];
    private readonly List<Ads.Interstitial.Result> _interstitial = [];

    /// <summary>
    /// Looked up by path on each use; Find throws if the object does not exist.
    /// </summary>
    private static RewardedAd_Panel rewardedPanel => AdsKit.Find(Rewarded).GetComponent<RewardedAd_Panel>();

    private static float progress => AdsKit.Find(Rewarded + "/Card/Progress/Fill").GetComponent<Image>().fillAmount;

    [Fact]
    public void A_rewarded_ad_counts_down_in_real_time_with_the_game_stopped_then_Collect_grants()
    {
        Ads.Rewarded.Show(Key_Ad.speed_mode_bonus, true, _rewarded.Add);
        _kit.game.host.Step();
        Assert.True(AdsKit.Shows(Rewarded));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);

        _kit.PassSeconds(2f);
        // A range is used because time passes in coarse frames of 0.25 seconds, on top of the
        // single step above.
        Assert.InRange(progress, 0.35f, 0.5f);
        Assert.Equal("3", AdsKit.TextAt(Rewarded + "/Card/Screen/Dial/Seconds").text);
        Assert.False(AdsKit.Shows(Rewarded + "/Card/Collect"));

        // Another full length after the first 2 seconds certainly ends the countdown. Finishing it
        // grants nothing by itself: the result list stays empty until Collect is pressed.
        _kit.PassSeconds(AdPanels.RewardedSeconds);
        Assert.Equal(1f, progress);
        Assert.True(AdsKit.Shows(Rewarded + "/Card/Collect"));
        Assert.True(AdsKit.Shows(Rewarded + "/Card/EarnedHint"));
        Assert.Empty(_rewarded);

        _kit.Press(Rewarded + "/Card/Collect");
        Assert.Equal([Ads.Rewarded.Result.Success], _rewarded);
        Assert.False(AdsKit.Shows(Rewarded));
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.False(Ads.Interstitial.now);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_a_rewarded_ad_early_by_button_or_Esc_grants_nothing_and_says_so(bool byEsc)
    {
        // The cooldown is run out first, so that Interstitial.now still being true below proves
        // that an early close does not restart it.
        _kit.PassCooldown();
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        _kit.PassSeconds(AdPanels.RewardedSeconds - 1f);
        if (byEsc) _kit.PressEsc();
        else _kit.Press(Rewarded + "/Card/Close");

        Assert.Equal([Ads.Rewarded.Result.NotRewarded], _rewarded);
        Assert.False(AdsKit.Shows(Rewarded));
        Assert.True(AdsKit.Shows(Notice));
        Assert.True(Ads.Interstitial.now);
        Assert.Equal(1f, Time.timeScale);
        // The notice goes away by itself within three seconds, without a press.
        _kit.PassSeconds(3f);
        Assert.False(AdsKit.Shows(Notice));
    }

    [Fact]
    public void Esc_answers_the_ad_first_and_leaves_the_window_beneath_open()
    {
        _kit.Press("GameCanvas/Main/SettingsButton");
        Assert.True(AdsKit.Shows("GameCanvas/Windows/Settings"));
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        _kit.PressEsc();

        Assert.Equal([Ads.Rewarded.Result.NotRewarded], _rewarded);
        Assert.True(AdsKit.Shows("GameCanvas/Windows/Settings"));
        // The first Esc was used up by the ad, so it takes a second one to close the settings.
        _kit.PressEsc();
        Assert.False(AdsKit.Shows("GameCanvas/Windows/Settings"));
    }

    [Fact]
    public void Esc_answers_a_showing_ad_before_a_layer_that_joined_the_back_order_earlier()
    {
        var aimCancels = 0;
        // The callback counts its calls and returns true each time. It joins before the ad opens,
        // so the first Esc must leave the count at 0 and the second, with the ad gone, must bring
        // it to 1.
        Back.AddModal(() => ++aimCancels > 0);
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        _kit.PressEsc();
        Assert.Equal([Ads.Rewarded.Result.NotRewarded], _rewarded);
        Assert.Equal(0, aimCancels);
        _kit.PressEsc();
        Assert.Equal(1, aimCancels);
    }

    [Fact]
    public void Esc_after_the_countdown_collects_rather_than_losing_a_watched_ad()
    {
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        // Half a second past the end makes sure the countdown is complete; from then on Esc acts
        // like Collect instead of an early close.
        _kit.PassSeconds(AdPanels.RewardedSeconds + 0.5f);
        _kit.PressEsc();
        Assert.Equal([Ads.Rewarded.Result.Success], _rewarded);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_window_is_not_focused()
    {
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        _kit.PassSeconds(1f);
        World.SendApplicationFocus(false);
        var left = rewardedPanel.secondsLeft;
        // Thirty seconds is longer than the whole countdown needs, so the ad would complete here
        // if it kept running. The remaining time must stay exactly equal.
        _kit.PassSeconds(30f);
        Assert.Equal(left, rewardedPanel.secondsLeft);
        Assert.False(rewardedPanel.completed);

        World.SendApplicationFocus(true);
        // A full length is more than what remains, so the countdown ends wherever it had stopped.
        _kit.PassSeconds(AdPanels.RewardedSeconds);
        Assert.True(rewardedPanel.completed);
    }

    [Fact]
    public void A_request_while_an_ad_shows_is_refused_and_the_showing_one_still_answers_its_caller()
    {
        _kit.PassCooldown();
        var other = new List<Ads.Rewarded.Result>();
        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        Ads.Rewarded.Show(Key_Ad.storage_bonus, true, other.Add);
        // The cooldown was run out at the start, so this refusal comes from the open ad and is
        // NotAvailable rather than Cooldown.
        Ads.Interstitial.Show(Key_Ad.inter_end_battle, false, _interstitial.Add);

        Assert.Equal([Ads.Rewarded.Result.NotAvailable], other);
        Assert.Equal([Ads.Interstitial.Result.NotAvailable], _interstitial);
        Assert.False(AdsKit.Shows(Interstitial));
        _kit.PassSeconds(AdPanels.RewardedSeconds);
        _kit.Press(Rewarded + "/Card/Collect");
        Assert.Equal([Ads.Rewarded.Result.Success], _rewarded);
    }

    [Fact]
    public void No_ad_shows_while_the_interface_is_made_transparent()
    {
        _kit.PassCooldown();
        var hide = Ui.Button(World.FindPath("GameCanvas"), "Hide", "", System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero,
            new System.Numerics.Vector2(100, 100), Palette.Go, Palette.GoDark);
        hide.gameObject.Add(new InterfaceHideMode());
        // One frame lets the added component start before its button is pressed.
        _kit.game.host.Step();
        hide.Press();
        Assert.True(InterfaceHideMode.hidden);

        Ads.Rewarded.Show(Key_Ad.battle_bonus, true, _rewarded.Add);
        Ads.Interstitial.Show(Key_Ad.inter_start_battle, false, _interstitial.Add);
        Assert.Equal([Ads.Rewarded.Result.NotAvailable], _rewarded);
        Assert.Equal([Ads.Interstitial.Result.NotAvailable], _interstitial);
        // A refused request must not leave the game stopped, since no panel would be there to
        // start it again.
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_interstitial_shows_a_store_item_that_can_be_closed_only_after_three_seconds()
    {
        _kit.PassCooldown();
        Ads.Interstitial.Show(Key_Ad.inter_start_battle, false, _interstitial.Add);
        _kit.game.host.Step();
        var panel = AdsKit.Find(Interstitial).GetComponent<InterstitialAd_Panel>();
        var firstItem = panel.item;
        Assert.True(firstItem.activeInHierarchy);
        Assert.Equal(0f, Time.timeScale);

        // Half a second before the limit, neither the button nor Esc has any effect. The further
        // second below ends half a second past the limit, where the same button works.
        _kit.PassSeconds(AdPanels.InterstitialClosableAfter - 0.5f);
        _kit.Press(Interstitial + "/Card/Close");
        _kit.PressEsc();
        Assert.Empty(_interstitial);
        Assert.True(AdsKit.Shows(Interstitial));

        _kit.PassSeconds(1f);
        _kit.Press(Interstitial + "/Card/Close");
        Assert.Equal([Ads.Interstitial.Result.Success], _interstitial);
        Assert.False(AdsKit.Shows(Interstitial));
        Assert.Equal(1f, Time.timeScale);
        // The cooldown had run out before the request, so false here means that the shown ad
        // restarted it.
        Assert.False(Ads.Interstitial.now);

        // The next one presents another item.
        Ads.Interstitial.Show(Key_Ad.inter_start_battle, true, null);
        // The request above ignores the cooldown that has just restarted. The panel object is
        // reused, so panel.item now gives the new ad's item to compare with the one kept earlier.
        Assert.NotSame(firstItem, panel.item);
    }
}
