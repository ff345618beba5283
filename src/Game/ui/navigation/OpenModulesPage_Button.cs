using Kesh;

/// <summary>Shows the modules page of the upgrades and ends any placement.</summary>
public sealed class OpenModulesPage_Button : ButtonHandler
{
    protected override void OnClick() => Open();

    public static void Open()
    {
        SheetScreen.Open(Key_Page.modules, SheetTabs.Tab.Modules);
        Cancel.SetCommand(OpenMainUpgrades_Button.BackToMain);
        HeroPlacement.Disable();
    }
}
