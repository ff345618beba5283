using Engine;
using Engine.UI;

namespace Kesh.Internal;

/// <summary>One row of the boot list.</summary>
public sealed class StatusItem : Component
{
    internal Text _label;

    public Text label => _label;

    public void SetText(string text) => _label.text = text;

    /// <summary>Shows the text of <paramref name="key"/> in the current language, following language changes.</summary>
    public void SetKey(string key)
    {
        var localized = _label.gameObject.GetComponent<LocalizedString>() ?? _label.gameObject.Add(new LocalizedString());
        localized.SetKey(key);
    }

    public void SetStatus(bool initialized) => _label.color = initialized ? new Color(0, 1, 0) : new Color(1, 1, 1);
}
