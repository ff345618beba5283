using Kesh;

/// <summary>Opens the upgrades on the vehicle's page with the camera on the truck and its slots reachable; back returns to the main view.</summary>
public sealed class OpenMainUpgrades_Button : ButtonHandler
{
    protected override void OnClick() => Open();

    public static void Open()
    {
        GameCamera.Move(Key_CameraPosition.vehicle_upgrades, false);
        Tweener.Run(Key_Tween.upgrades);
        SheetScreen.Open(Key_Page.vehicle, SheetTabs.Tab.Vehicle);
        Vehicle.SetInterface(true);
        Cancel.SetCommand(BackToMain);
    }

    /// <summary>Closes the upgrades: main view, main panel back, slot controls hidden, no placement left waiting.</summary>
    public static void BackToMain()
    {
        HeroPlacement.Disable();
        SheetScreen.Close();
        GameCamera.Move(Key_CameraPosition.main, false);
        Tweener.Run(Key_Tween.main);
        Vehicle.SetInterface(false);
        Cancel.SetCommand(null);
    }
}
