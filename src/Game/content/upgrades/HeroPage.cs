/*
 * Builds the hero page as one fixed set of objects and passes the same HeroPageId to the
 * components that show or act on a hero, so the building code never looks up a hero itself. Build
 * lays out the two columns, then BuildButtons adds the bottom bar and the note that stands in for
 * it. UseTrainingWindows is a separate second step: it finds the training button by its object
 * path, so it must run after Build and on the same content object.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Kesh;

/// <summary>
/// The hero page: portrait, level and state at the left; description, attack rate, ability and stat rows at
/// the right; along the bottom, take or remove from a slot and the upgrade (or, on a training level, the
/// training) button. Everything follows the id of the page's hero.
/// </summary>
public static class HeroPage
{
    /// <summary>
    /// The id is only handed on here, never read, so a component added to this page needs it too if
    /// it is to follow the page's hero.
    /// </summary>
    public static void Build(GameObject content, HeroPageId id)
    {
        var left = Ui.Box(content, "Left", new Vector2(0f, 1f), Vector2.Zero, new Vector2(330, 560));
        var portraitBack = Ui.Box(left, "PortraitBack", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(320, 320));
        portraitBack.Panel(Palette.Dusk, 26f, Palette.Night, 4f);
        var portrait = Ui.Fill(portraitBack, "Portrait", 10f);
        portrait.Add(new HeroIcon_Info { _id = id, _iconContainer = portrait });
        // The label starts empty and Level_Info is given the "level" prefix key, so the wording
        // stays in the localization tables.
        var level = Ui.Label(left, "Level", "", 44, new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(320, 60), bold: true, color: Palette.Gold);
        level.gameObject.Add(new Level_Info { _id = id, _prefixKey = "level" });
        // The two state lines have separate places, 396 and 444 down, so they can show together
        // without overlapping: the first is 48 high and ends where the second begins.
        var onTruck = Ui.Text(left, "OnVehicle", "hero_on_vehicle", 32, new Vector2(0.5f, 1f), new Vector2(0, -396), new Vector2(320, 48), color: Palette.Go, bold: true);
        var training = Ui.Text(left, "OnTraining", "hero_in_training", 32, new Vector2(0.5f, 1f), new Vector2(0, -444), new Vector2(320, 48), color: Palette.Sky, bold: true);
        left.Add(new HeroState_Info { _id = id, _onVehicle = onTruck.gameObject, _onTraining = training.gameObject });

        var right = Ui.Fill(content, "Right");
        // The 350 inset clears the 330-wide left column by 20, and the 130 inset clears the
        // 120-high button bar by 10. Change these together with those sizes.
        right.Rect().Fill(350, 0, 130, 0);
        var description = Ui.Label(right, "Description", "", 30, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(700, 124), TextAlign.UpperLeft);
        description.minFontSize = 20f;
        var descriptionKey = description.gameObject.Add(new LocalizedString());
        right.Add(new HeroDescription_Info { _id = id, _descriptionLocalizedText = descriptionKey });

        // Rows in this column are placed by hand: the description ends at 124, this row runs from
        // 132 to 188, the ability box from 194 to 270, and the stats start at 280. A taller row
        // means moving the ones below it.
        var rate = UpgradeWidgets.StatRow(right, "AttackRate", "stat_attack_rate", new Vector2(0.5f, 1f), new Vector2(0, -132), 700, 56);
        right.Add(new AttackRate_Info { _id = id, _localizedText = rate.gameObject.Add(new LocalizedString()) });

        var ability = Ui.Box(right, "Ability", new Vector2(0.5f, 1f), new Vector2(0, -194), new Vector2(700, 76));
        ability.Add(new Image { color = Palette.Dusk.WithAlpha(0.8f), cornerRadius = 14f, raycastTarget = false });
        var icon = Ui.Box(ability, "Icon", new Vector2(0f, 0.5f), new Vector2(8, 0), new Vector2(66, 66));
        var iconImage = icon.Add(new Image { preserveAspect = true, raycastTarget = false });
        ability.Add(new HeroAbilityIcon_Info { _id = id, _icon = iconImage });
        var abilityCaption = Ui.Text(ability, "Caption", "hero_ability", 30, new Vector2(0f, 0.5f), new Vector2(86, 0), new Vector2(220, 66), TextAlign.MiddleLeft, color: Palette.TextDim);
        abilityCaption.wrap = false;
        // Caption and name meet exactly: the caption covers 86 to 306 of the 700 width, and the
        // name covers 700 - 14 - 380 = 306 to 686. Widening either makes them overlap.
        var abilityName = Ui.Label(ability, "Name", "", 34, new Vector2(1f, 0.5f), new Vector2(-14, 0), new Vector2(380, 66), TextAlign.MiddleRight, bold: true, color: Palette.Gold);
        abilityName.wrap = false;
        abilityName.minFontSize = 20f;
        ability.Add(new HeroAbilityName_Info { _id = id, _localizedText = abilityName.gameObject.Add(new LocalizedString()) });

        var stats = Ui.Box(right, "Stats", new Vector2(0.5f, 1f), new Vector2(0, -280), new Vector2(700, 400));
        // The stat rows are not made here; the layout group stacks whatever HeroStatsList_Info
        // puts under this object.
        stats.Add(new VerticalLayoutGroup { spacing = 6f });
        stats.Add(new HeroStatsList_Info { _id = id });

        BuildButtons(content, id);
    }

    /// <summary>Hands the training button the windows that say why a hero cannot start training now.</summary>
    public static void UseTrainingWindows(GameObject content, TrainingWindows.Parts windows)
    {
        // The path repeats the object names given in BuildButtons, so renaming "Buttons" or
        // "Train" there must be matched here.
        var button = content.Find("Buttons/Train").GetComponent<SendHeroForTraining_Button>();
        button._trainingIsLockedWindow = windows.locked;
        button._trainingInBuildingWindow = windows.inBuilding;
        button._trainingIsBusyWindow = windows.busy;
        button._trainingLowLevelWindow = windows.lowLevel;
    }

    private static void BuildButtons(GameObject content, HeroPageId id)
    {
        var bar = Ui.Box(content, "Buttons", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1040, 120));
        var take = Ui.TextButton(bar, "Take", "hero_place", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(320, 112), Palette.Sky, Palette.Dusk, 42f);
        take.gameObject.Add(new TakeHero_Button { _id = id });
        // Shares its place and size with the take button, so only one of them may show at a time;
        // the switcher below gets both.
        var remove = Ui.TextButton(bar, "Remove", "hero_remove", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(320, 112), Palette.Danger, Palette.DangerDark, 42f);
        remove.gameObject.Add(new RemoveHero_Button { _id = id });
        bar.Add(new HeroPlacementButtonSwitcher_Info { _takeButton = take.gameObject, _removeButton = remove.gameObject });

        // Sits above the bar, from 60 down to 10 over its top edge, but is its child, so it
        // disappears with the bar.
        var hint = Ui.Text(bar, "PlaceHint", "hero_place_hint", 30, new Vector2(0.5f, 1f), new Vector2(-180, 60), new Vector2(660, 50), color: Palette.Gold, bold: true);
        bar.Add(new PlacementHint_Info { _hint = hint.gameObject });

        var upgrade = UpgradeWidgets.UpgradeButton(bar, "Upgrade", id, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(360, 112));
        // Occupies the same spot as the upgrade button; the switcher at the end of the bar is
        // given both to choose between.
        var train = Ui.Box(bar, "Train", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(360, 112));
        var trainBack = train.Panel(Palette.Gold, 24f, Palette.GoldDark, 4f);
        train.Add(new Button { targetGraphic = trainBack });
        // The training ground's refusal windows are handed over once the windows' layer exists.
        train.Add(new SendHeroForTraining_Button { _heroId = id });
        var trainCaption = Ui.Text(train, "Caption", "hero_train", 40, new Vector2(0.5f, 1f), new Vector2(0, -6), new Vector2(336, 56), bold: true);
        trainCaption.wrap = false;
        var trainPrice = Ui.Label(train, "Price", "", 36, new Vector2(0.5f, 0f), new Vector2(0, 8), new Vector2(336, 48), bold: true);
        trainPrice.wrap = false;
        trainPrice.gameObject.Add(new TrainingPrice_Info { _id = id, _canNotUpgradeColor = UpgradeWidgets.CanNotUpgrade });
        train.Add(new CanTrainingMarker_Info { _id = id, _marker = UpgradeWidgets.Marker(train, new Vector2(14, 14)) });
        bar.Add(new HeroUpgradeTrainingButtonSwitcher_Info { _id = id, _trainingButton = train, _upgradeButton = upgrade.gameObject });

        // A hero in training is away: no placing, upgrading or second training until it is back.
        var away = Ui.Text(content, "TrainingNote", "hero_in_training", 44, new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(900, 90),
            color: Palette.Sky, bold: true);
        // The switcher is on the content, the parent of both the bar and the note, so hiding
        // either does not switch it off as well.
        content.Add(new TrainingModeHeroPageSwitcher_Info { _id = id, _originMode = bar, _trainingMode = away.gameObject });
    }
}
