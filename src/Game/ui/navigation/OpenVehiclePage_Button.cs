using Kesh;

/// <summary>Shows the vehicle page of the upgrades and ends any placement.</summary>
public sealed class OpenVehiclePage_Button : ButtonHandler
{
    protected override void OnClick() => Open();

    public static void Open()
    {
        SheetScreen.Open(Key_Page.vehicle, SheetTabs.Tab.Vehicle);
        Cancel.SetCommand(OpenMainUpgrades_Button.BackToMain);
        HeroPlacement.Disable();
    }
}
