using Engine;
using Kesh;

/// <summary>Switches the training ground's screen between choosing a hero and the hero in training.</summary>
public sealed class TrainingModeSwitcher_Info : Info
{
    internal List<GameObject> _originMode = [];
    internal List<GameObject> _trainingMode = [];

    protected override void Subscribe() => Saves.String[Key_Save.training_hero].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.String[Key_Save.training_hero].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        var training = HeroTraining_TimeHandler.trainingHero.Length > 0;
        foreach (var go in _originMode) go.SetActive(!training);
        foreach (var go in _trainingMode) go.SetActive(training);
    }
}
