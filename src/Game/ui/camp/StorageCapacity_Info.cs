/// <summary>How much the storage holds, with the next level's capacity in green.</summary>
public sealed class StorageCapacity_Info : StatPreview_Info
{
    protected override Key_Stat stat => Key_Stat.storage_capacity;
}
