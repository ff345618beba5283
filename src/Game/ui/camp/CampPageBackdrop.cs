using Engine;
using Engine.UI;

/// <summary>Clears the upgrade sheet's dimming while a camp page shows, so the building the camera glided to stays in view.</summary>
public sealed class CampPageBackdrop : Component
{
    internal Image _backdrop;

    private Color _color;
    private bool _cleared;

    protected override void OnEnable()
    {
        if (_cleared) return;
        _color = _backdrop.color;
        _backdrop.color = Color.clear;
        _cleared = true;
    }

    protected override void OnDisable()
    {
        if (!_cleared) return;
        _backdrop.color = _color;
        _cleared = false;
    }
}
