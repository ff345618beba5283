/*
 * Writes the buildingTimes entry for the building's current level as a time string, and does so
 * again whenever that saved level changes.
 */
using Kesh;

/// <summary>How long the building's next upgrade takes.</summary>
public sealed class BuildingUpgradeTime_Info : IdInfo
{
    protected override void Subscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id) => text.text = Data.baseCamp.buildingTimes.Get(SavedProgress.Level(id)).ToTimeString();
}
