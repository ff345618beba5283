using System.Numerics;
using Engine;
using Engine.Tweening;
using Kesh;

/// <summary>
/// Opens the store on its items page and pulses the two autoplay products' pictures there. The window it
/// sits in closes first, so the store is not hidden under it.
/// </summary>
public sealed class OpenAutoplayStore_Button : ButtonHandler
{
    internal Window _window;
    internal Transform _autoplayIcon;
    internal Transform _autoplayNoAdsIcon;

    protected override void OnClick()
    {
        _window?.Close();
        AidPurchases.OpenItemsStore();
        Pulse();
    }

    private void Pulse()
    {
        Tweens.Kill(this);
        if (_autoplayIcon != null) _autoplayIcon.localScale = Vector2.One;
        if (_autoplayNoAdsIcon != null) _autoplayNoAdsIcon.localScale = Vector2.One;
        var sequence = Tweens.Sequence().AppendInterval(0.3f).SetUpdate(true).SetTarget(this);
        if (_autoplayIcon != null)
            sequence.Insert(0.3f, Tweens.Sequence()
                .Append(_autoplayIcon.ScaleTo(1.15f, 0.2f).SetEase(Ease.OutQuad))
                .Append(_autoplayIcon.ScaleTo(1f, 0.2f).SetEase(Ease.InQuad)));
        if (_autoplayNoAdsIcon != null)
            sequence.Insert(0.3f, Tweens.Sequence()
                .Append(_autoplayNoAdsIcon.ScaleTo(1.15f, 0.2f).SetEase(Ease.OutQuad))
                .Append(_autoplayNoAdsIcon.ScaleTo(1f, 0.2f).SetEase(Ease.OutQuad)));
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
