/// <summary>A piercing bolt: every unit of the target side it passes over takes its damage, once per flight.</summary>
public sealed class PierceInsideArea_BulletAction : PassOverArea_BulletAction
{
    internal Area _damageArea;

    protected override Area area => _damageArea;

    protected override bool Accepts(Unit unit) => unit.alive;

    protected override void Touch(Unit unit) => unit.ApplyDamage(_bullet.damage, DamageType.Bullet);
}
