using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Kesh;

/// <summary>Hands the picture of a key in the current language to its listener (an image) on every language change.</summary>
public sealed class LocalizedSprite : Info
{
    internal string _key;
    internal readonly UiEvent<Sprite> _onUpdate = new();

    protected override void Subscribe() => Localization.onChangeLanguage += UpdateValue;

    protected override void Unsubscribe() => Localization.onChangeLanguage -= UpdateValue;

    public override void UpdateValue()
    {
        if (string.IsNullOrEmpty(_key) || !Localization.ready) return;
        _onUpdate.Invoke(Localization.GetSprite(_key));
    }
}
