namespace Engine.Skeletal;

/// <summary>Finding the pair of keys around a time and the blend between them.</summary>
internal static class Keyframes
{
    /// <summary>
    /// Gives the key at or before <paramref name="time"/> (<paramref name="from"/>), the key after it
    /// (<paramref name="to"/>) and how far to blend. Before the first key the first key holds, after the
    /// last the last one.
    /// </summary>
    public static void Sample(float[] times, Curve[] curves, float time, out int from, out int to, out float blend)
    {
        int last = times.Length - 1;
        if (time <= times[0] || last == 0)
        {
            from = to = time <= times[0] ? 0 : last;
            blend = 0f;
            return;
        }
        if (time >= times[last])
        {
            from = to = last;
            blend = 0f;
            return;
        }
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid;
        }
        from = lo;
        to = hi;
        float span = times[hi] - times[lo];
        float u = span > 0f ? (time - times[lo]) / span : 1f;
        blend = curves[lo] switch
        {
            Curve.Stepped => 0f,
            Curve.Smooth => u * u * (3f - 2f * u),
            _ => u,
        };
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
