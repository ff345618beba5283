using Kesh;

/// <summary>The highest hero level the training ground trains, with the next level's in green.</summary>
public sealed class MaxTrainingHeroLevel_Info : Info
{
    protected override void Subscribe() => Saves.Int[Key_Save.level(Key_Id.training)].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.Int[Key_Save.level(Key_Id.training)].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        var stats = Data.GetStats(Key_Id.training);
        var level = SavedProgress.Level(Key_Id.training);
        text.text = PriceLook.Preview(((int)stats.GetOnLevel(Key_Stat.max_training_level, level)).ToString(),
            ((int)stats.GetOnLevel(Key_Stat.max_training_level, level + 1)).ToString());
    }
}
