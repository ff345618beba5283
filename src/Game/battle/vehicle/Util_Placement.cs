using Kesh;

/// <summary>Where heroes stand on the vehicle.</summary>
public static class Util_Placement
{
    /// <summary>The first slot holding the hero; an empty id finds the first free slot.</summary>
    public static bool TryGetVehicleHeroSlotNumber(string heroId, out int slotIndex)
    {
        for (var i = 0; i < Key_Save.maxVehicleSlotsQuantity; i++)
        {
            if (Saves.String[Key_Save.vehicle_slot_hero_id(0, i)].Value != heroId) continue;
            slotIndex = i;
            return true;
        }
        slotIndex = -1;
        return false;
    }
}
