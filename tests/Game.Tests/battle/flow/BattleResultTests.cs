/*
 * Checks what a finished battle pays and records, on a bare headless host with the shipped data
 * instead of the booted game. The constructor, which xUnit runs before each test case, loads the
 * data, adds the object carrying MakeBattleResult_Event and steps once. The tests then set the
 * wave in the saves, start and finish battles, and compare money, gems, wave and BattleResult. No
 * step lies between a finish and its checks, so the results must be in place when FinishBattle
 * returns.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Data;
using Kesh;

[Collection("World")]
public class BattleResultTests
{
    private readonly HeadlessHost _host = new();
    private readonly Data _data;

    public BattleResultTests()
    {
        _data = DataSetup.LoadShipped();
        new GameObject("BattleResult", new MakeBattleResult_Event());
        // Lets the new object come to life before a test opens its first battle.
        _host.Step();
    }

    private static float money => Saves.Float[Key_Save.money].Value;
    private static int wave
    {
        get => Saves.Int[Key_Save.current_wave].Value;
        set => Saves.Int[Key_Save.current_wave].Value = value;
    }

    /// <summary>
    /// Starts and ends a battle in one go, with no frame between, so no fighting affects the
    /// outcome.
    /// </summary>
    private static void Fight(Battle.FinishType end)
    {
        Battle.StartBattle();
        Battle.FinishBattle(end);
    }

    [Fact]
    public void Victory_pays_the_wave_and_advances_it_defeat_pays_the_defeat_share_and_keeps_it()
    {
        wave = 7;
        var before = money;
        Fight(Battle.FinishType.Victory);
        var full = Data.rewards.GetWaveReward(7, true).money;
        Assert.Equal(before + full, money);
        Assert.Equal(8, wave);
        Assert.Equal(7, BattleResult.finishedWave);
        Assert.Equal(Battle.FinishType.Victory, BattleResult.finishType);

        before = money;
        // The victory moved the wave from 7 to 8, so this defeat is paid by the reward of wave 8.
        Fight(Battle.FinishType.Defeat);
        var share = Data.rewards.GetWaveReward(8, false).money;
        Assert.True(share > 0f && share < Data.rewards.GetWaveReward(8, true).money);
        Assert.Equal(before + share, money);
        Assert.Equal(8, wave);
        Assert.Equal(8, BattleResult.finishedWave);
        Assert.Equal(Battle.FinishType.Defeat, BattleResult.finishType);
    }

    [Fact]
    public void Cancel_pays_nothing_and_keeps_the_previous_result()
    {
        wave = 3;
        Fight(Battle.FinishType.Victory);
        var reward = BattleResult.reward;
        // The tuple copies the values of this moment; money is a property and reads the save
        // afresh each time.
        var before = (money, gems: Saves.Int[Key_Save.gems].Value);

        Fight(Battle.FinishType.Cancel);
        Assert.Equal(before, (money, Saves.Int[Key_Save.gems].Value));
        Assert.Equal(4, wave);
        Assert.Equal(reward, BattleResult.reward);
        // The cancelled battle was on wave 4, yet the finished wave stays 3: a cancel replaces the
        // finish type and leaves the rest of the result.
        Assert.Equal(3, BattleResult.finishedWave);
        Assert.Equal(Battle.FinishType.Cancel, BattleResult.finishType);
    }

    [Fact]
    public void Finishing_twice_counts_the_first_end_only()
    {
        var ends = new List<Battle.FinishType>();
        Battle.onFinish += ends.Add;
        wave = 5;
        var before = money;
        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Victory);
        // No battle is running any more, so this call must raise no event, pay nothing and leave
        // the recorded type alone.
        Battle.FinishBattle(Battle.FinishType.Defeat);
        Assert.Equal([Battle.FinishType.Victory], ends);
        Assert.Equal(Battle.FinishType.Victory, BattleResult.finishType);
        Assert.Equal(before + Data.rewards.GetWaveReward(5, true).money, money);
        Assert.Equal(6, wave);
    }

    [Theory]
    [InlineData(0, 1, true)]  // not owned: the hero comes with the reward
    [InlineData(1, 1, false)] // owned: money only
    [InlineData(4, 4, false)]
    public void A_victory_on_a_hero_wave_gives_the_hero_only_when_it_is_not_owned(int level, int levelAfter, bool newLabel)
    {
        var unlock = Data.rewards.heroUnlockWaves[0];
        var heroLevel = Saves.Int[Key_Save.level(unlock.heroId)];
        var label = Saves.Bool[Key_Save.new_label(unlock.heroId)];
        heroLevel.Value = level;
        // Cleared beforehand, so a label that is set afterwards must come from this victory.
        label.Value = false;
        wave = unlock.wave;
        var before = (money, gems: Saves.Int[Key_Save.gems].Value);

        Fight(Battle.FinishType.Victory);
        Assert.Equal(unlock.heroId, BattleResult.reward.heroId);
        Assert.Equal(before.money + Data.rewards.GetWaveReward(unlock.wave, true).money, money);
        // Gems stay the same even when the hero is already owned; a duplicate hero is not turned
        // into gems.
        Assert.Equal(before.gems, Saves.Int[Key_Save.gems].Value);
        Assert.Equal(levelAfter, heroLevel.Value);
        Assert.Equal(newLabel, label.Value);
    }

    [Fact]
    public void Starting_again_raises_both_events_again_finishing_while_idle_raises_nothing()
    {
        var log = new List<string>();
        Battle.onStart += () => log.Add("start " + Battle.isBattle);
        Battle.onAfterStart += () => log.Add("after");
        Battle.onFinish += t => log.Add("finish " + t + " " + Battle.isBattle);
        Battle.FinishBattle(Battle.FinishType.Defeat);
        Battle.StartBattle();
        // Starting while a battle runs is not refused: both start events are raised a second time.
        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Cancel);
        // The logged flags show that isBattle is already true when onStart is raised and already
        // false when onFinish is. The finish before the first start left no entry.
        Assert.Equal(["start True", "after", "start True", "after", "finish Cancel False"], log);
    }

    [Fact]
    public void The_battle_label_shows_only_during_a_battle()
    {
        var label = new GameObject("Label", new BattleLabel());
        // The label is hidden only after this step; from then on it follows the battle events at
        // once, without further steps.
        _host.Step();
        Assert.False(label.activeSelf);
        Battle.StartBattle();
        Assert.True(label.activeSelf);
        Battle.FinishBattle(Battle.FinishType.Defeat);
        Assert.False(label.activeSelf);
    }
}
