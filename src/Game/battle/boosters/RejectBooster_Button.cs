using Kesh;

/// <summary>Declines a booster, after the battle-start interstitial when it is set to show one.</summary>
public sealed class RejectBooster_Button : ButtonHandler
{
    public static string interstitialKey => Key_Ad.inter_start_battle;

    internal BoosterOffer_Animation _boosterAnimation;
    internal bool _showInterstitial;

    protected override void OnClick()
    {
        if (!_boosterAnimation.open) return;
        if (_showInterstitial) AidPurchases.ShowInterstitial(interstitialKey, _boosterAnimation.Reject);
        else _boosterAnimation.Reject();
    }
}
