/*
 * Each change of the saved vehicle level is compared with two thresholds from the vehicle's stat
 * data, and a module whose threshold is met goes from saved level 0 to 1.
 */
using Kesh;

/// <summary>Unlocks the shield and the cannon when the vehicle reaches their levels.</summary>
public sealed class UnlockModules_Event : EventHandler
{
    internal Vehicle_StatData _vehicleData;

    private static Saves.ItemInt vehicleLevel => Saves.Int[Key_Save.level(Key_Id.vehicle)];

    protected override void Subscribe() => vehicleLevel.onChanged += OnLevelChanged;

    protected override void Unsubscribe() => vehicleLevel.onChanged -= OnLevelChanged;

    private void OnLevelChanged()
    {
        _vehicleData ??= Data.GetStats(Key_Id.vehicle) as Vehicle_StatData;
        var level = vehicleLevel.Value;
        Unlock(Key_Id.shield, level >= _vehicleData.unlockShieldLevel);
        Unlock(Key_Id.cannon, level >= _vehicleData.unlockCannonLevel);
    }

    private static void Unlock(string module, bool reached)
    {
        var saved = Saves.Int[Key_Save.level(module)];
        // Only level 0 is ever written over, so a module already at level 3 keeps it, and a lower
        // vehicle level locks nothing again.
        if (saved.Value == 0 && reached) saved.Value = 1;
    }
}
