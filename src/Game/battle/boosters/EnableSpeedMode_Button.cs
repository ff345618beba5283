using Kesh;

/// <summary>Switches the double speed; with no time left (and no unlimited speed) it offers more time instead.</summary>
public sealed class EnableSpeedMode_Button : ButtonHandler
{
    internal Window _overTimeWindow;

    protected override void OnClick() => Press();

    public void Press()
    {
        if (SpeedMode.active) SpeedMode.Active(false);
        else if (!SpeedMode.unlimited && SpeedMode.secondsLeft.Value <= 0f) _overTimeWindow?.Open();
        else if (Battle.isBattle) SpeedMode.Active(true);
    }
}
