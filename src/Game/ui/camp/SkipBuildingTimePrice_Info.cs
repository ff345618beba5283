using Kesh;

/// <summary>The gems that finish the running upgrade now; the price falls as the time runs.</summary>
public sealed class SkipBuildingTimePrice_Info : IdInfo
{
    protected override void Subscribe(string id) => Saves.Float[Key_Save.building_time_left(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Float[Key_Save.building_time_left(id)].onChanged -= UpdateValue;

    // An idle building has no price; the display keeps its last figure rather than a negative one.
    protected override void UpdateValue(string id)
    {
        if (!BuildingProcess_TimeHandler.IsUpgrading(id)) return;
        text.text = Util_Text.gemIcon + " " + Data.baseCamp.GetCurrentSkipBuildingPrice(id);
    }
}
