using System.Globalization;
using Engine;

namespace Kesh;

/// <summary>
/// The desktop build: the language forced on the command line, else the player's saved choice, else the
/// system's interface language at the first start, which is then saved so later starts keep it.
/// </summary>
public sealed class Desktop_LangDefinerService : LangDefinerService
{
    private Language _language = Language.EN;

    public override bool supported => Environment.platform == Environment.Platform.Desctop;

    /// <summary>The system's interface language code; the host may set it, tests do.</summary>
    public static Func<string> systemLanguage = () => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public override void Initialize()
    {
        _language = Decide();
        InitCompleted();
    }

    public override Language GetLanguage() => _language;

    private static Language Decide()
    {
        var forced = LanguageCode.TryParse(GameOptions.language);
        if (forced != null) return forced.Value;
        var saved = Settings.language;
        if (saved != null) return saved.Value;
        var code = systemLanguage?.Invoke();
        var language = LanguageCode.FromCode(code);
        Debug.Log("System language: " + (string.IsNullOrEmpty(code) ? "none" : code) + ", playing in " + language + ".");
        Settings.language = language;
        return language;
    }

    internal static void ResetStatics() => systemLanguage = () => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
}
