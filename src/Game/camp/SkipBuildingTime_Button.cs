using Kesh;

/// <summary>Shortens a building's running upgrade for a rewarded ad, or finishes it at once for gems.</summary>
public sealed class SkipBuildingTime_Button : ButtonHandler
{
    public enum SkipType
    {
        Ad = 0,
        Gems = 1,
    }

    internal IdHandler _id;
    internal SkipType _skipType;

    protected override void OnClick()
    {
        if (_skipType == SkipType.Gems) SkipForGems(_id.value);
        else SkipForAd(_id.value);
    }

    /// <summary>Only a running upgrade can be finished: an idle building has no time left to price.</summary>
    public static bool SkipForGems(string id)
    {
        if (!BuildingProcess_TimeHandler.IsUpgrading(id)) return false;
        if (!Wallet.TryPayGems(Data.baseCamp.GetCurrentSkipBuildingPrice(id))) return false;
        Saves.Float[Key_Save.building_time_left(id)].Value = -1f;
        Saves.Int[Key_Save.level(id)].Value += 1;
        return true;
    }

    public static void SkipForAd(string id)
    {
        if (!BuildingProcess_TimeHandler.IsUpgrading(id)) return;
        CampAds.Show(Key_Ad.skip_building_time, () => ApplyAdSkip(id));
    }

    /// <summary>The ad's minutes come off the upgrade, completing it if they cover the rest; an upgrade finished meanwhile is left alone.</summary>
    public static void ApplyAdSkip(string id)
    {
        if (!BuildingProcess_TimeHandler.IsUpgrading(id)) return;
        BuildingProcess_TimeHandler.PassTime(id, Data.baseCamp.GetCurrentSkipMinutesForAd(id) * 60f);
    }
}
