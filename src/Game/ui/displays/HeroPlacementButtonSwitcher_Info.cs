/*
 * Keeps exactly one of two buttons active, choosing again whenever a vehicle slot, the placement
 * mode or the page's hero changes. The choice is worked out afresh from the current state each
 * time, so the order in which those events arrive does not matter.
 */
using Engine;
using Kesh;

/// <summary>The hero page's take and remove buttons: remove while placing or while the page's hero is on the vehicle, take otherwise.</summary>
public sealed class HeroPlacementButtonSwitcher_Info : Info
{
    internal GameObject _takeButton;
    internal GameObject _removeButton;

    protected override void Subscribe()
    {
        // The hero may sit in any slot, so each one is watched; Unsubscribe must loop over the
        // same keys or handlers stay attached.
        for (var n = 0; n < Key_Save.maxVehicleSlotsQuantity; n++) Saves.String[Key_Save.vehicle_slot_hero_id(0, n)].onChanged += UpdateValue;
        HeroPlacement.onEnable += UpdateValue;
        HeroPlacement.onDisable += UpdateValue;
        HeroPageId.OnUpdated += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        for (var n = 0; n < Key_Save.maxVehicleSlotsQuantity; n++) Saves.String[Key_Save.vehicle_slot_hero_id(0, n)].onChanged -= UpdateValue;
        HeroPlacement.onEnable -= UpdateValue;
        HeroPlacement.onDisable -= UpdateValue;
        HeroPageId.OnUpdated -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var hero = HeroPageId.currentHeroId;
        // Placement mode wins whatever the hero. Outside it, an empty hero id skips the slot
        // search and leaves the take button showing.
        var remove = HeroPlacement.enabled || (hero.Length > 0 && Util_Placement.TryGetVehicleHeroSlotNumber(hero, out _));
        _removeButton.SetActive(remove);
        _takeButton.SetActive(!remove);
    }
}
