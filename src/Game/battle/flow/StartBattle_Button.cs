using Kesh;

/// <summary>Glides to the battlefield, switches the interface to the battle screen and starts the battle.</summary>
public sealed class StartBattle_Button : ButtonHandler
{
    protected override void OnClick()
    {
        GameCamera.Move(Key_CameraPosition.battle);
        Tweener.Run(Key_Tween.battle);
        Battle.StartBattle();
    }
}
