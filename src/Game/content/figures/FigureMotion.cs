using Engine.Skeletal;

/// <summary>
/// Looping keys from a few control values: the values are spread evenly over one cycle and joined by a
/// smooth closed curve, sampled densely so the motion has no corners and the loop has no seam.
/// </summary>
public static class FigureMotion
{
    private const int SamplesPerValue = 4;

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
