using System.Numerics;
using Engine;

/// <summary>
/// At launch, the speed that carries a shell fired along its direction under gravity through its target.
/// A target above the launch line still gets a finite speed; the shell then falls short or long.
/// </summary>
public sealed class SetBallisticVelocity_BulletAction : Component
{
    internal Bullet _bullet;
    internal BallisticVelocity _ballisticVelocity;
    private Action _onCreated;

    protected override void OnEnable()
    {
        _onCreated ??= OnCreated;
        _bullet.onCreated += _onCreated;
    }

    protected override void OnDisable() => _bullet.onCreated -= _onCreated;

    public static float ToRadian(float angleDegrees) => angleDegrees * MathF.PI / 180f;

    private void OnCreated() => _ballisticVelocity.Set(LaunchVelocity(_bullet.direction, _bullet.shotPosition, _bullet.targetPosition));

    public static Vector2 LaunchVelocity(Vector2 direction, Vector2 shot, Vector2 target)
    {
        var theta = ToRadian(SignedAngle(Vector2.UnitX, direction));
        var dx = target.X - shot.X;
        var dy = target.Y - shot.Y;
        var cos = MathF.Cos(theta);
        var speed = MathF.Sqrt(MathF.Abs(BallisticVelocity.G * dx * dx / (2f * cos * cos * (dy - dx * MathF.Tan(theta)))));
        var length = direction.Length();
        var unit = length > 1e-5f ? direction / length : Vector2.Zero;
        return unit * speed;
    }

    /// <summary>Degrees from <paramref name="from"/> to <paramref name="to"/>, positive counter-clockwise.</summary>
    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        var unsigned = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1f, 1f)) * 57.29578f;
        var cross = from.X * to.Y - from.Y * to.X;
        return cross >= 0f ? unsigned : -unsigned;
    }
}
