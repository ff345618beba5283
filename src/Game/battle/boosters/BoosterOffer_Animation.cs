using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Kesh;

/// <summary>
/// A booster's pop-up, animated in real time: it pops in when shown, flies to its target when taken and
/// drops away when declined. Only the first answer counts; later presses change nothing.
/// </summary>
public sealed class BoosterOffer_Animation : Component
{
    public const float fadeAlpha = 0.4f;
    public const float showDuration = 1f;
    public const float takeDuration = 0.7f;
    public const float rejectDuration = 0.5f;

    public event Action onConfirmed, onApplied, onRejected;

    internal Image _fade;
    internal RectTransform _window;
    internal RectTransform _moveTarget;
    internal Transform _getButton;
    internal List<GameObject> _disableObjectsWhileTake = new();
    /// <summary>The window this pop-up is; it closes when the pop-up is gone.</summary>
    internal Window _host;

    private Vector2? _initialPosition;
    private bool _answered;
    private bool _applyPending;
    // One tween per animated property, rerun for each animation of it: the pop-up shows in every battle that
    // offers a booster, and new tweens with their getters and setters each time would be garbage.
    private ValueTween<float> _fadeTween, _turnTween;
    private ValueTween<Vector2> _scaleTween, _moveTween, _pulseTween;
    private Action _onTaken, _hide;

    /// <summary>Shown and not yet answered.</summary>
    public bool open => gameObject.activeInHierarchy && !_answered;

    protected override void OnEnable()
    {
        _answered = false;
        _initialPosition ??= _window.anchoredPosition;
        Kill();
        _window.anchoredPosition = _initialPosition.Value;
        _window.transform.localScale = Vector2.Zero;
        _window.transform.localRotation = 0f;
        SetFade(0f);
        foreach (var go in _disableObjectsWhileTake) go.SetActive(true);
        FadeTo(fadeAlpha, showDuration).SetEase(Ease.OutFlash).SetUpdate(true).SetTarget(this);
        ScaleTo(1f, showDuration).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(this);
        if (_getButton != null)
        {
            _pulseTween = _pulseTween == null ? _getButton.ScaleTo(1.15f, 1f) : Tweens.Rerun(_pulseTween, new Vector2(1.15f), 1f);
            _pulseTween.SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(this);
        }
    }

    protected override void OnDisable()
    {
        Kill();
        // Closed from outside mid-flight (the battle ended): the taken booster still counts as applied.
        if (_applyPending) Applied();
    }

    public void Take()
    {
        if (!Answer()) return;
        _applyPending = true;
        onConfirmed?.Invoke();
        // The target sits under another parent: its own anchored position means nothing to the window.
        var target = _moveTarget != null ? _window.AnchoredPositionFor(_moveTarget.canvasRect.center) : _window.anchoredPosition;
        FadeTo(0f, takeDuration).SetEase(Ease.OutFlash).SetUpdate(true).SetTarget(this);
        MoveTo(target, takeDuration).SetEase(Ease.OutFlash).SetUpdate(true).SetTarget(this);
        ScaleTo(0f, takeDuration).SetUpdate(true).SetTarget(this).OnComplete(_onTaken ??= () =>
        {
            Applied();
            Hide();
        });
    }

    public void Reject()
    {
        if (!Answer()) return;
        onRejected?.Invoke();
        FadeTo(0f, rejectDuration).SetEase(Ease.OutFlash).SetUpdate(true).SetTarget(this);
        MoveTo(new Vector2(_window.anchoredPosition.X, -900f), rejectDuration).SetEase(Ease.OutFlash).SetUpdate(true).SetTarget(this);
        TurnTo(-90f, rejectDuration).SetEase(Ease.OutFlash).SetUpdate(true).SetTarget(this).OnComplete(_hide ??= Hide);
    }

    private ValueTween<float> FadeTo(float alpha, float duration) =>
        _fadeTween = _fadeTween == null ? Tweens.To(() => _fade.color.a, SetFade, alpha, duration) : Tweens.Rerun(_fadeTween, alpha, duration);

    private ValueTween<float> TurnTo(float rotation, float duration) =>
        _turnTween = _turnTween == null
            ? Tweens.To(() => _window.transform.localRotation, r => _window.transform.localRotation = r, rotation, duration)
            : Tweens.Rerun(_turnTween, rotation, duration);

    private ValueTween<Vector2> ScaleTo(float scale, float duration) =>
        _scaleTween = _scaleTween == null ? _window.transform.ScaleTo(scale, duration) : Tweens.Rerun(_scaleTween, new Vector2(scale), duration);

    private ValueTween<Vector2> MoveTo(Vector2 position, float duration) =>
        _moveTween = _moveTween == null ? _window.AnchorPosTo(position, duration) : Tweens.Rerun(_moveTween, position, duration);

    private bool Answer()
    {
        if (!open) return false;
        _answered = true;
        foreach (var go in _disableObjectsWhileTake) go.SetActive(false);
        Kill();
        return true;
    }

    private void Applied()
    {
        _applyPending = false;
        onApplied?.Invoke();
    }

    private void Hide()
    {
        if (_host != null) _host.Close();
        else gameObject.SetActive(false);
    }

    private void Kill()
    {
        Tweens.Kill(this);
        if (_getButton != null) _getButton.localScale = Vector2.One;
    }

    private void SetFade(float alpha)
    {
        if (_fade != null) _fade.color = new Color(_fade.color.r, _fade.color.g, _fade.color.b, alpha);
    }
}
