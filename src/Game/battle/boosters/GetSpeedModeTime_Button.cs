using Kesh;

/// <summary>Buys double-speed time for an ad or for gems; the bought time replaces what was left.</summary>
public sealed class GetSpeedModeTime_Button : ButtonHandler
{
    public enum AddType { Ad = 0, Gems = 1 }

    public static string adKey => Key_Ad.speed_mode_bonus;

    internal AddType _addType;
    internal Window _overTimeWindow;

    protected override void OnClick()
    {
        var speed = Data.promo.speedMode;
        if (_addType == AddType.Ad)
        {
            AidPurchases.ShowRewarded(adKey, watched =>
            {
                if (watched) Grant(speed.addMinutesForRW);
            });
            return;
        }
        if (AidPurchases.TryPayGems(speed.gemPrice)) Grant(speed.addMinutesForGems);
    }

    private void Grant(float minutes)
    {
        _overTimeWindow?.Close();
        SpeedMode.Grant(minutes);
    }
}
