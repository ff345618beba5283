/*
 * Checks the easing curves as plain functions of time, through EaseFunctions.Evaluate alone. One
 * test runs over the whole enum to pin the end points, and tables pin values in between. The flash
 * eases also take a flash count and a period, so they have a table of their own and a comparison
 * with the quad curves. Nothing is shared between tests except the tolerance.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseFunctionsTests
{
    /// <summary>
    /// Absorbs float rounding in the sine, power and root curves, whose results need not match the
    /// decimal literals exactly.
    /// </summary>
    const float Tolerance = 1e-5f;

    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reads the enum itself, so a newly added ease is tested without editing a list.
        foreach (Ease e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1_with_default_settings(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), Tolerance);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), Tolerance);
    }

    /// <summary>
    /// An In curve mirrors its Out curve, so InBounce at 0.5 is 1 - 0.765625 = 0.234375. InOut
    /// curves are sampled away from the middle where possible, since 0.5 gives 0.5 whatever their
    /// shape: InOutQuad at 0.25 is 2 * 0.0625 = 0.125. The Back rows leave the 0 to 1 range, so
    /// results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710678f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5f)]
    public void Eases_give_the_published_values(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), Tolerance);
    }

    [Fact]
    public void OutElastic_with_unit_amplitude_and_default_period()
    {
        // 2^-5 * sin((0.5 - 0.075) * 2pi / 0.3) + 1, the sine being 0.5.
        Assert.Equal(1.015625f, EaseFunctions.Evaluate(Ease.OutElastic, 0.5f, 1f, 0f), Tolerance);
    }

    [Fact]
    public void OutBack_with_the_default_overshoot_peaks_ten_percent_past_the_end()
    {
        float peak = 0f;
        // Samples every 0.0001 instead of solving for the maximum; the peak is flat, so the
        // nearest sample lies well within the tolerance.
        for (int i = 0; i <= 10000; i++) peak = MathF.Max(peak, EaseFunctions.Evaluate(Ease.OutBack, i / 10000f));
        Assert.Equal(1.1f, peak, 0.001f);
    }

    /// <summary>
    /// Each flash is one leg, up or down: two flashes reach 1 at 0.5 and return to 0, while three
    /// end at 1. A period of -1 lifts the end of four flashes from 0 to 1, and +1 leaves it at 0.
    /// </summary>
    [Theory]
    // flashes, period, t, expected
    [InlineData(Ease.Flash, 2f, 0f, 0.25f, 0.5f)]
    [InlineData(Ease.Flash, 2f, 0f, 0.5f, 1f)]
    [InlineData(Ease.Flash, 2f, 0f, 0.75f, 0.5f)]
    [InlineData(Ease.Flash, 2f, 0f, 1f, 0f)]
    [InlineData(Ease.Flash, 3f, 0f, 1f, 1f)]
    [InlineData(Ease.Flash, 2f, -0.5f, 1f, 0.5f)]
    [InlineData(Ease.Flash, 4f, -1f, 0.5f, 0.5f)]
    [InlineData(Ease.Flash, 4f, -1f, 1f, 1f)]
    [InlineData(Ease.Flash, 4f, 1f, 1f, 0f)]
    [InlineData(Ease.InOutFlash, 1f, 0f, 0.25f, 0.125f)]
    [InlineData(Ease.OutFlash, 2f, 0f, 0.5f, 0.5f)]
    public void Flash_eases_count_flashes_and_weight_them_by_period(Ease ease, float flashes, float period, float t, float expected)
    {
        // Evaluate takes the time before the flash settings, unlike the rows above.
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t, flashes, period), Tolerance);
    }

    [Theory]
    [InlineData(Ease.Flash, Ease.Linear)]
    [InlineData(Ease.InFlash, Ease.InQuad)]
    [InlineData(Ease.OutFlash, Ease.OutQuad)]
    [InlineData(Ease.InOutFlash, Ease.InOutQuad)]
    public void A_single_flash_follows_the_matching_quad_curve(Ease flash, Ease quad)
    {
        // The step is a power of two, so the sum stays exact and the loop does reach 1.
        for (float t = 0f; t <= 1f; t += 0.0625f)
            Assert.Equal(EaseFunctions.Evaluate(quad, t), EaseFunctions.Evaluate(flash, t), Tolerance);
    }

    [Fact]
    public void Time_outside_0_to_1_is_clamped()
    {
        // Unclamped, InQuad at 1.5 would give 2.25. No tolerance is used, as the end values must
        // be exact here.
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.InQuad, 1.5f));
        Assert.Equal(0f, EaseFunctions.Evaluate(Ease.OutBack, -0.5f));
    }
}
