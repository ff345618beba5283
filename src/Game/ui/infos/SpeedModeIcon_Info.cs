/*
 * Picks one of two sprites from SpeedMode.active whenever that state's change event fires; the
 * state is read afresh on each update, so nothing is stored here.
 */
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

    protected override void Subscribe() => SpeedMode.onActiveChanged += onChanged;

    protected override void Unsubscribe() => SpeedMode.onActiveChanged -= onChanged;

    public override void UpdateValue() => _image.sprite = SpeedMode.active ? _enabledSprite : _disabledSprite;
}
