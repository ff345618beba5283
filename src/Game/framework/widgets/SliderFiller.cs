/*
 * Fill stores the end values and swaps the true text for the fake one, then Update advances a 0 to
 * 1 interpolation that Draw turns into a number and a bar amount. Past 1, Update hides the fakes,
 * shows the true pair and raises the callback. The true text and fill amount are never written
 * here, so the caller has to set them itself.
 */
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Kesh;

/// <summary>
/// Plays a bar and its number filling from one value to another over <see cref="fillDuration"/> real seconds on
/// a stand-in ("fake") bar and text, then shows the true ones again.
/// </summary>
public sealed class SliderFiller : Component
{
    public const float fillDuration = 1.5f;

    internal Text _trueValue;
    internal Image _trueFill;
    internal Text _fakeValue;
    internal Image _fakeFill;
    internal Sprite _originFillSprite;
    internal float _currentInterpolation;
    internal float _fromValue, _toValue, _fromFill, _toFill;
    internal Sprite _fillSprite;
    internal Action _onFilled;
    private bool _filling;

    public bool filling => _filling;

    protected override void Awake()
    {
        _filling = false;
        _fakeValue.enabled = false;
        _fakeFill.enabled = false;
        _originFillSprite = _trueFill.sprite;
    }

    protected override void Update()
    {
        if (!_filling) return;
        _currentInterpolation += Time.unscaledDeltaTime / fillDuration;
        if (_currentInterpolation <= 1f)
        {
            Draw();
            return;
        }
        // The step that passes 1 is not drawn, so the fake bar never overshoots its end value.
        _fakeValue.enabled = false;
        _fakeFill.enabled = false;
        _trueValue.enabled = true;
        if (_fillSprite != null) _trueFill.sprite = _fillSprite;
        _trueFill.enabled = true;
        // Cleared before the callback is raised, so a listener may start the next Fill from inside
        // it.
        _filling = false;
        Engine.Events.Raise(_onFilled);
    }

    /// <summary>
    /// Calling this during a fill restarts from zero with the new values and replaces the earlier
    /// callback, which is then not raised. A null fillSprite keeps the true bar's current sprite.
    /// </summary>
    public void Fill(float fromValue, float toValue, float fromFill, float toFill, bool hideTrueSlider, Sprite fillSprite, Action onFilled)
    {
        _fakeFill.sprite = fillSprite ?? _trueFill.sprite;
        _fillSprite = fillSprite;
        _fromValue = fromValue;
        _toValue = toValue;
        _fromFill = fromFill;
        _toFill = toFill;
        _currentInterpolation = 0f;
        _trueValue.enabled = false;
        if (hideTrueSlider) _trueFill.enabled = false;
        _fakeValue.enabled = true;
        _fakeFill.enabled = true;
        Draw();
        _onFilled = onFilled;
        _filling = true;
    }

    /// <summary>Puts the bar's authored sprite back after a fill that brought another.</summary>
    public void RestoreSpriteFill() => _trueFill.sprite = _originFillSprite;

    private void Draw()
    {
        var t = _currentInterpolation;
        // The cast drops the fraction: from 10 to 15 at t = 0.5 gives 12.5, shown as 12.
        _fakeValue.text = ((int)(_fromValue + (_toValue - _fromValue) * t)).ToString();
        _fakeFill.fillAmount = _fromFill + t * (_toFill - _fromFill);
    }
}
