/*
 * Listens to the saved seconds that SpeedMode counts down, so the switch-off happens on the change
 * itself.
 */
using Kesh;

/// <summary>Switches the double speed off when its time runs out.</summary>
public sealed class SpeedModeOverTime_Event : EventHandler
{
    private Action _onChanged;

    protected override void Subscribe()
    {
        _onChanged ??= OnChanged;
        SpeedMode.secondsLeft.onChanged += _onChanged;
    }

    protected override void Unsubscribe() => SpeedMode.secondsLeft.onChanged -= _onChanged;

    private void OnChanged()
    {
        // With the unlimited flag set, zero seconds leave the speed on.
        if (SpeedMode.secondsLeft.Value <= 0f && SpeedMode.active && !SpeedMode.unlimited) SpeedMode.Active(false);
    }
}
