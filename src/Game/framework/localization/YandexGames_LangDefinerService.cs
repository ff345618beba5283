/*
 * Checks for the portal's bridge once a frame, then maps its language code to a Language and
 * completes initialization.
 */
using System.Collections;
using Engine;
using Kesh.YandexGames;

namespace Kesh;

/// <summary>The web build: the language the portal reports once its bridge is up.</summary>
public sealed class YandexGames_LangDefinerService : LangDefinerService
{
    /// <summary>
    /// GetLanguage answers English until the portal's language has been read.
    /// </summary>
    private Language _browserLanguage = Language.EN;

    public override bool supported => Environment.platform == Environment.Platform.WebGL;

    public override void Initialize() => StartCoroutine(WaitForPortal());

    public override Language GetLanguage() => _browserLanguage;

    private IEnumerator WaitForPortal()
    {
        while (!YG_Sdk.available) yield return null;
        var code = YG_Sdk.GetLanguage();
        Debug.Log("Portal language: " + code);
        _browserLanguage = LanguageCode.FromCode(code);
        // Comes after the assignment, so code that waits for initialization reads the portal's
        // language.
        InitCompleted();
    }
}
