using Engine;
using Kesh;

/// <summary>Shows a building's scaffolding exactly while its upgrade runs.</summary>
public sealed class BuildingUpgradeLook : Component
{
    internal string _buildingId;
    internal GameObject _scaffolding;

    private Saves.ItemFloat _timeLeft;

    protected override void OnEnable()
    {
        // The save store may come up after the scene is built, so the item is found when first shown.
        if (!Saves.Float.TryGetValue(Key_Save.building_time_left(_buildingId), out _timeLeft)) return;
        _timeLeft.onChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_timeLeft != null) _timeLeft.onChanged -= Refresh;
        _timeLeft = null;
    }

    private void Refresh()
    {
        var upgrading = _timeLeft.Value > 0f;
        if (_scaffolding.activeSelf != upgrading) _scaffolding.SetActive(upgrading);
    }
}
