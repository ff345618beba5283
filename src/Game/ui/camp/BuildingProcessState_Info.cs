/*
 * Listens to the building's saved time left and, on each change, asks BuildingProcess_TimeHandler
 * whether an upgrade runs. IdInfo supplies the id and moves the subscription when it changes.
 */
using Engine;
using Kesh;

/// <summary>Switches a building's screen between its idle look and its look while an upgrade runs.</summary>
public sealed class BuildingProcessState_Info : IdInfo
{
    internal List<GameObject> _originModeObjects = [];
    internal List<GameObject> _buildingModeObjects = [];

    protected override void Subscribe(string id) => Saves.Float[Key_Save.building_time_left(id)].onChanged += UpdateValue;

    /// <summary>
    /// The id must be the one subscribed before; IdInfo passes the old id here before it takes the
    /// new one.
    /// </summary>
    protected override void Unsubscribe(string id) => Saves.Float[Key_Save.building_time_left(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id)
    {
        var building = BuildingProcess_TimeHandler.IsUpgrading(id);
        foreach (var go in _originModeObjects) go.SetActive(!building);
        foreach (var go in _buildingModeObjects) go.SetActive(building);
    }
}
