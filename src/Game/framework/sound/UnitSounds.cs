using Engine;

/// <summary>A unit's own sounds: when it is hurt, when it dies and, for the vehicle, when it survives a lethal hit (each optional).</summary>
public sealed class UnitSounds : Component
{
    internal Unit _unit;
    internal SoundCue _hit;
    internal SoundCue _death;
    internal SoundCue _secondLife;
    // Made once: pooled units are enabled again and again, and each new delegate would be garbage.
    private Unit.OnDamage _onDamage;
    private Action _onDeath;

    protected override void Awake()
    {
        _onDamage = OnDamage;
        _onDeath = OnDeath;
        if (_unit is Vehicle vehicle) vehicle.onSecondLife += () => _secondLife?.Play();
    }

    // The unit drops its listeners whenever it is disabled, so they are added again on every enable.
    protected override void OnEnable()
    {
        _unit.onDamage += _onDamage;
        _unit.onDeath += _onDeath;
    }

    protected override void OnDisable()
    {
        _unit.onDamage -= _onDamage;
        _unit.onDeath -= _onDeath;
    }

    private void OnDamage(float applied, float health, float maxHealth, DamageType type)
    {
        if (applied > 0f && health > 0f) _hit?.Play();
    }

    private void OnDeath() => _death?.Play();
}
