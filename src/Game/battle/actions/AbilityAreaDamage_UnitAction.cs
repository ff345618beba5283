using Engine;

/// <summary>An ability's blast: on the hit event every rival inside the area takes the ability damage.</summary>
public sealed class AbilityAreaDamage_UnitAction : Component
{
    internal UnitDetector _detector;
    internal Stats _stats;
    internal Area _damageArea;

    private readonly List<Unit> _targets = new(10);

    protected override void Awake() => _detector.spineFSM.onSpineEvent += OnSpineEvent;

    private void OnSpineEvent(string stateName, string eventName)
    {
        if (eventName != Key_Animation.Event.OnAttack) return;
        var damage = _stats.Get(Key_Stat.ability_damage);
        Util_Battle.GetUnitsInsideArea(_damageArea, Util_Battle.GetRivalTeam(_detector.team), _targets);
        foreach (var target in _targets) target.ApplyDamage(damage, DamageType.Explosion);
        _targets.Clear();
    }
}
