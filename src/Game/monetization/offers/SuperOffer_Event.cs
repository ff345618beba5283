using Kesh;

/// <summary>
/// After some won battles, while the super kit is not owned: the store opens on the super kit, once the
/// next interstitial request has been answered (whatever the answer), so the two never show together.
/// </summary>
public sealed class SuperOffer_Event : Kesh.EventHandler
{
    internal Store _store;
    internal int _showEveryLevel;

    private bool _waiting;

    public bool waiting => _waiting;

    /// <summary>The wave just won is the first, or every few after it.</summary>
    public bool showNow =>
        BattleResult.finishType == Battle.FinishType.Victory && !PurchasesHandler.ProductPurchased(Key_Product.super_kit) &&
        OfferRules.Due(BattleResult.finishedWave, 1, _showEveryLevel);

    protected override void Subscribe()
    {
        Tweener.onTweenRun += OnTweenRun;
        Ads.Interstitial.onShown += OnInterstitial;
    }

    protected override void Unsubscribe()
    {
        Tweener.onTweenRun -= OnTweenRun;
        Ads.Interstitial.onShown -= OnInterstitial;
    }

    private void OnTweenRun(string key_tween)
    {
        if (key_tween == Key_Tween.main_from_battle && showNow) _waiting = true;
    }

    private void OnInterstitial(string key_ad, Ads.Interstitial.Result result)
    {
        if (!_waiting) return;
        _waiting = false;
        if (_store != null && !PurchasesHandler.ProductPurchased(Key_Product.super_kit)) Store.Open(Store.Section.Super, false);
    }
}
