/*
 * Hero training is tested here through its static entry points: Send starts it, the time handler
 * or a skip finishes it, and Stop abandons it. Results are read back from the global Saves. xUnit
 * builds a new instance for each test case, so the constructor puts back a camp that is open, a
 * million coins and a cop at level 4. Delegates stand in for the shop and the ads, which lets a
 * test record store openings and decide when an ad ends. Because this state is static, the class
 * joins the "World" collection, whose tests do not run in parallel with one another.
 */
using Game.Tests.Data;
using Kesh;

[Collection("World")]
public class HeroTrainingTests
{
    private readonly List<Shortfall.Currency> _storeOpened = new();

    public HeroTrainingTests()
    {
        // Runs ahead of the lines below, which read Data.baseCamp.
        DataSetup.LoadShipped();
        Shortfall.open = (currency, _) => _storeOpened.Add(currency);
        // The exact unlock wave is the boundary: the "locked" case goes one wave lower and is
        // refused.
        Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave;
        Saves.Float[Key_Save.money].Value = 1e6f;
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = 4;
    }

    private static string TrainingHero => Saves.String[Key_Save.training_hero].Value;
    private static float SecondsLeft => Saves.Float[Key_Save.training_seconds_left].Value;
    private static int Level(string id) => Saves.Int[Key_Save.level(id)].Value;
    private static string Slot(int number) => Saves.String[Key_Save.vehicle_slot_hero_id(0, number)].Value;

