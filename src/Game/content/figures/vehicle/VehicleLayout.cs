/// <summary>
/// The measures of one stage of the truck, from its origin on the road in the middle of its length:
/// how long it is, where the cab starts, the decks heroes stand on and how many stand on each.
/// </summary>
public sealed class VehicleLayout
{
    public const float SlotGap = 0.9f;
    public const float TowerHeight = 0.6f;

    /// <summary>0 pickup, 1 armoured truck, 2 big rig with a trailer of two decks.</summary>
    public readonly int kind;
    public readonly float length;
    public readonly float wheel;
    public readonly int lowerSlots, upperSlots, modules;
    public readonly float deckY, upperDeckY, cabBack, cabTop;

    public VehicleLayout(int kind, float length, int lowerSlots, int upperSlots, int modules)
    {
        this.kind = kind;
        this.length = length;
        this.lowerSlots = lowerSlots;
        this.upperSlots = upperSlots;
        this.modules = modules;
        wheel = kind == 0 ? 0.36f : 0.42f;
        deckY = kind == 0 ? 1.0f : 1.1f;
        upperDeckY = 2.45f;
        cabBack = Half - (kind == 0 ? 1.5f : kind == 1 ? 1.45f : 1.25f);
        cabTop = kind == 0 ? 1.95f : kind == 1 ? 2.1f : 2.3f;
    }

    public float Half => length / 2f;
    public int Slots => lowerSlots + upperSlots;
    public float DeckLeft => -Half + 0.05f;
    public float DeckRight => cabBack - 0.05f;
    public float UpperLeft => -Half + 0.15f;
    /// <summary>The upper deck runs up to the cab; its front end carries the third module.</summary>
    public float UpperRight => cabBack - 0.05f;
    public float UpperSlotsRight => cabBack - 0.95f;
    public float TowerX => cabBack - 0.42f;
    /// <summary>Where the cab's roof is widest, for the first module.</summary>
    public float CabRoofX => kind == 2 ? (cabBack + Half - 0.45f) / 2f : cabBack + (Half - 0.5f - cabBack) * 0.45f;
}
