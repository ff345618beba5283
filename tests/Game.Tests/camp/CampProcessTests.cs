/*
 * Tests the camp's rules without a scene: building upgrades, mining and collecting, skips for gems
 * or ads, and the resource bonus series. Time passes only when a test hands seconds to a time
 * handler, and results are read back from the saves. The static hooks Shortfall.open and
 * CampAds.show are replaced to record store openings and to answer ads at once. The last test is
 * the exception: it boots two games over the same preferences to check the time spent offline.
 */
using Engine.Storage;
using Game.Tests.Data;
using Kesh;

[Collection("World")]
public class CampProcessTests
{
    private readonly BuildingProcess_TimeHandler _buildings = new();
    private readonly List<Shortfall.Currency> _storeOpened = new();

    public CampProcessTests()
    {
        DataSetup.LoadShipped();
        // Records the currency instead of opening a store, so a test can see which shortage was
        // reported and how often.
        Shortfall.open = (currency, _) => _storeOpened.Add(currency);
    }

    private static Saves.ItemInt Level(string id) => Saves.Int[Key_Save.level(id)];
    private static Saves.ItemFloat TimeLeft(string id) => Saves.Float[Key_Save.building_time_left(id)];
    private static Saves.ItemFloat Money => Saves.Float[Key_Save.money];
    private static Saves.ItemInt Gems => Saves.Int[Key_Save.gems];

    [Fact]
    public void A_300_second_upgrade_raises_the_level_once_on_the_tick_that_reaches_zero()
    {
        TimeLeft(Key_Id.storage).Value = 300f;
        // Runs ten ticks past the end to show that the finished upgrade does not raise the level
        // again.
        for (var tick = 1; tick <= 310; tick++)
        {
            _buildings.OnRealTimePassed(1f);
            Assert.Equal(tick < 300 ? 1 : 2, Level(Key_Id.storage).Value);
        }
        Assert.Equal(1, Level(Key_Id.fabric).Value);
        Assert.Equal(1, Level(Key_Id.training).Value);
    }

    /// <summary>
    /// The columns are time before, seconds passed, time after, level and number of writes. A
    /// running upgrade keeps its remainder: 300 less 301 leaves -1 and completes, 10 less 4 leaves
    /// 6 and goes on. Exactly 0 also completes.
    /// </summary>
    [Theory]
    [InlineData(300f, 301f, -1f, 2, 1)]
    [InlineData(10f, 4f, 6f, 1, 1)]
    [InlineData(5f, 5f, 0f, 2, 1)]
    // Idle: the time stays as it is and is not even written again, so an idle camp leaves the save unchanged.
    [InlineData(-1f, 5f, -1f, 1, 0)]
    [InlineData(0f, 1f, 0f, 1, 0)]
    [InlineData(-0.25f, 86400f, -0.25f, 1, 0)]
    public void A_pass_of_time_counts_down_a_running_upgrade_only(float before, float seconds, float after, int level, int writes)
    {
        TimeLeft(Key_Id.fabric).Value = before;
        var written = 0;
        // Subscribed after the starting value is set, so that write is not counted.
        TimeLeft(Key_Id.fabric).onChanged += () => written++;
        _buildings.OnRealTimePassed(seconds);
        Assert.Equal(after, TimeLeft(Key_Id.fabric).Value, 3);
        Assert.Equal(level, Level(Key_Id.fabric).Value);
        Assert.Equal(writes, written);
        Assert.False(BuildingProcess_TimeHandler.IsUpgrading(Key_Id.storage));
    }

