/*
 * While enabled, it answers the unit's onDeath by setting the To Death trigger; the handler is
 * built once and reused on each enable.
 */
using Engine;

/// <summary>Plays the death animation when the unit dies.</summary>
public sealed class DeathAnimation_UnitAction : Component
{
    internal Unit _unit;
    internal SpineFSM _spineFSM;

    private Action _onDeath;

    protected override void OnEnable()
    {
        _onDeath ??= OnDeath;
        _unit.onDeath += _onDeath;
    }

    protected override void OnDisable() => _unit.onDeath -= _onDeath;

    private void OnDeath() => _spineFSM.SetTrigger(Key_Animation.Trigger.ToDeath);
}