    [Fact]
    public void Sending_the_hero_from_slot_3_empties_it_starts_the_training_and_pays()
    {
        // Slot 0 is not written here, so finding simple_female in it afterwards shows that sending
        // the cop cleared just the cop's slot.
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 3)].Value = Key_Id.cop;
        var price = SendHeroForTraining_Button.trainingData.GetTrainingPrice(Key_Id.cop);

        Assert.Equal(SendHeroForTraining_Button.Outcome.Started, SendHeroForTraining_Button.Send(Key_Id.cop));
        Assert.Equal("", Slot(3));
        Assert.Equal(Key_Id.simple_female, Slot(0));
        Assert.Equal(Key_Id.cop, TrainingHero);
        Assert.Equal(SendHeroForTraining_Button.trainingData.GetTrainingTime(Key_Id.cop), SecondsLeft);
        // Floats just under a million lie 0.0625 apart, so the balance is compared after rounding
        // to one decimal.
        Assert.Equal(1e6f - price, Saves.Float[Key_Save.money].Value, 1);
    }

    /// <summary>
    /// Each name must match a case of the switch in the test; without one, the setup would leave
    /// the start unblocked.
    /// </summary>
    public static TheoryData<string, SendHeroForTraining_Button.Outcome> Refusals => new()
    {
        { "locked", SendHeroForTraining_Button.Outcome.Locked },
        { "poor", SendHeroForTraining_Button.Outcome.NoMoney },
        { "building", SendHeroForTraining_Button.Outcome.TrainingInBuilding },
        { "busy", SendHeroForTraining_Button.Outcome.Busy },
        { "high", SendHeroForTraining_Button.Outcome.LowLevel },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Each_blocked_start_is_told_apart_and_changes_nothing(string situation, SendHeroForTraining_Button.Outcome outcome)
    {
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 1)].Value = Key_Id.cop;
        switch (situation)
        {
            case "locked": Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave - 1; break;
            case "poor": Saves.Float[Key_Save.money].Value = 0f; break;
            case "building": Saves.Float[Key_Save.building_time_left(Key_Id.training)].Value = 5f; break;
            case "busy": Saves.String[Key_Save.training_hero].Value = Key_Id.simple_female; break;
            // One level above the cap is refused; the next test shows that the cap itself is
            // accepted.
            case "high": Saves.Int[Key_Save.level(Key_Id.cop)].Value = (int)SendHeroForTraining_Button.trainingData.GetCurrent(Key_Stat.max_training_level) + 1; break;
        }
        // Read after the switch, because "poor" changes the money and "busy" changes the training
        // hero.
        var money = Saves.Float[Key_Save.money].Value;
        var trainingHero = TrainingHero;

        Assert.Equal(outcome, SendHeroForTraining_Button.Send(Key_Id.cop));
        Assert.Equal(Key_Id.cop, Slot(1));
        Assert.Equal(trainingHero, TrainingHero);
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
        // Lack of money is the one refusal that opens a store, and it does so once, for coins.
        Assert.Equal(situation == "poor" ? [Shortfall.Currency.Coins] : Array.Empty<Shortfall.Currency>(), _storeOpened);
    }

    [Fact]
    public void A_hero_exactly_at_the_maximum_may_still_train()
    {
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = (int)SendHeroForTraining_Button.trainingData.GetCurrent(Key_Stat.max_training_level);
        Assert.Equal(SendHeroForTraining_Button.Outcome.Started, SendHeroForTraining_Button.Send(Key_Id.cop));
    }

    [Fact]
    public void The_training_ends_with_one_level_when_its_time_runs_out()
    {
        SendHeroForTraining_Button.Send(Key_Id.cop);
        var handler = new HeroTraining_TimeHandler();
        // Leaves one second on the clock, so the level must still be 4. The argument is read
        // before the call changes it.
        handler.OnRealTimePassed(SecondsLeft - 1f);
        Assert.Equal(4, Level(Key_Id.cop));
        handler.OnRealTimePassed(1f);
        // This extra second arrives after the end and must not grant a second level: 5, not 6.
        handler.OnRealTimePassed(1f);
        Assert.Equal(5, Level(Key_Id.cop));
        Assert.Equal("", TrainingHero);
    }

    [Fact]
    public void The_gem_skip_with_4_gems_opens_the_gem_store_and_keeps_training_and_with_5_finishes_it()
    {
        SendHeroForTraining_Button.Send(Key_Id.cop);
        var left = SecondsLeft;
        // The skip costs 5 gems, so 4 is one short: the call returns false and takes neither gems
        // nor time.
        Saves.Int[Key_Save.gems].Value = 4;
        Assert.False(SkipTrainingTime_Button.SkipForGems());
        Assert.Equal([Shortfall.Currency.Gems], _storeOpened);
        Assert.Equal(Key_Id.cop, TrainingHero);
        Assert.Equal(left, SecondsLeft);
        Assert.Equal(4, Saves.Int[Key_Save.gems].Value);

        // No new Send is needed, since the refused skip left the same training running.
        Saves.Int[Key_Save.gems].Value = 5;
        Assert.True(SkipTrainingTime_Button.SkipForGems());
        Assert.Equal(0, Saves.Int[Key_Save.gems].Value);
        Assert.Equal(5, Level(Key_Id.cop));
        Assert.Equal("", TrainingHero);
        Assert.Equal(0f, SecondsLeft);
    }

    [Fact]
    public void An_ad_skip_larger_than_the_time_left_completes_it_and_leaves_no_time()
    {
        // Reports success inside the call, so the skip is complete when SkipForAd returns.
        CampAds.show = (_, done) => done(Ads.Rewarded.Result.Success);
        SendHeroForTraining_Button.Send(Key_Id.cop);
        // Shortens the training to less than an ad skips; the remainder must stop at zero and not
        // go negative.
        Saves.Float[Key_Save.training_seconds_left].Value = 30f;
        SkipTrainingTime_Button.SkipForAd();
        Assert.Equal(5, Level(Key_Id.cop));
        Assert.Equal(0f, SecondsLeft);
        Assert.Equal("", TrainingHero);
    }

    [Theory]
    [InlineData("ended")]
    [InlineData("stopped and another started")]
    public void An_ad_skip_counts_only_for_the_training_it_was_watched_for(string meanwhile)
    {
        Action<Ads.Rewarded.Result> finishAd = null;
        // Holds the callback back, so the test can change the training while the ad is still open.
        CampAds.show = (_, done) => finishAd = done;
        SendHeroForTraining_Button.Send(Key_Id.cop);
        SkipTrainingTime_Button.SkipForAd();

        // Passing the whole remaining time ends the training normally and takes the cop from 4 to
        // 5 before the ad reports.
        if (meanwhile == "ended") new HeroTraining_TimeHandler().OnRealTimePassed(SecondsLeft);
        else
        {
            StopHeroTraining_Button.Stop();
            SendHeroForTraining_Button.Send(Key_Id.simple_female);
        }
        // Taken after the change and before the callback: the cop is at 5 in the "ended" case and
        // at 4 in the other, and the late success must alter neither.
        var copLevel = Level(Key_Id.cop);
        var left = SecondsLeft;
        finishAd(Ads.Rewarded.Result.Success);

        Assert.Equal(copLevel, Level(Key_Id.cop));
        Assert.Equal(1, Level(Key_Id.simple_female));
        Assert.Equal(left, SecondsLeft);
    }

    [Fact]
    public void Stopping_keeps_the_level_and_refunds_nothing()
    {
        SendHeroForTraining_Button.Send(Key_Id.cop);
        // Read after Send has taken the price, so an equal balance later means nothing was paid
        // back.
        var money = Saves.Float[Key_Save.money].Value;
        StopHeroTraining_Button.Stop();
        Assert.Equal("", TrainingHero);
        Assert.Equal(0f, SecondsLeft);
        Assert.Equal(4, Level(Key_Id.cop));
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
    }
}
