/*
 * Fills three existing pages of the upgrade sheet with controls, once, when the screen is built.
 * Build handles the pages in turn: Prepare resizes a page and hands back its content area, then
 * Description and LevelRow place the head and return the next free distance from the top. The
 * storage and training pages add their own block under that, and UpgradeBlock is fixed to the
 * bottom of all three. Nothing here refreshes values later: the attached Info and Button
 * components do that, finding their subject through an Id. Where a block has two states, both are
 * built on the same spot and a switcher component is given the two sets of objects.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The three buildings' pages of the upgrade sheet, each in a panel at the right so that the building the
/// camera glides to stays in view: its description, level, stats with the next level's values, what it does
/// (the storage's money, the training ground's hero) and the upgrade with its timer and skips.
/// </summary>
public static class CampPages
{
    private const float Width = 668f;
    private const float RowHeight = 64f;

    /// <summary>
    /// The pages must already exist under the sheet, and the training windows must be made
    /// beforehand, because the hero cells take references to them. The variable top carries the
    /// layout downwards and restarts with each page's Description: 108 after the description, 184
    /// after the level row, then 184 + 64 + 24 = 272 for the storage block or 184 + 64 + 16 = 264
    /// for the training block.
    /// </summary>
    public static void Build(GameObject sheetPanel, TrainingWindows.Parts windows)
    {
        var fabric = Prepare(sheetPanel, Key_Page.fabric);
        var top = Description(fabric, Key_Id.fabric);
        top = LevelRow(fabric, Key_Id.fabric, top);
        CampUi.Row(fabric, "Income", "fabric_income", top, Width, RowHeight).gameObject.Add(new FabricIncome_Info { _id = Id.For(Key_Id.fabric) });
        UpgradeBlock(fabric, Key_Id.fabric);

        var storage = Prepare(sheetPanel, Key_Page.storage);
        top = Description(storage, Key_Id.storage);
        top = LevelRow(storage, Key_Id.storage, top);
        CampUi.Row(storage, "Capacity", "storage_capacity", top, Width, RowHeight).gameObject.Add(new StorageCapacity_Info { _id = Id.For(Key_Id.storage) });
        StorageBlock(storage, top + RowHeight + 24f);
        UpgradeBlock(storage, Key_Id.storage);

        var training = Prepare(sheetPanel, Key_Page.training);
        top = Description(training, Key_Id.training);
        top = LevelRow(training, Key_Id.training, top);
        CampUi.Row(training, "MaxLevel", "training_max_level", top, Width, RowHeight).gameObject.Add(new MaxTrainingHeroLevel_Info());
        TrainingBlock(training, top + RowHeight + 16f, windows);
        UpgradeBlock(training, Key_Id.training);
    }

    /// <summary>Moves the page to the right third and returns its content area.</summary>
    private static GameObject Prepare(GameObject sheetPanel, string key)
    {
        // The page is looked up by its key and used at once, so it has to be there with its
        // "Title" and "Content" children.
        var page = sheetPanel.Find(key);
        var rect = page.Rect();
        // The anchors span 0.6 to 1 of the sheet's width, and the negative sizeDelta shrinks the
        // page inside that span. On a sheet 1920 wide the span is 768 and the page 728; the shift
        // of -10 then leaves 10 free on the left and 30 on the right.
        rect.anchorMin = new Vector2(0.6f, 0f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(-40, -60);
        rect.anchoredPosition = new Vector2(-10, 0);
        page.Find("Title").Rect().sizeDelta = new Vector2(Width, 84);
        return page.Find("Content");
    }

    /// <summary>
    /// Returns where the next row starts: the text's height of 96 plus a gap of 12. Change the box
    /// and the returned 108 together, or the level row will overlap the text or drift from it.
    /// </summary>
    private static float Description(GameObject content, string id)
    {
        var text = Ui.Text(content, "Description", "building_" + id + "_desc", 32, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width, 96),
            color: Palette.TextDim);
        text.minFontSize = 22f;
        return 108f;
    }

    /// <summary>
    /// Takes the row's distance from the top and returns that of the next one, 64 + 12 further
    /// down: 108 becomes 184.
    /// </summary>
    private static float LevelRow(GameObject content, string id, float top)
    {
        CampUi.Row(content, "Level", "level", top, Width, RowHeight).gameObject.Add(new Level_Info { _id = Id.For(id) });
        return top + RowHeight + 12f;
    }

    /// <summary>The fill bar and the two ways of collecting.</summary>
    private static void StorageBlock(GameObject content, float top)
    {
        // The bar hands back its label, so one component can drive both the fill and the money
        // text.
        var slider = CampUi.Bar(content, "Fullness", new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(Width, 64), Palette.Gold, out var label);
        slider.gameObject.Add(new StorageFullness_Info { _slider = slider, _moneyText = label });

        // Each button is 668 / 2 - 12 = 322 wide and centred 173 from the middle, so the pair
        // reaches the content's edges at 334 and leaves 24 between them.
        var collect = Ui.TextButton(content, "Collect", "storage_collect", new Vector2(0.5f, 1f), new Vector2(-Width / 4f - 6f, -top - 88f),
            new Vector2(Width / 2f - 12f, 110), Palette.Go, Palette.GoDark, 44f);
        collect.gameObject.Add(new CollectStorageMoney_Button());
        var bonus = Ui.TextButton(content, "CollectBonus", "storage_collect_x2", new Vector2(0.5f, 1f), new Vector2(Width / 4f + 6f, -top - 88f),
            new Vector2(Width / 2f - 12f, 110), Palette.Gold, Palette.GoldDark, 44f);
        bonus.gameObject.Add(new CollectBonusStorageMoney_Button());
        // Starts 12 below the buttons, which end at 88 + 110 = 198 under the block's top.
        var hint = Ui.Text(content, "BonusHint", "storage_bonus_desc", 28, new Vector2(0.5f, 1f), new Vector2(0, -top - 210f), new Vector2(Width, 50),
            color: Palette.TextDim);
        hint.minFontSize = 20f;
    }

    /// <summary>Choosing a hero while the ground is free; the hero in training with its timer, skips and stop while one trains.</summary>
    private static void TrainingBlock(GameObject content, float top, TrainingWindows.Parts windows)
    {
        // This box and the "Training" box below share position and size on purpose: they are two
        // states of one area, and the switcher at the end of the method is given both.
        var choose = Ui.Box(content, "Choose", new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(Width, 400));
        Ui.Text(choose, "Caption", "training_choose_hero", 34, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width, 48), bold: true);
        var grid = Ui.Box(choose, "Heroes", new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(Width, 290));
        // Three cells and two gaps fill the width exactly: 3 * 216 + 2 * 10 = 668. Five rows need
        // 5 * 54 + 4 * 4 = 286 of the box's 290, so more than fifteen shown heroes would not fit.
        // The cell size is repeated in HeroCell and has to match.
        grid.Add(new GridLayoutGroup
        {
            cellSize = new Vector2(216, 54), spacing = new Vector2(10, 4), constraint = GridConstraint.FixedColumnCount, constraintCount = 3,
            childAlignment = TextAlign.UpperCenter,
        });
        foreach (var heroId in Key_Id.allHeroes) HeroCell(grid, heroId, windows);
        Ui.Text(choose, "LeavesVehicle", "training_leaves_vehicle", 26, new Vector2(0.5f, 0f), new Vector2(0, 4), new Vector2(Width, 44),
            color: Palette.TextDim);

        var training = Ui.Box(content, "Training", new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(Width, 400));
        var status = Ui.Text(training, "Caption", "training_in_progress", 34, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width, 48),
            bold: true, color: Palette.Gold);
        status.wrap = false;
        // Name and level start empty; the description component is given both labels to fill.
        var name = Ui.Label(training, "Hero", "", 44, new Vector2(0f, 1f), new Vector2(10, -56), new Vector2(Width * 0.6f, 64), TextAlign.MiddleLeft, bold: true);
        var level = Ui.Label(training, "Level", "", 44, new Vector2(1f, 1f), new Vector2(-10, -56), new Vector2(Width * 0.38f, 64), TextAlign.MiddleRight, bold: true);
        training.Add(new TrainingHeroDescription_Info { _heroName = name, _levelText = level });

        var bar = CampUi.Bar(training, "Timer", new Vector2(0.5f, 1f), new Vector2(0, -130), new Vector2(Width, 60), Palette.Go, out var time);
        training.Add(new TrainingTimer_Info { _sliderObject = bar.gameObject, _timeSlider = bar, _timeText = time });

        // The two skips are anchored to opposite edges, each 326 wide, which leaves 16 between
        // them. They end at 206 + 116 = 322, and the stop button runs from 334 to 400, the very
        // bottom of the box, so there is no room for another row.
        var ad = CampUi.CaptionedButton(training, "SkipAd", "camp_speed_up", new Vector2(0f, 1f), new Vector2(0, -206), new Vector2(Width / 2f - 8f, 116),
            Palette.Go, Palette.GoDark, out var adValue);
        ad.gameObject.Add(new SkipTrainingTime_Button { _skipType = SkipTrainingTime_Button.SkipType.Ad });
        adValue.gameObject.Add(new SkipTrainingTimeForAd_Info());
        var gems = CampUi.CaptionedButton(training, "SkipGems", "camp_finish_now", new Vector2(1f, 1f), new Vector2(0, -206), new Vector2(Width / 2f - 8f, 116),
            Palette.Gold, Palette.GoldDark, out var gemValue);
        gems.gameObject.Add(new SkipTrainingTime_Button { _skipType = SkipTrainingTime_Button.SkipType.Gems });
        // Written once while building, straight from the button's own price, unlike the ad caption
        // above, which has an Info component to keep it up.
        gemValue.text = Util_Text.gemIcon + " " + SkipTrainingTime_Button.gemPrice;
        var stop = Ui.TextButton(training, "Stop", "training_stop", new Vector2(0.5f, 1f), new Vector2(0, -334), new Vector2(Width * 0.7f, 66),
            Palette.Danger, Palette.DangerDark, 36f);
        stop.gameObject.Add(new StopHeroTraining_Button());

        // Placed on the content and not on either box, so that hiding a box does not take the
        // switcher down with it.
        content.Add(new TrainingModeSwitcher_Info { _originMode = [choose], _trainingMode = [training] });
    }

    /// <summary>One hero to send: shown only once the hero is won, with its level and the training price.</summary>
    private static void HeroCell(GameObject grid, string heroId, TrainingWindows.Parts windows)
    {
        // The new Id is given no value here, unlike the Id.For used for buildings. The hero's id
        // reaches the holder only through its name, "Id." + heroId, so treat that name as data
        // when changing it.
        var holder = grid.Child("Id." + heroId, new RectTransform { sizeDelta = new Vector2(216, 54) });
        var idSource = holder.Add(new Id());
        // The visible parts go into a child that fills the holder, while the holder itself is what
        // gets shown or hidden.
        var cell = Ui.Fill(holder, "Cell");
        // On the grid, which stays shown: a hidden cell leaves no gap in the layout.
        grid.Add(new HasLevel_Info { _id = idSource, _showIfHasLevel = holder });
        cell.Add(new Button { targetGraphic = cell.Panel(Palette.PanelLight, 16f, Palette.Night, 3f) });
        // The four windows are references passed down from Build. The button reads the hero from
        // the same Id as the level and price below, so a cell cannot mix two heroes.
        cell.Add(new SendHeroForTraining_Button
        {
            _heroId = idSource, _trainingIsLockedWindow = windows.locked, _trainingInBuildingWindow = windows.inBuilding,
            _trainingIsBusyWindow = windows.busy, _trainingLowLevelWindow = windows.lowLevel,
        });
        var name = Ui.Text(cell, "Name", "hero_" + heroId + "_name", 24, new Vector2(0.5f, 1f), new Vector2(0, -2), new Vector2(204, 30), bold: true);
        name.wrap = false;
        var levelCaption = Ui.Text(cell, "LevelCaption", "level_short", 22, new Vector2(0f, 0f), new Vector2(8, 2), new Vector2(40, 28), TextAlign.MiddleLeft);
        levelCaption.wrap = false;
        var level = Ui.Label(cell, "Level", "", 22, new Vector2(0f, 0f), new Vector2(48, 2), new Vector2(34, 28), TextAlign.MiddleLeft, bold: true);
        level.gameObject.Add(new Level_Info { _id = idSource });
        var price = Ui.Label(cell, "Price", "", 22, new Vector2(1f, 0f), new Vector2(-8, 2), new Vector2(120, 28), TextAlign.MiddleRight, bold: true);
        price.wrap = false;
        // The label starts empty; the component is given the price's hero and the colour for when
        // it can't be paid.
        price.gameObject.Add(new TrainingPrice_Info { _id = idSource, _canNotUpgradeColor = Palette.Danger });
    }

    /// <summary>The upgrade at the bottom: the button with its price and time while idle; the timer and the two skips while it runs.</summary>
    private static void UpgradeBlock(GameObject content, string id)
    {
        // One Id serves the whole block, so button, price, timer and skips refer to the same
        // building.
        var idSource = Id.For(id);
        var block = Ui.Box(content, "Upgrade", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(Width, 200));

        // Idle state: the time row of 60 at the top and the button of 124 at the bottom take 184
        // of the block's 200, leaving a gap of 16.
        var idle = Ui.Fill(block, "Idle");
        var time = CampUi.Row(idle, "Time", "camp_upgrade_time", 0f, Width, 60f);
        time.gameObject.Add(new BuildingUpgradeTime_Info { _id = idSource });
        var upgrade = CampUi.CaptionedButton(idle, "UpgradeButton", "upgrade", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(Width * 0.7f, 124),
            Palette.Go, Palette.GoDark, out var price);
        upgrade.gameObject.Add(new UpgradeBuilding_Button { _id = idSource });
        price.gameObject.Add(new UpgradePrice_Info { _id = idSource, _canNotUpgradeColor = Palette.Danger });

        // Running state, laid over the idle one with the same measures: a bar of 60 above skips of
        // 124, so the block keeps its shape when the state changes.
        var building = Ui.Fill(block, "Building");
        var bar = CampUi.Bar(building, "Timer", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width, 60), Palette.Go, out var left);
        building.Add(new BuildingProcessTimer_Info { _id = idSource, _sliderObject = bar.gameObject, _slider = bar, _timeText = left });
        var ad = CampUi.CaptionedButton(building, "SkipAd", "camp_speed_up", new Vector2(0f, 0f), Vector2.Zero, new Vector2(Width / 2f - 8f, 124),
            Palette.Go, Palette.GoDark, out var minutes);
        ad.gameObject.Add(new SkipBuildingTime_Button { _id = idSource, _skipType = SkipBuildingTime_Button.SkipType.Ad });
        minutes.gameObject.Add(new SkipBuildingTimeForAd_Info { _id = idSource });
        var gems = CampUi.CaptionedButton(building, "SkipGems", "camp_finish_now", new Vector2(1f, 0f), Vector2.Zero, new Vector2(Width / 2f - 8f, 124),
            Palette.Gold, Palette.GoldDark, out var gemPrice);
        gems.gameObject.Add(new SkipBuildingTime_Button { _id = idSource, _skipType = SkipBuildingTime_Button.SkipType.Gems });
        // This gem price has a component of its own with the building's Id, whereas the training
        // skip shows one price set at build time.
        gemPrice.gameObject.Add(new SkipBuildingTimePrice_Info { _id = idSource });

        // Sits on the block, the parent of both states, so it stays active whichever of them is
        // hidden.
        block.Add(new BuildingProcessState_Info { _id = idSource, _originModeObjects = [idle], _buildingModeObjects = [building] });
    }
}
