using Kesh;

/// <summary>Starts a building's upgrade: paid now, the new level arrives when the building time has run out.</summary>
public sealed class UpgradeBuilding_Button : ButtonHandler
{
    internal IdHandler _id;

    protected override void OnClick() => StartUpgrade(_id.value);

    /// <summary>A building already upgrading is not charged again: its running upgrade would be lost.</summary>
    public static bool StartUpgrade(string id)
    {
        if (BuildingProcess_TimeHandler.IsUpgrading(id)) return false;
        if (!Wallet.TryPayMoney(Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price))) return false;
        Saves.Float[Key_Save.building_time_left(id)].Value = Data.baseCamp.buildingTimes.Get(SavedProgress.Level(id));
        return true;
    }
}
