using Kesh;

/// <summary>The daily series of five resource bonuses: a 24-hour countdown that opens a new series when it passes zero.</summary>
public sealed class ResourceBonus_TimeHandler : TimeHandler
{
    public const float seriesSeconds = 86400f;

    public override void OnRealTimePassed(float seconds) => PassTime(seconds);

    // Below the start wave the countdown stays where it fell below zero (nothing shows how far, and rewriting
    // it would change the save every second), so the series opens on the first tick after the wave is reached.
    public static void PassTime(float seconds)
    {
        var left = Saves.Float[Key_Save.resource_bonus_seconds_left];
        if (left.Value >= 0f) left.Value -= seconds;
        if (left.Value >= 0f || SavedProgress.currentWave < Data.promo.resourceBonus.startFromWave) return;
        left.Value = seriesSeconds;
        Saves.Int[Key_Save.resource_bonus_last_reward_number].Value = 0;
    }
}
