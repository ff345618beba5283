/*
 * While enabled, it listens to the detector's spine machine. The first entry into Attack after
 * enabling spends _firstHit and sets the To Ability trigger; damage waits for the On Ability
 * event, which reads the stat and hits the rivals in the area. Later attacks pass through
 * untouched until the next enable.
 */
using Engine;

/// <summary>
/// The first attack after each activation is the ability instead: an area strike with the ability damage
/// on the ability's hit event.
/// </summary>
public sealed class AbilityAreaHit_UnitAction : Component
{
    internal UnitDetector _detector;
    internal Stats _stats;
    internal Area _damageArea;
    private bool _firstHit;

    private SpineFSM.OnSpineState _onEnter;
    private SpineFSM.OnSpineEvent _onSpineEvent;
    private readonly List<Unit> _targets = new(10);

    protected override void OnEnable()
    {
        // Rearmed on each enable, so a unit that is disabled and enabled again gets its ability
        // again.
        _firstHit = true;
        _onEnter ??= OnEnter;
        _onSpineEvent ??= OnSpineEvent;
        _detector.spineFSM.onEnter += _onEnter;
        _detector.spineFSM.onSpineEvent += _onSpineEvent;
    }

    protected override void OnDisable()
    {
        _detector.spineFSM.onEnter -= _onEnter;
        _detector.spineFSM.onSpineEvent -= _onSpineEvent;
    }

    private void OnEnter(string stateName)
    {
        if (stateName != Key_Animation.State.Attack || !_firstHit) return;
        // Spent before the trigger is set, so an Attack entered again finds it already false.
        _firstHit = false;
        _detector.SetTrigger(Key_Animation.Trigger.ToAbility);
    }

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != Key_Animation.Event.OnAbility) return;
        var damage = _stats.Get(Key_Stat.ability_damage);
        Util_Battle.GetUnitsInsideArea(_damageArea, Util_Battle.GetRivalTeam(_detector.team), _targets);
        foreach (var target in _targets) target.ApplyDamage(damage, DamageType.MeleeHit);
        _targets.Clear();
    }
}
