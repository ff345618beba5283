using Engine;

/// <summary>Full health from the stats each time the unit comes out of the pool.</summary>
public sealed class SetHealth_UnitAction : Component
{
    internal Unit _unit;
    internal Stats _stats;

    protected override void OnEnable() => _unit.SetAlive(_stats.Get(Key_Stat.health), true);
}
