using Engine;
using Engine.Tweening;
using Engine.UI;

/// <summary>The full-screen black overlay that covers scene changes.</summary>
public sealed class Fade : Component
{
    public const float fadeDuration = 0.8f;

    internal Image _image;

    public static Image image { get; private set; }
    public static Tween currentTween { get; private set; }

    protected override void Awake() => image = _image;

    protected override void OnDestroy()
    {
        if (image == _image) image = null;
    }

    /// <summary>Covers or uncovers the screen at once.</summary>
    public static void SetFade(bool enable)
    {
        Kill();
        if (image == null) return;
        image.gameObject.SetActive(enable);
        image.color = new Color(0, 0, 0, 1);
    }

    /// <summary>
    /// Darkens to black or clears over <see cref="fadeDuration"/>. It runs on real time, so a paused game
    /// still finishes its fade.
    /// </summary>
    public static void SmoothFade(bool enable)
    {
        Kill();
        if (image == null) return;
        var overlay = image;
        if (enable) overlay.gameObject.SetActive(true);
        var tween = overlay.FadeTo(enable ? 1f : 0f, fadeDuration).SetEase(Ease.OutFlash).SetUpdate(true);
        if (!enable) tween.OnComplete(() => overlay.gameObject.SetActive(false));
        currentTween = tween;
    }

    private static void Kill()
    {
        if (currentTween != null && currentTween.isActive) currentTween.Kill();
        currentTween = null;
    }

    internal static void ResetStatics()
    {
        image = null;
        currentTween = null;
    }
}
