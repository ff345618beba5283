using Kesh;

/// <summary>Glides to the camp; back glides to the main view.</summary>
public sealed class OpenCamp_Button : ButtonHandler
{
    protected override void OnClick() => Open();

    public static void Open()
    {
        GameCamera.Move(Key_CameraPosition.camp, false);
        Tweener.Run(Key_Tween.camp);
        Cancel.SetCommand(BackToMain);
    }

    public static void BackToMain()
    {
        GameCamera.Move(Key_CameraPosition.main, false);
        Tweener.Run(Key_Tween.main);
        Cancel.SetCommand(null);
    }
}
