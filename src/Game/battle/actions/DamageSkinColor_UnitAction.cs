/*
 * A hit picks the peak fill and duration and sets interpolation to 1; Update then lowers it to 0
 * over that duration. The interpolation setter is the one place that writes the skin's fill, so
 * both steps go through it.
 */
using Engine;

/// <summary>
/// The hit flash: the skin fills with white and fades back. Bullet and melee hits do not restart a running
/// flash; explosions do, and stronger.
/// </summary>
public sealed class DamageSkinColor_UnitAction : Component
{
    public const float bulletFill = 0.35f;
    public const float explosionFill = 0.9f;
    public const float bulletDuration = 0.2f;
    public const float explosionDuration = 0.6f;

    internal Unit _unit;
    internal float _startFill;
    internal float _duration;
    private float _interpolation;
    private bool _flashing;

    private Unit.OnDamage _onDamage;

    public float interpolation
    {
        get => _interpolation;
        private set
        {
            // Floored at exactly 0, the value IsZero looks for to end the flash.
            _interpolation = MathF.Max(value, 0f);
            _unit.skinColor.SetFill(SkinColor.ColorType.Damaged, Color.white, Math.Clamp(value, 0f, 1f) * _startFill);
        }
    }

    public bool flashing => _flashing;

    protected override void OnEnable()
    {
        _onDamage ??= OnDamage;
        _unit.onDamage += _onDamage;
    }

    protected override void OnDisable() => _unit.onDamage -= _onDamage;

    private void OnDamage(float appliedDamage, float health, float maxHealth, DamageType damageType)
    {
        if (!_unit.alive) return;
        switch (damageType)
        {
            case DamageType.Bullet:
            case DamageType.MeleeHit:
                // Above 0 a flash is still fading, and this hit leaves it alone.
                if (!IsZero(_interpolation)) return;
                _startFill = bulletFill;
                _duration = bulletDuration;
                break;
            case DamageType.Explosion:
                _startFill = explosionFill;
                _duration = explosionDuration;
                break;
        }
        _flashing = true;
        interpolation = 1f;
    }

    protected override void Update()
    {
        if (!_flashing) return;
        // The fill already reached 0 in the previous step, so only the flag is left to clear.
        if (IsZero(_interpolation))
        {
            _flashing = false;
            return;
        }
        // With a duration of 0.2 and a frame of 0.05, each step takes 0.25: 1 becomes 0.75, and
        // the fill 0.35 * 0.75 = 0.2625.
        interpolation = _interpolation - Time.deltaTime / _duration;
    }

    private static bool IsZero(float v) => MathF.Abs(v) < MathF.Max(1e-6f * MathF.Abs(v), float.Epsilon * 8f);
}
