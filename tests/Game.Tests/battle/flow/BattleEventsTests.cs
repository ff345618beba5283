/*
 * Checks how Battle tells its listeners about starts and finishes, and that a finish resets the
 * game speed. The first test compares the full order of events over two battles; the second asks
 * TimeQueue for another speed and expects Time.timeScale to be 1 as soon as FinishBattle returns,
 * before any step.
 */
using Kesh;

[Collection("World")]
public class BattleEventsTests
{
    [Fact]
    public void Listeners_that_leave_while_the_finish_is_told_do_not_keep_the_others_from_hearing_it()
    {
        FreshGame.Start();
        var heard = new List<string>();
        // Declared before it is assigned so that the lambda can name itself when it unsubscribes.
        Battle.OnEndBattle first = null;
        first = _ => { heard.Add("first"); Battle.onFinish -= first; };
        Battle.onFinish += first;
        Battle.onFinish += _ => heard.Add("second");
        Battle.onStart += () => heard.Add("start");
        Battle.onAfterStart += () => heard.Add("after start");

        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Victory);
        Battle.StartBattle();
        Battle.FinishBattle(Battle.FinishType.Defeat);
        // The first finish reaches both listeners although one leaves during the call; the second
        // finish reaches only the one that stayed.
        Assert.Equal(["start", "after start", "first", "second", "start", "after start", "second"], heard);
    }

    [Theory]
    [InlineData(Battle.FinishType.Victory, TimeQueue.TimeType.Fast)]
    [InlineData(Battle.FinishType.Defeat, TimeQueue.TimeType.GameSlow)]
    [InlineData(Battle.FinishType.Cancel, TimeQueue.TimeType.PauseSlow)]
    public void A_finished_battle_leaves_the_game_at_normal_speed_whatever_was_asked(Battle.FinishType finish, TimeQueue.TimeType request)
    {
        var game = new GameFixture().Booted();
        Battle.StartBattle();
        TimeQueue.AddChange(request);
        // Makes sure the request really changed the speed, or the check after the finish would
        // prove nothing.
        Assert.NotEqual(1f, Engine.Time.timeScale);
        Battle.FinishBattle(finish);
        Assert.Equal(1f, Engine.Time.timeScale);
        game.host.Step();
    }
}
