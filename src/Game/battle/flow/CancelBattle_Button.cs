using Kesh;

/// <summary>Abandons the running battle without pay and returns to the main view.</summary>
public sealed class CancelBattle_Button : ButtonHandler
{
    protected override void OnClick()
    {
        Battle.FinishBattle(Battle.FinishType.Cancel);
        Tweener.Run(Key_Tween.main_from_battle);
        GameCamera.Move(Key_CameraPosition.main);
    }
}
