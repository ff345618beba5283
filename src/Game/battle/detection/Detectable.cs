using System.Numerics;
using Engine;

/// <summary>The rule by which rival detectors see a unit.</summary>
public abstract class Detectable : Component
{
    internal Unit _unit;

    public Vector2 support => _unit.position;

    public abstract bool IsDetected(Area detectArea);
    public abstract bool IsDetected(Vector2 fromPosition);
}