    [Fact]
    public void Starting_an_upgrade_pays_once_and_sets_the_level_time_and_a_second_press_charges_nothing()
    {
        var price = Data.GetStats(Key_Id.fabric).GetCurrent(Key_Stat.upgrade_price);
        // Money for three upgrades means the refusal of the second press cannot come from a lack
        // of it.
        Money.Value = price * 3;

        Assert.True(UpgradeBuilding_Button.StartUpgrade(Key_Id.fabric));
        // The duration is the one for level 1, the current level; the level itself rises only when
        // the time is over.
        Assert.Equal(Data.baseCamp.buildingTimes.Get(1), TimeLeft(Key_Id.fabric).Value);
        Assert.Equal(price * 2, Money.Value);
        Assert.Equal(1, Level(Key_Id.fabric).Value);

        _buildings.OnRealTimePassed(10f);
        Assert.False(UpgradeBuilding_Button.StartUpgrade(Key_Id.fabric));
        Assert.Equal(price * 2, Money.Value);
        // The refused press does not restart the countdown either: the ten seconds already passed
        // stay counted.
        Assert.Equal(Data.baseCamp.buildingTimes.Get(1) - 10f, TimeLeft(Key_Id.fabric).Value);
    }

    [Fact]
    public void Too_little_money_opens_the_coin_store_and_changes_nothing()
    {
        Money.Value = 1f;
        // Both kinds of upgrade are tried, the timed one of a building and the instant one of a
        // hero, and each reports the shortage once.
        Assert.False(UpgradeBuilding_Button.StartUpgrade(Key_Id.training));
        Assert.False(Upgrade_Button.Upgrade(Key_Id.simple_female));
        Assert.Equal([Shortfall.Currency.Coins, Shortfall.Currency.Coins], _storeOpened);
        Assert.Equal(1f, Money.Value);
        Assert.Equal(-1f, TimeLeft(Key_Id.training).Value);
        Assert.Equal(1, Level(Key_Id.simple_female).Value);
    }

    [Fact]
    public void An_instant_upgrade_pays_the_current_price_and_never_buys_what_is_not_owned()
    {
        // Read before the upgrade, because the current price belongs to the current level, which
        // the upgrade changes.
        var price = Data.GetStats(Key_Id.minigun).GetCurrent(Key_Stat.upgrade_price);
        Money.Value = price + 5f;
        Assert.True(Upgrade_Button.Upgrade(Key_Id.minigun));
        Assert.Equal(2, Level(Key_Id.minigun).Value);
        Assert.Equal(5f, Money.Value, 3);

        // With this much money, only the level 0 of the cannon and the raider can be the reason
        // for the refusal.
        Money.Value = 1e9f;
        Assert.False(Upgrade_Button.Upgrade(Key_Id.cannon));
        Assert.False(Upgrade_Button.Upgrade(Key_Id.raider));
        Assert.Equal(0, Level(Key_Id.cannon).Value);
        Assert.Equal(0, Level(Key_Id.raider).Value);
        Assert.Equal(1e9f, Money.Value);
    }

    /// <summary>
    /// The income is 1 a second: 0 and 10 seconds give 10, while 95 and 10 seconds would give 105
    /// and stop at 100. A storage already holding 250 is brought down to 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 10f)]
    [InlineData(95f, 10f, 100f)]
    [InlineData(100f, 10f, 100f)]
    [InlineData(250f, 1f, 100f)]
    public void The_fabric_fills_the_storage_per_second_up_to_its_capacity(float stored, float seconds, float expected)
    {
        // 3600 an hour into a storage of 100 at level 1.
        var fabric = (Fabric_Data)Data.GetStats(Key_Id.fabric);
        var storage = (Storage_Data)Data.GetStats(Key_Id.storage);
        // The coefficients multiply the base money of level 1, so dividing by it makes the
        // products exactly 3600 and 100 whatever the shipped base is.
        fabric._hourIncomeCoef = 3600f / Data.baseCamp.GetBaseMoney(1);
        storage._capacityCoef = 100f / Data.baseCamp.GetBaseMoney(1);
        Saves.Float[Key_Save.storage_money].Value = stored;

        new FabricMiner_TimeHandler().OnRealTimePassed(seconds);
        Assert.Equal(expected, Saves.Float[Key_Save.storage_money].Value, 3);
    }

