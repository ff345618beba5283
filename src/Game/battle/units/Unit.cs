using System.Numerics;
using Engine;

/// <summary>
/// A combatant: its side, aim and footing points, detection rule and hit box, health, and the damage
/// pipeline that announces damage, heals and death.
/// </summary>
public class Unit : Component
{
    public delegate void OnDamage(float appliedDamage, float health, float maxHealth, DamageType damageType);

    // Kept in reused lists: every spawn subscribes, every return to the pool lets go.
    private readonly Listeners<OnDamage> _onDamage = new();
    private readonly Listeners<Action> _onDeath = new();

    public event OnDamage onDamage
    {
        add => _onDamage.Add(value);
        remove => _onDamage.Remove(value);
    }

    public event Action onDeath
    {
        add => _onDeath.Add(value);
        remove => _onDeath.Remove(value);
    }
    public event Action onEnabled;

    internal Team _team;
    internal Transform _pivot;
    internal Transform _support;
    public float velocityX;
    internal Detectable _detectable;
    internal Area _bulletCollider;
    internal List<Stat> _stats = new();
    internal float _maxHealth;
    internal float _health;
    internal SkinColor _skinColor;

    public Team team => _team;
    /// <summary>The point shots and aiming are directed at.</summary>
    public Vector2 pivot => _pivot != null ? _pivot.position : transform.position;
    /// <summary>The point used for every area and range test.</summary>
    public Vector2 position => _support != null ? _support.position : transform.position;
    public Area bulletCollider => _bulletCollider;
    public float maxHealth => _maxHealth;
    public float health => _health;
    public SkinColor skinColor => _skinColor;
    public bool alive => _health > 0f;

    public Detectable detectable
    {
        get
        {
            if (_detectable == null) Debug.LogError(name);
            return _detectable;
        }
    }

    protected override void OnEnable()
    {
        Battle.aliveUnits.Add(this);
        Events.Raise(onEnabled);
    }

    protected override void OnDisable()
    {
        Battle.aliveUnits.Remove(this);
        _onDamage.Clear();
        _onDeath.Clear();
    }

    public void SetAlive(float health, bool updateMaxHealth)
    {
        if (updateMaxHealth) _maxHealth = health;
        _health = health;
        RaiseDamage(0f, DamageType.None);
    }

    public void ApplyHeal(float heal)
    {
        var applied = MathF.Min(heal, _maxHealth - _health);
        _health += applied;
        RaiseDamage(-applied, DamageType.None);
    }

    public virtual void ApplyDamage(float damage, DamageType damageType)
    {
        var applied = damage < _health ? damage : _health;
        _health -= applied;
        RaiseDamage(applied, damageType);
        if (_health > 0f) return;
        Battle.aliveUnits.Remove(this);
        Events.Raise(_onDeath);
    }

    /// <summary>A display that fails on a hit must not stop the hit (nor the death that follows it).</summary>
    private void RaiseDamage(float applied, DamageType type) =>
        Events.Raise(_onDamage, (applied, _health, _maxHealth, type), static (l, a) => l(a.applied, a._health, a._maxHealth, a.type));

    public bool GetStat(StatType statType, out Stat stat)
    {
        foreach (var s in _stats)
            if (s != null && s.statType == statType) { stat = s; return true; }
        stat = null;
        return false;
    }
}
