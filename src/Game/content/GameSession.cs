using Engine.Storage;

/// <summary>Starts the game on a fresh world: the run's options, the outside services, then the boot scene.</summary>
public static class GameSession
{
    public static void Start(Preferences preferences, IPortalPage portalPage, bool testBuild = false, string language = null, bool noTutorial = false)
    {
        // Read on the game scene's first frame: a worker gets them ready meanwhile.
        Kesh.SaveDateTime.PrepareInBackground();
        GameStatics.ResetAll();
        // The coin and gem icons that labels show inline.
        Icons.Register();
        GameOptions.testBuild = testBuild;
        GameOptions.language = language;
        GameOptions.noTutorial = noTutorial;
        PlayerPrefs.store = preferences;
        Platform.portalPage = portalPage;
        GameScenes.Boot();
    }
}
