using Engine;

/// <summary>A direct hit: the unit the bullet struck takes its damage, if it is still there.</summary>
public sealed class Damage_BulletAction : Component
{
    internal Bullet _bullet;
    internal BulletDetector _detector;

    protected override void Awake() => _detector.spineFSM.onEnter += OnEnter;

    private void OnEnter(string stateName)
    {
        if (stateName != Key_Animation.State.Attack || !_detector.collidedUnitExists) return;
        _detector.collidedUnit.ApplyDamage(_bullet.damage, DamageType.Bullet);
    }
}
