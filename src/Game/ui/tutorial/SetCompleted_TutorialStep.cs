using Kesh;

/// <summary>The last step: the tutorial is done and never starts again. It never completes by itself.</summary>
public sealed class SetCompleted_TutorialStep : TutorialStep
{
    public override void Begin()
    {
        Saves.Bool[Key_Save.main_tutorial_comleted].Value = true;
        // At once, so quitting right after the tutorial does not play it again.
        Saves.Commit();
    }
}
