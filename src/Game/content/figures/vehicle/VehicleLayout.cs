/// <summary>
/// The measures of one stage of the truck, from its origin on the road in the middle of its length:
/// how long it is, where the cab starts, the decks heroes stand on and how many stand on each.
/// </summary>
public sealed class VehicleLayout
{
    public const float SlotGap = 0.9f;
    public const float TowerHeight = 0.6f;
    /// <summary>Where heroes stand on the big rig's upper deck.</summary>
    public const float UpperDeckHeight = 2.45f;
    private const float PickupWheel = 0.36f, TruckWheel = 0.42f;
    private const float PickupDeck = 1.0f, TruckDeck = 1.1f;

    public readonly VehicleKind kind;
    public readonly float length;
    public readonly float wheel;
    public readonly int lowerSlots, upperSlots, modules;
    public readonly float deckY, upperDeckY, cabBack, cabTop;

    public VehicleLayout(VehicleKind kind, float length, int lowerSlots, int upperSlots, int modules)
    {
        this.kind = kind;
        this.length = length;
        this.lowerSlots = lowerSlots;
        this.upperSlots = upperSlots;
        this.modules = modules;
        wheel = kind == VehicleKind.Pickup ? PickupWheel : TruckWheel;
        deckY = kind == VehicleKind.Pickup ? PickupDeck : TruckDeck;
        upperDeckY = UpperDeckHeight;
        cabBack = half - (kind == VehicleKind.Pickup ? 1.5f : kind == VehicleKind.ArmouredTruck ? 1.45f : 1.25f);
        cabTop = kind == VehicleKind.Pickup ? 1.95f : kind == VehicleKind.ArmouredTruck ? 2.1f : 2.3f;
    }

    public float half => length / 2f;
    public int slots => lowerSlots + upperSlots;
    public float deckLeft => -half + 0.05f;
    public float deckRight => cabBack - 0.05f;
    public float upperLeft => -half + 0.15f;
    /// <summary>The upper deck runs up to the cab; its front end carries the third module.</summary>
    public float upperRight => cabBack - 0.05f;
    public float upperSlotsRight => cabBack - 0.95f;
    public float towerX => cabBack - 0.42f;
    /// <summary>Where the cab's roof is widest, for the first module.</summary>
    public float cabRoofX => kind == VehicleKind.BigRig ? (cabBack + half - 0.45f) / 2f : cabBack + (half - 0.5f - cabBack) * 0.45f;
}
