using System.Numerics;

/// <summary>As wide detection, but only from the right: searchers never look behind themselves.</summary>
public sealed class WideAndRightIgnore_Detectable : Detectable
{
    public override bool IsDetected(Area detectArea) =>
        detectArea.leftBorderX < support.X && support.X < detectArea.rightBorderX && support.X < detectArea.relativePosition.X;

    public override bool IsDetected(Vector2 fromPosition) => support.X < fromPosition.X;
}
