/*
 * Follows the health bar over the truck through one battle in the booted game, once for each
 * listed way of finishing it: hidden before, full at the start, still shown after a hit, hidden at
 * the end.
 */
using Engine;
using Kesh;

[Collection("World")]
public class VehicleHealthBarTests
{
    [Theory]
    [InlineData(Battle.FinishType.Victory)]
    [InlineData(Battle.FinishType.Defeat)]
    [InlineData(Battle.FinishType.Cancel)]
    public void The_bar_over_the_truck_shows_from_the_battle_start_and_is_gone_when_the_battle_ends(Battle.FinishType finish)
    {
        var game = new GameFixture().Booted();
        var action = Vehicle.instance.gameObject.GetComponentInChildren<ShowHealth_UnitAction>(true)!;
        var bar = action._slider.gameObject;
        Assert.False(bar.activeInHierarchy);

        // The start's health reset reaches the damage listeners, so the bar shows full from the first frame.
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.Step();
        Assert.True(bar.activeSelf);
        Assert.Equal(1f, action._slider.value);

        // A tenth of the maximum health cannot kill, so the battle is still running when
        // FinishBattle is called.
        Vehicle.instance.ApplyDamage(0.1f * Vehicle.instance.maxHealth, DamageType.None);
        Assert.True(bar.activeSelf);

        Battle.FinishBattle(finish);
        game.host.Step();
        Assert.False(bar.activeSelf);
    }
}
