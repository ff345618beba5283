/*
 * Checks the components that decide when an interstitial is requested and when the no-ads offer
 * opens. The tests boot a test build through AdsKit, start a battle or request ads directly, and
 * answer on the test panel. Handlers built by hand get a frame to start before they are used.
 */
using Engine;
using Engine.UI;
using Kesh;
using static Kesh.Ads;

/// <summary>The start-of-battle interstitial and the no-ads offer's count of shown interstitials.</summary>
[Collection("World")]
public class AdRequestersTests
{
    private const string InterPanel = "AdsCanvas/TestInterPanel";

    /// <summary>
    /// The configured first wave is 4, so wave 3 is the last without an ad and wave 4 the first
    /// with one.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_battle_opens_with_an_interstitial_from_the_configured_wave_on(int wave, bool expected)
    {
        var kit = new AdsKit(testBuild: true);
        Assert.Equal(4, GameData.monetization.interstitial.startFromWave);
        Saves.Int[Key_Save.current_wave].Value = wave;
        kit.PassCooldown();

        kit.Press("GameCanvas/Main/StartBattle");
        // Pressing the button requests nothing yet; the ad follows within the next second.
        Assert.Empty(kit.interstitialEvents);
        Assert.False(AdsKit.Shows(InterPanel));
        kit.game.host.RunSeconds(1f);
        Assert.Equal(expected, AdsKit.Shows(InterPanel));
    }

    [Fact]
    public void With_the_health_booster_offered_the_interstitial_waits_for_the_offer_to_be_turned_down()
    {
        var kit = new AdsKit(testBuild: true);
        Saves.Int[Key_Save.current_wave].Value = GameData.monetization.vehicleHealthBooster.startFromWave;
        kit.PassCooldown();
        var canvas = World.FindPath("GameCanvas");
        var reject = Ui.Button(canvas, "RejectBooster", "", System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero,
            new System.Numerics.Vector2(100, 100), Palette.Go, Palette.GoDark);
        // The scene's own handler is switched off, so that the one built below, tied to this
        // test's reject button, is alone in reacting to the battle start.
        AdsKit.Find("ShowInterstitial").SetActive(false);
        var rejectAnimations = 0;
        var handler = new ShowInterstitial_Event { _rejectBoosterButton = reject };
        handler._boosterAnimationReject.AddListener(() => rejectAnimations++);
        new GameObject("BoosterInterstitial", handler);
        kit.game.host.Step();

        Battle.StartBattle();
        kit.game.host.RunSeconds(2f);
        Assert.Empty(kit.interstitialEvents);

        reject.Press();
        Assert.True(AdsKit.Shows(InterPanel));
        // The reject animation waits for the ad to be answered: the count is still 0 while the
        // panel shows and becomes 1 when it is closed.
        Assert.Equal(0, rejectAnimations);
        kit.Press(InterPanel + "/Card/Close");
        Assert.Equal(1, rejectAnimations);

        // Unhooked at once: turning down again asks for nothing more.
        reject.Press();
        Assert.Single(kit.interstitialEvents);
    }

    [Fact]
    public void The_no_ads_offer_opens_after_the_first_count_of_shown_interstitials_and_then_after_every_further_count()
    {
        var kit = new AdsKit(testBuild: true);
        var data = GameData.monetization.interstitial;
        Assert.Equal((3, 6), (data.firstNoAdsAfterInterShows, data.noAdsEveryInterShows));
        var offer = new GameObject("NoAdsOffer", new Window()).Inactive();
        var counter = new NoAdsOffer_Event { _offer = offer.GetComponent<Window>() };
        new GameObject("NoAdsOfferEvent", counter);
        kit.game.host.Step();

        var opened = new List<int>();
        // With a first count of 3 and a further count of 6, the offer opens at the 3rd shown ad
        // and again at 3 + 6 = 9. The counter then stands at 6 again.
        for (var shown = 1; shown <= 9; shown++)
        {
            // Refusals and failures in between count for nothing.
            Interstitial.Show(Key_Ad.inter_end_battle, false, null);
            // This request respects the cooldown, which is still running after boot or after the
            // previous round's shown ad, so it is refused. The next one ignores the cooldown but
            // is answered with an error.
            Interstitial.Show(Key_Ad.inter_end_battle, true, null);
            kit.Press(InterPanel + "/Card/Error");
            Interstitial.Show(Key_Ad.inter_end_battle, true, null);
            kit.Press(InterPanel + "/Card/Close");
            if (offer.activeSelf) opened.Add(shown);
            // Closed after each round, so that an active offer in a later round means it was
            // opened anew.
            offer.GetComponent<Window>().Close();
        }
        Assert.Equal([3, 9], opened);
        Assert.Equal(6, counter.showsToOffer);
    }
}
