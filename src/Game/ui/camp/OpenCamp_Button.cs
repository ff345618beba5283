using Kesh;

/// <summary>Glides to the camp and shows its screen; back returns to the main screen.</summary>
public sealed class OpenCamp_Button : ButtonHandler
{
    protected override void OnClick() => Open();

    public static void Open()
    {
        GameCamera.Move(Key_CameraPosition.camp);
        Tweener.Run(Key_Tween.camp);
        Cancel.SetCommand(BackToMain);
    }

    /// <summary>The main screen has no step back of its own.</summary>
    public static void BackToMain()
    {
        GameCamera.Move(Key_CameraPosition.main);
        Tweener.Run(Key_Tween.main);
        Cancel.SetCommand(null);
    }
}
