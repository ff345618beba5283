/// <summary>
/// Keys for looping motion: a value sampled densely along a sine, so breathing and walking have no
/// corners and a loop ends where it starts.
/// </summary>
public static class HeroMotion
{
    private const int SamplesPerCycle = 12;

    /// <summary>Rotation keys: <paramref name="bias"/> + amplitude × sin over whole cycles of the duration.</summary>
    public static (float time, float angle)[] Wave(float duration, float amplitude, float phase = 0f, float bias = 0f, int cycles = 1)
    {
        var n = SamplesPerCycle * cycles;
        var keys = new (float, float)[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var u = i / (float)n;
            keys[i] = (u * duration, bias + amplitude * MathF.Sin((u * cycles + phase) * MathF.Tau));
        }
        return keys;
    }

    /// <summary>Offset or scale keys: each axis its own sine; scales pass 1 as bias.</summary>
    public static (float time, float x, float y)[] Wave2(float duration, float ax, float ay, float phase = 0f, float bias = 0f, int cycles = 1, float phaseY = 0f)
    {
        var n = SamplesPerCycle * cycles;
        var keys = new (float, float, float)[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var u = i / (float)n;
            var x = bias + ax * MathF.Sin((u * cycles + phase) * MathF.Tau);
            var y = bias + ay * MathF.Sin((u * cycles + phase + phaseY) * MathF.Tau);
            keys[i] = (u * duration, x, y);
        }
        return keys;
    }

    /// <summary>A bounce: the offset is |sin|, two lifts per cycle, as the hips do when walking.</summary>
    public static (float time, float x, float y)[] Bounce(float duration, float height, float phase = 0f)
    {
        var n = SamplesPerCycle * 2;
        var keys = new (float, float, float)[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var u = i / (float)n;
            keys[i] = (u * duration, 0f, height * MathF.Abs(MathF.Sin((u + phase) * MathF.Tau)));
        }
        return keys;
    }

    /// <summary>A quick shake between two times: alternating ±amplitude, settling back to 0.</summary>
    public static (float time, float angle)[] Shake(float start, float end, float amplitude, int swings)
    {
        var keys = new (float, float)[swings + 2];
        keys[0] = (start, 0f);
        for (var i = 1; i <= swings; i++)
            keys[i] = (start + (end - start) * i / (swings + 1), (i % 2 == 0 ? -1f : 1f) * amplitude * (1f - 0.5f * i / swings));
        keys[^1] = (end, 0f);
        return keys;
    }
}
