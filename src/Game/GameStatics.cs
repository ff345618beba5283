/*
 * Clears the game's static state by calling each class's own reset, one after another. The list is
 * kept by hand: a class that gains static state needs its own reset method and a line here, or its
 * old values carry over into the next test or world. An exception in one reset stops the run and
 * leaves the classes below it as they were.
 */
using Kesh;
using Kesh.YandexGames;

/// <summary>Every static state the game owns, reset together (tests, and a fresh start of the world).</summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        Startup.ResetStatics();
        // The game's own Environment class, not System.Environment, which has no such method.
        Environment.ResetStatics();
        ScreenStatus.ResetStatics();
        YG_Sdk.ResetStatics();
        YG_Saves.ResetStatics();
        YG_Ads.ResetStatics();
        YG_Review.ResetStatics();
        Platform.ResetStatics();
        GameOptions.ResetStatics();
        EnemyFigures.ResetStatics();
        HeroFigures.ResetStatics();
        VehicleFigures.ResetStatics();
        ModuleFigures.ResetStatics();
        BulletFigures.ResetStatics();
        EffectFigures.ResetStatics();
        Icons.ResetStatics();
        // This one is named Reset, so a search for ResetStatics misses it. It is written with its
        // full name because importing Kesh does not bring in what lies inside Kesh.Internal.
        Kesh.Internal.TableLog.Reset();
        GoogleTables.ResetStatics();
        Saves.ResetStatics();
        Repeater.ResetStatics();
        RealTime.ResetStatics();
        TimeQueue.ResetStatics();
        DelayedAction.ResetStatics();
        Data.ResetStatics();
        GameData.ResetStatics();
        HeroPageId.ResetStatics();
        Battle.ResetStatics();
        BattleResult.ResetStatics();
        GameCamera.ResetStatics();
        WorldView.ResetStatics();
        CanvasCameraConnector.ResetStatics();
        BulletLimiter.ResetStatics();
        EnemyTemplates.ResetStatics();
        WorldBars.ResetStatics();
        BattleEffects.ResetStatics();
        BulletTemplates.ResetStatics();
        ModuleTemplates.ResetStatics();
        HeroTemplates.ResetStatics();
        Tweener.ResetStatics();
        Pool.ResetStatics();
        EnemySpawner.ResetStatics();
        Vehicle.ResetStatics();
        HeroPlacement.ResetStatics();
        HeroSlotPutOrInfo_Button.ResetStatics();
        VehicleStages.ResetStatics();
        Localization.ResetStatics();
        LangDefiner.ResetStatics();
        Desktop_LangDefinerService.ResetStatics();
        TokenHandler.ResetStatics();
        WindowQueue.ResetStatics();
        BattleWindows.ResetStatics();
        Sheet.ResetStatics();
        SheetTabs.ResetStatics();
        Cancel.ResetStatics();
        Fade.ResetStatics();
        InterfaceHideMode.ResetStatics();
        Back.ResetStatics();
        SheetScreen.ResetStatics();
    }
}
