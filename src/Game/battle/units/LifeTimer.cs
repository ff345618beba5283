using Engine;

/// <summary>A limited lifetime for summoned allies: when it runs out the unit takes its whole health.</summary>
public sealed class LifeTimer : Component
{
    public delegate void OnLifeTimeChanged(float leftTime, float maxTime);

    public event OnLifeTimeChanged onLifeTimeChanged;

    internal Unit _unit;
    internal Stats _stats;
    private float _timeLeft, _maxTime;

    protected override void OnEnable() => _timeLeft = _maxTime = _stats.Get(Key_Stat.ability_duration);

    protected override void Update()
    {
        _timeLeft -= Time.deltaTime;
        onLifeTimeChanged?.Invoke(_timeLeft, _maxTime);
        if (_timeLeft < 0f) _unit.ApplyDamage(_unit.health, DamageType.None);
    }
}
