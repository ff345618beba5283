using Engine;
using Engine.Drawing;
using Engine.UI;
using Kesh;

/// <summary>The speed button's picture: lit while the double speed runs.</summary>
public sealed class SpeedModeIcon_Info : Info
{
    internal Image _image;
    internal Sprite _enabledSprite;
    internal Sprite _disabledSprite;

    private Action _onChanged;

    protected override void Subscribe()
    {
        _onChanged ??= UpdateValue;
        SpeedMode.onActiveChanged += _onChanged;
    }

    protected override void Unsubscribe() => SpeedMode.onActiveChanged -= _onChanged;

    public override void UpdateValue() => _image.sprite = SpeedMode.active ? _enabledSprite : _disabledSprite;
}
