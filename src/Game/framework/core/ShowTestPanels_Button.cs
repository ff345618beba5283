using Engine;

namespace Kesh;

/// <summary>Test builds: shows or hides the test panels, which start hidden so they cover none of the game's own interface.</summary>
public sealed class ShowTestPanels_Button : ButtonHandler
{
    internal List<GameObject> _panels = [];

    protected override void OnClick()
    {
        var show = !_panels.Exists(panel => panel.activeSelf);
        foreach (var panel in _panels) panel.SetActive(show);
    }
}
