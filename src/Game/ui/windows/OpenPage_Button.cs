using Kesh;

/// <summary>Shows one page of the upgrade sheet with a tab selected.</summary>
public sealed class OpenPage_Button : ButtonHandler
{
    internal string _page;
    internal SheetTabs.Tab _tab;

    protected override void OnClick() => SheetScreen.Open(_page, _tab);
}
