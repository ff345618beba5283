namespace Kesh;

/// <summary>
/// Registers every save key with its start value, in a fixed order that is also the order of a new document.
/// Run again while <see cref="Saves.reseting"/> is set, it puts every key back to its start value instead.
/// </summary>
public static class SaveCreator
{
    public const int vehicleSlotMode = 0;

    public static void Create(StartSaveValues startValues)
    {
        for (var number = 0; number < Key_Save.maxVehicleSlotsQuantity; number++)
            new Saves.ItemString(Key_Save.vehicle_slot_hero_id(vehicleSlotMode, number), number == 0 ? Key_Id.simple_female : "");

        foreach (var id in Key_Id.allBuildings) new Saves.ItemInt(Key_Save.level(id), 1);

        foreach (var promotion in startValues.promotionsData)
        {
            new Saves.ItemFloat(Key_Save.promotion_seconds_left(promotion.crossoutProductKey), -1);
            new Saves.ItemInt(Key_Save.promotion_repeats(promotion.crossoutProductKey), promotion.repeats);
        }

        new Saves.ItemInt(Key_Save.level(Key_Id.vehicle), 1);

        foreach (var id in Key_Id.allModules) CreateOwnable(id, id == Key_Id.minigun);
        foreach (var id in Key_Id.allHeroes) CreateOwnable(id, id == Key_Id.simple_female);

        foreach (var id in Key_Id.allBuildings) new Saves.ItemFloat(Key_Save.building_time_left(id), -1);

        new Saves.ItemBool(Key_Save.ads_enabled, true);
        new Saves.ItemBool(Key_Save.main_tutorial_comleted, false);
        new Saves.ItemBool(Key_Save.ability_tutorial_comleted, false);
        new Saves.ItemFloat(Key_Save.money, startValues.money);
        new Saves.ItemInt(Key_Save.gems, startValues.gems);
        new Saves.ItemInt(Key_Save.autoplay_quantity, startValues.autoplays);
        new Saves.ItemBool(Key_Save.unlimited_autoplay, false);
        new Saves.ItemInt(Key_Save.current_wave, 1);
        new Saves.ItemFloat(Key_Save.storage_money, 0);
        new Saves.ItemBool(Key_Save.game_rated, false);
        new Saves.ItemString(Key_Save.training_hero, "");
        new Saves.ItemFloat(Key_Save.training_seconds_left, 0);
        new Saves.ItemString(Key_Save.rate_us_last_time, SaveDateTime.ToText(DateTime.MinValue));
        new Saves.ItemInt(Key_Save.resource_bonus_last_reward_number, Key_Save.resourceBonusesQuantity);
        new Saves.ItemFloat(Key_Save.resource_bonus_seconds_left, 0);
        new Saves.ItemString(Key_Save.last_time, SaveDateTime.ToText(Now()));
        new Saves.ItemFloat(Key_Save.speed_mode.max_seconds, startValues.speedModeTime);
        new Saves.ItemFloat(Key_Save.speed_mode.seconds_left, startValues.speedModeTime);
        new Saves.ItemBool(Key_Save.speed_mode.unlimited, false);

        // The diagnostic counter exists only where its widgets are shown.
        if (Environment.test) new Saves.ItemInt(Key_Save.test_count, 0);
    }

    /// <summary>
    /// Puts right what a hand-edited or old document can hold but the game cannot show: a wave below the
    /// first, or a hero id no hero has in a vehicle slot (the slot is emptied). Each is logged.
    /// </summary>
    public static void Repair()
    {
        var wave = Saves.Int[Key_Save.current_wave];
        if (wave.Value < 1)
        {
            Engine.Debug.LogWarning(Internal.Core.Prefix(Saves.logName) + "the saved wave " + wave.Value + " is below 1; it is read as 1.");
            wave.Value = 1;
        }
        for (var number = 0; number < Key_Save.maxVehicleSlotsQuantity; number++)
        {
            var slot = Saves.String[Key_Save.vehicle_slot_hero_id(vehicleSlotMode, number)];
            if (slot.Value.Length == 0 || Key_Id.allHeroes.Contains(slot.Value)) continue;
            Engine.Debug.LogWarning(Internal.Core.Prefix(Saves.logName) + "vehicle slot " + number + " holds \"" + slot.Value +
                                    "\", which is no hero's id; the slot is empty.");
            slot.Value = "";
        }
    }

    /// <summary>A module or hero: the first one is owned from the start and carries no "new" label.</summary>
    private static void CreateOwnable(string id, bool ownedAtStart)
    {
        new Saves.ItemInt(Key_Save.level(id), ownedAtStart ? 1 : 0);
        new Saves.ItemBool(Key_Save.new_label(id), !ownedAtStart);
    }

    /// <summary>The local time to whole seconds.</summary>
    private static DateTime Now()
    {
        var now = RealTime.clock();
        return new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, now.Kind);
    }
}
