using System.Numerics;

/// <summary>Seen by an area spanning the unit's x, whatever the height (flyers, tall units).</summary>
public sealed class Wide_Detectable : Detectable
{
    public override bool IsDetected(Area detectArea) => detectArea.leftBorderX < support.X && support.X < detectArea.rightBorderX;
    public override bool IsDetected(Vector2 fromPosition) => true;
}
