using System.Numerics;

/// <summary>Flight along the shell's velocity, turning the bullet along its arc, until the impact starts.</summary>
public sealed class BallisticMove_BulletAction : BulletMove
{
    internal BallisticVelocity _ballisticVelocity;

    protected override Vector2 Step(float deltaTime)
    {
        var v = _ballisticVelocity.velocity;
        if (v.LengthSquared() > 0f) _bullet.direction = Vector2.Normalize(v);
        return v * deltaTime;
    }
}
