/*
 * Keeps in static fields what the HTML_ methods last received; YandexGames_AdService polls the
 * readiness flag before it completes its own initialization.
 */
using Engine;

namespace Kesh.YandexGames;

/// <summary>The portal SDK's readiness and the language it reported.</summary>
public sealed class YG_Sdk : Component
{
    private static bool _sdkInitialized;
    private static string _receivedLanguage;

    public static bool available => _sdkInitialized;

    /// <summary>
    /// Null until a language has been received, and again after ResetStatics.
    /// </summary>
    public static string GetLanguage() => _receivedLanguage;

    public void HTML_OnSdkInitChecked(int initialized) => _sdkInitialized = initialized != 0;

    public void HTML_OnLanguageReceived(string language) => _receivedLanguage = language;

    internal static void ResetStatics()
    {
        _sdkInitialized = false;
        _receivedLanguage = null;
    }
}
