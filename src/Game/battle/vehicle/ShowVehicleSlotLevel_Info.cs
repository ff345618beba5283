using Engine;
using Kesh;

/// <summary>Shows the slot's level label only while a hero stands on the slot.</summary>
public sealed class ShowVehicleSlotLevel_Info : Info
{
    internal VehicleHeroSlot _slot;
    internal GameObject _levelObject;

    protected override void Subscribe() => _slot.saveItem.onChanged += UpdateValue;

    protected override void Unsubscribe()
    {
        if (_slot != null) _slot.saveItem.onChanged -= UpdateValue;
    }

    public override void UpdateValue() => _levelObject.SetActive(!string.IsNullOrEmpty(_slot.currentHeroId));
}
