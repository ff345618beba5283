using System.Globalization;
using Kesh;

/// <summary>One hero slot of the vehicle; its number is its object's name, its id the hero saved on it.</summary>
public sealed class VehicleHeroSlot : IdHandler
{
    public int number
    {
        get
        {
            if (int.TryParse(gameObject.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
            throw new FormatException("The vehicle slot \"" + gameObject.path + "\" must be named by its slot number, 0 to " + (Key_Save.maxVehicleSlotsQuantity - 1) + ".");
        }
    }

    public Saves.ItemString saveItem => Saves.String[Key_Save.vehicle_slot_hero_id(0, number)];

    public string currentHeroId => saveItem.Value;

    protected override string sourceId => currentHeroId;

    protected override void OnEnable() => saveItem.onChanged += OnSlotChanged;

    protected override void OnDisable() => saveItem.onChanged -= OnSlotChanged;

    private void OnSlotChanged() => SetId(currentHeroId);
}
