using System.Numerics;
using Engine;
using Kesh;

/// <summary>The hero in training standing at the training ground, in place of whoever stood there before.</summary>
public sealed class TrainingHeroPrefab_Info : Info
{
    protected override void Subscribe() => Saves.String[Key_Save.training_hero].onChanged += UpdateValue;

    protected override void Unsubscribe() => Saves.String[Key_Save.training_hero].onChanged -= UpdateValue;

    public override void UpdateValue()
    {
        // Destruction waits for the frame's flush, so the old model is gone by the time the new one shows.
        foreach (var child in transform.children.ToArray()) World.Destroy(child.gameObject);
        var heroId = HeroTraining_TimeHandler.trainingHero;
        if (heroId.Length > 0) World.Instantiate(Data.GetHeroInfo(heroId).trainingPrefab, Vector2.Zero, transform);
    }
}
