namespace Engine;

/// <summary>The one seeded source of randomness, so that a seeded run plays the same every time.</summary>
public static class Rng
{
    private static Random _random = new(1);
    // Looks and sounds draw from a stream of their own, so how often a sound plays never changes the fight.
    private static Random _cosmetic = new(CosmeticSeed(1));

    public static void Seed(int seed)
    {
        _random = new Random(seed);
        _cosmetic = new Random(CosmeticSeed(seed));
    }

    /// <summary>Uniform in [0, 1].</summary>
    public static float value => (float)_random.NextDouble();

    /// <summary>Uniform float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)_random.NextDouble();

    /// <summary>Uniform integer in [min, max) — the upper bound is excluded, as list indices want.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>Uniform float in [min, max] from the stream of things that do not touch the game's state.</summary>
    public static float CosmeticRange(float min, float max) => min + (max - min) * (float)_cosmetic.NextDouble();

    /// <summary>Uniform integer in [min, max) from the stream of things that do not touch the game's state.</summary>
    public static int CosmeticRange(int min, int max) => max <= min ? min : _cosmetic.Next(min, max);

    private static int CosmeticSeed(int seed) => seed ^ 0x5EED5EED;
}
