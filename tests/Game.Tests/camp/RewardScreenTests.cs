/*
 * Plays the reward screen end to end in a booted game, by clicking objects found by path and
 * running simulated seconds. Finish fights a battle and leaves the screen open on its Standard
 * panel. Accept then leads back to the main view or, from the bonus wave on, to the Bonus offer,
 * and a watched ad leads to the Total panel. Tests compare the panel texts with the reward data
 * and the balance in Saves, reading the balance at the step from which the change is to be
 * measured.
 */
using Engine;
using Engine.UI;
using Kesh;

[Collection("World")]
public class RewardScreenTests
{
    private const string Screen = "GameCanvas/Reward";
    private const string RewardedAd = "AdsCanvas/RewardedAd";

    /// <summary>
    /// A field initialiser runs before the constructor body, so the game has booted by the time the
    /// commit handler is attached, and commits made during boot are not counted.
    /// </summary>
    private readonly GameFixture _game = new GameFixture().Booted();
    private int _commits;

    public RewardScreenTests() => Saves.onCommited += _ => _commits++;

    /// <summary>Plays a battle on the wave and ends it as asked, then lets the screen change settle.</summary>
    private void Finish(int wave, Battle.FinishType type)
    {
        // Set before the button is pressed, so that the battle starts on this wave.
        Saves.Int[Key_Save.current_wave].Value = wave;
        _game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        _game.host.RunSeconds(1f);
        Battle.FinishBattle(type);
        _game.host.RunSeconds(1f);
    }

    /// <summary>
    /// The pattern does not match null, so a missing object counts as not shown. Using
    /// activeInHierarchy means a panel that is switched off hides its children too.
    /// </summary>
    private static bool Shows(string path) => World.FindPath(Screen + "/" + path) is { activeInHierarchy: true };

    /// <summary>
    /// Strips the rich text markup and outer spaces, so the result can be compared with what Money
    /// builds.
    /// </summary>
    private static string Plain(string path) => RichText.Plain(World.FindPath(Screen + "/" + path).GetComponent<Text>().text).Trim();

    /// <summary>
    /// Paths starting with "AdsCanvas" are used whole and others are taken below the reward screen:
    /// "Standard/Accept" becomes "GameCanvas/Reward/Standard/Accept".
    /// </summary>
    private void Click(string path) => _game.host.Click(World.FindPath(path.StartsWith("AdsCanvas", StringComparison.Ordinal) ? path : Screen + "/" + path));

    private static string Money(float money) => "+" + money.ToShortNumber();

