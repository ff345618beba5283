using Engine;

/// <summary>Registers the two scenes and starts the boot scene.</summary>
public static class GameScenes
{
    public static void Register()
    {
        Scenes.Register(BootScene.Index, "Boot", BootScene.Build);
        Scenes.Register(GameScene.Index, "Game", GameScene.Build);
    }

    public static void Boot()
    {
        Register();
        Scenes.LoadScene(BootScene.Index);
        World.Flush();
    }
}
