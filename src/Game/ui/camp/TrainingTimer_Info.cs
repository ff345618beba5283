/*
 * Redraws a slider and a time label from the saved seconds left, whenever those seconds or the
 * training hero's id change. The id decides whether the bar shows at all, and it also gives the
 * total time that the ratio is measured against.
 */
using Engine;
using Engine.UI;
using Kesh;

/// <summary>The running training's time bar and what is left of it; hidden while no hero trains.</summary>
public sealed class TrainingTimer_Info : Info
{
    internal GameObject _sliderObject;
    internal Slider _timeSlider;
    internal Text _timeText;

    protected override void Subscribe()
    {
        Saves.Float[Key_Save.training_seconds_left].onChanged += UpdateValue;
        Saves.String[Key_Save.training_hero].onChanged += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Saves.Float[Key_Save.training_seconds_left].onChanged -= UpdateValue;
        Saves.String[Key_Save.training_hero].onChanged -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var heroId = HeroTraining_TimeHandler.trainingHero;
        _sliderObject.SetActive(heroId.Length > 0);
        // An empty id has no training time to look up, so the old figures stay under the hidden
        // bar.
        if (heroId.Length == 0) return;
        var left = Saves.Float[Key_Save.training_seconds_left].Value;
        var total = SendHeroForTraining_Button.trainingData.GetTrainingTime(heroId);
        // The bar shows the share still left, so it shrinks as training runs: 30 seconds left of
        // 120 gives 0.25. A total of zero gives 0 rather than a division by zero.
        _timeSlider.value = total > 0f ? left / total : 0f;
        _timeText.text = left.ToTimeString();
    }
}
