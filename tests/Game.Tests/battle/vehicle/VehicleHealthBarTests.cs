using Engine;
using Kesh;

[Collection("World")]
public class VehicleHealthBarTests
{
    [Theory]
    [InlineData(Battle.FinishType.Victory)]
    [InlineData(Battle.FinishType.Defeat)]
    [InlineData(Battle.FinishType.Cancel)]
    public void The_bar_over_the_truck_shows_after_a_hit_and_is_gone_when_the_battle_ends(Battle.FinishType finish)
    {
        var game = new GameFixture().Booted();
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.Step();
        var bar = Vehicle.instance.gameObject.GetComponentInChildren<ShowHealth_UnitAction>(true)!._slider.gameObject;

        Vehicle.instance.ApplyDamage(0.1f * Vehicle.instance.maxHealth, DamageType.None);
        Assert.True(bar.activeSelf);

        Battle.FinishBattle(finish);
        game.host.Step();
        Assert.False(bar.activeSelf);
    }
}
