/// <summary>Placement mode: a hero taken from its page waits for a tap on one of the vehicle's slots.</summary>
public static class HeroPlacement
{
    public static bool enabled { get; private set; }
    public static string currentHeroId { get; private set; } = string.Empty;

    public static event Action onEnable;
    public static event Action onDisable;

    public static void Enable(string heroId)
    {
        enabled = true;
        currentHeroId = heroId;
        Engine.Events.Raise(onEnable);
    }

    public static void Disable()
    {
        enabled = false;
        Engine.Events.Raise(onDisable);
    }

    internal static void ResetStatics()
    {
        enabled = false;
        currentHeroId = string.Empty;
        onEnable = null;
        onDisable = null;
    }
}
