using Kesh;

/// <summary>How much the storage holds, with the next level's capacity in green.</summary>
public sealed class StorageCapacity_Info : IdInfo
{
    protected override void Subscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id)
    {
        var stats = Data.GetStats(id);
        var level = SavedProgress.Level(id);
        text.text = PriceLook.Preview(stats.GetOnLevel(Key_Stat.storage_capacity, level).ToShortNumber(),
            stats.GetOnLevel(Key_Stat.storage_capacity, level + 1).ToShortNumber());
    }
}
