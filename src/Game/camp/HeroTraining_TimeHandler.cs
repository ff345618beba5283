using Engine;
using Kesh;

/// <summary>Counts down the running training; when it runs out the hero gains a level and the training ground is free.</summary>
public sealed class HeroTraining_TimeHandler : TimeHandler
{
    public override void OnRealTimePassed(float seconds)
    {
        if (trainingHero.Length == 0) return;
        var left = Saves.Float[Key_Save.training_seconds_left];
        left.Value -= seconds;
        if (left.Value <= 0f) Complete();
    }

    public static string trainingHero => Saves.String[Key_Save.training_hero].Value;

    /// <summary>The hero in training gains its level; the training ground is left free with no time on it.</summary>
    public static void Complete()
    {
        var hero = Saves.String[Key_Save.training_hero];
        var heroId = hero.Value;
        hero.Value = string.Empty;
        Saves.Float[Key_Save.training_seconds_left].Value = 0f;
        if (Saves.Int.TryGetValue(Key_Save.level(heroId), out var level))
            level.Value += 1;
        else
            Debug.LogWarning("Camp: the hero in training \"" + heroId + "\" (save key \"" + Key_Save.training_hero +
                             "\") is no hero of the game; the training is cleared without a level.");
    }
}
