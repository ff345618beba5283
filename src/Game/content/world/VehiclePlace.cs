using System.Numerics;

/// <summary>The spot at the left of the road where the vehicle stands.</summary>
public static class VehiclePlace
{
    public static readonly Vector2 Position = new(-6.2f, Backdrop.RoadY + 0.2f);
}
