using Engine;
using Engine.UI;

namespace Kesh.Internal;

/// <summary>Shows which language the game settled on while booting.</summary>
public sealed class DefinedLanguage_BootStatus : Component
{
    internal readonly UiEvent<string> _onLanguageDefined = new();

    public void SetLanguage(Language language) => _onLanguageDefined.Invoke("Language: " + language);
}
