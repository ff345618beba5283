using Engine.Skeletal;

/// <summary>
/// The figures' one motion library. Looping keys come either from a few control values, spread evenly
/// over one cycle and joined by a smooth closed curve (Swing, Sway, Pulse), or from sines (Wave, Wave2,
/// Bounce); both are sampled densely, so the motion has no corners and a loop has no seam.
/// </summary>
public static class FigureMotion
{
    private const int SamplesPerValue = 4;
    private const int SamplesPerWave = 12;

    /// <summary>Rotation in degrees; <paramref name="phase"/> (0..1) shifts the cycle, so limbs can run in antiphase.</summary>
    public static AnimationBuilder Swing(this AnimationBuilder a, string bone, float phase, params float[] degrees)
    {
        var keys = new (float, float)[Samples(degrees) + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var u = i / (float)(keys.Length - 1);
            keys[i] = (u * a.duration, Periodic(degrees, u + phase));
        }
        return a.Rotate(bone, keys);
    }

    /// <summary>Offset from the setup position, x and y control values paired.</summary>
    public static AnimationBuilder Sway(this AnimationBuilder a, string bone, float phase, float[] xs, float[] ys) =>
        a.Translate(bone, Vectors(a.duration, phase, xs, ys, 0f));

    /// <summary>Scale factors, x and y control values paired.</summary>
    public static AnimationBuilder Pulse(this AnimationBuilder a, string bone, float phase, float[] xs, float[] ys) =>
        a.Scale(bone, Vectors(a.duration, phase, xs, ys, 1f));

    /// <summary>A steady full turn per cycle (wheels): positive turns counter-clockwise.</summary>
    public static AnimationBuilder Spin(this AnimationBuilder a, string bone, float turns) =>
        a.Rotate(bone, (0f, 0f), (a.duration, 360f * turns));

    /// <summary>Grows out of the ground with a squash and a settle, over the whole animation.</summary>
    public static AnimationBuilder PopUp(this AnimationBuilder a, string bone)
    {
        var d = a.duration;
        return a.Scale(bone, Curve.Smooth, (0f, 0.35f, 0.15f), (d * 0.4f, 0.85f, 1.2f), (d * 0.65f, 1.12f, 0.88f), (d * 0.85f, 0.97f, 1.03f), (d, 1f, 1f));
    }

    /// <summary>Rotation keys: <paramref name="bias"/> + amplitude × sin over whole cycles of the duration.</summary>
    public static (float time, float angle)[] Wave(float duration, float amplitude, float phase = 0f, float bias = 0f, int cycles = 1)
    {
        var n = SamplesPerWave * cycles;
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
        var n = SamplesPerWave * cycles;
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
        var n = SamplesPerWave * 2;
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

    private static (float, float, float)[] Vectors(float duration, float phase, float[] xs, float[] ys, float rest)
    {
        xs ??= [rest];
        ys ??= [rest];
        var keys = new (float, float, float)[Math.Max(Samples(xs), Samples(ys)) + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var u = i / (float)(keys.Length - 1);
            keys[i] = (u * duration, Periodic(xs, u + phase), Periodic(ys, u + phase));
        }
        return keys;
    }

    private static int Samples(float[] values) => Math.Max(8, values.Length * SamplesPerValue);

    // Closed Catmull-Rom curve through the values, u in cycles.
    private static float Periodic(float[] v, float u)
    {
        var n = v.Length;
        if (n == 1) return v[0];
        u -= MathF.Floor(u);
        var p = u * n;
        var i = (int)MathF.Floor(p);
        var t = p - i;
        float p0 = v[(i - 1 + n) % n], p1 = v[i % n], p2 = v[(i + 1) % n], p3 = v[(i + 2) % n];
        return 0.5f * (2f * p1 + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t * t + (-p0 + 3f * p1 - 3f * p2 + p3) * t * t * t);
    }
}
