using System.Numerics;
using Engine;
using Engine.Drawing;
using static Palette.Machine;

/// <summary>
/// Particle sprays to go with the effect figures: each returns a fresh burst, ready to add to an
/// effect's object and to <see cref="ParticleBurst.Play"/> when the effect starts. Outlined particles
/// shrink away instead of fading, so their outlines never show through a faint fill.
/// </summary>
public static class EffectBursts
{
    /// <summary>Hot streaks flying out of a hit.</summary>
    public static ParticleBurst Sparks() => new()
    {
        count = 10, speedMin = 2.5f, speedMax = 5.5f, gravity = new Vector2(0f, -7f), drag = 2f,
        lifetimeMin = 0.18f, lifetimeMax = 0.35f, startSize = 0.22f, endSize = 0.05f,
        startColor = FlameCore, endColor = Flame.WithAlpha(0.4f), alignToVelocity = true,
        shape = new Shape { kind = ShapeKind.RoundedRectangle, size = new Vector2(1f, 0.3f), roundness = 1f },
    };

    /// <summary>Chunks of metal and earth thrown up by an explosion, tumbling down.</summary>
    public static ParticleBurst Debris() => new()
    {
        count = 9, speedMin = 3f, speedMax = 6f, angleMin = 30f, angleMax = 150f, gravity = new Vector2(0f, -14f),
        lifetimeMin = 0.5f, lifetimeMax = 0.8f, startSize = 0.16f, endSize = 0.02f, spinMin = -540f, spinMax = 540f,
        startColor = Color.white, endColor = Color.white,
        shape = FigureShapes.Box(0f, 0f, 1f, 0.75f, Iron, IronShade, 0.3f, 0.15f),
    };

    /// <summary>Splinters of ice from a freezing hit.</summary>
    public static ParticleBurst IceShards() => new()
    {
        count = 12, speedMin = 1.5f, speedMax = 3.5f, gravity = new Vector2(0f, -5f), drag = 1.5f,
        lifetimeMin = 0.35f, lifetimeMax = 0.6f, startSize = 0.2f, endSize = 0f, spinMin = -360f, spinMax = 360f,
        startColor = Color.white, endColor = Color.white,
        shape = FigureShapes.Poly(Ice, IceShade, 0.12f, -0.5f, 0f, 0f, -0.3f, 0.5f, 0f, 0f, 0.3f),
    };

    /// <summary>Coins popping up and falling back, for rewards.</summary>
    public static ParticleBurst Coins() => new()
    {
        count = 8, speedMin = 3f, speedMax = 5f, angleMin = 60f, angleMax = 120f, gravity = new Vector2(0f, -12f),
        lifetimeMin = 0.6f, lifetimeMax = 0.9f, startSize = 0.26f, endSize = 0.08f, spinMin = -200f, spinMax = 200f,
        startColor = Color.white, endColor = Color.white,
        shape = new Shape { kind = ShapeKind.Sprite, size = Vector2.One, sprite = Icons.Coin },
    };

    /// <summary>Soft dust rolling out along the road and rising.</summary>
    public static ParticleBurst Dust() => new()
    {
        count = 7, speedMin = 0.4f, speedMax = 1.2f, angleMin = 0f, angleMax = 180f, radius = 0.15f,
        gravity = new Vector2(0f, 0.6f), drag = 2.5f, lifetimeMin = 0.4f, lifetimeMax = 0.7f,
        startSize = 0.18f, endSize = 0.5f, startColor = Color.Bytes(220, 196, 160, 210), endColor = Color.Bytes(220, 196, 160, 0),
        shape = new Shape { kind = ShapeKind.Circle, size = Vector2.One },
    };

    /// <summary>Every burst by name, for galleries and checks.</summary>
    public static IReadOnlyList<(string id, Func<ParticleBurst> make)> All =>
        [("sparks", Sparks), ("debris", Debris), ("ice_shards", IceShards), ("coins", Coins), ("dust", Dust)];
}