    [Fact]
    public void A_victory_below_the_bonus_wave_shows_the_pay_and_the_unlocked_hero_and_Accept_returns_to_the_main_view()
    {
        // Read before the battle, so the last assertion covers everything earned: exactly the
        // victory reward of wave 1.
        var money = Saves.Float[Key_Save.money].Value;
        Finish(1, Battle.FinishType.Victory);

        Assert.True(Shows("VictoryTitle"));
        Assert.False(Shows("DefeatTitle"));
        Assert.True(Shows("Standard"));
        Assert.False(Shows("Bonus") || Shows("Total") || Shows("BonusClose"));
        Assert.Equal(Money(BattleResult.reward.money), Plain("Standard/Money"));
        Assert.True(Shows("Standard/Hero"));
        Assert.Equal("Raider", Plain("Standard/Hero/Name"));

        // Taken just before the click, so that commits made during the battle cannot satisfy the
        // check.
        var commits = _commits;
        Click("Standard/Accept");
        _game.host.RunSeconds(1.5f);
        Assert.True(_commits > commits, "accepting writes the save");
        Assert.False(World.FindPath(Screen).activeSelf);
        Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy);
        Assert.Equal(Key_CameraPosition.main, GameCamera.currentPosition.key);
        Assert.Equal(money + Data.rewards.GetWaveReward(1, true).money, Saves.Float[Key_Save.money].Value);
    }

    [Fact]
    public void A_defeat_from_the_bonus_wave_offers_the_victory_bonus_and_a_watched_ad_pays_it_once()
    {
        // The first wave with a bonus, which is the lower boundary of the offer.
        var wave = Data.rewards.startBonusFromWave;
        Finish(wave, Battle.FinishType.Defeat);
        Assert.True(Shows("DefeatTitle"));
        Assert.False(Shows("Standard/Hero"));
        Click("Standard/Accept");
        _game.host.Step();

        // The battle was lost, yet true is passed for victory: a defeat is offered the bonus of a
        // win.
        var bonus = Data.rewards.GetWaveBonusReward(wave, true).money;
        Assert.True(Shows("Bonus") && Shows("BonusClose"));
        Assert.False(Shows("Standard"));
        Assert.Equal(Money(bonus), Plain("Bonus/Money"));

        // Read after Accept, so the later differences are the bonus alone.
        var money = Saves.Float[Key_Save.money].Value;
        var asked = new List<string>();
        Ads.Rewarded.onShown += (key, _) => asked.Add(key);
        Click("Bonus/GetBonus");
        // The ad panel covers the screen; a second press of the button asks for nothing more.
        World.FindPath(Screen + "/Bonus/GetBonus").GetComponent<Button>().Press();
        // Lets the full length of the ad pass, with half a second to spare, before Collect is
        // clicked.
        _game.host.RunSeconds(AdPanels.RewardedSeconds + 0.5f);
        var commits = _commits;
        Click(RewardedAd + "/Card/Collect");
        _game.host.Step();

        // One entry, although the button was pressed twice.
        Assert.Equal([Key_Ad.battle_bonus], asked);
        Assert.Equal(money + bonus, Saves.Float[Key_Save.money].Value);
        Assert.True(_commits > commits, "the bonus writes the save");
        Assert.True(Shows("Total"));
        Assert.False(Shows("Bonus") || Shows("BonusClose"));
        Assert.Equal(Money(BattleResult.reward.money), Plain("Total/Money"));
        Assert.Equal(Money(bonus), Plain("Total/Bonus"));

        var interstitials = new List<string>();
        // Attached just before Close, so the list holds the interstitials shown on leaving and no
        // earlier ones.
        Ads.Interstitial.onShown += (key, _) => interstitials.Add(key);
        Click("Total/Close");
        _game.host.RunSeconds(1.5f);
        Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy);
        // Closing the total adds nothing; the bonus was already paid when the ad was collected.
        Assert.Equal(money + bonus, Saves.Float[Key_Save.money].Value);
        Assert.Equal([Key_Ad.inter_end_battle], interstitials);
    }

    [Fact]
    public void A_victory_that_unlocks_a_hero_shows_it_on_the_total_panel_too()
    {
        // Needs a wave that both unlocks a hero and offers a bonus, so unlocks before the bonus
        // start are passed over. First throws if the data has none.
        var wave = Data.rewards.heroUnlockWaves.First(u => u.wave >= Data.rewards.startBonusFromWave);
        Finish(wave.wave, Battle.FinishType.Victory);
        Assert.True(Shows("Standard/Hero"));
        Click("Standard/Accept");
        Click("Bonus/GetBonus");
        _game.host.RunSeconds(AdPanels.RewardedSeconds + 0.5f);
        Click(RewardedAd + "/Card/Collect");
        _game.host.Step();

        Assert.True(Shows("Total/Hero"));
        Assert.Equal(Localization.GetString("hero_" + wave.heroId + "_name"), Plain("Total/Hero/Name"));
        // Level 1 in the save shows that the hero was really unlocked, not just displayed.
        Assert.Equal(1, Saves.Int[Key_Save.level(wave.heroId)].Value);
    }

    [Fact]
    public void An_ad_closed_early_leaves_the_bonus_offered_and_No_thanks_leaves_without_it()
    {
        Finish(Data.rewards.startBonusFromWave, Battle.FinishType.Victory);
        Click("Standard/Accept");
        _game.host.Step();
        var money = Saves.Float[Key_Save.money].Value;

        Click("Bonus/GetBonus");
        _game.host.Step();
        // Closed after a single step, long before the reward time, so the ad gives no success and
        // the offer stays open.
        Click(RewardedAd + "/Card/Close");
        _game.host.Step();
        Assert.True(Shows("Bonus"));
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);

        Click("BonusClose");
        _game.host.RunSeconds(1.5f);
        Assert.False(World.FindPath(Screen).activeSelf);
        Assert.Equal(money, Saves.Float[Key_Save.money].Value);
    }

    [Fact]
    public void A_cancelled_battle_shows_no_reward_screen()
    {
        _game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        _game.host.RunSeconds(1f);
        // Leaves through the game's own button instead of Battle.FinishBattle. The path lies
        // outside the reward screen, so the Click helper, which adds that prefix, is not used.
        _game.host.Click(World.FindPath("GameCanvas/Battle/Cancel"));
        _game.host.RunSeconds(1f);
        Assert.False(World.FindPath(Screen).activeSelf);
    }
}
