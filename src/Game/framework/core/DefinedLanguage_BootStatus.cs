using Engine;
using Engine.UI;

namespace Kesh.Internal;

/// <summary>Shows which language the game settled on while booting.</summary>
public sealed class DefinedLanguage_BootStatus : Component
{
    internal readonly UiEvent<string> _onLanguageDefined = new();

    /// <summary>Names the language in its own words, under the localized caption once the texts are read.</summary>
    public void SetLanguage(Language language)
    {
        var caption = Localization.ready ? Localization.GetString(captionKey) : "Language";
        _onLanguageDefined.Invoke(caption + ": " + Localization.GetNativeName(language));
    }

    public const string captionKey = "settings_language";
}
