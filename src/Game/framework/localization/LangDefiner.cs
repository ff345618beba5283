using Engine.UI;
using Kesh.Internal;

namespace Kesh;

/// <summary>Decides the language once at boot through the first adapter that serves the build.</summary>
public sealed class LangDefiner : Manager
{
    internal readonly UiEvent<Language> _onLanguageDefined = new();

    public static LangDefiner instance { get; private set; }

    public override string managerName => "Kesh System Language";

    protected override void OnInitialized()
    {
        instance = this;
        var language = ((LangDefinerService)supportedService).GetLanguage();
        _onLanguageDefined.Invoke(language);
        Log("Language defined: " + language);
        base.OnInitialized();
    }

    internal static void ResetStatics() => instance = null;
}
