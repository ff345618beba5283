/*
 * Turns linear progress into eased progress as static arithmetic that keeps nothing between calls.
 * Evaluate clamps the time, then picks a curve: short formulas sit in its switch, while powers,
 * elastic, bounce and flash go through helpers that count on that clamp. Sequence.TimelineAt
 * multiplies the result by its duration to bend a whole timeline.
 */
namespace Engine.Tweening;

/// <summary>Ease curves over normalised time: 0 at the start, 1 at the end.</summary>
public static class EaseFunctions
{
    /// <summary>
    /// Each family reads it differently: Elastic takes it as the amplitude, and Flash truncates it
    /// to a single flash.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    const float HalfPi = MathF.PI / 2f;
    const float TwoPi = MathF.PI * 2f;

    /// <summary>The eased progress at normalised time <paramref name="t"/> (clamped to 0..1). Most curves
    /// give 0 at 0 and 1 at 1; Back and Elastic leave 0..1 in between, even Flash counts end at 0.</summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float period = 0f)
    {
        // The Circ curves depend on this clamp: in InCirc, a time past 1 would put a negative
        // number under the root.
        if (t <= 0f) t = 0f;
        else if (t >= 1f) t = 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return InPower(t, 2);
            case Ease.OutQuad: return OutPower(t, 2);
            case Ease.InOutQuad: return InOutPower(t, 2);
            case Ease.InCubic: return InPower(t, 3);
            case Ease.OutCubic: return OutPower(t, 3);
            case Ease.InOutCubic: return InOutPower(t, 3);
            case Ease.InQuart: return InPower(t, 4);
            case Ease.OutQuart: return OutPower(t, 4);
            case Ease.InOutQuart: return InOutPower(t, 4);
            case Ease.InQuint: return InPower(t, 5);
            case Ease.OutQuint: return OutPower(t, 5);
            case Ease.InOutQuint: return InOutPower(t, 5);
            // The formula alone gives 2^-10, about 0.001, at t = 0, so that end is returned
            // exactly.
            case Ease.InExpo: return t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t == 0f || t == 1f) return t;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                    : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) / 2f;
            case Ease.InElastic: return InElastic(t, overshoot, period > 0f ? period : 0.3f);
            case Ease.OutElastic: return OutElastic(t, overshoot, period > 0f ? period : 0.3f);
            case Ease.InOutElastic:
            {
                float p = period > 0f ? period : 0.45f;
                return t < 0.5f ? InElastic(2f * t, overshoot, p) / 2f : 0.5f + OutElastic(2f * t - 1f, overshoot, p) / 2f;
            }
            // Negative until t reaches overshoot / (overshoot + 1), about 0.63 by default, which
            // is the pull back before the start value.
            case Ease.InBack: return t * t * ((overshoot + 1f) * t - overshoot);
            case Ease.OutBack:
            {
                float u = t - 1f;
                return 1f + u * u * ((overshoot + 1f) * u + overshoot);
            }
            case Ease.InOutBack:
            {
                float s = overshoot * 1.525f;
                float u = 2f * t;
                if (u < 1f) return u * u * ((s + 1f) * u - s) / 2f;
                u -= 2f;
                return (u * u * ((s + 1f) * u + s) + 2f) / 2f;
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            case Ease.Flash: return Flash(t, overshoot, period);
            case Ease.InFlash: return Flash(InPower(t, 2), overshoot, period);
            case Ease.OutFlash: return Flash(OutPower(t, 2), overshoot, period);
            case Ease.InOutFlash: return Flash(InOutPower(t, 2), overshoot, period);
            default: throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease");
        }
    }

    static float InPower(float t, int n)
    {
        float r = t;
        for (int i = 1; i < n; i++) r *= t;
        return r;
    }

    static float OutPower(float t, int n) => 1f - InPower(1f - t, n);

    /// <summary>
    /// With n = 2, t = 0.25 gives 0.5 * 0.5 / 2 = 0.125 and t = 0.75 gives the mirrored 0.875.
    /// </summary>
    static float InOutPower(float t, int n) => t < 0.5f ? InPower(2f * t, n) / 2f : 1f - InPower(2f - 2f * t, n) / 2f;

    // Amplitudes below 1 would not reach the end value, so they are raised to 1.
    static float InElastic(float t, float amplitude, float period)
    {
        if (t == 0f || t == 1f) return t;
        float a = amplitude < 1f ? 1f : amplitude;
        // Shifts the wave so that it meets 1 at t = 1; Asin needs 1 / a to be at most 1. With a =
        // 1 and a period of 0.3, s is 0.075.
        float s = period / TwoPi * MathF.Asin(1f / a);
        float u = t - 1f;
        return -(a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * TwoPi / period));
    }

    static float OutElastic(float t, float amplitude, float period)
    {
        if (t == 0f || t == 1f) return t;
        float a = amplitude < 1f ? 1f : amplitude;
        float s = period / TwoPi * MathF.Asin(1f / a);
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - s) * TwoPi / period) + 1f;
    }

    static float OutBounce(float t)
    {
        // Four parabolas of equal steepness meet at height 1, where t is 1/d, 2/d and 2.5/d.
        // Because k is d squared, the first reaches exactly 1. The later low points are 0.75,
        // 0.9375 and 0.984375, so each dip is a quarter as deep as the one before.
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }

    // The time is cut into one segment per flash; even segments rise to the end value, odd ones fall back
    // to a trough whose depth the period shapes (0 = all the way back to the start).
    static float Flash(float t, float flashes, float period)
    {
        int n = flashes >= 1f ? (int)flashes : 1;
        float p = period < -1f ? -1f : period > 1f ? 1f : period;
        float s = t * n;
        int k = (int)s;
        if (k >= n) k = n - 1;
        float u = s - k;
        if ((k & 1) == 0)
        {
            // Starts at the trough the previous segment fell to: both pass the same x, so the
            // curve does not jump between segments.
            float from = k == 0 ? 0f : Trough((float)k / n, p);
            return from + (1f - from) * u;
        }
        // With three flashes, period 0 and t = 0.5, k is 1 and u is 0.5, so the value is halfway
        // down, at 0.5.
        float to = Trough((float)(k + 1) / n, p);
        return 1f + (to - 1f) * u;
    }

    static float Trough(float x, float p)
    {
        // A depth of 1 falls all the way back. With p = -0.5 it shrinks to 0.5 at x = 1; with p =
        // 0.5 it is 0.75 at x = 0.5 and grows to 1 at x = 1.
        float depth = p <= 0f ? 1f + p * x : 1f - p * (1f - x);
        return 1f - depth;
    }
}
