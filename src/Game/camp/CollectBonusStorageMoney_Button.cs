using Kesh;

/// <summary>Takes the storage's money multiplied for watching a rewarded ad.</summary>
public sealed class CollectBonusStorageMoney_Button : ButtonHandler
{
    protected override void OnClick() => CampAds.Show(Key_Ad.storage_bonus, Collect);

    /// <summary>What the watched ad grants: the storage's money at its bonus multiple, read when it pays.</summary>
    public static void Collect() =>
        CollectStorageMoney_Button.Collect(Data.GetStats(Key_Id.storage).GetCurrent(Key_Stat.bonus_collect_storage_multiple));
}
