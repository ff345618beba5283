using Kesh;

/// <summary>The rating window's "rate" button: shows the rating dialog; once it opens the game counts as rated.</summary>
public sealed class ShowReview_Button : ButtonHandler
{
    internal Window _window;
    internal bool _showInterstitial = true;

    private bool _opened;

    protected override void OnClick()
    {
        _opened = false;
        Review.Request(OnOpened, OnClosed);
    }

    private void OnOpened()
    {
        _opened = true;
        Saves.Bool[Key_Save.game_rated].Value = true;
        RateUsResult.Track(RateUsResult.rated);
        if (_window != null) _window.Close();
    }

    // Not before the dialog is gone: an interstitial over a rating dialog would hide the one under the other.
    private void OnClosed()
    {
        if (!_opened) return;
        _opened = false;
        if (_showInterstitial) Ads.Interstitial.Show(Key_Ad.inter_rate_us, false, null);
    }
}
