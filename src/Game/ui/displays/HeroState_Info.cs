/*
 * Sets two independent marks by comparing this entity's id with the saved training hero and with
 * the heroes in the vehicle slots. Either mark may be left unset, and is then skipped.
 */
using Engine;
using Kesh;

/// <summary>The hero's state marks: in training, on the vehicle.</summary>
public sealed class HeroState_Info : IdInfo
{
    internal GameObject _onTraining;
    internal GameObject _onVehicle;

    protected override void Subscribe(string id)
    {
        // These saves hold hero ids and are not keyed by this one, so a change to any slot may put
        // this hero on the vehicle or take it off.
        for (var n = 0; n < Key_Save.maxVehicleSlotsQuantity; n++) Saves.String[Key_Save.vehicle_slot_hero_id(0, n)].onChanged += UpdateValue;
        Saves.String[Key_Save.training_hero].onChanged += UpdateValue;
    }

    protected override void Unsubscribe(string id)
    {
        for (var n = 0; n < Key_Save.maxVehicleSlotsQuantity; n++) Saves.String[Key_Save.vehicle_slot_hero_id(0, n)].onChanged -= UpdateValue;
        Saves.String[Key_Save.training_hero].onChanged -= UpdateValue;
    }

    protected override void UpdateValue(string id)
    {
        _onTraining?.SetActive(Saves.String[Key_Save.training_hero].Value == id);
        _onVehicle?.SetActive(Util_Placement.TryGetVehicleHeroSlotNumber(id, out _));
    }
}
