using Kesh;

/// <summary>The fabric's income: money per hour into the storage, in proportion to the time passed, up to the storage's capacity.</summary>
public sealed class FabricMiner_TimeHandler : TimeHandler
{
    public override void OnRealTimePassed(float seconds) => Mine(seconds);

    public static void Mine(float seconds)
    {
        var capacity = Data.GetStats(Key_Id.storage).GetCurrent(Key_Stat.storage_capacity);
        var income = Data.GetStats(Key_Id.fabric).GetCurrent(Key_Stat.fabric_hour_income);
        var stored = Saves.Float[Key_Save.storage_money];
        // A storage holding more than a lowered capacity is cut to it.
        stored.Value = Math.Min(stored.Value + income / 3600f * seconds, capacity);
    }
}
