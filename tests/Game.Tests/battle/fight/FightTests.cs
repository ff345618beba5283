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

    /// <summary>Every hero on a slot of the last vehicle stage and every module, all at the wave's level.</summary>
    private static void FullLoadout(int wave)
    {
        var vehicle = (Vehicle_StatData)Data.GetStats(Key_Id.vehicle);
        Saves.Int[Key_Save.level(Key_Id.vehicle)].Value = Math.Max(vehicle.stageLevels[^1], wave);
        foreach (var module in Key_Id.allModules) Saves.Int[Key_Save.level(module)].Value = wave;
        var heroes = Key_Id.allHeroes;
        foreach (var hero in heroes) Saves.Int[Key_Save.level(hero)].Value = wave;
        for (var slot = 0; slot < Key_Save.maxVehicleSlotsQuantity; slot++)
            Saves.String[Key_Save.vehicle_slot_hero_id(0, slot)].Value = slot < heroes.Count ? heroes[^(slot + 1)] : "";
    }

    // Each battle here opens once the interstitial cooldown is over, as a battle started after a while on the
    // upgrade pages does: an interstitial stops the game until it is closed, an offer may open the store, the
    // booster offers wait for an answer. Everything that holds the game is answered with Esc, as a player would
    // (before an interstitial may be closed the key is swallowed); answered, every battle ends for its reason.
    [Fact]
    public void Battles_held_by_ads_offers_and_the_store_end_for_their_reason_once_answered()
    {
        var game = Boot(5);
        var spawner = (SimpleSpawn_EnemySpawner)EnemySpawner.instance;
        (Battle.FinishType type, float health, bool vehicleAlive)? end = null;
        Battle.onFinish += t => end = (t, spawner.commonHealth, Vehicle.instance.alive);
        var interstitials = 0;
        Ads.Interstitial.onShown += (_, result) => interstitials += result == Ads.Interstitial.Result.Success ? 1 : 0;
        void Play(float seconds, Func<bool> done)
        {
            for (var i = 0; i < seconds * 60 && !done(); i++)
            {
                game.host.Step();
                if (Time.timeScale == 0f || WindowQueue.top != null) Back.Press();
            }
        }

        foreach (var (wave, full) in new[] { (20, false), (30, true), (35, true), (60, true) })
        {
            Play(Ads.interstitialCooldown + 1f, () => Ads.Interstitial.now);
            Saves.Int[Key_Save.current_wave].Value = wave;
            if (full) FullLoadout(wave);
            end = null;
            var shownBefore = interstitials;
            game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
            Assert.True(Battle.isBattle, $"wave {wave}: the start button started a battle");
            Play(600f, () => end != null);

            Assert.True(end != null, $"wave {wave} ({(full ? "full" : "start")} loadout) never ended");
            Assert.True(interstitials > shownBefore, $"no interstitial held the battle on wave {wave}");
            var (type, health, vehicleAlive) = end.Value;
            if (type == Battle.FinishType.Victory)
                Assert.True(health <= spawner.maxCommonHealth * SimpleSpawn_EnemySpawner.epsilonPart, $"wave {wave} won with {health} health left");
            else
                Assert.False(vehicleAlive, $"wave {wave} lost with the truck alive");

            // Back to the main view through the reward screen, declining its ad bonus where there is one.
            Play(1f, () => false);
            game.host.Click(World.FindPath("GameCanvas/Reward/Standard/Accept"));
            Play(1.5f, () => false);
            if (World.FindPath("GameCanvas/Reward/BonusClose") is { activeInHierarchy: true } bonusClose) game.host.Click(bonusClose);
            Play(5f, () => false);
            Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy, $"after wave {wave} the main view is back");
        }
    }
}