    [Theory]
    [InlineData(true, 300f)]
    [InlineData(false, 0f)]
    public void Collecting_with_the_ad_bonus_pays_double_only_for_a_watched_ad(bool watched, float paid)
    {
        string shown = null;
        // Answers within the call, so the payout can be checked right after Show returns.
        CampAds.show = (key, done) => { shown = key; done(watched ? Ads.Rewarded.Result.Success : Ads.Rewarded.Result.NotRewarded); };
        Saves.Float[Key_Save.storage_money].Value = 150f;
        Money.Value = 0f;

        CampAds.Show(Key_Ad.storage_bonus, CollectBonusStorageMoney_Button.Collect);
        Assert.Equal("storage_bonus", shown);
        Assert.Equal(paid, Money.Value);
        Assert.Equal(watched ? 0f : 150f, Saves.Float[Key_Save.storage_money].Value);

        // A plain collect afterwards shows what was left. After a watched ad the storage is empty
        // and the money stays at 300; without one the 150 is still there and is paid once.
        CollectStorageMoney_Button.Collect(1f);
        Assert.Equal(paid == 0f ? 150f : 300f, Money.Value);
        Assert.Equal(0f, Saves.Float[Key_Save.storage_money].Value);
    }

    [Fact]
    public void Without_an_ad_service_nothing_is_granted()
    {
        Saves.Float[Key_Save.storage_money].Value = 150f;
        CampAds.Show(Key_Ad.storage_bonus, CollectBonusStorageMoney_Button.Collect);
        // The untouched storage shows that the collect callback did not run.
        Assert.Equal(150f, Saves.Float[Key_Save.storage_money].Value);
    }

    [Fact]
    public void The_gem_skip_of_a_building_finishes_a_running_upgrade_and_does_nothing_to_an_idle_one()
    {
        Gems.Value = 100;
        Assert.False(SkipBuildingTime_Button.SkipForGems(Key_Id.storage));
        Assert.Equal(100, Gems.Value);
        Assert.Equal(1, Level(Key_Id.storage).Value);

        // One second left costs one gem, hence 99. The skip also puts the time back to -1, the
        // idle value.
        TimeLeft(Key_Id.storage).Value = 1f;
        Assert.True(SkipBuildingTime_Button.SkipForGems(Key_Id.storage));
        Assert.Equal(99, Gems.Value);
        Assert.Equal(2, Level(Key_Id.storage).Value);
        Assert.Equal(-1f, TimeLeft(Key_Id.storage).Value);

        TimeLeft(Key_Id.storage).Value = 1f;
        Gems.Value = 0;
        // An upgrade is running this time, so the refusal comes from the missing gems, and it
        // opens the gem store.
        Assert.False(SkipBuildingTime_Button.SkipForGems(Key_Id.storage));
        Assert.Equal([Shortfall.Currency.Gems], _storeOpened);
        Assert.Equal(2, Level(Key_Id.storage).Value);
    }

    [Theory]
    [InlineData(10f, 2)]
    [InlineData(1000f, 1)]
    public void The_ad_skip_of_a_building_completes_it_only_when_it_covers_the_rest(float secondsLeft, int level)
    {
        CampAds.show = (_, done) => done(Ads.Rewarded.Result.Success);
        TimeLeft(Key_Id.fabric).Value = secondsLeft;
        // Computed before the skip, since completing the upgrade changes the level that the
        // current value depends on.
        var skipped = Data.baseCamp.GetCurrentSkipMinutesForAd(Key_Id.fabric) * 60f;
        SkipBuildingTime_Button.SkipForAd(Key_Id.fabric);
        Assert.Equal(level, Level(Key_Id.fabric).Value);
        // The skipped time is subtracted in full, so a skip longer than the rest leaves a
        // negative, idle time.
        Assert.Equal(secondsLeft - skipped, TimeLeft(Key_Id.fabric).Value, 3);

        // An ad ending after the upgrade finished leaves the level alone.
        SkipBuildingTime_Button.ApplyAdSkip(Key_Id.fabric);
        // The 1000-second upgrade is still running and is shortened again by the second ad, so its
        // level is not checked here.
        if (level == 2) Assert.Equal(2, Level(Key_Id.fabric).Value);
    }

