using Engine;
using Engine.Hosting;
using Kesh;

[Collection("World")]
public class AutosaveTests
{
    [Fact]
    public void Nothing_is_committed_before_booting_is_done_not_even_on_pause_focus_loss_or_quit()
    {
        var host = FreshGame.Start();
        var commits = 0;
        Saves.onCommited += _ => commits++;
        new GameObject("Autosave", new Autosave { _autosaveTimeInterval = 0.5f });

        host.RunSeconds(3f);
        World.SendApplicationPause(true);
        World.SendApplicationFocus(false);
        World.SendApplicationQuit();

        Assert.False(Startup.loaded);
        Assert.Equal(0, commits);
    }

    [Fact]
    public void Once_booted_it_commits_every_interval_of_real_time_and_on_pause_focus_loss_and_quit()
    {
        var game = new GameFixture().Booted();
        Assert.Equal(1f, Assert.Single(World.FindAll<Autosave>()).autosaveTimeInterval);
        var results = new List<bool>();
        Saves.onCommited += results.Add;

        // Real time counts even when the game's clock is stopped.
        Engine.Time.timeScale = 0f;
        game.host.RunSeconds(3.1f);
        Assert.Equal(3, results.Count);

        World.SendApplicationPause(false);
        World.SendApplicationFocus(true);
        Assert.Equal(3, results.Count);
        World.SendApplicationPause(true);
        World.SendApplicationFocus(false);
        World.SendApplicationQuit();
        Assert.Equal(6, results.Count);
        Assert.All(results, Assert.True);
    }
}
