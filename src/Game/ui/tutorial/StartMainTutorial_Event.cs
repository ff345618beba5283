using Engine;
using Kesh;

/// <summary>
/// Plays the tutorial for a player who has not finished it. The progress is wiped before the game scene
/// is built (<see cref="PrepareProgress"/>), so no display or the truck ever shows what a player who quit
/// half-way had left.
/// </summary>
public sealed class StartMainTutorial_Event : Component
{
    internal TutorialSequence _tutorial;

    /// <summary>True when the tutorial plays in this scene.</summary>
    public static bool pending => !GameOptions.noTutorial && Startup.loaded && Saves.Initialized && !Saves.Bool[Key_Save.main_tutorial_comleted].Value;

    /// <summary>Called before anything of the game scene is built: a tutorial about to play starts from a new game's progress.</summary>
    public static void PrepareProgress()
    {
        if (pending) Saves.Delete();
    }

    protected override void Start()
    {
        if (!pending) return;
        Fade.SetFade(true);
        DelayedAction.ExecuteNextFrame(() =>
        {
            if (_tutorial != null && !_tutorial.destroyed) _tutorial.Begin();
        });
    }
}