    [Fact]
    public void The_resource_bonus_countdown_rests_below_zero_under_the_start_wave_and_opens_the_series_on_the_next_tick_after_it()
    {
        var startWave = Data.promo.resourceBonus.startFromWave;
        Saves.Int[Key_Save.current_wave].Value = startWave - 1;
        var left = Saves.Float[Key_Save.resource_bonus_seconds_left];
        var writes = 0;
        left.onChanged += () => writes++;
        // The first call takes the countdown to -100 with one write. The next two find it below
        // zero and write nothing, so a player under the start wave causes no further changes.
        ResourceBonus_TimeHandler.PassTime(100f);
        ResourceBonus_TimeHandler.PassTime(100f);
        ResourceBonus_TimeHandler.PassTime(100f);
        Assert.Equal(-100f, left.Value);
        Assert.Equal(1, writes);
        Assert.Equal(5, Saves.Int[Key_Save.resource_bonus_last_reward_number].Value);

        Saves.Int[Key_Save.current_wave].Value = startWave;
        // With the wave reached, the next tick starts a full countdown of 86400 seconds and sets
        // the last reward from 5 back to 0, which makes gift 1 the next.
        ResourceBonus_TimeHandler.PassTime(1f);
        Assert.Equal(86400f, Saves.Float[Key_Save.resource_bonus_seconds_left].Value);
        Assert.Equal(0, Saves.Int[Key_Save.resource_bonus_last_reward_number].Value);
    }

    [Fact]
    public void Resource_bonuses_are_granted_in_order_for_watched_ads_only()
    {
        Saves.Int[Key_Save.current_wave].Value = Data.promo.resourceBonus.startFromWave;
        Saves.Int[Key_Save.resource_bonus_last_reward_number].Value = 2;
        // The lambda captures the variable itself, so setting it to true later changes how the
        // following ads end.
        var watched = false;
        CampAds.show = (_, done) => done(watched ? Ads.Rewarded.Result.Success : Ads.Rewarded.Result.NotRewarded);
        Gems.Value = 0;

        GetResourceBonus_Button.Get(3);
        Assert.Equal(0, Gems.Value);
        watched = true;
        // The last reward is 2, so only 3 is next. Asking for 4 grants nothing even with a watched
        // ad, and the gems checked below come from gift 3 alone.
        GetResourceBonus_Button.Get(4);
        GetResourceBonus_Button.Get(3);
        Assert.Equal(Data.promo.resourceBonus.gems_3, Gems.Value);
        Assert.Equal(3, Saves.Int[Key_Save.resource_bonus_last_reward_number].Value);
    }

    [Fact]
    public void One_offline_pass_at_start_completes_an_upgrade_longer_gone_than_its_time()
    {
        var t0 = new DateTime(2030, 5, 1, 12, 0, 0);
        var prefs = Preferences.InMemory();
        var game = new GameFixture(prefs: prefs);
        // The clock is set before Booted in both games, because booting is when the time away is
        // measured.
        RealTime.clock = () => t0;
        game.Booted();
        Saves.Float[Key_Save.building_time_left(Key_Id.training)].Value = 300f;
        // Commits the saves to the preferences that the second game shares; that is how the
        // upgrade reaches it.
        Saves.Commit();

        var next = new GameFixture(prefs: prefs);
        RealTime.clock = () => t0.AddSeconds(301);
        next.Booted();
        // 301 seconds away from an upgrade with 300 left gives -1 and completes it in the one pass
        // at start.
        Assert.Equal(2, Saves.Int[Key_Save.level(Key_Id.training)].Value);
        Assert.Equal(-1f, Saves.Float[Key_Save.building_time_left(Key_Id.training)].Value, 3);
    }
}
