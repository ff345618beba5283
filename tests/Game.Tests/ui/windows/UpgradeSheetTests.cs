/*
 * Follows one round trip through the upgrade sheet: a click on a hero standing on the truck opens
 * that hero's page, the Heroes tab leads to the grid, and Esc closes the sheet.
 */
using Engine;
using Engine.UI;

/// <summary>The upgrade sheet in the booted game.</summary>
[Collection("World")]
public class UpgradeSheetTests
{
    [Fact]
    public void Clicking_the_hero_on_the_truck_opens_its_page_without_a_selected_tab_and_Esc_closes_the_sheet()
    {
        var game = new GameFixture().Booted();
        // Searches anew on each call and gives null while no slot holds a hero, so it can serve as
        // the wait condition below.
        HeroSlotPutOrInfo_Button Occupied() => World.FindAll<HeroSlotPutOrInfo_Button>().FirstOrDefault(b => !string.IsNullOrEmpty(b._slot.currentHeroId));
        // The slot controls show on the upgrade views; the main view hides them.
        Vehicle.SetInterface(true);
        Assert.True(game.host.RunUntil(() => Occupied() != null, 10), "no hero sits on the truck");
        var slot = Occupied();
        // Kept before the click, as the value the opened page is compared with.
        var heroId = slot._slot.currentHeroId;
        game.host.Step();
        game.host.Click(slot.gameObject);
        game.host.Step();

        Assert.True(SheetScreen.opened);
        Assert.True(World.FindPath("GameCanvas/Sheet/Panel/hero").activeInHierarchy);
        Assert.False(World.FindPath("GameCanvas/Sheet/Panel/heroes").activeSelf);
        Assert.Equal(heroId, HeroPageId.currentHeroId);
        Assert.Equal(Kesh.Localization.GetString("hero_" + heroId + "_name"), World.FindPath("GameCanvas/Sheet/Panel/hero/Title").GetComponent<Text>().text);
        // A selected tab is not interactable, so a clickable Heroes tab shows that none of its
        // pages counts as chosen yet.
        Assert.True(World.FindPath("GameCanvas/Sheet/Panel/Tabs/Heroes").GetComponent<Button>().interactable);

        game.host.Click(World.FindPath("GameCanvas/Sheet/Panel/Tabs/Heroes"));
        Assert.True(World.FindPath("GameCanvas/Sheet/Panel/heroes").activeSelf);
        // Leaving the hero page clears the current hero.
        Assert.Equal("", HeroPageId.currentHeroId);
        Assert.False(World.FindPath("GameCanvas/Sheet/Panel/Tabs/Heroes").GetComponent<Button>().interactable);

        game.host.PressKey(KeyCode.Escape);
        Assert.False(SheetScreen.opened);
        Assert.Null(Cancel.command);
    }
}
