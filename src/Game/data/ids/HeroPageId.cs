/// <summary>The id of the hero whose page is open; empty while any other page is.</summary>
public sealed class HeroPageId : IdHandler
{
    private static HeroPageId _instance;

    public static string currentHeroId { get; private set; } = string.Empty;

    public static event Action OnUpdated;

    protected override void Awake() => Initialize();

    /// <summary>Must run before the first <see cref="Set"/>; the page's scene object calls it when born.</summary>
    public void Initialize() => _instance = this;

    public static void Set(string heroId)
    {
        heroId ??= string.Empty;
        _instance?.SetId(heroId);
        currentHeroId = heroId;
        OnUpdated?.Invoke();
    }

    internal static void ResetStatics()
    {
        _instance = null;
        currentHeroId = string.Empty;
        OnUpdated = null;
    }
}
