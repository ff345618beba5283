using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// A one-shot spray of small shapes (sparks, debris, ice, coins): <see cref="Play"/> emits
/// <see cref="count"/> particles from the object's position; each flies, falls, shrinks and fades over
/// its lifetime. Particles live in world space, so a burst stays where it was fired when its object moves.
/// Every particle draws the one <see cref="shape"/>, sized 1 × 1, scaled and tinted per particle, so a
/// running burst allocates nothing once its buffer has grown to the count.
/// </summary>
public sealed class ParticleBurst : Renderer
{
    private struct Particle
    {
        public Vector2 position, velocity;
        public float age, life, rotation, spin;
    }

    public int count = 12;
    /// <summary>Launch speed range, world units per second.</summary>
    public float speedMin = 1f, speedMax = 3f;
    /// <summary>Launch direction range in degrees, counter-clockwise from the object's x axis.</summary>
    public float angleMin, angleMax = 360f;
    /// <summary>Particles start this far at most from the object's position.</summary>
    public float radius;
    /// <summary>World units per second squared.</summary>
    public Vector2 gravity = new(0f, -9f);
    /// <summary>Share of the velocity lost per second (air resistance), 0 for none.</summary>
    public float drag;
    public float lifetimeMin = 0.4f, lifetimeMax = 0.7f;
    public float startSize = 0.2f, endSize;
    public Color startColor = Color.white, endColor = Color.white.WithAlpha(0f);
    /// <summary>Spin range in degrees per second; the start rotation is random when any spin is given.</summary>
    public float spinMin, spinMax;
    /// <summary>Faces each particle along its flight (streaks), instead of spinning.</summary>
    public bool alignToVelocity;
    /// <summary>Drawn at 1 × 1 world unit for a size of 1; its own colours are multiplied by the particle colour.</summary>
    public Shape shape = new() { kind = ShapeKind.Circle, size = Vector2.One };
    public bool playOnEnable;
    public bool unscaledTime;

    private Particle[] _particles = [];
    private int _alive;

    public int aliveCount => _alive;
    public bool isPlaying => _alive > 0;

    protected internal override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisable() => _alive = 0;

    /// <summary>Clears any running particles and emits a fresh burst.</summary>
    public void Play()
    {
        if (_particles.Length < count) _particles = new Particle[count];
        var origin = transform.position;
        var right = transform.right;
        var turn = MathF.Atan2(right.Y, right.X);
        _alive = 0;
        for (var i = 0; i < count; i++)
        {
            var angle = turn + Rng.Range(angleMin, angleMax) * (MathF.PI / 180f);
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var start = radius > 0f ? dir * (radius * MathF.Sqrt(Rng.value)) : Vector2.Zero;
            var spin = Rng.Range(spinMin, spinMax);
            _particles[_alive++] = new Particle
            {
                position = origin + start,
                velocity = dir * Rng.Range(speedMin, speedMax),
                life = MathF.Max(1e-3f, Rng.Range(lifetimeMin, lifetimeMax)),
                rotation = spin != 0f ? Rng.Range(0f, 360f) : 0f,
                spin = spin,
            };
        }
    }

    public void Stop() => _alive = 0;

    protected internal override void Update() => Step(unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>Advances the flight by <paramref name="dt"/> seconds; dead particles are dropped in place.</summary>
    public void Step(float dt)
    {
        if (dt <= 0f) return;
        var keep = MathF.Max(0f, 1f - drag * dt);
        for (var i = 0; i < _alive;)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.life)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }
            p.velocity = (p.velocity + gravity * dt) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.spin * dt;
            i++;
        }
    }

    public override void Collect(DrawList list)
    {
        var fill = _alive > 0 ? list.Fill(fillColor, fillPhase) : 0;
        for (var i = 0; i < _alive; i++)
        {
            ref readonly var p = ref _particles[i];
            var k = p.age / p.life;
            var size = startSize + (endSize - startSize) * k;
            if (size <= 0f) continue;
            var degrees = alignToVelocity && p.velocity.LengthSquared() > 1e-8f
                ? MathF.Atan2(p.velocity.Y, p.velocity.X) * (180f / MathF.PI)
                : p.rotation;
            var world = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(degrees * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(p.position);
            list.Add(new DrawItem { shape = shape, world = world, tint = color * Color.Lerp(startColor, endColor, k), fill = fill },
                sortingOrder, i);
        }
    }
}
