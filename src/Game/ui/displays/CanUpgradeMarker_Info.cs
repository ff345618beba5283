using Engine;
using Kesh;

/// <summary>A marker shown while the money covers the entity's current upgrade price.</summary>
public sealed class CanUpgradeMarker_Info : MoneyBound_Info
{
    internal GameObject _marker;

    protected override void UpdateValue(string id) =>
        _marker.SetActive(SavedProgress.Level(id) > 0 && Data.GetStats(id).GetCurrent(Key_Stat.upgrade_price) <= Wallet.money);
}
