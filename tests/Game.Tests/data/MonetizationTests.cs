/*
 * Checks bonus, pack, promotion and offer rules of the monetization data against the shipped
 * tables. The constructor reloads the tables and saves for each test, keeps the loaded Data.promo
 * object and sets the current wave to 1. Tests then move the saved wave, reward number, date or
 * clock, and the same object answers from those values when asked. Expected numbers come from the
 * tables, so a balance change there can require a change here.
 */
using Kesh;

namespace Game.Tests.Data;

/// <summary>Against the shipped tables: the bonus table gives coefficients 1, 1.5, 2.5 and gems 5, 10; wave 1 pays 100.</summary>
[Collection("World")]
public class MonetizationTests
{
    private readonly Monetization_Data _data;

    public MonetizationTests()
    {
        DataSetup.LoadShipped();
        _data = global::Data.promo;
        // Must follow LoadShipped, which resets the saves. Money bonuses are shares of this wave's
        // reward, so the wave fixes the expected sums.
        Saves.Int[Key_Save.current_wave].Value = 1;
    }

    /// <summary>
    /// Numbers 1, 2 and 4 pay money, 100 times their coefficient, and 3 and 5 pay gems. Numbers 0
    /// and 6 lie outside the set and give nothing instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0)]
    [InlineData(1, 100f, 0)]
    [InlineData(2, 150f, 0)]
    [InlineData(3, 0f, 5)]
    [InlineData(4, 250f, 0)]
    [InlineData(5, 0f, 10)]
    [InlineData(6, 0f, 0)]
    public void Resource_bonuses_are_shares_of_the_waves_money_or_gems(int number, float money, int gems)
    {
        var bonus = _data.resourceBonus.GetBonus(number);
        Assert.Equal((money, gems, ""), (bonus.money, bonus.gems, bonus.heroId));
    }

    [Fact]
    public void Packs_and_kits_by_kind()
    {
        Assert.Equal((20, 50, 120), (_data.GetGemsToCoinsPrice(ProductResourceKit.Small), _data.GetGemsToCoinsPrice(ProductResourceKit.Medium), _data.GetGemsToCoinsPrice(ProductResourceKit.Large)));
        Assert.Equal(2500f, _data.GetMoney(ProductResourceKit.Large));
        Assert.Equal(3000f, _data.GetMoney(ProductResourceKit.SuperKit));
        Assert.Equal(1500, _data.GetGems(ProductResourceKit.SuperKit));
        // The super kit has money and gems but no coin price, so only this lookup rejects it.
        Assert.Equal("Wrong product: SuperKit", Assert.Throws<ArgumentException>(() => _data.GetGemsToCoinsPrice(ProductResourceKit.SuperKit)).Message);
        // An undefined enum value prints as its number, hence the 9 in the message.
        Assert.Equal("Wrong product: 9", Assert.Throws<ArgumentException>(() => _data.GetGems((ProductResourceKit)9)).Message);
    }

    [Fact]
    public void Promotion_labels_by_product_key()
    {
        Assert.Equal("-60%", _data.GetPromotionLabel("titan_hero"));
        Assert.Equal("Wrong key: gems_small", Assert.Throws<KeyNotFoundException>(() => _data.GetPromotionLabel("gems_small")).Message);
    }

    [Fact]
    public void Offers_open_from_their_waves()
    {
        Assert.False(_data.vehicleHealthBooster.now);
        Assert.False(_data.resourceBonus.now);
        Saves.Int[Key_Save.current_wave].Value = 8;
        Assert.True(_data.vehicleHealthBooster.now);
        Assert.True(_data.interstitial.available);
        // A new store has every bonus of the day already taken.
        Assert.False(_data.resourceBonus.now);
        // Wave 8 alone was not enough for this offer; lowering the last reward number leaves
        // bonuses still to take.
        Saves.Int[Key_Save.resource_bonus_last_reward_number].Value = 2;
        Assert.True(_data.resourceBonus.now);
        // The arguments are health left and full health: 20 percent triggers the offer and 25
        // percent does not.
        Assert.True(_data.repairBooster.Now(20, 100));
        Assert.False(_data.repairBooster.Now(25, 100));
    }

    [Fact]
    public void Rate_us_after_a_late_victory_once_the_days_have_passed()
    {
        // A fixed date keeps the test independent of the day it runs. It is saved as text, the
        // form RateUsNow reads back.
        var asked = new DateTime(2026, 3, 1, 12, 0, 0);
        Saves.String[Key_Save.rate_us_last_time].Value = SaveDateTime.ToText(asked);
        // The three conditions are tested one at a time: exactly three days is enough and 2.9 is
        // not, wave 11 is too early however long the wait, and a defeat never asks.
        Assert.True(_data.RateUsNow(12, true, asked.AddDays(3)));
        Assert.False(_data.RateUsNow(12, true, asked.AddDays(2.9)));
        Assert.False(_data.RateUsNow(11, true, asked.AddDays(9)));
        Assert.False(_data.RateUsNow(12, false, asked.AddDays(9)));

        // Without a time given, it asks the game's clock.
        RealTime.clock = () => asked.AddDays(3);
        Assert.True(_data.RateUsNow(12, true));
        RealTime.clock = () => asked.AddDays(2.9);
        Assert.False(_data.RateUsNow(12, true));
    }

    [Fact]
    public void Promotions_read_their_rows_by_product_key()
    {
        var titan = GameData.promotions.Single(p => p.crossoutProductKey == "titan_hero");
        // Durations are held in seconds, so 24 and 72 hours are 86400 and 259200.
        Assert.Equal((70, 3, 24f * 3600, 72f * 3600), (titan.startFromWave, titan.repeats, titan.durationSeconds, titan.cooldownSeconds));
    }
}
