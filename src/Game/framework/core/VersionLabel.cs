/*
 * Writes Core.version into the Text on the same object, if any, each time the component is
 * enabled.
 */
using Engine;
using Engine.UI;
using Kesh.Internal;

namespace Kesh;

/// <summary>Shows the framework's version text.</summary>
public sealed class VersionLabel : Component
{
    protected override void OnEnable()
    {
        var label = GetComponent<Text>();
        if (label != null) label.text = Core.version;
    }
}
