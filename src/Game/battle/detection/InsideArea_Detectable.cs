using System.Numerics;

/// <summary>Seen by an area that holds the unit's footing point.</summary>
public sealed class InsideArea_Detectable : Detectable
{
    public override bool IsDetected(Area detectArea) => detectArea.Inside(support);
    public override bool IsDetected(Vector2 fromPosition) => true;
}
