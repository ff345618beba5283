using System.Numerics;

/// <summary>Never seen: the unit can only be reached by area damage.</summary>
public sealed class Ignore_Detectable : Detectable
{
    public override bool IsDetected(Area detectArea) => false;
    public override bool IsDetected(Vector2 fromPosition) => false;
}
