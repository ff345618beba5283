/*
 * Sets the font name of the Text on the same object once, at Start; Environment.platform is
 * constantly Desctop, so _originFont is applied.
 */
using Engine;
using Engine.UI;

namespace Kesh;

/// <summary>Picks the label's font face for the platform.</summary>
public sealed class PlatformFont : Component
{
    internal string _originFont = "regular";
    internal string _webFont = "regular";

    protected override void Start()
    {
        var label = GetComponent<Text>();
        if (label == null) return;
        label.font = Environment.platform == Environment.Platform.WebGL ? _webFont : _originFont;
    }
}
