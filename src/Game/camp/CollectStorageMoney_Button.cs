using Kesh;

/// <summary>Takes the money waiting in the storage.</summary>
public sealed class CollectStorageMoney_Button : ButtonHandler
{
    protected override void OnClick() => Collect(1f);

    /// <summary>Pays the stored money times the factor and empties the storage.</summary>
    public static void Collect(float multiple)
    {
        var stored = Saves.Float[Key_Save.storage_money];
        Saves.Float[Key_Save.money].Value += stored.Value * multiple;
        stored.Value = 0f;
    }
}
