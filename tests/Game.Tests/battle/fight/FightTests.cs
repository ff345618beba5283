using Engine;
using Kesh;

[Collection("World")]
public class FightTests
{
    private static GameFixture Boot(int seed) => new GameFixture(seed: seed).Booted();

    private static Battle.FinishType? Fight(GameFixture game, float maxSeconds)
    {
        Battle.FinishType? result = null;
        Battle.onFinish += t => result = t;
        // The booster offers wait for an answer; these fights decline them.
        WindowQueue.onShown += window => window.gameObject.GetComponent<BoosterOffer_Animation>()?.Reject();
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        Assert.True(Battle.isBattle, "the start button started a battle");
        game.host.RunUntil(() => result != null, (int)(maxSeconds * 60));
        return result;
    }

    [Fact]
    public void The_first_wave_with_the_start_loadout_is_won_pays_its_money_and_advances_the_wave()
    {
        var game = Boot(7);
        var money = Saves.Float[Key_Save.money].Value;
        var reward = Data.rewards.GetWaveReward(1, true).money;
        var result = Fight(game, 300f);
        Assert.Equal(Battle.FinishType.Victory, result);
        Assert.Equal(2, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(money + reward, Saves.Float[Key_Save.money].Value, 2);
        Assert.True(Vehicle.instance.alive);
    }

    [Fact]
    public void A_far_wave_overruns_the_start_loadout_pays_the_defeat_share_and_keeps_the_wave()
    {
        var game = Boot(7);
        Saves.Int[Key_Save.current_wave].Value = 80;
        var money = Saves.Float[Key_Save.money].Value;
        var reward = Data.rewards.GetWaveReward(80, false).money;
        var result = Fight(game, 600f);
        Assert.Equal(Battle.FinishType.Defeat, result);
        Assert.Equal(80, Saves.Int[Key_Save.current_wave].Value);
        Assert.Equal(money + reward, Saves.Float[Key_Save.money].Value, 2);
        Assert.True(reward > 0f && reward < Data.rewards.GetWaveReward(80, true).money);
    }
}
