using Engine;
using Kesh;

/// <summary>Puts all progress back to a new game's and builds the game scene again on it.</summary>
public sealed class DeleteProgress_Button : ButtonHandler
{
    protected override void OnClick()
    {
        Saves.Delete();
        Scenes.LoadScene(GameScene.Index);
    }
}
