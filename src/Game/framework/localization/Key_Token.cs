namespace Kesh;

/// <summary>The names of the text tokens, in the order they are filled in.</summary>
public static class Key_Token
{
    public const string more_modules_level = "MORE_MODULES_LEVEL";
    public const string more_heroes_level = "MORE_HEROES_LEVEL";
    public const string wave = "WAVE";
    public const string camp_unlock_wave = "CAMP_UNLOCK_WAVE";
    public const string large_money = "LARGE_MONEY";
    public const string hero_unlock_wave = "HERO_UNLOCK_WAVE";

    public static readonly IReadOnlyList<string> all =
        [more_modules_level, more_heroes_level, wave, camp_unlock_wave, large_money, hero_unlock_wave];
}
