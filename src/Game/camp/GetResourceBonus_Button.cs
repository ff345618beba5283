using Kesh;

/// <summary>Collects one resource bonus of the daily series after a rewarded ad.</summary>
public sealed class GetResourceBonus_Button : ButtonHandler
{
    internal ResourceBonusNumber _number;

    protected override void OnClick() => Get(_number.number);

    /// <summary>Bonuses are taken in order: only the one after the last collected, while the series is open.</summary>
    public static bool CanGet(int number) =>
        Data.promo.resourceBonus.now && number == Saves.Int[Key_Save.resource_bonus_last_reward_number].Value + 1;

    public static void Get(int number)
    {
        if (!CanGet(number)) return;
        CampAds.Show(Key_Ad.resource_bonus, () => Grant(number));
    }

    /// <summary>Checked again when the ad ends: a series restarted or a bonus taken meanwhile grants nothing twice.</summary>
    public static void Grant(int number)
    {
        if (!CanGet(number)) return;
        Data.promo.resourceBonus.GetBonus(number).Accept();
        Saves.Int[Key_Save.resource_bonus_last_reward_number].Value += 1;
    }
}
