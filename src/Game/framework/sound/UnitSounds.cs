using Engine;

/// <summary>A unit's own sounds: when it is hurt, when it dies and, for the vehicle, when it survives a lethal hit (each optional).</summary>
public sealed class UnitSounds : Component
{
    internal Unit _unit;
    internal SoundCue _hit;
    internal SoundCue _death;
    internal SoundCue _secondLife;

    protected override void Awake()
    {
        if (_unit is Vehicle vehicle) vehicle.onSecondLife += () => _secondLife?.Play();
    }

    // The unit drops its listeners whenever it is disabled, so they are added again on every enable.
    protected override void OnEnable()
    {
        _unit.onDamage += OnDamage;
        _unit.onDeath += OnDeath;
    }

    protected override void OnDisable()
    {
        _unit.onDamage -= OnDamage;
        _unit.onDeath -= OnDeath;
    }

    private void OnDamage(float applied, float health, float maxHealth, DamageType type)
    {
        if (applied > 0f && health > 0f) _hit?.Play();
    }

    private void OnDeath() => _death?.Play();
}
