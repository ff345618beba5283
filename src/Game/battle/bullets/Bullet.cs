using System.Numerics;
using Engine;
using Kesh;

/// <summary>
/// A launched projectile: where it left from, where it was aimed, what it deals and to whom. Its detector
/// ends the flight; its actions move it and apply the impact.
/// </summary>
public sealed class Bullet : Component
{
    /// <summary>The speed a shot lead assumes for every bullet, in world units per second.</summary>
    public const float averageSpeed = 20f;

    internal Transform _pivot;

    public event Action onCreated;

    public Vector2 shotPosition { get; private set; }
    public Vector2 targetPosition { get; private set; }
    public float damage { get; private set; }
    public Team damagableTeam { get; private set; }

    /// <summary>The bullet's hit point.</summary>
    public Vector2 pivot => _pivot != null ? _pivot.position : transform.position;

    /// <summary>The bullet's right-pointing axis; writing it turns the bullet.</summary>
    public Vector2 direction
    {
        get => transform.right;
        set
        {
            if (value.LengthSquared() <= 0f) return;
            transform.rotation = MathF.Atan2(value.Y, value.X) * (180f / MathF.PI);
        }
    }

    /// <summary>The only way to launch a bullet: a pooled copy of the template, placed, aimed and told it was created.</summary>
    public static Bullet Create(Template bullet, Vector2 shotPosition, Vector2 targetPosition, Vector2 startDirection, float damage, Team damagableTeam)
    {
        var go = Pool.Get(bullet, shotPosition);
        var b = go.GetComponent<Bullet>()
            ?? throw new InvalidOperationException("The bullet template " + bullet.name + " has no Bullet on its root.");
        b.shotPosition = shotPosition;
        b.targetPosition = targetPosition;
        b.damage = damage;
        b.damagableTeam = damagableTeam;
        b.direction = startDirection;
        Engine.Events.Raise(b.onCreated);
        return b;
    }
}
