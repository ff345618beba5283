using Engine;

/// <summary>A piercing bolt: every unit of the target side it passes over takes its damage, once per flight.</summary>
public sealed class PierceInsideArea_BulletAction : Component
{
    internal Bullet _bullet;
    internal Area _damageArea;
    private readonly HashSet<Unit> _hitUnits = new();
    private static readonly List<Unit> _inside = new(32);

    protected override void OnEnable() => _hitUnits.Clear();

    protected override void FixedUpdate()
    {
        Util_Battle.GetUnitsInsideArea(_damageArea, _bullet.damagableTeam, _inside);
        for (var i = 0; i < _inside.Count; i++)
        {
            var unit = _inside[i];
            if (unit.alive && _hitUnits.Add(unit)) unit.ApplyDamage(_bullet.damage, DamageType.Bullet);
        }
        _inside.Clear();
    }
}
