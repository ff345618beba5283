using Kesh;

/// <summary>The chime of an ability coming ready and the burst of one being used.</summary>
public sealed class AbilitySounds_Event : EventHandler
{
    protected override void Subscribe()
    {
        ShooterAbility.onAnyStarted += OnStarted;
        ShooterAbility.onAnyReady += OnReady;
    }

    protected override void Unsubscribe()
    {
        ShooterAbility.onAnyStarted -= OnStarted;
        ShooterAbility.onAnyReady -= OnReady;
    }

    private static void OnStarted(ShooterAbility ability) => GameSounds.abilityUse.Play();

    private static void OnReady(ShooterAbility ability) => GameSounds.abilityReady.Play();
}
