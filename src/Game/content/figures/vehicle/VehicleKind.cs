/// <summary>The build of the truck, which grows with the stages.</summary>
public enum VehicleKind
{
    /// <summary>An open pickup: one deck behind a small cab.</summary>
    Pickup,
    /// <summary>An armoured truck: a longer deck, an olive body.</summary>
    ArmouredTruck,
    /// <summary>A big rig whose trailer has two decks, the upper one with a module tower.</summary>
    BigRig,
}
