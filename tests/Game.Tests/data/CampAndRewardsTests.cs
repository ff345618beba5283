/*
 * Checks the camp's prices, times and building stats, and the rewards for waves, on small tables
 * written in the tests. Camp and Rewards load those tables into the data classes, so the expected
 * numbers can be worked out from the rows. Some tests also write to the static Saves, which the
 * constructor resets.
 */
using Kesh;

namespace Game.Tests.Data;

[Collection("World")]
public class CampAndRewardsTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so values saved by one test don't reach the next.
    /// </summary>
    public CampAndRewardsTests() => DataSetup.FreshSaves();

    /// <summary>
    /// Level n costs 90n, yields 10n money, takes 10n minutes and has n ad minutes, with 10 gems
    /// throughout. The excess row holds the step for each level past ten. The 7 in the last column
    /// of the first row is the wave that unlocks the camp.
    /// </summary>
    private static BaseCamp_Data Camp()
    {
        var rows = new List<string> { "level,price,money,minutes,gems,adMinutes,,,,setting" };
        for (var level = 1; level <= 10; level++)
            rows.Add($"{level},{level * 90},{level * 10},{level * 10},10,{level}" + (level == 1 ? ",,,,7" : ",,,,"));
        rows.Add("excess,100,5,10,2,1,,,,");
        var camp = new BaseCamp_Data();
        camp.LoadData(DataSetup.Tables((Key_Table.camp_common, string.Join("\n", rows))));
        return camp;
    }

    [Fact]
    public void Building_lists_step_past_level_ten_and_times_are_seconds()
    {
        var camp = Camp();
        Assert.Equal(7, camp.campUnlockedFromWave);
        // Level 10 costs 900, and two steps of 100 make 1100.
        Assert.Equal(1100f, camp.GetBasePrice(12));
        // Ten minutes are 600 s. Level 11 takes 100 + 10 minutes, which is 6600 s.
        Assert.Equal(600f, camp.buildingTimes.Get(1));
        Assert.Equal(6600f, camp.buildingTimes.Get(11));
    }

    [Theory]
    [InlineData(590f, 10)]
    [InlineData(90f, 2)]
    [InlineData(1f, 1)]
    public void Skipping_an_upgrade_costs_the_share_of_time_left_rounded_up(float secondsLeft, int gems)
    {
        // The full 600 s cost 10 gems. With 590 s left the share is 9.83 and rounds up to 10, 90 s
        // gives 1.5 and so 2, and 1 s still costs 1.
        var camp = Camp();
        Saves.Float[Key_Save.building_time_left(Key_Id.fabric)].Value = secondsLeft;
        Assert.Equal(gems, camp.GetCurrentSkipBuildingPrice(Key_Id.fabric));
        Saves.Int[Key_Save.level(Key_Id.fabric)].Value = 3;
        // At level 3 the answer is the ad minutes of row 3.
        Assert.Equal(3f, camp.GetCurrentSkipMinutesForAd(Key_Id.fabric));
    }

    [Fact]
    public void Buildings_answer_their_own_stats_only()
    {
        var camp = Camp();
        // One table holds several blocks: fabric with storage below it on the left, and training
        // on the right. Each building must pick out its own block.
        var tables = DataSetup.Tables((Key_Table.camp_buildings,
            "fabric,,,training,,\n,f,v,,f,v\n,p,1,,p,1.2\n,i,2,,t,0.5\n,,,,e,10\n,,,,s,10\nstorage,,,,m,30\n,f,v,,,\n,p,0.8,,,\n,c,4,,,"));
        var fabric = new Fabric_Data { _id = Id.For(Key_Id.fabric), _baseCamp = camp };
        var storage = new Storage_Data { _id = Id.For(Key_Id.storage), _baseCamp = camp };
        var training = new Training_Data { _id = Id.For(Key_Id.training), _baseCamp = camp };
        foreach (var data in new LoadableFromTable[] { fabric, storage, training }) data.LoadData(tables);

        // Level 2 of the camp has 20 money and a price of 180; the factors 2, 0.8 and 4 come from
        // the buildings' own blocks.
        Assert.Equal(20f * 2, fabric.GetOnLevel(Key_Stat.fabric_hour_income, 2));
        Assert.Equal(180f * 0.8f, storage.GetOnLevel(Key_Stat.upgrade_price, 2));
        Assert.Equal(20f * 4, storage.GetOnLevel(Key_Stat.storage_capacity, 2));
        Assert.Equal(2f, storage.GetOnLevel(Key_Stat.bonus_collect_storage_multiple, 9));
        Assert.Equal(30f, training.GetOnLevel(Key_Stat.max_training_level, 3));
        Assert.Equal(10f, training.GetOnLevel(Key_Stat.training_every_level, 3));
        // The table's 10 is in minutes and becomes 600 s; its 0.5 is in hours and becomes 1800 s
        // below.
        Assert.Equal(600f, training.GetOnLevel(Key_Stat.skip_training_seconds, 3));
        Assert.Equal(1800f, training.GetTrainingTime(Key_Id.cop));
        // A stat that belongs to another building must throw and not return a number.
        var error = Assert.Throws<ArgumentException>(() => fabric.GetOnLevel(Key_Stat.storage_capacity, 1));
        Assert.StartsWith("Wrong stat key: storage_capacity, id: ", error.Message);
    }

    private static Rewards_Data Rewards(string heroRows)
    {
        var rewards = new Rewards_Data();
        rewards.LoadData(DataSetup.Tables(
            (Key_Table.rewards, "start,100\nadd,10\nperiod,5\ninc,0\ndefeat,0.3\nbonus,2\nfrom,3"),
            (Key_Table.heroes, "id,role,wave\n,,\n" + heroRows)));
        return rewards;
    }

    /// <summary>
    /// Raider and warrior share wave 20, so their order decides between them. Cop has a dash and
    /// lumber an empty cell, and neither is expected as a reward. A blank row follows each hero.
    /// </summary>
    private const string unlocks = "raider,,20\n,,\ncop,,-\n,,\nsniper,,10\n,,\nwarrior,,20\n,,\nlumber,,\n,,";

    [Fact]
    public void A_victory_pays_the_wave_money_and_the_first_hero_of_the_wave()
    {
        var rewards = Rewards(unlocks);
        var reward = rewards.GetWaveReward(20, true);
        // The money is 100 to start plus 10 for each of the 19 waves after the first, 290 in all.
        // Of the two heroes at wave 20, raider comes first in the table.
        Assert.Equal((290f, 0, "raider"), (reward.money, reward.gems, reward.heroId));
        Assert.Equal("", rewards.GetWaveReward(21, true).heroId);
        Assert.Equal(3, rewards.startBonusFromWave);
    }

    [Fact]
    public void A_defeat_pays_a_share_and_never_a_hero()
    {
        var reward = Rewards(unlocks).GetWaveReward(20, false);
        // A defeat pays 0.3 of the same 290.
        Assert.Equal(290f * 0.3f, reward.money);
        Assert.Equal("", reward.heroId);
    }

    /// <summary>
    /// Twice the 290 of wave 20 is 580; the defeat share is not applied to the bonus.
    /// </summary>
    [Fact]
    public void The_bonus_is_the_same_for_victory_and_defeat() =>
        Assert.Equal((580f, 580f), (Rewards(unlocks).GetWaveBonusReward(20, true).money, Rewards(unlocks).GetWaveBonusReward(20, false).money));

    [Theory]
    [InlineData(1, true, "raider", 20)]
    [InlineData(20, true, "raider", 20)]
    [InlineData(21, false, "", 0)]
    public void The_next_hero_is_the_first_in_table_order_still_to_come(int wave, bool found, string heroId, int heroWave)
    {
        // Table order beats wave order: at wave 1 the answer is raider at 20, although sniper
        // comes at 10. A hero of the current wave still counts as to come, so 20 finds raider and
        // 21 finds none.
        Saves.Int[Key_Save.current_wave].Value = wave;
        Assert.Equal(found, Rewards(unlocks).GetNextUnlockHero(out var id, out var at));
        Assert.Equal((heroId, heroWave), (id, at));
    }
}
