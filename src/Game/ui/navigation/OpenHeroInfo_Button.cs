using Kesh;

/// <summary>Opens the page of the hero the button stands for and clears its "new" label; back returns to the hero list.</summary>
public sealed class OpenHeroInfo_Button : ButtonHandler
{
    internal IdHandler _id;

    protected override void OnClick() => Open(_id.value);

    public static void Open(string heroId)
    {
        HeroPageId.Set(heroId);
        SheetScreen.Open(Key_Page.hero, SheetTabs.Tab.NoSelected);
        Saves.Bool[Key_Save.new_label(heroId)].Value = false;
        Cancel.SetCommand(OpenHeroesPage_Button.Open);
    }
}
