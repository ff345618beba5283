using System.Numerics;
using Engine;

/// <summary>The velocity of a lobbed shell; gravity pulls it down every physics step.</summary>
public sealed class BallisticVelocity : Component
{
    /// <summary>Gravity, world units per second squared, downwards.</summary>
    public const float G = 12f;

    private Vector2 _velocity;

    public Vector2 velocity => _velocity;

    public void Set(Vector2 velocity) => _velocity = velocity;

    protected override void FixedUpdate() => _velocity.Y -= G * Time.fixedDeltaTime;
}
