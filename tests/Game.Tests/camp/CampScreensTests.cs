/*
 * Each test gets a freshly booted game with the wave set to the one that opens the camp. Click
 * presses an object under GameCanvas and lets 1.2 seconds run, and OpenBuilding chains two such
 * clicks to reach a building's page. Tests that need a moment in mid-transition, or a result
 * before more time passes, call the host directly instead. What the screens show is compared with
 * the saves and the balance data, so the checks follow those numbers when they change.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The camp's screens in the booted game, driven through their buttons.</summary>
[Collection("World")]
public class CampScreensTests
{
    private readonly GameFixture _game = new GameFixture().Booted();
    private readonly List<Shortfall.Currency> _storeOpened = new();

    public CampScreensTests()
    {
        Shortfall.open = (currency, _) => _storeOpened.Add(currency);
        // Exactly the opening wave is enough; the lock test goes one below it.
        Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave;
    }

    private static GameObject At(string path) => World.FindPath("GameCanvas/" + path);
    private static string TextAt(string path) => At(path).GetComponent<Text>().text;

    /// <summary>
    /// Use this for ordinary navigation only, because game time moves on by 1.2 seconds and running
    /// countdowns move with it.
    /// </summary>
    private void Click(string path)
    {
        _game.host.Click(At(path));
        // Past the camera glide and the panel slides, which block clicks while they play.
        _game.host.RunSeconds(1.2f);
    }

    /// <summary>
    /// The id serves as the name of the building's button, so it has to match the object in the
    /// scene.
    /// </summary>
    private void OpenBuilding(string id)
    {
        Click("Main/OpenCamp");
        Click("Camp/Buildings/" + id);
    }

    [Fact]
    public void The_camp_and_each_building_are_reached_by_camera_and_back_steps_out_one_screen_at_a_time()
    {
        Click("Main/OpenCamp");
        Assert.Equal(Key_CameraPosition.camp, GameCamera.currentPosition.key);
        Assert.True(At("Camp/Buildings").activeInHierarchy);
        Assert.False(At("Main/StartBattle").activeInHierarchy);

        Click("Camp/Buildings/training");
        Assert.Equal(Key_CameraPosition.training, GameCamera.currentPosition.key);
        Assert.True(At("Sheet/Panel/training").activeInHierarchy);
        Assert.False(At("Sheet/Panel/Tabs").activeSelf);
        Assert.False(At("Camp").activeSelf);

        // One press closes the sheet and returns the camera to the camp; leaving the camp takes a
        // second.
        _game.host.PressKey(KeyCode.Escape);
        _game.host.RunSeconds(1.2f);
        Assert.False(SheetScreen.opened);
        Assert.Equal(Key_CameraPosition.camp, GameCamera.currentPosition.key);
        Assert.True(At("Camp").activeSelf);

        _game.host.PressKey(KeyCode.Escape);
        _game.host.RunSeconds(1.2f);
        Assert.Equal(Key_CameraPosition.main, GameCamera.currentPosition.key);
        Assert.True(At("Main/StartBattle").activeInHierarchy);
    }

    [Fact]
    public void Back_pressed_while_the_camp_slides_in_waits_for_the_change_to_end()
    {
        // Clicked through the host and followed by two frames only, so that Escape arrives while
        // the camp is still sliding in.
        _game.host.Click(At("Main/OpenCamp"));
        _game.host.Step(2);
        _game.host.PressKey(KeyCode.Escape);
        _game.host.RunSeconds(1.2f);
        // The early press is dropped, not kept for later: 1.2 seconds on, the camp is still open,
        // and only a new press closes it.
        Assert.True(At("Camp").activeSelf);
        Assert.False(At("Main/StartBattle").activeInHierarchy);

        _game.host.PressKey(KeyCode.Escape);
        _game.host.RunSeconds(1.2f);
        Assert.False(At("Camp").activeSelf);
        Assert.True(At("Main/StartBattle").activeInHierarchy);
    }

    [Fact]
    public void Below_the_opening_wave_the_camp_shows_its_lock_instead_of_the_buildings()
    {
        Saves.Int[Key_Save.current_wave].Value = Data.baseCamp.campUnlockedFromWave - 1;
        Click("Main/OpenCamp");
        Assert.True(At("Camp/Locked").activeSelf);
        Assert.False(At("Camp/Buildings").activeSelf);
        Assert.True(At("Main/CampLockedNote").activeSelf);

        // Reaches exactly the opening wave, and the screen swaps the lock for the buildings during
        // the write, without a step.
        Saves.Int[Key_Save.current_wave].Value += 1;
        Assert.False(At("Camp/Locked").activeSelf);
        Assert.True(At("Camp/Buildings").activeSelf);
    }

    [Fact]
    public void A_building_upgrade_shows_price_by_affordability_then_timer_skips_and_scaffolding_while_it_runs()
    {
        var price = Data.GetStats(Key_Id.fabric).GetCurrent(Key_Stat.upgrade_price);
        // One coin short colours the price as unaffordable; money equal to the price, set below,
        // already counts as enough.
        Saves.Float[Key_Save.money].Value = price - 1f;
        OpenBuilding(Key_Id.fabric);
        const string upgrade = "Sheet/Panel/fabric/Content/Upgrade/";
        var priceText = At(upgrade + "Idle/UpgradeButton/Value").GetComponent<Text>();
        Assert.Equal(Util_Text.coinIcon + price.ToShortNumber(), priceText.text);
        Assert.Equal(Palette.Danger, priceText.color);
        Saves.Float[Key_Save.money].Value = price;
        Assert.Equal(Color.white, priceText.color);

        var income = Data.GetStats(Key_Id.fabric);
        // The page shows the income of level 1 followed by that of level 2 in green, so the player
        // sees what the upgrade brings.
        Assert.Equal(income.GetOnLevel(Key_Stat.fabric_hour_income, 1).ToShortNumber() + "<color=green> > " +
                     income.GetOnLevel(Key_Stat.fabric_hour_income, 2).ToShortNumber() + "</color>",
            TextAt("Sheet/Panel/fabric/Content/Income/Value"));

        Click(upgrade + "Idle/UpgradeButton");
        Assert.False(At(upgrade + "Idle").activeSelf);
        Assert.True(At(upgrade + "Building").activeSelf);
        Assert.True(World.FindPath("CampBuildings/fabric/Scaffolding").activeSelf);
        Assert.Equal("-" + (int)Data.baseCamp.GetCurrentSkipMinutesForAd(Key_Id.fabric) + " min", TextAt(upgrade + "Building/SkipAd/Value"));
        Assert.Equal(Util_Text.gemIcon + " " + Data.baseCamp.GetCurrentSkipBuildingPrice(Key_Id.fabric), TextAt(upgrade + "Building/SkipGems/Value"));
        // Read after the click's 1.2 seconds, so it is the time now left, which is the value the
        // timer text has to show.
        var left = Saves.Float[Key_Save.building_time_left(Key_Id.fabric)].Value;
        Assert.Equal(left.ToTimeString(), TextAt(upgrade + "Building/Timer/Text"));

        // Finishing by gems must undo everything the running upgrade showed: the idle block
        // returns, the level reads 2 and the scaffolding goes.
        Click(upgrade + "Building/SkipGems");
        Assert.Equal(2, SavedProgress.Level(Key_Id.fabric));
        Assert.True(At(upgrade + "Idle").activeSelf);
        Assert.Equal("2", TextAt("Sheet/Panel/fabric/Content/Level/Value"));
        Assert.False(World.FindPath("CampBuildings/fabric/Scaffolding").activeSelf);
    }

    [Fact]
    public void The_storage_page_shows_its_filling_and_collect_x2_pays_double_for_a_watched_ad()
    {
        CampAds.show = (_, done) => done(Ads.Rewarded.Result.Success);
        Saves.Float[Key_Save.storage_money].Value = 150f;
        Saves.Float[Key_Save.money].Value = 0f;
        OpenBuilding(Key_Id.storage);
        var capacity = Data.GetStats(Key_Id.storage).GetCurrent(Key_Stat.storage_capacity);
        Assert.Equal(Util_Text.coinIcon + "150<b>/</b>" + capacity.ToShortNumber(), TextAt("Sheet/Panel/storage/Content/Fullness/Text"));
        Assert.Equal(150f / capacity, At("Sheet/Panel/storage/Content/Fullness").GetComponent<Slider>().value, 0.001f);

        // Set to 150 again right before the press, so the exact payout of 300 does not depend on
        // anything the storage gained while the page was being opened.
        Saves.Float[Key_Save.storage_money].Value = 150f;
        // Pressed through the host without the usual wait, so the storage text is checked before
        // time can add to it.
        _game.host.Click(At("Sheet/Panel/storage/Content/CollectBonus"));
        Assert.Equal(300f, Saves.Float[Key_Save.money].Value);
        Assert.Equal(Util_Text.coinIcon + "0<b>/</b>" + capacity.ToShortNumber(), TextAt("Sheet/Panel/storage/Content/Fullness/Text"));
    }

    [Fact]
    public void A_hero_sent_from_the_training_page_leaves_its_slot_and_the_gem_skip_with_4_gems_opens_the_gem_store()
    {
        // A level above 0 makes the cop selectable; the titan is given none here and its cell
        // stays hidden.
        Saves.Int[Key_Save.level(Key_Id.cop)].Value = 3;
        Saves.String[Key_Save.vehicle_slot_hero_id(0, 3)].Value = Key_Id.cop;
        Saves.Float[Key_Save.money].Value = 1e6f;
        // Four gems are too few for the skip below, which is why it must open the gem store.
        Saves.Int[Key_Save.gems].Value = 4;
        OpenBuilding(Key_Id.training);
        const string page = "Sheet/Panel/training/Content/";
        Assert.True(At(page + "Choose/Heroes/Id.cop").activeSelf);
        Assert.False(At(page + "Choose/Heroes/Id.titan").activeSelf);

        // Choosing the hero does three things at once: it empties slot 3, starts the training and
        // puts the hero's model on the ground.
        Click(page + "Choose/Heroes/Id.cop/Cell");
        Assert.Equal("", Saves.String[Key_Save.vehicle_slot_hero_id(0, 3)].Value);
        Assert.True(At(page + "Training").activeSelf);
        Assert.Equal("Cop", TextAt(page + "Training/Hero"));
        Assert.Equal("3<color=green> > 4</color>", TextAt(page + "Training/Level"));
        var model = World.FindPath("CampBuildings/training/TrainingHero").transform;
        Assert.Equal("Training." + Key_Id.cop, Assert.Single(model.children).gameObject.name);

        Click(page + "Training/SkipGems");
        Assert.Equal([Shortfall.Currency.Gems], _storeOpened);
        // The refused skip leaves the training running, with the same hero.
        Assert.Equal(Key_Id.cop, HeroTraining_TimeHandler.trainingHero);

        // Stopped, the hero may go again, but not while the ground itself is upgraded: its window says so.
        Click(page + "Training/Stop");
        Assert.True(At(page + "Choose").activeSelf);
        Assert.Empty(model.children);
        // A building time above zero marks the training ground as being upgraded, so choosing the
        // cop again opens a window.
        Saves.Float[Key_Save.building_time_left(Key_Id.training)].Value = 50f;
        Click(page + "Choose/Heroes/Id.cop/Cell");
        Assert.Equal("TrainingInBuilding", WindowQueue.top?.gameObject.name);
    }

    [Fact]
    public void The_gifts_open_from_their_wave_and_the_gift_after_the_last_received_is_enlarged_earlier_ones_faded_with_a_checkmark()
    {
        Click("Main/OpenCamp");
        Assert.False(At("Camp/Buildings/Gifts").activeSelf);
        // At the start wave the next second opens a series.
        Saves.Int[Key_Save.current_wave].Value = Data.promo.resourceBonus.startFromWave;
        Click("Camp/Buildings/Gifts");
        Assert.Equal("DailyGifts", WindowQueue.top?.gameObject.name);
        // The series was opened by a second that passed during the click above, which reset the
        // last received number to 0.
        Assert.Equal(0, Saves.Int[Key_Save.resource_bonus_last_reward_number].Value);
        // With 2 received, gift 3 is the current one: scaled to 1.2, with its Get button. Gifts 1
        // and 2 have the checkmark and a half-transparent icon; 4 and 5 keep normal size and full
        // colour, with neither button nor checkmark.
        Saves.Int[Key_Save.resource_bonus_last_reward_number].Value = 2;
        for (var number = 1; number <= 5; number++)
        {
            var gift = "Windows/DailyGifts/Panel/Body/Gifts/Gift" + number + "/Panel";
            Assert.Equal(number == 3 ? 1.2f : 1f, At(gift).transform.localScale.X, 3);
            Assert.Equal(number == 3, At(gift + "/Get").activeSelf);
            Assert.Equal(number < 3, At(gift + "/Received").activeSelf);
            Assert.Equal(number < 3 ? 0.5f : 1f, At(gift + "/Icon").GetComponent<Image>().color.a, 3);
        }
    }
}
