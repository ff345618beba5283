/*
 * Follows the saved time left of the building whose id IdInfo supplies, and redraws the bar and
 * its text on each change.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The running upgrade's time bar and what is left of it; hidden while the building is idle.</summary>
public sealed class BuildingProcessTimer_Info : IdInfo
{
    internal GameObject _sliderObject;
    internal Slider _slider;
    internal Text _timeText;

    protected override void Subscribe(string id) => Saves.Float[Key_Save.building_time_left(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Float[Key_Save.building_time_left(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id)
    {
        var left = Saves.Float[Key_Save.building_time_left(id)].Value;
        _sliderObject.SetActive(left > 0f);
        if (left <= 0f) return;
        var total = Data.baseCamp.buildingTimes.Get(SavedProgress.Level(id));
        // The bar shrinks as time runs out: 30 left of a total of 120 gives 0.25. A total of zero
        // gives an empty bar instead of a division by zero.
        _slider.value = total > 0f ? left / total : 0f;
        _timeText.text = left.ToTimeString();
    }
}
