/*
 * Awake binds Strike to the trigger once, so _actionTrigger must be assigned before then. Each
 * firing collects the rivals into a reused list, damages them and empties it.
 */
using Engine;

/// <summary>At its authored moment every rival inside the area takes the unit's damage (a stomp, a swing).</summary>
public sealed class AreaDamage_UnitAction : Component
{
    public enum DamageStat { Damage = 0, AbilityDamage = 1 }

    internal Unit _unit;
    internal Stats _stats;
    internal Area _damageArea;
    internal DamageStat _damageStat;
    internal ActionTrigger _actionTrigger;

    private readonly List<Unit> _targets = new(10);

    /// <summary>
    /// Damage reads the damage stat; every other value falls to ability_damage.
    /// </summary>
    public Key_Stat damageStatKey => _damageStat == DamageStat.Damage ? Key_Stat.damage : Key_Stat.ability_damage;

    protected override void Awake() => _actionTrigger.SetAction(Strike);

    private void Strike()
    {
        // Read once per strike, so all targets take the same amount.
        var damage = _stats.Get(damageStatKey);
        Util_Battle.GetUnitsInsideArea(_damageArea, Util_Battle.GetRivalTeam(_unit.team), _targets);
        foreach (var target in _targets) target.ApplyDamage(damage, DamageType.MeleeHit);
        _targets.Clear();
    }
}
