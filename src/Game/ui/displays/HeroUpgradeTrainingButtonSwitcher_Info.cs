using Engine;
using Kesh;

/// <summary>Every n-th level is reached by training rather than by paying: then the training button replaces the upgrade button.</summary>
public sealed class HeroUpgradeTrainingButtonSwitcher_Info : LevelBound_Info
{
    internal GameObject _trainingButton;
    internal GameObject _upgradeButton;

    protected override void UpdateValue(string id)
    {
        var training = NeedsTraining(SavedProgress.Level(id));
        _trainingButton.SetActive(training);
        _upgradeButton.SetActive(!training);
    }

    public static bool NeedsTraining(int level)
    {
        var every = (int)Data.GetStats(Key_Id.training).GetCurrent(Key_Stat.training_every_level);
        return every != 0 && (level + 1) % every == 0;
    }
}
