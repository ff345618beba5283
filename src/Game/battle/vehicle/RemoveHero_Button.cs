using Kesh;

/// <summary>Cancels a placement, or takes the hero whose page is open off the vehicle.</summary>
public sealed class RemoveHero_Button : ButtonHandler
{
    // Authored beside the take button; the page's hero decides.
    internal IdHandler _id;

    protected override void OnClick() => Remove();

    public static void Remove()
    {
        if (HeroPlacement.enabled)
        {
            HeroPlacement.Disable();
            return;
        }
        if (!Util_Placement.TryGetVehicleHeroSlotNumber(HeroPageId.currentHeroId, out var slot))
            throw new InvalidOperationException("Wrong use hero remove!");
        Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)].Value = string.Empty;
    }
}
