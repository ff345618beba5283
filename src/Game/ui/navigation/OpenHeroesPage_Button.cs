using Kesh;

/// <summary>Shows the hero list page of the upgrades and ends any placement.</summary>
public sealed class OpenHeroesPage_Button : ButtonHandler
{
    protected override void OnClick() => Open();

    public static void Open()
    {
        SheetScreen.Open(Key_Page.heroes, SheetTabs.Tab.Heroes);
        Cancel.SetCommand(OpenMainUpgrades_Button.BackToMain);
        HeroPlacement.Disable();
    }
}
