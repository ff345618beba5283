/*
 * Boots the game fixture and checks that the heat sliders are hidden at zero before a battle,
 * visible one frame after the start button is clicked, and hidden again one frame after the battle
 * is cancelled.
 */
using Engine;
using Kesh;

[Collection("World")]
public class HeatBarTests
{
    [Fact]
    public void Heat_bars_show_only_in_battle_and_read_cool_before_the_first_shot()
    {
        var game = new GameFixture().Booted();
        var bars = World.FindAll<ShowCharge_ShooterAction>();
        // Assert.All passes on an empty list, so this keeps the checks below from passing without
        // any bar.
        Assert.NotEmpty(bars);
        Assert.All(bars, b => Assert.False(b._slider.gameObject.activeSelf));
        Assert.All(bars, b => Assert.Equal(0f, b._slider.value));

        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.Step();
        Assert.All(bars, b => Assert.True(b._slider.gameObject.activeSelf));

        Battle.FinishBattle(Battle.FinishType.Cancel);
        game.host.Step();
        Assert.All(bars, b => Assert.False(b._slider.gameObject.activeSelf));
    }
}
