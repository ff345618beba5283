/*
 * Pins the arithmetic of the two growth rules, IncreasingValue and ListValue, at their boundaries:
 * levels at or below zero, the ends of periods and lists, and degenerate settings. The rules are
 * built directly from numbers, so no tables, saves or game statics are involved.
 */
namespace Game.Tests.Data;

public class GrowthRulesTests
{
    /// <summary>
    /// Start 10, step 2, period 3, growth 1: three steps of 2 reach 16 at level 4, three steps of 3
    /// reach 25 at level 7, then a step of 4 gives 29. Level 0 answers like level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 10f)]
    [InlineData(2, 12f)]
    [InlineData(3, 14f)]
    [InlineData(4, 16f)]
    [InlineData(5, 19f)]
    [InlineData(6, 22f)]
    [InlineData(7, 25f)]
    [InlineData(8, 29f)]
    public void Increasing_value_grows_its_addition_after_every_period(int level, float expected) =>
        Assert.Equal(expected, new IncreasingValue(10, 2, 3, 1).GetValue(level));

    /// <summary>
    /// Steps are 1, 2, 3 and 4, so level 5 is their sum, 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 1f)]
    [InlineData(3, 3f)]
    [InlineData(4, 6f)]
    [InlineData(5, 10f)]
    public void Increasing_value_with_period_one_grows_every_level(int level, float expected) =>
        Assert.Equal(expected, new IncreasingValue(0, 1, 1, 1).GetValue(level));

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_period_below_one_counts_as_one_instead_of_never_ending(int period) =>
        Assert.Equal(new IncreasingValue(0, 1, 1, 1).GetValue(5), new IncreasingValue(0, 1, period, 1).GetValue(5));

    /// <summary>
    /// Past the list, 4 is added per level to the last entry: 12 + 4 = 16, then 20. Levels below 1
    /// give 0 without touching the list.
    /// </summary>
    [Theory]
    [InlineData(-3, 0f)]
    [InlineData(0, 0f)]
    [InlineData(1, 5f)]
    [InlineData(2, 8f)]
    [InlineData(3, 12f)]
    [InlineData(4, 16f)]
    [InlineData(5, 20f)]
    public void List_value_reads_its_list_then_steps_past_the_end(int level, float expected) =>
        Assert.Equal(expected, new ListValue(4, [5, 8, 12]).Get(level));

    /// <summary>
    /// Level 0 is answered before the list is consulted; level 1 needs a last entry to step from,
    /// so it throws.
    /// </summary>
    [Fact]
    public void An_empty_list_value_cannot_answer_a_level()
    {
        Assert.Equal(0f, new ListValue(4, []).Get(0));
        Assert.Throws<InvalidOperationException>(() => new ListValue(4, []).Get(1));
    }
}
