using Engine;
using Engine.UI;

namespace Kesh.Internal;

/// <summary>One row of the boot list.</summary>
public sealed class StatusItem : Component
{
    internal Text _label;

    public Text label => _label;

    public void SetText(string text) => _label.text = text;

    public void SetStatus(bool initialized) => _label.color = initialized ? new Color(0, 1, 0) : new Color(1, 1, 1);
}
