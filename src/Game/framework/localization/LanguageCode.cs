namespace Kesh;

/// <summary>Two-letter language codes as the system, the portal and the command line give them.</summary>
public static class LanguageCode
{
    /// <summary>"ru" is Russian, "tr" Turkish, every other code (or none) English; region suffixes are ignored.</summary>
    public static Language FromCode(string code)
    {
        var c = (code ?? "").Trim().ToLowerInvariant();
        var dash = c.IndexOfAny(['-', '_']);
        if (dash >= 0) c = c[..dash];
        return c switch
        {
            "ru" => Language.RU,
            "tr" => Language.TR,
            _ => Language.EN,
        };
    }

    /// <summary>The code of a language the player can choose, or null for any other text.</summary>
    public static Language? TryParse(string code) => (code ?? "").Trim().ToLowerInvariant() switch
    {
        "ru" => Language.RU,
        "en" => Language.EN,
        "tr" => Language.TR,
        _ => null,
    };

    public static string ToCode(Language language) => language switch
    {
        Language.RU => "ru",
        Language.EN => "en",
        Language.TR => "tr",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Wrong language"),
    };
}
