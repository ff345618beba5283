using System.Numerics;

/// <summary>Straight flight along the bullet's direction until the impact starts.</summary>
public sealed class LinearMove_BulletAction : BulletMove
{
    internal float _speed;

    protected override Vector2 Step(float deltaTime) => _bullet.direction * (_speed * deltaTime);
}
