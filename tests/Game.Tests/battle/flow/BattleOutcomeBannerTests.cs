/*
 * Watches the outcome banner on the booted game's own screen. Each test starts a battle with the
 * start button, lets it run for a second and ends it, either through Battle.FinishBattle or with
 * the cancel button. A victory or defeat shows the banner for a while and then leads back to the
 * main view, whereas a cancel shows none.
 */
using Engine;
using Kesh;

[Collection("World")]
public class BattleOutcomeBannerTests
{
    [Theory]
    [InlineData(Battle.FinishType.Victory, "Victory!")]
    [InlineData(Battle.FinishType.Defeat, "Defeat")]
    public void A_finished_battle_shows_its_outcome_and_pay_then_returns_to_the_main_view(Battle.FinishType type, string title)
    {
        var game = new GameFixture().Booted();
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(1f);
        Battle.FinishBattle(type);
        game.host.Step(2);
        Assert.Equal(title, ScriptText("GameCanvas/Outcome/Banner/Title"));
        // The amount is formatted with the invariant culture, so the machine's locale has no
        // effect; StartsWith allows more text after it.
        Assert.StartsWith("+" + BattleResult.reward.money.ToString("0", System.Globalization.CultureInfo.InvariantCulture), ScriptText("GameCanvas/Outcome/Banner/Pay"));
        // Nothing is clicked during this time, so the banner has to close and the camera has to
        // return on their own.
        game.host.RunSeconds(3.5f);
        Assert.False(World.FindPath("GameCanvas/Outcome/Banner").activeInHierarchy);
        Assert.Equal(Key_CameraPosition.main, GameCamera.currentPosition.key);
        Assert.True(World.FindPath("GameCanvas/Main/StartBattle").activeInHierarchy);
    }

    [Fact]
    public void A_cancelled_battle_shows_no_outcome()
    {
        var game = new GameFixture().Booted();
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(1f);
        game.host.Click(World.FindPath("GameCanvas/Battle/Cancel"));
        game.host.Step(3);
        Assert.False(World.FindPath("GameCanvas/Outcome/Banner").activeInHierarchy);
    }

    [Fact]
    public void Cancelling_while_the_outcome_banner_shows_does_nothing()
    {
        var game = new GameFixture().Booted();
        game.host.Click(World.FindPath("GameCanvas/Main/StartBattle"));
        game.host.RunSeconds(1f);
        Battle.FinishBattle(Battle.FinishType.Victory);
        game.host.Step(2);
        // Read after the finish, so a later difference could only come from the click on cancel or
        // the steps after it.
        var camera = GameCamera.currentPosition.key;
        var cancel = World.FindPath("GameCanvas/Battle/Cancel");
        Assert.True(cancel.activeInHierarchy, "the X is still on screen under the banner");
        game.host.Click(cancel);
        game.host.Step(2);

        Assert.True(World.FindPath("GameCanvas/Outcome/Banner").activeInHierarchy);
        Assert.Equal(camera, GameCamera.currentPosition.key);
        // A cancel that went through would have been recorded here as Cancel.
        Assert.Equal(Battle.FinishType.Victory, BattleResult.finishType);
    }

    /// <summary>
    /// Takes the markup out of the label, so that the tests can compare plain words.
    /// </summary>
    private static string ScriptText(string path) => Engine.UI.RichText.Plain(World.FindPath(path).GetComponent<Engine.UI.Text>().text);
}
