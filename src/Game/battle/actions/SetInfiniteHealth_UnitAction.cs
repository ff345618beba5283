using Engine;

/// <summary>A unit that cannot be worn down (practice targets, the benchmark's vehicle).</summary>
public sealed class SetInfiniteHealth_UnitAction : Component
{
    public const float infinity = 1000000000f;

    internal Unit _unit;

    protected override void OnEnable() => _unit.SetAlive(infinity, true);
}
