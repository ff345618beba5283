using Engine;
using Engine.UI;
using Kesh;

/// <summary>Shows an on/off toggle as a coloured pill with its state written on it, in the current language.</summary>
public sealed class SwitchLook : Component
{
    public const string onKey = "settings_on";
    public const string offKey = "settings_off";

    internal Toggle _toggle;
    internal Text _caption;
    internal Color _onColor = Color.white;
    internal Color _offColor = Color.white;

    protected override void OnEnable() => Show();

    // The state also changes without notice (a saved setting, the window's own key), so it is looked at each frame.
    protected override void LateUpdate() => Show();

    private void Show()
    {
        var on = _toggle.isOn;
        var color = on ? _onColor : _offColor;
        if (_toggle.baseColor != color) _toggle.baseColor = color;
        if (!Localization.ready) return;
        var caption = Localization.GetString(on ? onKey : offKey);
        if (_caption.text != caption) _caption.text = caption;
    }
}
