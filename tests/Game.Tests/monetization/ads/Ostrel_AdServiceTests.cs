/*
 * Checks how the adapter turns an SDK's return code and its later callback into a single answer
 * for the game. The constructor puts the scripted SDK into Platform.adSdk before the adapter's
 * object is built. A test then sets the code, asks for an ad and fires the kept callback by hand,
 * which separates answers given at once from those given when the ad ends.
 */
using Engine;
using Kesh;
using Result = Kesh.Ads.Rewarded.Result;

/// <summary>The mobile adapter over a scripted SDK that answers a set code and keeps the callback for later.</summary>
[Collection("World")]
public class Ostrel_AdServiceTests
{
    private sealed class ScriptedSdk : IAdSdk
    {
        public AdSdkCode code = AdSdkCode.Ok;
        public Action<bool> pending;
        public bool ready { get; set; }

        public AdSdkCode ShowInterstitial(object owner, Action<bool> onDismissed, string placement) => Keep(onDismissed);
        public AdSdkCode ShowRewarded(object owner, Action<bool> onFinished, string placement) => Keep(onFinished);

        /// <summary>
        /// The callback is kept even when the code is a refusal, so a test can fire a late callback
        /// that the adapter has to ignore.
        /// </summary>
        private AdSdkCode Keep(Action<bool> callback)
        {
            pending = callback;
            return code;
        }
    }

    private readonly TestWorld _world = new();
    private readonly ScriptedSdk _sdk = new();
    private readonly GameObject _notAvailable = new GameObject("NotAvailablePanel").Inactive();
    private readonly Ostrel_AdService _adapter;

    public Ostrel_AdServiceTests()
    {
        Platform.adSdk = _sdk;
        _adapter = new Ostrel_AdService { _rewardedNotAvailablePanel = _notAvailable };
        new GameObject("Ostrel_AdService", _adapter);
    }

    [Fact]
    public void It_is_ready_only_once_the_sdk_is()
    {
        _adapter.Initialize();
        _world.host.Step(5);
        Assert.False(_adapter.initialized);
        _sdk.ready = true;
        _world.host.Step(2);
        Assert.True(_adapter.initialized);
    }

    [Theory]
    [InlineData(AdSdkCode.Ok, true)]
    [InlineData(AdSdkCode.NotLoaded, false)]
    [InlineData(AdSdkCode.Cooldown, false)]
    public void An_interstitial_the_sdk_refuses_fails_at_once_and_a_later_dismissal_never_makes_it_a_success(
        AdSdkCode code, bool expected)
    {
        _sdk.code = code;
        var results = new List<bool>();
        _adapter.ShowInterstitial(Key_Ad.inter_end_battle, results.Add);
        Assert.Equal(expected ? [] : [false], results);
        // The dismissal passes false, yet an accepted interstitial still answers true: the
        // returned code decides, not this argument. After a refusal the list must stay at its one
        // false.
        _sdk.pending(false);
        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData(AdSdkCode.Ok, true, Result.Success, false)]
    [InlineData(AdSdkCode.Ok, false, Result.NotRewarded, false)]
    [InlineData(AdSdkCode.AdsFree, true, Result.NotAvailable, true)]
    public void A_rewarded_ad_is_answered_once_and_a_refusal_shows_the_not_available_panel(
        AdSdkCode code, bool finished, Result expected, bool panel)
    {
        _sdk.code = code;
        var results = new List<Result>();
        _adapter.ShowRewarded(Key_Ad.battle_bonus, results.Add);
        // In the AdsFree row the SDK reports a finished ad after refusing it. NotAvailable was
        // already answered, so the true must not add a Success.
        _sdk.pending(finished);
        Assert.Equal([expected], results);
        Assert.Equal(panel, _notAvailable.activeSelf);
    }
}
