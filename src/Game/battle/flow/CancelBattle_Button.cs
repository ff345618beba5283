using Kesh;

/// <summary>Abandons the running battle without pay and returns to the main view.</summary>
public sealed class CancelBattle_Button : ButtonHandler
{
    protected override void OnClick()
    {
        // Once the battle has ended its outcome banner owns the way back; cancelling then would leave it floating.
        if (!Battle.isBattle) return;
        Battle.FinishBattle(Battle.FinishType.Cancel);
        Tweener.Run(Key_Tween.main_from_battle);
        GameCamera.Move(Key_CameraPosition.main);
    }
}
