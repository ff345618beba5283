using Kesh;

/// <summary>A tap on a vehicle slot: puts the hero being placed there, or opens the page of the hero on it.</summary>
public sealed class HeroSlotPutOrInfo_Button : ButtonHandler
{
    internal VehicleHeroSlot _slot;

    /// <summary>Opens the hero page on the hero just set in <see cref="HeroPageId"/>, with no tab selected.
    /// The windows set it; until they do, a tap only selects the hero.</summary>
    public static Action openHeroPage;

    protected override void OnClick()
    {
        if (HeroPlacement.enabled)
        {
            // The hero it replaces is simply off the vehicle.
            _slot.saveItem.Value = HeroPlacement.currentHeroId;
            HeroPlacement.Disable();
            return;
        }
        var heroId = _slot.currentHeroId;
        if (string.IsNullOrEmpty(heroId)) return;
        HeroPageId.Set(heroId);
        Engine.Events.Raise(openHeroPage);
    }

    internal static void ResetStatics() => openHeroPage = null;
}
