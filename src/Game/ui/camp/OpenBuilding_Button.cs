using Kesh;

/// <summary>
/// Glides to one camp building and opens its page of the upgrade sheet without the tab row; back returns to
/// the camp, and from there to the main screen.
/// </summary>
public abstract class OpenBuilding_Button : ButtonHandler
{
    protected abstract string cameraPosition { get; }
    protected abstract string page { get; }

    protected override void OnClick() => Open(cameraPosition, page);

    public static void Open(string key_cameraPosition, string key_page)
    {
        GameCamera.Move(key_cameraPosition);
        Tweener.Run(Key_Tween.upgrades);
        SheetScreen.Open(key_page, SheetTabs.Tab.Disable);
        Cancel.SetCommand(BackToCamp);
    }

    public static void BackToCamp()
    {
        SheetScreen.Close();
        GameCamera.Move(Key_CameraPosition.camp);
        Tweener.Run(Key_Tween.camp);
        Cancel.SetCommand(OpenCamp_Button.BackToMain);
    }
}
