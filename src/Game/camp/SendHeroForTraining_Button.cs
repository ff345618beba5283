using Kesh;

/// <summary>Sends a hero to the training ground, or shows why it cannot go now.</summary>
public sealed class SendHeroForTraining_Button : ButtonHandler
{
    /// <summary>How a request to train ended; every refusal but the money has its own window.</summary>
    public enum Outcome
    {
        Started = 0,
        Locked = 1,
        NoMoney = 2,
        TrainingInBuilding = 3,
        Busy = 4,
        LowLevel = 5,
    }

    internal IdHandler _heroId;
    internal Window _trainingIsLockedWindow;
    internal Window _trainingInBuildingWindow;
    internal Window _trainingIsBusyWindow;
    internal Window _trainingLowLevelWindow;

    protected override void OnClick()
    {
        var window = Send(_heroId.value) switch
        {
            Outcome.Locked => _trainingIsLockedWindow,
            Outcome.TrainingInBuilding => _trainingInBuildingWindow,
            Outcome.Busy => _trainingIsBusyWindow,
            Outcome.LowLevel => _trainingLowLevelWindow,
            _ => null,
        };
        window?.Open();
    }

    public static Training_Data trainingData => Data.GetStats(Key_Id.training) as Training_Data
        ?? throw new InvalidOperationException("The stat set \"" + Key_Id.training + "\" is no training ground.");

    /// <summary>The checks in order, the first failing one refusing; a started hero leaves its vehicle slot and the price is paid.</summary>
    public static Outcome Send(string heroId)
    {
        var training = trainingData;
        if (SavedProgress.currentWave < Data.baseCamp.campUnlockedFromWave) return Outcome.Locked;
        var price = training.GetTrainingPrice(heroId);
        if (Wallet.money < price)
        {
            Shortfall.Open(Shortfall.Currency.Coins, false);
            return Outcome.NoMoney;
        }
        if (BuildingProcess_TimeHandler.IsUpgrading(Key_Id.training)) return Outcome.TrainingInBuilding;
        if (HeroTraining_TimeHandler.trainingHero.Length > 0) return Outcome.Busy;
        // A hero exactly at the maximum may still train, and goes one level above it.
        if ((int)training.GetCurrent(Key_Stat.max_training_level) < SavedProgress.Level(heroId)) return Outcome.LowLevel;

        if (Util_Placement.TryGetVehicleHeroSlotNumber(heroId, out var slot))
            Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)].Value = string.Empty;
        Saves.String[Key_Save.training_hero].Value = heroId;
        Saves.Float[Key_Save.training_seconds_left].Value = training.GetTrainingTime(heroId);
        Saves.Float[Key_Save.money].Value -= price;
        return Outcome.Started;
    }
}
