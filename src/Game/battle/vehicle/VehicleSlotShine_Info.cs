/*
 * Changes of the slot's saved hero, of placement mode and of the viewed hero all lead to
 * UpdateValue, which works out both lights afresh from current state, so the order of these events
 * does not matter.
 */
using Engine;
using Kesh;

/// <summary>Lights every slot while a hero is being placed, and the slot of the hero whose page is open.</summary>
public sealed class VehicleSlotShine_Info : Info
{
    internal VehicleHeroSlot _slot;
    internal GameObject _putShine;
    internal GameObject _infoShine;

    protected override void Subscribe()
    {
        _slot.saveItem.onChanged += UpdateValue;
        HeroPlacement.onEnable += UpdateValue;
        HeroPlacement.onDisable += UpdateValue;
        HeroPageId.OnUpdated += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        if (_slot != null) _slot.saveItem.onChanged -= UpdateValue;
        // These events are static and would go on calling this object if it stayed subscribed.
        HeroPlacement.onEnable -= UpdateValue;
        HeroPlacement.onDisable -= UpdateValue;
        HeroPageId.OnUpdated -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var placing = HeroPlacement.enabled;
        var viewed = HeroPageId.currentHeroId;
        // Without the empty check, an empty slot would match an empty viewed id and light up.
        var info = !placing && !string.IsNullOrEmpty(viewed) && viewed == _slot.currentHeroId;
        _putShine.SetActive(placing);
        _infoShine.SetActive(info);
    }
}
