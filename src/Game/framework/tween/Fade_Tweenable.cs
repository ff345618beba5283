using Engine.Tweening;
using Engine.UI;

namespace Kesh;

/// <summary>A shade image that fades in when opened (in real time) and out when closed (in game time).</summary>
public sealed class Fade_Tweenable : Tweenable
{
    internal Image _image;
    internal float _duration = 0.3f;
    /// <summary>Alpha of the opened state.</summary>
    internal float _fadeAlphaColor = 0.7f;

    // The image's colour is read at each transition, so there is nothing to measure beforehand.
    protected override void Initialize() { }

    protected override void OpenAction()
    {
        Tweens.Kill(_image);
        _image.color = _image.color.WithAlpha(0f);
        gameObject.SetActive(true);
        _image.FadeTo(_fadeAlphaColor, _duration).SetEase(Ease.Linear).SetUpdate(true).OnComplete(OnComplete);
    }

    protected override void CloseAction()
    {
        Tweens.Kill(_image);
        _image.color = _image.color.WithAlpha(_fadeAlphaColor);
        _image.FadeTo(0f, _duration).SetEase(Ease.Linear).OnComplete(() =>
        {
            OnComplete();
            gameObject.SetActive(false);
        });
    }
}
