using Engine.UI;
using Kesh;

/// <summary>The hero in training: its name and its level with the level it is training for in green.</summary>
public sealed class TrainingHeroDescription_Info : Info
{
    internal Text _heroName;
    internal Text _levelText;

    protected override void Subscribe()
    {
        Saves.String[Key_Save.training_hero].onChanged += UpdateValue;
        Localization.onChangeLanguage += UpdateValue;
    }

    protected override void Unsubscribe()
    {
        Saves.String[Key_Save.training_hero].onChanged -= UpdateValue;
        Localization.onChangeLanguage -= UpdateValue;
    }

    public override void UpdateValue()
    {
        var heroId = HeroTraining_TimeHandler.trainingHero;
        if (heroId.Length == 0) return;
        _heroName.text = Localization.GetString("hero_" + heroId + "_name");
        var level = SavedProgress.Level(heroId);
        _levelText.text = PriceLook.Preview(level.ToString(), (level + 1).ToString());
    }
}
