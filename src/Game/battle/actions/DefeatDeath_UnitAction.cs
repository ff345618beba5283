/*
 * While enabled, it answers the unit's onDeath by finishing the battle as a Defeat, through a
 * handler built once and reused.
 */
using Engine;

/// <summary>The vehicle's death loses the battle.</summary>
public sealed class DefeatDeath_UnitAction : Component
{
    internal Unit _unit;

    private Action _onDeath;

    protected override void OnEnable()
    {
        _onDeath ??= OnDeath;
        _unit.onDeath += _onDeath;
    }

    protected override void OnDisable() => _unit.onDeath -= _onDeath;

    private static void OnDeath() => Battle.FinishBattle(Battle.FinishType.Defeat);
}
