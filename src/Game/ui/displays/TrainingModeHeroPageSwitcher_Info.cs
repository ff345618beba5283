using Engine;
using Kesh;

/// <summary>On the hero page: the training note in place of the page's buttons while this hero trains.</summary>
public sealed class TrainingModeHeroPageSwitcher_Info : IdInfo
{
    internal GameObject _originMode;
    internal GameObject _trainingMode;

    protected override void Subscribe(string id) => Saves.String[Key_Save.training_hero].onChanged += UpdateValue;

    protected override void Unsubscribe(string id) => Saves.String[Key_Save.training_hero].onChanged -= UpdateValue;

    protected override void UpdateValue(string id)
    {
        var training = Saves.String[Key_Save.training_hero].Value == id;
        _trainingMode.SetActive(training);
        _originMode.SetActive(!training);
    }
}
