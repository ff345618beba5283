using Kesh;

/// <summary>The fabric's income per hour, with the next level's income in green.</summary>
public sealed class FabricIncome_Info : IdInfo
{
    protected override void Subscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.Int[Key_Save.level(id)].onChanged -= UpdateValue;

    protected override void UpdateValue(string id)
    {
        var stats = Data.GetStats(id);
        var level = SavedProgress.Level(id);
        text.text = PriceLook.Preview(stats.GetOnLevel(Key_Stat.fabric_hour_income, level).ToShortNumber(),
            stats.GetOnLevel(Key_Stat.fabric_hour_income, level + 1).ToShortNumber());
    }
}
