using Kesh;

/// <summary>The rating window's close button: the player declined this time.</summary>
public sealed class CloseRateUs_Button : ButtonHandler
{
    protected override void OnClick()
    {
        RateUsResult.Track(RateUsResult.declined);
        WindowQueue.CloseLast();
        Ads.Interstitial.Show(Key_Ad.inter_rate_us, false, null);
    }
}
